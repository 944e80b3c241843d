/*
 * Turns the use of a car's controls into sounds. OnStart subscribes to the LightsController among
 * the parents, so turn signals and headlights are heard through its events, while the other sounds
 * wait for a direct call. Short sounds use PlayOnce, which ignores a call while the source is
 * playing; signal, wiper and air conditioner use Start and last until they are ended. A sound that
 * is not set is skipped.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Vehicle;

/// <summary>The sounds of a car's switches and motors.</summary>
public sealed class SoundController : Component
{
    public CockpitSound? horn;
    public CockpitSound? alert;
    public CockpitSound? blinker;
    public CockpitSound? signal;
    public CockpitSound? wiper;
    public CockpitSound? window;
    public CockpitSound? headlightOn;
    public CockpitSound? headlightOff;
    public CockpitSound? sunVisor;
    public CockpitSound? airConditioner;
    public CockpitSound? reverseGear;
    public CockpitSound? mirror;
    public CockpitSound? seat;
    public CockpitSound? fuelLoad;
    public float maxVolume = 1f;

    /// <summary>
    /// Flipped by each WiperStartStop call, so callers report a press of the switch and not the
    /// wanted state.
    /// </summary>
    private bool wiperOn;
    private bool airConditionerOn;

    public void PlayHorn() => horn?.PlayOnce();

    public void PlayAssistantActivated() => alert?.PlayOnce();

    public void Blink() => blinker?.PlayOnce();

    public void Signal(LightsController.SignalLightStatus status)
    {
        Log.Info($"Signal - LightStatus : {status}");
        // Start does nothing while the source is playing, so without this stop a change from left
        // to right would not restart the clip.
        signal?.Stop();
        if (status != LightsController.SignalLightStatus.off)
        {
            signal?.Start();
        }
    }

    public void LongLight(LightsController.FrontLightStatus status)
    {
        // Clicks for offLight and shortLight; longLight makes no sound here.
        if (status != LightsController.FrontLightStatus.longLight)
        {
            headlightOff?.PlayOnce();
        }
    }

    public void ShortLight() => headlightOn?.PlayOnce();

    public void LeftWindow() => window?.PlayOnce();

    public void RightWindow() => window?.PlayOnce();

    public void ChangeDirection(int direction)
    {
        // Only -1 is heard; other directions are silent.
        if (direction == -1)
        {
            reverseGear?.PlayOnce();
        }
    }

    public void SunVisor() => sunVisor?.PlayOnce();

    public void MirrorRotate(Vector2 turn) => mirror?.PlayOnce();

    public void SeatPosition(Vector2 offset) => seat?.PlayOnce();

    public void WiperStartStop()
    {
        wiperOn = !wiperOn;
        if (wiperOn)
        {
            wiper?.Start();
        }
        else
        {
            // Switching off hides the source's object, and CockpitSound.Start shows it again
            // before playing.
            wiper?.Source.Owner.Hide();
        }
    }

    public void PlayAirCondition()
    {
        airConditionerOn = !airConditionerOn;
        if (airConditionerOn)
        {
            airConditioner?.Start();
        }
        else
        {
            airConditioner?.Stop();
        }
    }

    public void FuelLoad() => fuelLoad?.PlayOnce();

    public void FuelLoadBreak() => fuelLoad?.Stop();

    /// <summary>
    /// Changes only the volume, so the wiper's on or off state survives a change of view: maxVolume
    /// inside the car, 0 outside.
    /// </summary>
    public void ChangedCamera() =>
        wiper?.Source.Volume = CameraPositions.IsInside(Owner.GetInParents<CarProperties>()) ? maxVolume : 0f;

    public void EnteredTruck() => wiper?.Source.Volume = maxVolume;

    public void ExitedTruck() => wiper?.Source.Volume = 0f;

    protected override void OnStart()
    {
        // Without a LightsController among the parents nothing is subscribed, and signals and
        // headlights sound only if called directly.
        if (Owner.GetInParents<LightsController>() is { } lights)
        {
            lights.SignalChanged += Signal;
            lights.FrontLightsChanged += ClickLightSwitch;
        }
    }

    /// <summary>
    /// Both beams share the on click, so changing from shortLight to longLight plays headlightOn;
    /// only offLight plays headlightOff.
    /// </summary>
    private void ClickLightSwitch(LightsController.FrontLightStatus status) =>
        (status == LightsController.FrontLightStatus.offLight ? headlightOff : headlightOn)?.PlayOnce();
}
