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
    private const float GrabHeight = 0.95f;
    private const float GrabRadius = 1.1f;

    // Metres above the ground: a gem hangs from knee to waist height, and notes about as high.
    private const float GemHover = 0.8f;
    private const float NotesHover = 0.75f;

    public static void Register()
    {
        for (int i = 0; i < PickupModels.Money.Length; i++)
        {
            Mesh notes = PickupModels.Money[i];
            Content.RegisterTemplate(ContentPaths.CashPickups + "Cash" + i, cash => Dress(cash, Tags.Cash, notes, NotesHover));
        }
    }

    /// <summary>Lays diamonds over points of the plot. A diamond is remembered by where it lies.</summary>
    public static void Diamonds(this Plot plot, IEnumerable<Vector3> points) => Trail(plot, "Diamonds", points, (trail, point) =>
    {
        SceneObject keeper = new Place(point, 0f).NewObject("Diamond", trail);
        keeper.Add(
            new DiamondKeeper { id = $"{Maths.RoundToInt(point.X)}_{Maths.RoundToInt(point.Y)}_{Maths.RoundToInt(point.Z)}" });
        Dress(new SceneObject("Gem", keeper), Tags.Diamond, PickupModels.Gem, GemHover);
    });

    public static void Cash(this Plot plot, IEnumerable<Vector3> points)
    {
        Trail(plot, "Cash", points, (trail, point) =>
            Dress(new Place(point, 0f).NewObject("Notes", trail), Tags.Cash, PickupModels.Money[1], NotesHover));
    }

    /// <summary>Points in a straight row, each one step on from the last.</summary>
    public static IEnumerable<Vector3> Row(Vector3 first, Vector3 step, int count) =>
        Enumerable.Range(0, count).Select(i => first + (step * i));

    /// <summary>Evenly spaced points along a line, for a trail.</summary>
    public static IEnumerable<Vector3> Along(RoadLine line, float from, int count, float spacing = 6f) =>
        Enumerable.Range(0, count).Select(i => line.PointAt(from + (i * spacing)));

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

    private static void Dress(SceneObject pickup, string tag, Mesh mesh, float hover)
    {
        pickup.Tag = tag;
        pickup.Add(new SphereCollider { Centre = Vector3.UnitY * GrabHeight, Radius = GrabRadius, IsTrigger = true });
        var look = new SceneObject("Look", pickup) { LocalPosition = Vector3.UnitY * hover };
        look.Add(
            new MeshView { Mesh = mesh, Material = MapMaterials.Solid, Shadows = ShadowMode.Off, DrawDistance = ShownWithin });
        look.Add(new Spinner { degreesPerSecond = new Vector3(0f, 130f, 0f) });
    }
}
