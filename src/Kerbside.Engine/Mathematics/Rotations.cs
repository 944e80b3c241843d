namespace Kerbside.Engine.Mathematics;

/// <summary>
/// Rotations in degrees. A positive turn about Y turns right and one about X tips the nose down; Euler angles apply about
/// Z, then X, then Y. In <c>a * b</c>, b is applied first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    /// <summary>The upright rotation that faces along a direction.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        forward = forward.Normalized();
        Vector3 right = Vector3.Cross(up, forward).Normalized();
        if (right == Vector3.Zero)
        {
            return FromTo(Vector3.UnitZ, forward);
        }

        Matrix4x4 axes = Matrix4x4.Create(
            new Vector4(right, 0f), new Vector4(Vector3.Cross(forward, right), 0f), new Vector4(forward, 0f), Vector4.UnitW);
        return Quaternion.CreateFromRotationMatrix(axes);
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        Vector3 axis = Vector3.Cross(from.Normalized(), to.Normalized());
        if (axis.LengthSquared() < 1e-10f)
        {
            axis = Vector3.Cross(from, MathF.Abs(from.Y) > MathF.Abs(from.Z) ? Vector3.UnitZ : Vector3.UnitY);
            axis = axis == Vector3.Zero ? Vector3.UnitY : axis;
        }

        return About(axis, Vectors.Angle(from, to));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The Euler angles, each 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        Matrix4x4 m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
        bool vertical = MathF.Abs(m.M32) > 0.999999f;
        float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = vertical ? 0f : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Positive(pitch), Positive(yaw), Positive(roll));
    }

    /// <summary>The angle between two rotations, 0 to 180.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Maths.RadiansToDegrees;

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    // Rounding noise just below zero must read as 0, not as 360.
    private static float Positive(float radians) =>
        radians < -1e-6f ? (radians * Maths.RadiansToDegrees) + 360f : Math.Max(radians * Maths.RadiansToDegrees, 0f);
}
