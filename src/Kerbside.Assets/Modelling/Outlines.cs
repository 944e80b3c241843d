namespace Kerbside.Assets.Modelling;

/// <summary>Flat shapes to extrude, sweep and cut with. All run anticlockwise, with y up.</summary>
public static class Outlines
{
    /// <summary>Degrees between a sunflower's seeds: things turned by it never line up.</summary>
    public const float GoldenAngle = 137.5f;

    public static Vector2[] Circle(float radius, int sides = 12) => Ellipse(Vector2.Zero, new Vector2(radius), sides);

    public static Vector2[] Ellipse(Vector2 centre, Vector2 radii, int sides = 12) =>
        Arc(centre, radii, 0, 360 - 360f / sides, sides - 1);

    /// <summary>Points on an ellipse from one angle to another (degrees from +x), both ends included.</summary>
    public static Vector2[] Arc(Vector2 centre, Vector2 radii, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            (float sin, float cos) = float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180);
            points[i] = centre + new Vector2(cos, sin) * radii;
        }

        return points;
    }

    /// <summary>A rectangle round the origin.</summary>
    public static Vector2[] Rectangle(float width, float height) => Between(-width / 2, -height / 2, width / 2, height / 2);

    /// <summary>A rectangle given by its edges.</summary>
    public static Vector2[] Between(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    /// <summary>
    /// Replaces each corner by a curve of <paramref name="steps"/> pieces that begins up to a radius before it.
    /// </summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> outline, float radius, int steps = 3)
    {
        const float NearlyStraight = 0.94f;
        var points = new List<Vector2>();
        for (int i = 0; i < outline.Count; i++)
        {
            Vector2 corner = outline[i];
            Vector2 back = outline[(i + outline.Count - 1) % outline.Count] - corner;
            Vector2 on = outline[(i + 1) % outline.Count] - corner;
            if (steps < 1 || Vector2.Dot(Vector2.Normalize(back), Vector2.Normalize(on)) < -NearlyStraight)
            {
                points.Add(corner);
                continue;
            }

            Vector2 start = corner + back * MathF.Min(0.48f, radius / back.Length());
            Vector2 end = corner + on * MathF.Min(0.48f, radius / on.Length());
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                points.Add(Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t));
            }
        }

        return [.. points];
    }

    /// <summary>Moves every edge outwards by <paramref name="distance"/>, or inwards when it is negative.</summary>
    public static Vector2[] Grown(IReadOnlyList<Vector2> outline, float distance)
    {
        distance *= Polygons.SignedArea(outline) < 0 ? -1 : 1;
        var points = new Vector2[outline.Count];
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 before = Vector2.Normalize(outline[i] - outline[(i + points.Length - 1) % points.Length]);
            Vector2 after = Vector2.Normalize(outline[(i + 1) % points.Length] - outline[i]);
            Vector2 mitre = (before + after) / MathF.Max(0.25f, 1 + Vector2.Dot(before, after));
            points[i] = outline[i] + new Vector2(mitre.Y, -mitre.X) * distance;
        }

        return points;
    }

    /// <summary>The outline scaled about the origin and then moved.</summary>
    public static Vector2[] Placed(IReadOnlyList<Vector2> outline, Vector2 position, Vector2 scale) =>
        [.. outline.Select(point => position + point * scale)];
}
