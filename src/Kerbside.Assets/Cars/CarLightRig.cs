/*
 * Hangs a "Lights" object under the chassis, fills it with flares, beams and glows, and adds to
 * the root a LightsController that refers to them. Group, Beam and Glow each make one kind of
 * light from the position of a right-hand lamp, and WithNightGlare adds glares to a glow that
 * exists already. The controller is given its left and right parts by position, so the order in
 * which Group adds lamps matters.
 */
using Kerbside.Game.Vehicle;
using static Kerbside.Assets.Cars.LampGlows;
using static Kerbside.Game.Vehicle.LensFlareBrightness;

namespace Kerbside.Assets.Cars;

/// <summary>Fits a player's car with its working lights: flares, beams and the glow that they throw on the road.</summary>
public static class CarLightRig
{
    private const float BeamLiftMetres = 0.35f;

    private static readonly Color TailCoreColor = Color.Hex(0xFF7850);

    /// <summary>The lamps are the right-hand ones, on the body's surface in the chassis's space; the left mirror them.</summary>
    public static LightsController Add(
        SceneObject root, SceneObject chassis, Vector3 headLamp, Vector3 tailLamp, Material? brakeMat = null)
    {
        var rig = new SceneObject("Lights", chassis);
        // The lamps lie on the body's surface, so the lights are set 6 cm clear of it: ahead at
        // the nose, behind at the tail.
        Vector3 head = headLamp + new Vector3(0f, 0f, 0.06f);
        Vector3 tail = tailLamp - new Vector3(0f, 0f, 0.06f);
        // Moves the signals 10 cm outwards and 4 cm down from the main lamps. It is given for the
        // right side, and Group mirrors it.
        var outwards = new Vector3(0.1f, -0.04f, 0f);
        LensFlareSpawner front = Group(rig, LensFlareSpawner.FrontGroup, Lens(LensType.front, HeadColor, 1f, 1.7f), head);
        LensFlareSpawner brakes = Group(rig, LensFlareSpawner.BrakeGroup, Lens(LensType.brake, TailColor, 0.8f, 3.2f), tail);
        SceneObject reverseLens = Lens(LensType.reverse, HeadColor, size: 0.45f, brightness: 1.8f);
        SceneObject signalLens = Lens(LensType.signal, SignalColor, size: 0.7f, brightness: 11f);
        // One pool on the centre line serves both tail lamps. With the lamps at z = -2.06 it lies
        // at -2.66, and the reversing glow a metre further back.
        Vector3 behind = tail with { X = 0f, Z = tail.Z - 0.6f };
        // Children[0] is the left lamp and Children[1] the right one, because Group adds them in
        // that order and these two groups hold a single pair.
        return root.Add(new LightsController
        {
            frontLights = front,
            brakeLights = brakes,
            reverseLights = Group(rig, "ReverseLights", reverseLens, tail with { X = tail.X * 0.6f }),
            signalLights = Group(rig, "SignalLights", signalLens, head + outwards, tail + outwards),
            frontLensPivotLeft = front.Owner.Children[0],
            frontLensPivotRight = front.Owner.Children[1],
            backLensPivotLeft = brakes.Owner.Children[0],
            backLensPivotRight = brakes.Owner.Children[1],
            lowFrontLensLightHigh = Beam(rig, "DippedBeam", head, dipDegrees: 31f, openingDegrees: 76f, fanMetres: 16f),
            highFrontLensLightHigh = Beam(rig, "HighBeam", head, dipDegrees: 22f, openingDegrees: 66f, fanMetres: 30f),
            brakeObject = TailGlow(rig, behind, tail),
            brakeProjector =
                WithNightGlare(Glow(rig, "BrakeGlow", behind, TailColor.WithAlpha(0.22f), 2.8f), tail, TailCoreColor, size: 1.2f),
            reverseNightLensProjectors = [Glow(rig, "ReverseGlow", behind - Vector3.UnitZ, HeadColor.WithAlpha(0.3f), 4f)],
            leftSignalProjectors = [SignalGlow(rig, Mirrored(head)), SignalGlow(rig, Mirrored(tail))],
            rightSignalProjectors = [SignalGlow(rig, head), SignalGlow(rig, tail)],
            signalTempLeft = new SceneObject("LeftBlink", rig),
            signalTempRight = new SceneObject("RightBlink", rig),
            brakeMat = brakeMat,
        });
    }

