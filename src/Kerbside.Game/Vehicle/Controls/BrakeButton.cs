using static Kerbside.Game.Vehicle.LightsController;

namespace Kerbside.Game.Vehicle;

/// <summary>The brake pedal, which also works the brake lights.</summary>
public sealed class BrakeButton : Pedal
{
    /// <summary>Whether the headlights are on, so that the tail lights stay lit after braking.</summary>
    public static bool lightsOn;

    public bool pressing;
    public float tiltSpeed = 8f;

    private float tilt;

    protected override void SetPressed(bool isPressed)
    {
        if (pressing == isPressed)
        {
            return;
        }

        pressing = isPressed;
        Car?.brakeInput = pressing ? 1f : 0f;
        BrakeLightStatus released = lightsOn ? BrakeLightStatus.backLightOn : BrakeLightStatus.off;
        Car?.Get<LightsController>()?.ChangeBrakeLightStatus(pressing ? BrakeLightStatus.brakeLightOn : released);
    }

    protected override void OnFrame()
    {
        tilt = Maths.MoveTowards(tilt, pressing ? 1f : 0f, tiltSpeed * Clock.Delta);
        Tip(Vector3.UnitX, tilt);
    }

    protected override void OnDisable()
    {
        SetPressed(false);
        tilt = 0f;
        Tip(Vector3.UnitX, tilt);
    }
}
