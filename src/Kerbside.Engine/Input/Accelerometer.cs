namespace Kerbside.Engine.Input;

/// <summary>How the device is tilted. A desk does not tilt, so the steering keys or the mouse lean it.</summary>
public static class Accelerometer
{
    private const float FullLean = 0.5f;
    private const float LeanPerSecond = 1.2f;
    private const float ReturnPerSecond = 2.5f;

    private static float lean;

    /// <summary>The lean that a control on screen asks for, -1 to 1. The keys come first.</summary>
    public static float HandLean { get; set; }

    /// <summary>Gravity along the device's axes in g; x is positive when it leans to the right.</summary>
    public static Vector3 Acceleration => new(lean, -MathF.Sqrt(1f - (lean * lean)), 0f);

    internal static void Advance(float seconds)
    {
        float target = (Keyboard.Steering != 0f ? Keyboard.Steering : HandLean) * FullLean;
        float rate = target != 0f && target * lean >= 0f ? LeanPerSecond : ReturnPerSecond;
        lean = Maths.MoveTowards(lean, target, rate * seconds);
    }

    internal static void Reset() => lean = HandLean = 0f;
}
