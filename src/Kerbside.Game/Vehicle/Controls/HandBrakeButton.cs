namespace Kerbside.Game.Vehicle;

/// <summary>The handbrake. Unlike the pedals, it lets go when the finger slides off.</summary>
public sealed class HandBrakeButton : OnOffPedal, IHoverHandler
{
    protected override Vector3 TiltAxis => -Vector3.UnitZ;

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
}
