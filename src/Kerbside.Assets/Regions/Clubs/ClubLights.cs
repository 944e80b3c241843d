/*
 * Hangs a square truss, a turning mirror ball and eight swinging spotlights over the dance floor,
 * and hands what flashes to one LightShow. Rig draws the fixed metal into the plot's own mesh and
 * puts in the ball and the show as props. Show builds the objects under its prop and gathers their
 * views and lights as it goes. The plot's origin has to be the middle of the dance floor, since
 * truss, ball and panels are placed around it.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Props;
using Kerbside.Assets.Sounds;
using Kerbside.Game.World;

namespace Kerbside.Assets.Regions;

/// <summary>The rig over a dance floor: a truss, swinging spotlights and a mirror ball.</summary>
internal static class ClubLights
{
    private const float TrussHeight = 7.2f;
    private const float TrussHalf = 6.4f;
    private const int Spots = 8;
    private const float SwingDegrees = 32f;

    private static readonly Material Luminous =
        new Material("DanceFloor", Surfaces.Unlit) { DepthBias = 1 }.Set(ShaderProperty.Intensity, 1.7f);

    private static readonly Model MirrorBall = new(pen =>
    {
        pen.Smooth = false;
        // With smoothing off, a facet's corners share one normal, so hashing the normal gives each
        // facet a single grey instead of a blend.
        pen.Shade = (_, normal) => Color.Grey(
            0.45f + (0.55f * Noise.Hash((int)(normal.X * 90f), (int)((normal.Y + (normal.Z * 3f)) * 90f))));
        pen.Paint(Color.White, gloss: 1f, metal: 0.4f, glow: 0.7f).Sphere(Vector3.Zero, 0.8f, sides: 18);
    });

    public static void Rig(Plot plot, ClubStyle style, Mesh[] panels)
    {
        MeshBuilder pen = plot.Paint(Reach.Near, Palette.Steel, gloss: 0.6f);
        pen.Cylinder(Vector3.UnitY * 6.5f, Vector3.UnitY * ClubRoom.Ceiling, 0.03f, sides: 3);
        pen.Around(Vector3.UnitY, 4, () =>
        {
            pen.Beam(new(-TrussHalf, TrussHeight, TrussHalf), new(TrussHalf, TrussHeight, TrussHalf), 0.1f, 0.1f);
            pen.Beam(new(-TrussHalf, TrussHeight + 0.6f, TrussHalf), new(TrussHalf, TrussHeight + 0.6f, TrussHalf), 0.1f, 0.1f);
            // Seventeen points zigzag between the lower and the upper beam. The bit test also
            // gives 1 for odd negative numbers, where a remainder would give -1 and dip below the
            // truss.
            Vector3[] lattice =
            [
                .. Enumerable.Range(-8, 17)
                    .Select(i => new Vector3(i * TrussHalf / 8f, TrussHeight + ((i & 1) * 0.6f), TrussHalf)),
            ];
            pen.Tube(lattice, 0.04f, sides: 3);
        });
        plot.Put(new Prop("MirrorBall", Spin), Vector3.UnitY * 6f);
        plot.Put(new Prop("LightShow", show => Show(show, style, panels)));

        static void Spin(SceneObject ball)
        {
            MirrorBall.Show(ball);
            ball.Add(new RigidbodyRotator { velocity = Vector3.UnitY * 50f, GeometricCenter = true });
        }
    }

    private static void Show(SceneObject show, ClubStyle style, Mesh[] panels)
    {
        List<MeshView> flashing = [.. panels.Select(panel => show.Add(new MeshView { Mesh = panel, Material = Luminous }))];
        List<Light> lights = [];
        for (int i = 0; i < Spots; i++)
        {
            float heading = (i + 0.5f) * 360f / Spots;
            Vector3 outward = Vectors.FromHeading(heading);
            // Dividing by the larger part pushes a point of the circle out to the square: heading
            // 22.5 lands at about x = 2.65, z = 6.4. The half step in the heading puts two spots
            // on each side and none in a corner.
            Vector3 onTruss = outward * TrussHalf / MathF.Max(MathF.Abs(outward.X), MathF.Abs(outward.Z));
            var mount = new SceneObject("Mount", show)
            {
                LocalPosition = onTruss with { Y = TrussHeight },
                LocalAngles = new(25f, heading, 0f),
            };
            float swing = SwingDegrees * (i % 2 == 0 ? 1f : -1f);
            var spot = new SceneObject("Spot", mount) { LocalAngles = new(0f, 0f, swing) };
            spot.Add(new HammerMover { rotateZ = -swing });
            spot.Add(new Flare { Color = style.Neons[i % style.Neons.Length], Size = 1.2f });
            flashing.Add(LightBeams.Add(spot, Color.White, length: 8f, fromRadius: 0.12f, toRadius: 1.2f));
            // Only every second spot carries a real light, four in all. It hangs from the spot and
            // so swings with it.
            if (i % 2 == 0)
            {
                lights.Add(new SceneObject("Wash", spot) { LocalPosition = Vector3.UnitY * -3f }.Add(new Light
                {
                    Range = 15f,
                    Intensity = 1.6f,
                }));
            }
        }

        // The lists are copied here, so this has to follow the loop. The floor's panels come first
        // and the eight beams after them.
        show.Add(new LightShow
        {
            beatsPerMinute = ClubMusic.Tempo,
            colors = style.Neons,
            panels = [.. flashing],
            lights = [.. lights],
        });
    }
}
