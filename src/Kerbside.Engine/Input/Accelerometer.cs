namespace Kerbside.Engine.Input;

/// <summary>How the device is tilted. A desk does not tilt, so the steering keys lean it.</summary>
public static class Accelerometer
{
    private const float FullLean = 0.5f;
    private const float LeanPerSecond = 1.2f;
    private const float ReturnPerSecond = 2.5f;

    private static float lean;

    /// <summary>Gravity along the device's axes in g; x is positive when it leans to the right.</summary>
    public static Vector3 Acceleration => new(lean, -MathF.Sqrt(1f - (lean * lean)), 0f);

    internal static void Advance(float seconds)
    {
        float target = Keyboard.Steering * FullLean;
        float rate = target != 0f && target * lean >= 0f ? LeanPerSecond : ReturnPerSecond;
        lean = Maths.MoveTowards(lean, target, rate * seconds);
    }

    internal static void Reset() => lean = 0f;
}
