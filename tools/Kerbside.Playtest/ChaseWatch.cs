using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Playtest;

/// <summary>
/// Looks at every frame of a chase for what should never be seen: a police car inside the player's car or inside another
/// police car, and the camera inside a car. Cars are compared by their hulls.
/// </summary>
public sealed class ChaseWatch
{
    /// <summary>Solid hulls give a little where they press; deeper than this the bodies show inside each other.</summary>
    private const float DeepMetres = 0.1f;

    private const int Directions = 36;

    /// <summary>Police further from the player's car than this do not count as in the picture.</summary>
    private const float InViewMetres = 20f;

    private static readonly Vector3[] Axes =
        [.. Enumerable.Range(0, Directions).Select(i => Vectors.FromHeading(180f * i / Directions)), Vector3.UnitY];

    public int Frames { get; private set; }

    /// <summary>Frames in which a police car was deeper than a hand's breadth inside the player's car.</summary>
    public int InPlayerFrames { get; private set; }

    /// <summary>Frames in which two police cars were that deep inside each other.</summary>
    public int InPoliceFrames { get; private set; }

    public int CameraInsideFrames { get; private set; }

    /// <summary>Metres of the deepest overlap with the player's car.</summary>
    public float DeepestInPlayer { get; private set; }

    public float DeepestInPolice { get; private set; }

    public int MostPolice { get; private set; }

    /// <summary>Police cars within 20 m of the player whose middle is in the picture, on average over the frames.</summary>
    public float InView => Frames == 0 ? 0f : (float)seen / Frames;

    private int seen;

    public override string ToString() =>
        $"{Frames} frames, up to {MostPolice} police: inside the player's car in {InPlayerFrames} (deepest " +
        $"{DeepestInPlayer:0.00} m), inside each other in {InPoliceFrames} (deepest {DeepestInPolice:0.00} m), " +
        $"the camera inside a car in {CameraInsideFrames}; {InView:0.0} police near and in view";

    public void Sample()
    {
        if (GameManager.currentCarObject is not { } car || Camera.Main is not { } camera)
        {
            return;
        }

        Frames++;
        List<PoliceChaseAI> chasers = Stage.FindAll<PoliceChaseAI>();
        seen += chasers.Count(chaser => InPicture(camera, car, chaser.Owner));
        Vector3[][] police = [.. chasers.Select(chaser => Hull(chaser.Owner))];
        Vector3[] player = Hull(car);
        MostPolice = Math.Max(MostPolice, police.Length);

        float inPlayer = police.Select(one => Depth(one, player)).DefaultIfEmpty().Max();
        float inPolice = police.SelectMany((one, i) => police.Skip(i + 1).Select(other => Depth(one, other)))
            .DefaultIfEmpty().Max();
        (DeepestInPlayer, DeepestInPolice) = (Math.Max(DeepestInPlayer, inPlayer), Math.Max(DeepestInPolice, inPolice));
        InPlayerFrames += inPlayer > DeepMetres ? 1 : 0;
        InPoliceFrames += inPolice > DeepMetres ? 1 : 0;
        Vector3 eye = camera.Owner.Position;
        CameraInsideFrames += police.Append(player).Any(hull => Contains(hull, eye)) ? 1 : 0;
    }

    private static bool InPicture(Camera camera, SceneObject car, SceneObject police)
    {
        Vector3 middle = police.PointToWorld(Vector3.UnitY * 0.7f);
        Vector3 pixel = camera.WorldToScreen(middle);
        return Vector3.Distance(middle, car.Position) < InViewMetres && pixel.Z > 0f
            && pixel.X >= 0f && pixel.X <= Display.Width && pixel.Y >= 0f && pixel.Y <= Display.Height;
    }

    private static Vector3[] Hull(SceneObject car) =>
    [
        .. car.GetAllInChildren<HullCollider>().Where(collider => !collider.IsTrigger && collider.Enabled)
            .SelectMany(collider => collider.Points.Select(point => collider.Owner.PointToWorld(point))),
    ];

    /// <summary>How far two convex point sets reach into each other along the axis where they overlap least; 0 apart.</summary>
    private static float Depth(Vector3[] one, Vector3[] other)
    {
        float least = float.MaxValue;
        foreach (Vector3 axis in Axes)
        {
            (float low, float high) = Span(one, axis);
            (float otherLow, float otherHigh) = Span(other, axis);
            least = MathF.Min(least, MathF.Min(high, otherHigh) - MathF.Max(low, otherLow));
            if (least < 0f)
            {
                return 0f;
            }
        }

        return least;
    }

    private static bool Contains(Vector3[] hull, Vector3 point) => Axes.All(axis =>
        Span(hull, axis) is var (low, high) && Vector3.Dot(point, axis) is var along && along >= low && along <= high);

    private static (float Low, float High) Span(Vector3[] points, Vector3 axis)
    {
        (float low, float high) = (float.MaxValue, float.MinValue);
        foreach (Vector3 point in points)
        {
            float along = Vector3.Dot(point, axis);
            (low, high) = (MathF.Min(low, along), MathF.Max(high, along));
        }

        return (low, high);
    }
}
