namespace Kerbside.Engine.Mathematics;

/// <summary>What the game needs of vectors beyond <see cref="System.Numerics"/>. Angles are degrees.</summary>
public static class Vectors
{
    private const float Tiny = 1e-12f;

    /// <summary>The unit vector, or zero for a vector without a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : default;

    /// <summary>The unit vector, or zero for a vector without a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : default;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0f };

    /// <summary>The place on the map, seen from above.</summary>
    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>A place on the map lifted into space.</summary>
    public static Vector3 AtHeight(this Vector2 place, float y) => new(place.X, y, place.Y);

    public static Vector3 Limited(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);

    /// <summary>The compass angle of a direction in degrees: 0 along +Z, 90 along +X.</summary>
    public static float Heading(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadiansToDegrees;

    /// <summary>The level unit direction of a compass angle.</summary>
    public static Vector3 FromHeading(float degrees) => new(Maths.Sin(degrees), 0f, Maths.Cos(degrees));

    /// <summary>The angle between two directions, 0 to 180 degrees; 0 when one of them is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * Maths.RadiansToDegrees;

    /// <summary>The angle from one direction to another, positive for a positive turn about the axis.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -Angle(from, to) : Angle(from, to);

    /// <summary>The vector without its share along a unit normal.</summary>
    public static Vector3 OnPlane(this Vector3 vector, Vector3 normal) => vector - (normal * Vector3.Dot(vector, normal));
}
