/*
 * Ties the settings widgets of the driving HUD to the saved preferences. The button methods pass a
 * choice to SteeringModes or GameSettings and change nothing on screen themselves.
 * EnableCarController and SetupGearControls go the other way: they read the saved choice and make
 * the scene match it. SetupSettingSliders finds sliders by object name and binds each to its
 * settings key.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Gameplay;

// The settings that can be changed during a drive.
public sealed partial class UIManagerGamePlay
{
    public const string AutomaticToggleName = "Toggle_AUTO";
    public const string ManualToggleName = "Toggle_MANUAL";
    public const string MusicSliderName = "Volume_Slider";

    /// <summary>A settings slider is known by the name of the row that holds it.</summary>
    public static readonly IReadOnlyDictionary<string, string> SettingOfRow = new Dictionary<string, string>
    {
        ["MusicVolume"] = GameSettings.MusicKey,
        ["EnvVolume"] = GameSettings.EffectsKey,
        ["360CameraSensitivity"] = GameSettings.CameraKey,
        ["TiltSensitivitiy"] = GameSettings.TiltKey,
        ["ArrowSensitivity"] = GameSettings.ArrowKey,
        ["StreeingWheelSensitivity"] = GameSettings.WheelKey,
        ["ViewDistance"] = GameSettings.ViewKey,
        ["Button&DashboardSizes"] = GameSettings.HudKey,
    };

    public SceneObject arrowsParent = null!;
    public SceneObject steeringParent = null!;
    public SceneObject tiltParent = null!;

    public void SteeringWheelButton() => SteeringModes.Choose(SteeringModes.Wheel);

    public void TiltButton() => SteeringModes.Choose(SteeringModes.Tilt);

    public void ArrowsButton() => SteeringModes.Choose(SteeringModes.Arrows);

    public void AutoTransmissionButton() => GameSettings.SetAutomaticGear(true);

    public void ManualTransmissionButton() => GameSettings.SetAutomaticGear(false);

    /// <summary>Shows the saved steering set. Hiding all three first lets each drop what it was holding.</summary>
    public void EnableCarController()
    {
        arrowsParent.Hide();
        steeringParent.Hide();
        tiltParent.Hide();
        // A saved value that is neither Wheel nor Tilt falls to the arrows, so one steering set is
        // shown whatever is stored.
        SceneObject chosen = SteeringModes.Saved switch
        {
            SteeringModes.Wheel => steeringParent,
            SteeringModes.Tilt => tiltParent,
            _ => arrowsParent,
        };
        chosen.Show();
    }

    public void SetupGearControls()
    {
        ManualGearShifter.Ensure(rootCanvas.Owner, currentCarController, gearLabel.Weight);
        bool automatic = GameSettings.AutomaticGear;
        // The search covers all toggles under the canvas, so those with other names are given back
        // the value they already have.
        foreach (Toggle toggle in rootCanvas.Owner.GetAllInChildren<Toggle>())
        {
            toggle.IsOn = toggle.Owner.Name switch
            {
                AutomaticToggleName => automatic,
                ManualToggleName => !automatic,
                _ => toggle.IsOn,
            };
        }
    }

    public void SetupSettingSliders()
    {
        // Hidden sliders are included so that those on closed panels are bound too.
        foreach (Slider slider in Stage.FindAll<Slider>(includeHidden: true))
        {
            // The music slider is recognised by its own name, the others by the exact name of
            // their parent: a slider inside "ViewDistance" gets ViewKey. A slider with no parent,
            // or in a row missing from SettingOfRow, gets a null key and is left unbound.
            string? key = slider.Owner.Name == MusicSliderName
                ? GameSettings.MusicKey
                : SettingOfRow.GetValueOrDefault(slider.Owner.Parent?.Name ?? "");
            if (key is not null)
            {
                GameSettings.Bind(slider, key);
            }
        }
    }

    private static void StoreDefaultSensitivities()
    {
        (string Key, float Value)[] defaults =
            [(PrefKeys.TiltSensitivity, 4f), (PrefKeys.ArrowSensitivity, 1f), (PrefKeys.SteeringWheelSensitivity, 1f)];
        // Zero counts as not yet set, so a sensitivity stored as exactly 0 is replaced by its
        // default, while any other value is kept.
        foreach ((string key, float value) in defaults.Where(entry => Preferences.GetFloat(entry.Key) == 0f))
        {
            Preferences.SetFloat(key, value);
        }
    }
}
