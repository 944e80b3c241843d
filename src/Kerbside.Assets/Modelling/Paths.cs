namespace Kerbside.Assets.Modelling;

/// <summary>Directions and frames along lines of points.</summary>
public static class Paths
{
    private const float LongestMitre = 2f;

    /// <summary>Right and up for somebody who looks along <paramref name="forward"/> and keeps as upright as they can.</summary>
    public static (Vector3 Right, Vector3 Up) Frame(Vector3 forward)
    {
        forward = forward.Normalized();
        Vector3 right = MathF.Abs(forward.Y) > 0.999f ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, forward).Normalized();
        Vector3 up = Vector3.Cross(forward, right).Normalized();
        return (Vector3.Cross(up, forward), up);
    }

    /// <summary>Stands a profile across the path at each of its points, mitred at the bends.</summary>
    public static List<Vector3[]> Rings(
        IReadOnlyList<Vector3> path, IReadOnlyList<Vector2> profile, bool closed, IReadOnlyList<float>? scales = null)
    {
        // A gentle path stays upright like a road; a steep one carries its frame along so that it does not twist.
        bool steep = Enumerable.Range(1, path.Count - 1).Any(i => MathF.Abs((path[i] - path[i - 1]).Normalized().Y) > 0.8f);
        var rings = new List<Vector3[]>(path.Count + 1);
        Vector3 right = default;
        for (int i = 0; i < path.Count; i++)
        {
            Vector3 before = i > 0 || closed ? (path[i] - path[(i + path.Count - 1) % path.Count]).Normalized() : default;
            Vector3 after = i < path.Count - 1 || closed ? (path[(i + 1) % path.Count] - path[i]).Normalized() : default;
            Vector3 forward = (before + after).Normalized();
            right = steep && i > 0 ? (right - forward * Vector3.Dot(right, forward)).Normalized() : Frame(forward).Right;
            Vector3 up = Vector3.Cross(forward, right);
            bool bends = before != default && after != default;
            Vector3 bend = bends ? (after - before).Normalized() : default;
            float stretch = bends ? MathF.Min(LongestMitre, 1 / Vector3.Dot(forward, after)) - 1 : 0;
            var ring = new Vector3[profile.Count];
            for (int j = 0; j < ring.Length; j++)
            {
                Vector3 offset = (right * profile[j].X + up * profile[j].Y) * (scales?[i] ?? 1);
                ring[j] = path[i] + offset + bend * Vector3.Dot(offset, bend) * stretch;
            }

            rings.Add(ring);
        }

        if (closed)
        {
            rings.Add(rings[0]);
        }

        return rings;
    }

    /// <summary>The length of a line of points in metres.</summary>
    public static float Length(IReadOnlyList<Vector3> path) =>
        Enumerable.Range(1, path.Count - 1).Sum(i => Vector3.Distance(path[i - 1], path[i]));
}
