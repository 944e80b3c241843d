/*
 * Builds the two dials, the digital speed, the warning lamps and the mood light, and stores each
 * in parts for whatever animates the cockpit. The instruments hang from one mark at Cluster, so
 * their positions are small offsets in its plane, with negative z towards the driver. They begin
 * at rest: needles at one end of their sweep, lamps hidden and the mood light dark.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Simulation.Driving;

namespace Kerbside.Assets.Cars;

// The dials, the warning lamps and the mood light.
internal sealed partial class Cockpit
{
    private const float DialRadius = 0.05f;
    /// <summary>
    /// The dials' inner edges are at 0.084 - 0.05 = 0.034 on either side of the middle, which is
    /// the room left for the lamps; the signal arrows reach about 0.03.
    /// </summary>
    private const float DialOffset = 0.084f;

    private static readonly Color Green = Color.Hex(0x3CF06A);
    private static readonly Color Yellow = Color.Hex(0xFFB61E);
    private static readonly Color Red = Color.Hex(0xFF3428);

    private void AddInstruments()
    {
        SceneObject cluster = detailed.AddMark("Instruments", Cluster - new Vector3(0, 0, 0.003f));
        // The scale has to cover the speed with nitro, so it ends beyond the plain top speed. A
        // reach of 1.2 would take 250 to 300, and the marks would then step by 60.
        float topSpeed = car.Handling.TopSpeed * CarController.NitroReach;
        parts.rpmArrow =
            Dial(cluster, "Revs", -DialOffset, DialFaces.Paint(car.Handling.MaxRpm / 1000, step: 1, redFrom: 0.84f, IsClassic));
        parts.speedArrow =
            Dial(cluster, "Speed", DialOffset, DialFaces.Paint(topSpeed, topSpeed > 270 ? 60 : 40, redFrom: 1, IsClassic));
        parts.interiorSpeedText = cluster.AddMark("SpeedDisplay", new(0, 0.014f, 0))
            .Add(new WorldText { Text = "0", Height = 0.034f, Color = IsClassic ? Yellow : Color.White });

        // Symbols are drawn in units of about 1 and point right; Lamp shrinks them to 6 mm a unit.
        // The left signal mirrors this arrow with a negative x scale.
        Vector2[] arrow = [new(-1, -0.4f), new(0, -0.4f), new(0, -1), new(1.2f, 0), new(0, 1), new(0, 0.4f), new(-1, 0.4f)];
        Vector2[] beam = [new(0, -0.8f), new(0.8f, -0.5f), new(1, 0), new(0.8f, 0.5f), new(0, 0.8f)];
        parts.leftSignalIndicator = Lamp("LeftSignal", -0.02f, 0.042f, Green, Outlines.Placed(arrow, default, new(-1.4f, 1.4f)));
        parts.rightSignalIndicator = Lamp("RightSignal", 0.02f, 0.042f, Green, Outlines.Placed(arrow, default, new(1.4f)));
        parts.dippedBeamIndicator = Lamp("DippedBeam", -0.026f, -0.014f, Green, beam);
        parts.highBeamIndicator = Lamp("HighBeam", -0.01f, -0.014f, Color.Hex(0x3C8CFF), beam);
        parts.brakeIndicator = Lamp("Handbrake", 0.008f, -0.014f, Red, Outlines.Circle(0.9f, 10));
        parts.hazardIndicator = Lamp("Hazard", 0.024f, -0.014f, Red, [new(-1, -0.8f), new(1, -0.8f), new(0, 1)]);
        parts.engineWarningIndicator = Lamp("EngineWarning", -0.018f, -0.032f, Yellow, Outlines.Rectangle(2, 1.3f));
        parts.fuelIndicator = Lamp("Fuel", 0, -0.032f, Yellow, Outlines.Rectangle(1.2f, 1.8f));
        parts.wiperIndicator =
            Lamp("Wipers", 0.018f, -0.032f, Green, [new(0, -0.8f), new(1.1f, 0.5f), new(0, 0.9f), new(-1.1f, 0.5f)]);

        SceneObject Lamp(string name, float x, float y, Color color, Vector2[] symbol)
        {
            Vector2[] outline = Outlines.Placed(symbol, new(x, y), new(0.006f));
            SceneObject lamp = Model(cluster, name, pen => pen.Paint(color, glow: 1.6f).ExtrudeFront(outline, -0.001f, 0));
            // Hidden until its warning is due; the object in parts is the switch.
            lamp.Hide();
            return lamp;
        }
    }

    /// <summary>Adds a dial and gives its needle.</summary>
    private SceneObject Dial(SceneObject cluster, string name, float x, Material face)
    {
        SceneObject dial = cluster.AddMark(name, new(x, 0, 0));
        Picture(dial, "Face", face, Vector3.Zero, new(2 * DialRadius));
        SceneObject needle = Model(dial, "Needle", pen =>
        {
            // The needle floats 2 to 4 mm before the face so that the two never share a depth, and
            // the hub reaches 6 mm to cover its root.
            pen.Paint(Red, glow: 1.2f).ExtrudeFront(
                [new(-0.003f, -0.01f), new(0.003f, -0.01f), new(0, DialRadius * 0.9f)], -0.004f, -0.002f);
            pen.In(Finish.Plastic).Cylinder(new(0, 0, -0.006f), Vector3.Zero, 0.008f, 10);
        });
        // The needle is modelled upright, so half the sweep takes it to one end: a sweep of 240
        // degrees would start it at 120.
        needle.LocalAngles = new Vector3(0, 0, CarController.NeedleSweepDegrees / 2);
        return needle;
    }

    private void AddMoodLight(SceneObject root)
    {
        var strip = new MeshBuilder();
        strip.Box(new(0, DashEdge - 0.026f, DashFace + 0.002f), new(2 * seats.HalfWidth, 0.007f, 0.01f));
        strip.BothSides(
            () => strip.Box(new(seats.HalfWidth - 0.012f, seats.Belt - 0.04f, DashFace - 0.4f), new(0.008f, 0.007f, 0.8f)));
        var neon = new Material("MoodStrip", Surfaces.Unlit) { Blend = BlendMode.Alpha };
        // A clear tint under alpha blending keeps the strip unseen until a colour is set.
        neon.Set(ShaderProperty.TintColor, Color.Clear).Set(ShaderProperty.Intensity, 3f);
        parts.neon = detailed.AddModel("MoodStrip", strip.ToMesh(), neon).Owner;
        // The light hangs from root and the strip from detailed, so hiding one does not hide the
        // other.
        parts.insideRGBLight = root.AddMark("MoodLight", new(0, DashEdge + 0.1f, seats.Eye.Z + 0.3f))
            .Add(new Light { Kind = LightKind.Point, Range = 1.15f, Intensity = 0.7f });
        parts.insideRGBLight.Owner.Hide();
    }
}
