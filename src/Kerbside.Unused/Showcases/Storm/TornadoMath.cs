namespace Kerbside.Unused.Showcases;

/// <summary>Circles round a funnel. Angles are degrees from +X towards +Z, and the circles lie at height 0.</summary>
public static class TornadoMath
{
    /// <summary>The point, pushed out to the radius when it is nearer to the centre than that.</summary>
    public static Vector3 CheckRadius(Vector3 point, Vector3 centre, float radius)
    {
        Vector3 outwards = (point - centre).Flat();
        return point.Flat() + (outwards.Normalized() * MathF.Max(0f, radius - outwards.Length()));
    }

    public static float GetAngle(float x, float y) => Maths.Repeat(MathF.Atan2(y, x) * Maths.RadiansToDegrees, 360f);

    /// <summary>The place on the circle one frame on.</summary>
    public static Vector3 GetParticlePos(Vector3 centre, float angle, float radius, float speed)
    {
        angle += speed * Clock.Delta;
        return centre.Flat() + (new Vector3(Maths.Cos(angle), 0f, Maths.Sin(angle)) * radius);
    }

    /// <summary>Metres a second along the circle.</summary>
    public static Vector3 GetParticleVel(float angle, float radius, float speed) =>
        new Vector3(-Maths.Sin(angle), 0f, Maths.Cos(angle)) * (radius * speed * Maths.DegreesToRadians);

    /// <summary>How far along the line the point lies: 0 beside its start and 1 beside its end.</summary>
    public static float CalculateProgress(Vector3 from, Vector3 to, Vector3 point) =>
        Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to);

    /// <summary>The point of a skeleton's axis beside a point, and the direction in which the axis climbs there.</summary>
    public static (Vector3 Point, Vector3 Up) AxisBeside(ReadOnlySpan<Vector3> skeleton, Vector3 point)
    {
        int piece = 0;
        while (piece + 1 < skeleton.Length && skeleton[piece + 1].Y <= point.Y)
        {
            piece++;
        }

        if (piece == skeleton.Length - 1)
        {
            return (skeleton[piece], Vector3.UnitY);
        }

        (Vector3 from, Vector3 to) = (skeleton[piece], skeleton[piece + 1]);
        return (Vector3.Lerp(from, to, CalculateProgress(from, to, point)), Vector3.Normalize(to - from));
    }

    internal static Span<Vector3> Positions(SceneObject[] skeleton, Span<Vector3> into)
    {
        for (int i = 0; i < skeleton.Length; i++)
        {
            into[i] = skeleton[i].Position;
        }

        return into;
    }
}