    private static Vector3 Mirrored(Vector3 place) => place with { X = -place.X };

    /// <summary>
    /// The flare starts dark, and its full strength is kept in startBrightness. It is a template,
    /// so that one lens can serve all the lamps of a group.
    /// </summary>
    private static SceneObject Lens(LensType type, Color color, float size, float brightness) =>
        Content.MakeTemplate("Flare", flare =>
        {
            flare.Add(new Flare { Color = color, Size = size, Brightness = 0f, Directional = true });
            flare.Add(new LensFlareBrightness { lensType = type, startBrightness = brightness });
        });

    private static LensFlareSpawner Group(SceneObject rig, string name, SceneObject lens, params Vector3[] rightLamps)
    {
        var group = new SceneObject(name, rig);
        foreach (Vector3 lamp in rightLamps)
        {
            // Decided for each lamp, not for the group, since the signals have lamps at both ends:
            // those ahead of the middle face forwards, the others backwards.
            Quaternion facing = Rotations.Yaw(lamp.Z > 0f ? 0f : 180f);
            _ = new SceneObject("LeftLamp", group) { LocalPosition = Mirrored(lamp), LocalRotation = facing };
            _ = new SceneObject("RightLamp", group) { LocalPosition = lamp, LocalRotation = facing };
        }

        return group.Add(new LensFlareSpawner { lensPrefab = lens });
    }

    /// <summary>One light serves both headlamps. It sits a little high, or it would only graze the road.</summary>
    private static SceneObject Beam(
        SceneObject rig, string name, Vector3 lamp, float dipDegrees, float openingDegrees, float fanMetres)
    {
        // Holds the light and its fan on the road together, so that showing or hiding this one
        // object switches both.
        var beam = new SceneObject(name, rig);
        var light = new SceneObject("Light", beam)
        {
            LocalPosition = new Vector3(0f, lamp.Y + BeamLiftMetres, lamp.Z),
            LocalAngles = new Vector3(dipDegrees, 0f, 0f),
        };
        // From 1 m above the road, a dip of 31 degrees brings the middle of the beam down about
        // 1.7 m ahead, and one of 22 degrees about 2.5 m.
        light.Add(new Light { Kind = LightKind.Spot, Color = HeadColor, SpotAngle = openingDegrees });
        AddFan(beam, lamp, strength: 0.42f, fanMetres);
        return beam;
    }

    private static SceneObject TailGlow(SceneObject rig, Vector3 place, Vector3 lamp)
    {
        SceneObject glow = Glow(rig, "TailGlow", place, TailColor.WithAlpha(0.22f), 3.4f);
        // Must come before the glares are added, while the pool is sure to be the first child.
        glow.Children[0].Require<GroundProjector>().NightOnly = true;

        // Red alone would be lost on a red car.
        return WithNightGlare(WithNightGlare(glow, lamp, TailColor, size: 0.9f), lamp, TailCoreColor, size: 0.6f);
    }

    /// <summary>A glare wide enough for the dark would be a smudge by day and in the garage.</summary>
    private static SceneObject WithNightGlare(SceneObject glow, Vector3 lamp, Color color, float size)
    {
        // Marks only the new pair, so the pool keeps its own setting. The same glow is returned,
        // which lets TailGlow nest two calls.
        Array.ForEach(AddPair(glow, lamp, color, size), glare => glare.NightOnly = true);
        return glow;
    }

    /// <summary>
    /// Scaling pushes the pool outwards and past the end of the car at any corner, as the signs are
    /// kept: a lamp at (0.7, 0.6, 2) gives (0.98, 0.6, 2.3). The colour starts with no alpha, so
    /// showing the object is not enough to light it.
    /// </summary>
    private static SceneObject SignalGlow(SceneObject rig, Vector3 lamp) =>
        Glow(rig, "SignalGlow", lamp * new Vector3(1.4f, 1f, 1.15f), SignalColor.WithAlpha(0f), 2.2f);

    private static SceneObject Glow(SceneObject rig, string name, Vector3 place, Color color, float size)
    {
        // Starts hidden, so a new car has no glow on the road until its object is shown.
        var glow = new SceneObject(name, rig) { Shown = false };
        AddPool(glow, place, color, new Vector2(size));
        return glow;
    }
}
