/*
 * Opens and closes the settings panel, switches its tabs and takes the choices made with its
 * buttons. A choice goes to the save through GameSettings, SteeringModes, SpeedUnitSettings or
 * Preferences, and where something on screen depends on it, that is refreshed in the same call.
 * SettingsButton does the reverse, setting the controls from the saved values each time the panel
 * opens. The sliders and mute toggles are tied to the save separately, by SetupSettingsControls,
 * which has to run before the first opening.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// The settings panel: its tabs, and the choices that are made on them.
public sealed partial class UIManagerMenu
{
    public SceneObject settingsPanel = null!;
    public SceneObject settingsGeneralParent = null!;
    public SceneObject settingsControlsParent = null!;
    public SceneObject settingsGraphicsParent = null!;
    public SceneObject settingsSoundParent = null!;

    public SceneObject graphicsLowSelected = null!;
    public SceneObject graphicsDefaultSelected = null!;
    public SceneObject graphicsHighSelected = null!;
    public SceneObject graphicsUltraSelected = null!;

    public void SettingsButton()
    {
        UpdateGraphicsSelection();
        settingsPanel.Group().FadeIn();
        // Sets the sliders and toggles from the save, so that they show its values and not those
        // the scene was built with.
        SyncSettingsUI();
        mainParent.Hide();
        topBar.Hide();
        CoverWithSettings(true);
    }

    public void SettingsBackButton()
    {
        settingsPanel.Hide();
        mainParent.Group().FadeIn();
        topBar.Show();
        CoverWithSettings(false);
    }

    public void SettingsGeneralButton() => ShowSettingsPage(settingsGeneralParent);

    public void SettingsControlsButton() => ShowSettingsPage(settingsControlsParent);

    public void SettingsGraphicsButton() => ShowSettingsPage(settingsGraphicsParent);

    public void SettingsSoundButton() => ShowSettingsPage(settingsSoundParent);

    public void GraphicsLevel1() => SetGraphicsLevel(GraphicsLevels.Low);

    public void GraphicsLevel2() => SetGraphicsLevel(GraphicsLevels.Default);

    public void GraphicsLevel3() => SetGraphicsLevel(GraphicsLevels.High);

    public void GraphicsLevel4() => SetGraphicsLevel(GraphicsLevels.Ultra);

    public void UpdateGraphicsSelection()
    {
        // Each mark is compared with the saved level, so a choice must be saved before this is
        // called. A saved value that is none of the four leaves all the marks hidden.
        graphicsLowSelected.Shown = GraphicsLevels.Saved == GraphicsLevels.Low;
        graphicsDefaultSelected.Shown = GraphicsLevels.Saved == GraphicsLevels.Default;
        graphicsHighSelected.Shown = GraphicsLevels.Saved == GraphicsLevels.High;
        graphicsUltraSelected.Shown = GraphicsLevels.Saved == GraphicsLevels.Ultra;
    }

    public void SteeringWheelButton() => SteeringModes.Choose(SteeringModes.Wheel);

    public void TiltButton() => SteeringModes.Choose(SteeringModes.Tilt);

    public void ArrowsButton() => SteeringModes.Choose(SteeringModes.Arrows);

    public void MPHButton() => ChooseUnit(miles: true);

    public void KMHButton() => ChooseUnit(miles: false);

    public void AutoTransmissionButton() => GameSettings.SetAutomaticGear(true);

    public void ManualTransmissionButton() => GameSettings.SetAutomaticGear(false);

    private void CoverWithSettings(bool covered)
    {
        mainCamera.Blur.Enabled = covered;
        // Made transparent instead of hidden, so that its own Shown state survives: if it was
        // hidden before the settings opened, it is still hidden after they close. Interactable
        // goes off too, to keep the unseen controls from being used.
        carLockedParent.Group().Alpha = covered ? 0f : 1f;
        carLockedParent.Group().Interactable = !covered;
    }

    private void ShowSettingsPage(SceneObject page)
    {
        // All four pages are hidden, the wanted one included, so no caller has to know which was
        // open. Pressing the tab of the open page just fades it in again.
        settingsGeneralParent.Hide();
        settingsControlsParent.Hide();
        settingsGraphicsParent.Hide();
        settingsSoundParent.Hide();
        page.Group().FadeIn();
    }

    /// <summary>From the player's first choice on, the level is no longer detected.</summary>
    private void SetGraphicsLevel(int level)
    {
        Preferences.SetInt(PrefKeys.CurrentGraphicsLevel, level);
        Preferences.SetInt(PrefKeys.GraphicsManuallySet, 1);
        Preferences.Save();
        // ApplyMenuGraphics comes after this, and UpdateGraphicsSelection after the save above,
        // because it reads the level back from there.
        GameManager.currentQuality = level;
        ApplyMenuGraphics();
        UpdateGraphicsSelection();
    }

    private void ChooseUnit(bool miles)
    {
        SpeedUnitSettings.SetMiles(miles);
        // Called after the unit is stored, as it works from the saved setting. OnStart makes the
        // same call to bring the texts in line at start-up.
        ApplySpeedUnitSettings();
    }

    private void ApplySpeedUnitSettings()
    {
        SpeedUnitSettings.ApplySavedSettings();
        profileSpeedRecordText.Text = SpeedRecordText;
        // The ticker's card is known by its translated title. If the speed record is on show, its
        // figure changes at once; otherwise the ticker reads the new text when that card comes
        // round.
        if (drivebuttonText1.Text == Loc.T(SpeedRecordTitle))
        {
            drivebuttonText2.Text = SpeedRecordText;
        }
    }
}
