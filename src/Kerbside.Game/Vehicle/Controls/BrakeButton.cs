using static Kerbside.Game.Vehicle.LightsController;

namespace Kerbside.Game.Vehicle;

/// <summary>The brake pedal, which also works the brake lights.</summary>
public sealed class BrakeButton : OnOffPedal
{
    /// <summary>Whether the headlights are on, so that the tail lights stay lit after braking.</summary>
    public static bool lightsOn;

    protected override Vector3 TiltAxis => Vector3.UnitX;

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
}
