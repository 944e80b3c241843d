namespace Kerbside.Assets.Modelling;

/// <summary>Measures flat polygons and cuts them into triangles.</summary>
public static class Polygons
{
    /// <summary>The way a polygon faces; zero when it has no area.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> points)
    {
        Vector3 sum = default;
        for (int i = 2; i < points.Length; i++)
        {
            sum += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        }

        return sum.Normalized();
    }

    /// <summary>The mean of the points.</summary>
    public static Vector3 Centre(ReadOnlySpan<Vector3> points)
    {
        Vector3 sum = default;
        foreach (Vector3 point in points)
        {
            sum += point;
        }

        return sum / points.Length;
    }

    /// <summary>Positive when <paramref name="b"/> lies anticlockwise of <paramref name="a"/>, with y up.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The area, positive when the outline runs anticlockwise.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> outline)
    {
        float sum = 0;
        for (int i = 2; i < outline.Count; i++)
        {
            sum += Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        }

        return sum / 2;
    }

    public static IEnumerable<Vector2> Clockwise(IReadOnlyList<Vector2> outline) =>
        SignedArea(outline) > 0 ? outline.Reverse() : outline;

    /// <summary>Cuts an outline that does not cross itself into triangles: three indices each, wound as the outline is.</summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> outline)
    {
        float winding = SignedArea(outline) < 0 ? -1 : 1;
        List<int> left = [.. Enumerable.Range(0, outline.Count)];
        var triangles = new List<int>(outline.Count * 3);
        int at = 0;
        int misses = 0;
        while (left.Count >= 3)
        {
            at %= left.Count;
            int a = left[(at + left.Count - 1) % left.Count];
            int b = left[at];
            int c = left[(at + 1) % left.Count];

            // After a whole round without an ear only slivers remain, and any corner will do.
            if (misses > left.Count || IsEar(outline[a], outline[b], outline[c]))
            {
                triangles.AddRange([a, b, c]);
                left.RemoveAt(at);
                misses = 0;
            }
            else
            {
                at++;
                misses++;
            }
        }

        return triangles;

        bool IsEar(Vector2 a, Vector2 b, Vector2 c)
        {
            return Turn(a, b, c) > 0 && !left.Exists(index =>
            {
                Vector2 p = outline[index];
                return p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;
            });
        }

        float Turn(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - a) * winding;
    }
}
