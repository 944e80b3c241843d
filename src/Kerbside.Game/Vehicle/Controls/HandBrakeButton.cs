namespace Kerbside.Game.Vehicle;

public sealed class HandBrakeButton : Pedal, IHoverHandler
{
    public bool pressing;
    public float tiltSpeed = 8f;

    private float tilt;

    public void OnPointerExit(Pointer pointer)
    {
        if (pressing && pointer == Finger)
        {
            SetPressed(false);
        }
    }

    protected override void SetPressed(bool isPressed)
    {
        pressing = isPressed;
        Car?.handbrakeInput = pressing ? 1f : 0f;
    }

    protected override void OnFrame()
    {
        tilt = Maths.MoveTowards(tilt, pressing ? 1f : 0f, tiltSpeed * Clock.Delta);
        Tip(Vector3.UnitZ, -tilt);
    }

    protected override void OnDisable()
    {
        SetPressed(false);
        tilt = 0f;
        Tip(Vector3.UnitZ, tilt);
    }
}
