/*
 * Turns a series of points into an immutable line that is addressed by distance, height
 * differences included. The constructor thins the points and adds up their distances, keeping at
 * least two points and ascending distances. Lookups by distance go through SegmentAt, which relies
 * on both rules, and Slice and Reversed build new lines through the same constructor.
 */
namespace Kerbside.Simulation.Roads;

/// <summary>A line through points that is walked by distance in metres. Distances beyond its ends are clamped.</summary>
[Shared]
public sealed class RoadLine
{
    private const float ShortestStep = 0.02f;

    private readonly Vector3[] points;
    private readonly float[] distances;

    public RoadLine(IEnumerable<Vector3> through)
    {
        List<Vector3> kept = [];
        foreach (Vector3 point in through)
        {
            // Near-duplicates would give segments of no length, which SegmentAt would divide by
            // and DirectionThrough could not normalise. A last point this close is dropped too, so
            // End can fall just short of it.
            if (kept.Count == 0 || Vector3.Distance(kept[^1], point) > ShortestStep)
            {
                kept.Add(point);
            }
        }

        if (kept.Count == 0)
        {
            throw new ArgumentException("A line needs at least one point.", nameof(through));
        }

        if (kept.Count == 1)
        {
            // A lone point gets a tiny stub along Z, so that there is a segment to look up and a
            // direction to give.
            kept.Add(kept[0] + (Vector3.UnitZ * ShortestStep));
        }

        points = [.. kept];
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
    }

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>The distance along the line of each of its points.</summary>
    public IReadOnlyList<float> Distances => distances;

    public float Length => distances[^1];

    public Vector3 Start => points[0];

    public Vector3 End => points[^1];

    public Vector3 PointAt(float distance)
    {
        int segment = SegmentAt(distance, out float share);
        return Vector3.Lerp(points[segment], points[segment + 1], share);
    }

    /// <summary>The unit direction of travel, which turns smoothly through the line's points.</summary>
    public Vector3 DirectionAt(float distance)
    {
        int segment = SegmentAt(distance, out float share);
        // Blends the directions at the segment's two ends, so the heading does not jump at a
        // point: on a right-angled corner it is halfway, at 45 degrees.
        return Vector3.Normalize(Vector3.Lerp(DirectionThrough(segment), DirectionThrough(segment + 1), share));
    }

    /// <summary>The distance along the line at which it passes nearest a point, looking only at the given stretch.</summary>
    public float Nearest(Vector3 point, float from = 0f, float to = float.MaxValue)
    {
        float best = float.MaxValue;
        float found = 0f;
        // The bounds select whole segments, and the default upper one is clamped to the last.
        int last = SegmentAt(to, out _);
        for (int i = SegmentAt(from, out _); i <= last; i++)
        {
            float share = Flat.NearestShare(points[i].XZ(), points[i + 1].XZ(), point.XZ());
            float gap = Vector2.DistanceSquared(Vector3.Lerp(points[i], points[i + 1], share).XZ(), point.XZ());
            if (gap < best)
            {
                (best, found) = (gap, float.Lerp(distances[i], distances[i + 1], share));
            }
        }

        return found;
    }

    /// <summary>The stretch between two distances; it runs backwards when the second is the smaller.</summary>
    public RoadLine Slice(float from, float to)
    {
        (float low, float high) = (MathF.Min(from, to), MathF.Max(from, to));
        // Strict comparisons keep the cut ends from appearing twice. Equal distances leave one
        // point, which the constructor extends.
        List<Vector3> slice = [PointAt(low), .. points.Where((_, i) => distances[i] > low && distances[i] < high), PointAt(high)];
        if (to < from)
        {
            slice.Reverse();
        }

        return new RoadLine(slice);
    }

    public RoadLine Reversed() => new(Enumerable.Reverse(points));

    private Vector3 DirectionThrough(int index)
    {
        Vector3 before = index > 0 ? Vector3.Normalize(points[index] - points[index - 1]) : Vector3.Zero;
        Vector3 after = index < points.Length - 1 ? Vector3.Normalize(points[index + 1] - points[index]) : Vector3.Zero;
        Vector3 sum = before + after;
        // At a hairpin the two directions cancel out and cannot be normalised, so the outgoing one
        // is used.
        return sum.LengthSquared() > 1e-6f ? Vector3.Normalize(sum) : after;
    }

    private int SegmentAt(float distance, out float share)
    {
        int index = Array.BinarySearch(distances, distance);
        // A miss returns the complement of the next larger entry, so the segment starts one before
        // it. With distances 0, 10 and 25, 14 gives segment 1 and share 4/15; 30 is clamped to
        // segment 1 and share 1.
        int segment = Math.Clamp(index >= 0 ? index : ~index - 1, 0, points.Length - 2);
        share = Math.Clamp((distance - distances[segment]) / (distances[segment + 1] - distances[segment]), 0f, 1f);
        return segment;
    }
}
