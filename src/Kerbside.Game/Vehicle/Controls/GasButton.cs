/*
 * Presses set a shared flag and may start the engine; each frame moves the throttle from that
 * flag, and Apply gives the car and the pedal's picture the same value.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Vehicle;

/// <summary>The gas pedal. Its first press on a car also starts the engine.</summary>
public sealed class GasButton : Pedal
{
    private const float RisePerSecond = 8f;
    private const float FallPerSecond = 10f;

    public static bool pressed;

    /// <summary>The throttle, 0 to 1.</summary>
    public float input;

    protected override void SetPressed(bool isPressed)
    {
        pressed = isPressed;
        if (isPressed && Car is { } car && car.Get<CarProperties>() is { started: false } scp)
        {
            scp.started = true;
            car.StartEngine();
        }
    }

    /// <summary>
    /// Full throttle takes 1 / 8 = 0.125 s from rest and letting go 1 / 10 = 0.1 s; the clamp in
    /// Apply absorbs any overshoot.
    /// </summary>
    protected override void OnFrame() => Apply(input + (Clock.Delta * (pressed ? RisePerSecond : -FallPerSecond)));

    protected override void OnDisable()
    {
        pressed = false;
        Apply(0f);
    }

    private void Apply(float throttle)
    {
        input = Maths.Clamp01(throttle);
        Car?.gasInput = input;
        Tip(Vector3.UnitX, input);
    }
}
