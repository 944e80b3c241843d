/*
 * Adds the wipers with their washer jets, the sun visor, the rain on the windscreen and the door
 * windows. Places on the glass come from OnWindscreen, which reads the car's own windscreen
 * surface. A sliding part hangs from a rail whose X axis is its direction of travel, and its mesh
 * is drawn with the rail's rotation undone, so that it keeps its proper attitude in the car.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Cars;

// What moves on and before the glass. Windows and visor slide along the X axis of their rails.
internal sealed partial class Cockpit
{
    private const float WiperSweepDegrees = 84f;

    /// <summary>
    /// The direction may have any length but zero, which cannot be normalised.
    /// </summary>
    private static Quaternion Rail(Vector3 direction) => Rotations.FromTo(Vector3.UnitX, Vector3.Normalize(direction));

    private SkinPoint OnWindscreen(float x, float up)
    {
        // The chart is read for positive x only and the result is mirrored: x = -0.3 takes the
        // point at 0.3 and flips the x of both its position and its normal.
        SkinPoint point = body.Windscreen.At(Sketch.FrontChart, new(MathF.Abs(x), up));
        var side = new Vector3(x < 0 ? -1 : 1, 1, 1);
        return point with { Position = point.Position * side, Normal = point.Normal * side };
    }

    private void AddWipers(SceneObject root)
    {
        float eaves = body.Glasshouse.Eaves;
        // The blade is limited by width and by height. With a half width of 0.7 and 0.55 m of
        // glass up the middle, it is min(0.504, 0.44) = 0.44 m.
        float length = MathF.Min(
            seats.HalfWidth * 0.72f, 0.8f * Vector3.Distance(OnWindscreen(0, 0.07f).Position, OnWindscreen(0, eaves).Position));
        foreach (float x in IsSingleSeater ? (float[])[-length / 2] : [-seats.HalfWidth * 0.72f, -0.02f])
        {
            // The blade swings in the plane through its pivot and the two ends of its sweep.
            Vector3 pivot = OnWindscreen(x, 0.062f).Position;
            Vector3 parked = OnWindscreen(x + length, 0.066f).Position - pivot;
            Vector3 normal = Vector3.Cross(parked, OnWindscreen(x + 0.05f, eaves * 0.8f).Position - pivot).Normalized();
            // Raised 18 mm along the normal, so that the arm clears the glass.
            SceneObject mount = root.AddMark("WiperMount", pivot + normal * 0.018f);
            // This sets the mount's z along the normal and its x along the parked blade, so a turn
            // about z alone sweeps the wiper over the glass.
            mount.LocalRotation = Rotations.Look(normal, Vector3.Cross(normal, parked));
            SceneObject wiper = Model(mount, "Wiper", pen =>
            {
                pen.In(Finish.Plastic).Beam(Vector3.Zero, new(length * 0.62f, 0.008f, 0.008f), 0.008f, 0.01f);
                pen.In(Finish.Void).Beam(new(length * 0.26f, 0, 0), new(length, 0, 0), 0.012f, 0.008f);
            });
            SceneObject jet = mount.AddMark("Washer", new(length / 2, -0.04f, 0.01f), new(-84, 0, 0));
            jet.Add(Spray());
            jet.Hide();
            // The three arrays grow together, so one index finds a wiper, the end of its sweep and
            // its jet. SweepEnd holds no model; it carries the 84 degree pose, while the parked
            // pose is zero.
            parts.wipers = [.. parts.wipers, wiper];
            parts.wipersAnimatedPoint =
                [.. parts.wipersAnimatedPoint, mount.AddMark("SweepEnd", Vector3.Zero, new(0, 0, WiperSweepDegrees))];
            parts.wiperWater = [.. parts.wiperWater, jet];
        }
    }

    private static ParticleEmitter Spray() => new()
    {
        Rate = 110f,
        MaxParticles = 50,
        Lifetime = new(0.25f, 0.4f),
        Speed = new(1f, 1.6f),
        Size = new(0.012f, 0.025f),
        Growth = 2f,
        ConeAngle = 14f,
        Color = Color.Hex(0xD8ECFF, 0.6f),
        WorldSpace = false,
    };

    private void AddVisor()
    {
        if (IsSingleSeater)
        {
            return;
        }

        Vector3 header = OnWindscreen(seats.Eye.X, body.Glasshouse.Eaves).Position;
        Vector3 slope = Vector3.Normalize(new(0, -0.36f, 1));
        bool roofed = !shape.Has(CarFeatures.OpenTop);
        SceneObject rail =
            detailed.AddMark("VisorRail", header + (roofed ? new Vector3(0, 0.02f, -0.14f) : new Vector3(0, 0.02f, -0.07f)));
        rail.LocalRotation = Rail(slope);
        parts.SunWisor = Model(rail, "SunVisor", pen =>
        {
            // The conjugate cancels the rail's rotation, which leaves the board lying along the
            // slope while its object still slides on the rail's X axis.
            using (pen.At(Vector3.Zero, Quaternion.Conjugate(rail.LocalRotation) * Rotations.Look(slope)))
            {
                pen.In(Fascia).BevelledBox(Vector3.Zero, new(0.26f, 0.012f, 0.11f), 0.006f);
            }
        });
    }

    private void AddPanes()
    {
        parts.frontRainWindow = Pane(detailed, "RainOnWindscreen", Content.Require<Material>(CarMaterials.RaindropsPath), pen =>
            pen.BothSides(() => body.Windscreen.Lining(0.002f).AddTo(pen)));
        // A car without door glass gets no side windows, and LWindow and RWindow are left unset.
        if (body.DoorGlass.Facets.Count > 0)
        {
            parts.LWindow = Window("LeftWindow", side: -1);
            parts.RWindow = Window("RightWindow", side: 1);
        }

        SceneObject Window(string name, float side)
        {
            SceneObject rail = detailed.AddMark(name + "Rail", Vector3.Zero);
            // Moving along +X lowers the pane and leans it outwards: a tumblehome of 0.2 on the
            // right gives the direction (0.32, -1, 0).
            rail.LocalRotation = Rail(new Vector3(side * shape.Tumblehome * 1.6f, -1, 0));
            return Pane(rail, name, Content.Require<Material>(ContentPaths.SideBackWindowMaterial), pen =>
            {
                // The inner scope applies first: the right-hand glass is mirrored for side = -1 in
                // the car's axes, and only then turned into the rail's.
                using (pen.At(Vector3.Zero, Quaternion.Conjugate(rail.LocalRotation)))
                using (pen.At(Vector3.Zero, Quaternion.Identity, new Vector3(side, 1, 1)))
                {
                    body.DoorGlass.Lining(0.002f).AddTo(pen);
                }
            });
        }
    }

    private static SceneObject Pane(SceneObject parent, string name, Material glass, Action<MeshBuilder> draw)
    {
        // Texture coordinates come from position, at 2.2 repeats a metre. Taking z - y lets the
        // pattern advance up steep glass as well as along flat glass.
        var pen = new MeshBuilder { UvMapping = (point, _) => new Vector2(point.X, point.Z - point.Y) * 2.2f };
        draw(pen);
        return parent.AddModel(name, pen.ToMesh(), glass).Owner;
    }
}
