using Kerbside.Assets.Courses;
using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;
using Kerbside.Game.World;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>
/// Diamonds and cash. A trail is hidden as a whole until the camera comes near, so far ones cost next to nothing.
/// </summary>
public static class Pickups
{
    private const float ShownWithin = 130f;
    private const float Hover = 0.95f;
    private const float GrabRadius = 1.1f;

    private static readonly Mesh Gem = DrawGem();
    private static readonly Mesh[] Money = [DrawNotes(bundles: 1), DrawNotes(bundles: 2), DrawNotes(bundles: 3)];

    public static void Register()
    {
        for (int i = 0; i < Money.Length; i++)
        {
            Mesh notes = Money[i];
            Content.RegisterTemplate(ContentPaths.CashPickups + "Cash" + i, cash => Dress(cash, Tags.Cash, notes));
        }
    }

    /// <summary>Lays diamonds over points of the plot. A diamond is remembered by where it lies.</summary>
    public static void Diamonds(this Plot plot, IEnumerable<Vector3> points) => Trail(plot, "Diamonds", points, (trail, point) =>
    {
        SceneObject keeper = new Place(point, 0f).NewObject("Diamond", trail);
        keeper.Add(
            new DiamondKeeper { id = $"{Maths.RoundToInt(point.X)}_{Maths.RoundToInt(point.Y)}_{Maths.RoundToInt(point.Z)}" });
        Dress(new SceneObject("Gem", keeper), Tags.Diamond, Gem);
    });

    public static void Cash(this Plot plot, IEnumerable<Vector3> points)
    {
        Trail(plot, "Cash", points, (trail, point) => Dress(new Place(point, 0f).NewObject("Notes", trail), Tags.Cash, Money[1]));
    }

    /// <summary>Evenly spaced points along a line, for a trail.</summary>
    public static IEnumerable<Vector3> Along(RoadLine line, float from, int count, float spacing = 6f)
    {
        return Enumerable.Range(0, count).Select(i => line.PointAt(from + (i * spacing)));
    }

    /// <summary>The flight of a car that leaves a point towards +Z at a slope (rise over run) and a speed in m/s.</summary>
    public static IEnumerable<Vector3> Flight(Vector3 lip, float slope, float speed, int count, float spacing = 4f)
    {
        const float HalfGravity = 4.9f;
        float level = speed / MathF.Sqrt(1f + (slope * slope));
        return Enumerable.Range(1, count).Select(i => i * spacing)
            .Select(run =>
                lip + new Vector3(0f, MathF.Max(-lip.Y, (slope * run) - (HalfGravity * run * run / (level * level))), run));
    }

    private static void Trail(Plot plot, string name, IEnumerable<Vector3> local, Action<SceneObject, Vector3> lay)
    {
        Vector3[] points =
            [.. local.Select(point => plot.ToWorld(point).Position).Where(point => !CourseLand.IsOnStartGrid(point))];
        if (points.Length == 0)
        {
            return;
        }

        Vector3 middle = Polygons.Centre(points);
        float radius = points.Max(point => Vector3.Distance(point, middle));
        plot.Elsewhere(new Place(middle, 0f)).Put(new Prop(name, root =>
        {
            var trail = new SceneObject("Trail", root) { Shown = false };
            Array.ForEach(points, point => lay(trail, point));
            root.Add(new DisableEnableObject { objectToDisable = trail, distance = ShownWithin + radius });
        }));
    }

    private static void Dress(SceneObject pickup, string tag, Mesh mesh)
    {
        pickup.Tag = tag;
        pickup.Add(new SphereCollider { Centre = Vector3.UnitY * Hover, Radius = GrabRadius, IsTrigger = true });
        var look = new SceneObject("Look", pickup) { LocalPosition = Vector3.UnitY * Hover };
        look.Add(
            new MeshView { Mesh = mesh, Material = MapMaterials.Solid, Shadows = ShadowMode.Off, DrawDistance = ShownWithin });
        look.Add(new Spinner { degreesPerSecond = new Vector3(0f, 130f, 0f) });
    }

    private static Mesh DrawGem()
    {
        const int Facets = 6;
        var pen = new MeshBuilder();
        for (int i = 0; i < Facets; i++)
        {
            pen.Paint(Color.Hex(i % 2 == 0 ? 0x14B4F5u : 0x0A84DEu), gloss: 0.9f, glow: 0.55f);
            pen.Triangle(-Vector3.UnitY * 0.42f, Girdle(i + 1), Girdle(i));
            pen.Paint(Color.Hex(i % 2 == 0 ? 0x4FDCFFu : 0xA5F1FFu), gloss: 0.9f, glow: 0.55f);
            pen.Quad(Girdle(i + 1), Table(i + 1), Table(i), Girdle(i));
        }

        pen.Polygon([.. Enumerable.Range(0, Facets).Select(Table)]);
        return pen.ToMesh();

        static Vector3 Girdle(int i) => (Vectors.FromHeading(i * 360f / Facets) * 0.4f) + (Vector3.UnitY * 0.1f);

        static Vector3 Table(int i) => (Vectors.FromHeading(i * 360f / Facets) * 0.23f) + (Vector3.UnitY * 0.3f);
    }

    private static Mesh DrawNotes(int bundles)
    {
        var pen = new MeshBuilder();
        for (int i = 0; i < bundles; i++)
        {
            using (pen.At(new Vector3(0f, 0f, 0.13f * i), Rotations.Euler(0f, 0f, 20f - (28f * i))))
            {
                pen.Paint(Color.Hex(0xCDEFC8), glow: 0.4f).Box(Vector3.Zero, new Vector3(0.85f, 0.42f, 0.1f));
                pen.Paint(Palette.Warning, glow: 0.4f).Box(-Vector3.UnitX * 0.26f, new Vector3(0.11f, 0.44f, 0.126f));
                pen.Around(Vector3.UnitY, 2, () => Print(pen));
            }
        }

        return pen.ToMesh();
    }

    /// <summary>The face of the note on the -Z side of a bundle: a green field with a coin in a pale oval.</summary>
    private static void Print(MeshBuilder pen)
    {
        Ink(0x2FA553, Outlines.Rectangle(0.78f, 0.35f), layer: 1);
        Ink(0xCDEFC8, Outlines.Ellipse(Vector2.Zero, new Vector2(0.17f, 0.145f), sides: 10), layer: 2);
        Ink(0x1C7A3C, Outlines.Circle(0.09f, sides: 8), layer: 3);

        void Ink(uint color, Vector2[] shape, int layer) => pen.Paint(Color.Hex(color), glow: 0.4f)
            .Polygon([.. Enumerable.Reverse(shape).Select(point => new Vector3(point, -0.05f - (layer * 0.004f)))]);
    }
}
