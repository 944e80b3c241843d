namespace Kerbside.Game.Vehicle;

/// <summary>A steering arrow. The lock builds up while it is held and falls away quickly when it is let go.</summary>
public sealed class ArrowsControlButton : DrivingControl, IPressHandler, IHoverHandler
{
    private const float RisePerSecond = 2f;
    private const float FallPerSecond = 5f;

    public static float rightInput;
    public static float leftInput;
    public static float sensitivity = 1f;

    public bool right;
    public bool left;

    private bool rpressing;
    private bool lpressing;
    private Pointer? finger;

    public void SetPressed(bool pressed)
    {
        rpressing = pressed && right;
        lpressing = pressed && left;
    }

    public void OnPointerDown(Pointer pointer)
    {
        finger = pointer;
        SetPressed(true);
    }

    public void OnPointerUp(Pointer pointer) => SetPressed(false);

    // A mouse that only passes over the arrow must not lift the key that holds it.
    public void OnPointerExit(Pointer pointer)
    {
        if (pointer == finger)
        {
            SetPressed(false);
        }
    }

    protected override void OnFrame()
    {
        rightInput = right ? Ramp(rightInput, rpressing) : rightInput;
        leftInput = left ? Ramp(leftInput, lpressing) : leftInput;
        Car?.steerInput = rightInput - leftInput;
    }

    protected override void OnDisable()
    {
        SetPressed(false);
        rightInput = 0f;
        leftInput = 0f;
    }

    private static float Ramp(float value, bool pressed) =>
        Maths.Clamp01(value + (Clock.Delta * (pressed ? RisePerSecond * sensitivity : -FallPerSecond)));
}
