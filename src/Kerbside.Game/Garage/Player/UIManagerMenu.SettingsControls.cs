/*
 * Finds the sliders and toggles under the settings panel by object name and ties them to the
 * settings. SetupSettingsControls runs once, from OnStart: it fills the two dictionaries and adds
 * the handlers that save a change. SyncSettingsUI later goes the other way, from the saved values
 * to the controls in those dictionaries. A renamed object in the scene drops out of both
 * directions without an error, unless SettingsNames is changed with it.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// Tying the sliders and toggles of the settings panel to the save, by their names.
public sealed partial class UIManagerMenu
{
    private readonly Dictionary<string, Slider> settingSliders = [];
    /// <summary>
    /// Keyed by object name, except for the mute toggles, which are keyed by MuteToggleName.
    /// </summary>
    private readonly Dictionary<string, Toggle> settingToggles = [];

    private static string MuteToggleName(string key, bool mutes) => key + (mutes ? ":off" : ":on");

    private void SetupSettingsControls()
    {
        foreach (Slider slider in settingsPanel.GetAllInChildren<Slider>())
        {
            if (SettingsNames.SliderKey(slider.Owner.Name) is { } key)
            {
                settingSliders[key] = slider;
                // Handlers are added, not replaced, so a second run of this method would save each
                // change twice.
                slider.Changed += value => GameSettings.Set(key, value);
            }
        }

        foreach (Toggle toggle in settingsPanel.GetAllInChildren<Toggle>())
        {
            // The mute toggles share two names across all volumes and would overwrite each other
            // here, so the grandparent's name tells them apart. An On_Toggle under "Radio" is
            // stored as the music key followed by ":on".
            if (toggle.Owner.Name is not (SettingsNames.SoundOn or SettingsNames.SoundOff))
            {
                settingToggles[toggle.Owner.Name] = toggle;
            }
            else if (SettingsNames.CategoryKey(toggle.Owner.Parent?.Parent?.Name) is { } key)
            {
                BindMuteToggle(toggle, key, mutes: toggle.Owner.Name == SettingsNames.SoundOff);
            }
        }
    }

    private void BindMuteToggle(Toggle toggle, string key, bool mutes)
    {
        settingToggles[MuteToggleName(key, mutes)] = toggle;
        toggle.Changed += isOn =>
        {
            // Switching a pair changes both toggles; only the one that comes on may write, or the
            // one going off would save the opposite.
            if (isOn)
            {
                GameSettings.SetMuted(key, mutes);
            }
        };
    }

    private void SyncSettingsUI()
    {
        foreach ((string key, Slider slider) in settingSliders)
        {
            // Silent, so that showing a value does not save it again.
            slider.SetSilently(GameSettings.Get(key));
        }

        // Each toggle belongs to a group, which turns the others off.
        SetToggle(SpeedUnitSettings.UsesMiles ? SettingsNames.Miles : SettingsNames.Kilometres, true);
        SetToggle(GameSettings.AutomaticGear ? SettingsNames.Automatic : SettingsNames.Manual, true);
        SetToggle(SettingsNames.Arrows, SteeringModes.Saved == SteeringModes.Arrows);
        SetToggle(SettingsNames.Wheel, SteeringModes.Saved == SteeringModes.Wheel);
        SetToggle(SettingsNames.Tilt, SteeringModes.Saved == SteeringModes.Tilt);
        foreach (string key in SettingsNames.Categories.Keys)
        {
            SetToggle(MuteToggleName(key, GameSettings.Muted(key)), true);
        }
    }

    /// <summary>
    /// A name with no toggle in the panel is passed over.
    /// </summary>
    private void SetToggle(string name, bool on) => settingToggles.GetValueOrDefault(name)?.IsOn = on;
}
