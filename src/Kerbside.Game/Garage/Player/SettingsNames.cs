using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

/// <summary>The object names by which the garage knows the controls of its settings panel.</summary>
public static class SettingsNames
{
    public const string Kilometres = "KM_Toggle";
    public const string Miles = "MPH_Toggle";
    public const string Automatic = "AutoShiftingToggle";
    public const string Manual = "ManuelShiftingToggle";
    public const string Arrows = "Arrows";
    public const string Wheel = "Steering";
    public const string Tilt = "Tilt";
    public const string SoundOn = "On_Toggle";
    public const string SoundOff = "Off_Toggle";
    public const string LanguageDropdown = "LanguageDropDown";

    /// <summary>The name of each setting's slider.</summary>
    public static IReadOnlyDictionary<string, string> Sliders { get; } = new Dictionary<string, string>
    {
        [GameSettings.MasterKey] = "GeneralSlider",
        [GameSettings.EffectsKey] = "EffectSlider",
        [GameSettings.MusicKey] = "RadioSlider",
        [GameSettings.TrafficKey] = "TrafficSlider",
        [GameSettings.CameraKey] = "CameraSensitivitySlider",
        [GameSettings.FovKey] = "FOWSlider",
    };

    /// <summary>The name of each volume's row, which is the grandparent of its two mute toggles.</summary>
    public static IReadOnlyDictionary<string, string> Categories { get; } = new Dictionary<string, string>
    {
        [GameSettings.MasterKey] = "General",
        [GameSettings.EffectsKey] = "EFFECTS",
        [GameSettings.MusicKey] = "Radio",
        [GameSettings.TrafficKey] = "Traffic",
    };

    public static string? SliderKey(string name) => Sliders.FirstOrDefault(entry => entry.Value == name).Key;

    public static string? CategoryKey(string? name) => Categories.FirstOrDefault(entry => entry.Value == name).Key;
}
