namespace Kerbside.Engine.Mathematics;

/// <summary>The everyday arithmetic of a game. Angles are degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;
    public const float KmhPerMetrePerSecond = 3.6f;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>The nearest integer, halves to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>A blend that stops at its ends; <c>float.Lerp</c> does not.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>Where the value lies between the two ends, limited to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>0 to 1 between the two edges, with level ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3f - (2f * t));
    }

    public static float MoveTowards(float value, float target, float maxChange) =>
        MathF.Abs(target - value) <= maxChange ? target : value + MathF.CopySign(maxChange, target - value);

    public static Vector3 MoveTowards(Vector3 value, Vector3 target, float maxDistance) =>
        Vector3.Distance(value, target) <= maxDistance ? target : value + ((target - value).Normalized() * maxDistance);

    /// <summary>The blend factor that closes a gap at the given rate per second, whatever the frame length.</summary>
    public static float Smoothing(float rate, float seconds) => 1f - MathF.Exp(-rate * seconds);

    /// <summary>Wraps into 0..length.</summary>
    public static float Repeat(float value, float length) => value - (MathF.Floor(value / length) * length);

    /// <summary>Runs from 0 to length and back as the value grows.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Repeat(value, 2f * length) - length);

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => Repeat(to - from + 180f, 360f) - 180f;

    public static float LerpAngle(float from, float to, float t) => from + (AngleBetween(from, to) * Clamp01(t));

    public static float Sin(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegreesToRadians);
}
