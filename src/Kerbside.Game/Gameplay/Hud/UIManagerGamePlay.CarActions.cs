/*
 * Handles the presses of the driving switches. Each handler flips a flag or reads the slider,
 * passes the result to the car, the clock or the zone gravity, and updates what the HUD shows for
 * it. The flags live here or in GameManager, so a switch still changes when there is no car or
 * light controller to receive it.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;
using static Kerbside.Game.Vehicle.LightsController;

namespace Kerbside.Game.Gameplay;

// The switches of the HUD: handling, slow motion, gravity and lights.
public sealed partial class UIManagerGamePlay
{
    public SceneObject? driftGripOnObject;
    public SceneObject? driftGripOffObject;
    public SceneObject espOnText = null!;
    public SceneObject espOffText = null!;
    public SceneObject timeScaleSliderParent = null!;
    public Slider timeScaleSlider = null!;
    public Label timeScaleText = null!;

    public bool espOn = true;
    public bool signalRight;
    public bool signalLeft;
    public bool signalOn;
    public bool headLights;

    /// <summary>
    /// Looked up on every use, so it follows a change of car; null when the car has no such
    /// component.
    /// </summary>
    private LightsController? Lights => currentCarController.Get<LightsController>();

    public void DriftGripButton() => SetDriftMode(!GameManager.driftMode);

    public void ESPButton()
    {
        espOn = !espOn;
        GameManager.DrivenCar?.stabilityControl = espOn;
        espOnText.Shown = espOn;
        espOffText.Shown = !espOn;
    }

    public void TimeScaleButton()
    {
        // Opening and closing the slider both return the game to normal speed.
        Clock.Scale = 1f;
        timeScaleSlider.Value = 1f;
        timeScaleText.Text = "1x";
        timeScaleSliderParent.Shown = !timeScaleSliderParent.Shown;
    }

    public void TimeScaleSliderOnValueChanged()
    {
        Clock.Scale = timeScaleSlider.Value;
        timeScaleText.Text = $"{timeScaleSlider.Value:n1}x";
    }

    public void EnterNoGravityZone() => ZoneGravity.Enter();

    public void ExitNoGravityZone() => ZoneGravity.Leave();

    public void RightSignal() => ToggleSignal(ref signalRight, SignalLightStatus.right);

    public void LeftSignal() => ToggleSignal(ref signalLeft, SignalLightStatus.left);

    /// <summary>The hazard lights.</summary>
    public void SignalButton() => ToggleSignal(ref signalOn, SignalLightStatus.on);

    public void HeadLights()
    {
        BrakeButton.lightsOn = headLights = !headLights;
        Lights?.ChangeFrontLightStatus(headLights ? FrontLightStatus.longLight : FrontLightStatus.offLight);
    }

    private void SetDriftMode(bool drifting)
    {
        // The mode is stored first, because ShowDriftMode reads it back to choose the icon.
        GameManager.driftMode = drifting;
        GameManager.DrivenCar?.ApplyFriction(drifting);
        ShowDriftMode();
    }

    private void ShowDriftMode()
    {
        driftGripOnObject?.Shown = GameManager.driftMode;
        driftGripOffObject?.Shown = !GameManager.driftMode;
    }

    private void ToggleSignal(ref bool isOn, SignalLightStatus signal)
    {
        // Flips the caller's own flag through the reference; switching on sends that caller's
        // signal, switching off sends off.
        isOn = !isOn;
        Lights?.ChangeSignalLightStatus(isOn ? signal : SignalLightStatus.off);
    }
}
