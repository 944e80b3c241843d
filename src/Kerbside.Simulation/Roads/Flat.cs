namespace Kerbside.Simulation.Roads;

/// <summary>Geometry on the ground plane, where a <see cref="Vector2"/> holds world X and Z.</summary>
public static class Flat
{
    private const float Parallel = 1e-5f;

    /// <summary>The direction a quarter turn to the right, seen from above.</summary>
    public static Vector2 RightOf(Vector2 direction) => new(direction.Y, -direction.X);

    /// <summary>The level unit vector to the right of a direction of travel.</summary>
    public static Vector3 RightOf(Vector3 direction) => Vector3.Normalize(new Vector3(direction.Z, 0f, -direction.X));

    /// <summary>Degrees clockwise from +Z, between -180 and 180.</summary>
    public static float Heading(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));

    public static Vector2 Direction(float headingDegrees)
    {
        (float sine, float cosine) = MathF.SinCos(float.DegreesToRadians(headingDegrees));
        return new Vector2(sine, cosine);
    }

    /// <summary>Degrees from one direction to another; a right turn is positive.</summary>
    public static float Turn(Vector2 from, Vector2 to)
    {
        return float.RadiansToDegrees(MathF.Atan2(Vector2.Dot(RightOf(from), to), Vector2.Dot(from, to)));
    }

    /// <summary>How far from <paramref name="a"/> to <paramref name="b"/> (0 to 1) the segment is nearest a point.</summary>
    public static float NearestShare(Vector2 a, Vector2 b, Vector2 point)
    {
        float lengthSquared = Vector2.DistanceSquared(a, b);
        return lengthSquared > 0f ? Math.Clamp(Vector2.Dot(point - a, b - a) / lengthSquared, 0f, 1f) : 0f;
    }

    /// <summary>Where two lines meet, as multiples of each one's direction. False when they are parallel.</summary>
    public static bool Meet(Vector2 a, Vector2 directionA, Vector2 b, Vector2 directionB, out float alongA, out float alongB)
    {
        float divisor = Vector2.Dot(directionA, RightOf(directionB));
        if (MathF.Abs(divisor) < Parallel)
        {
            (alongA, alongB) = (0f, 0f);
            return false;
        }

        alongA = Vector2.Dot(b - a, RightOf(directionB)) / divisor;
        alongB = Vector2.Dot(b - a, RightOf(directionA)) / divisor;
        return true;
    }

    /// <summary>A smooth curve that leaves one point in a direction and arrives at another in a direction.</summary>
    public static Vector2[] Bend(Vector2 from, Vector2 leaving, Vector2 to, Vector2 arriving, int steps)
    {
        const float QuarterCircleHandle = 0.56f;
        float gap = Vector2.Distance(from, to);
        float first = gap * (Vector2.Dot(leaving, arriving) < -0.9f ? 0.67f : 0.33f);
        float second = first;
        if (Meet(from, leaving, to, -arriving, out float ahead, out float behind)
            && ahead >= 0f && behind >= 0f && ahead + behind < gap * 4f)
        {
            (first, second) = (ahead * QuarterCircleHandle, behind * QuarterCircleHandle);
        }

        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            float u = 1f - t;
            points[i] = (u * u * u * from) + (3f * u * u * t * (from + (leaving * first)))
                + (3f * u * t * t * (to - (arriving * second))) + (t * t * t * to);
        }

        return points;
    }

    /// <summary>Points on an ellipse between two headings from its centre.</summary>
    public static Vector2[] Arc(Vector2 centre, Vector2 radii, float fromDegrees, float toDegrees, int steps)
    {
        return [.. Enumerable.Range(0, steps + 1)
            .Select(i => centre + (radii * Direction(float.Lerp(fromDegrees, toDegrees, i / (float)steps))))];
    }

    /// <summary>Rounds each corner of a line to the radius, or as far as its legs allow.</summary>
    public static Vector2[] Rounded(float radius, params Vector2[] corners)
    {
        const float DegreesPerStep = 5f;
        List<Vector2> points = [corners[0]];
        for (int i = 1; i < corners.Length - 1; i++)
        {
            Vector2 before = corners[i] - corners[i - 1];
            Vector2 after = corners[i + 1] - corners[i];
            float turn = MathF.Abs(Turn(before, after));
            float room = MathF.Min(before.Length(), after.Length()) * 0.49f;
            float cut = MathF.Min(radius * MathF.Tan(float.DegreesToRadians(turn / 2f)), room);
            (before, after) = (Vector2.Normalize(before), Vector2.Normalize(after));
            int steps = Math.Max(1, (int)MathF.Ceiling(turn / DegreesPerStep));
            points.AddRange(Bend(corners[i] - (before * cut), before, corners[i] + (after * cut), after, steps));
        }

        points.Add(corners[^1]);
        return [.. points];
    }
}
