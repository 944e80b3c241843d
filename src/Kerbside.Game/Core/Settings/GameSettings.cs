namespace Kerbside.Game.Core;

/// <summary>The player's settings, each saved as a number from 0 to 1 with a mute flag beside it.</summary>
public static partial class GameSettings
{
    public const string MasterKey = "MasterVolume";
    public const string EffectsKey = "SoundVolume";
    public const string MusicKey = "AudioVolume";
    public const string TrafficKey = "TrafficVolume";
    public const string CameraKey = "CameraSensitivity";
    public const string TiltKey = "TiltSens";
    public const string ArrowKey = "ArrowSens";
    public const string WheelKey = "WheelSens";
    public const string ViewKey = "ViewDistanceScale";
    public const string FovKey = "CameraFov";
    public const string HudKey = "HudSize";

    /// <summary>Holds a text: <see cref="AutomaticGearbox"/> or <see cref="ManualGearbox"/>.</summary>
    public const string GearKey = PrefKeys.AutomaticTransmission;

    public const string AutomaticGearbox = "Auto";
    public const string ManualGearbox = "Manual";

    public static bool AutomaticGear => Preferences.GetString(GearKey, AutomaticGearbox) == AutomaticGearbox;

    public static float MusicVolume => Effective(MusicKey);

    public static float EffectsVolume => Effective(EffectsKey);

    public static float ViewScale => Maths.Lerp(0.8f, 1.2f, Get(ViewKey));

    /// <summary>The least that the HUD size setting scales the driving controls by.</summary>
    public const float SmallestHudScale = 0.85f;

    public static float HudScale => Maths.Lerp(SmallestHudScale, 1f, Get(HudKey));

    public static float DefaultOf(string? key) => key switch
    {
        EffectsKey or MusicKey => 0.7f,
        CameraKey => 0.375f,
        TiltKey or ArrowKey or WheelKey or ViewKey or FovKey => 0.5f,
        _ => 1f,
    };

    /// <summary>The value as it is stored. Whatever is derived from it limits it to 0..1 first.</summary>
    public static float Get(string key) => Preferences.GetFloat(key, DefaultOf(key));

    public static bool Muted(string key) => Preferences.GetInt(PrefKeys.Muted(key)) == 1;

    public static void Set(string key, float value)
    {
        Preferences.SetFloat(key, Maths.Clamp01(value));
        Preferences.Save();
        Apply();
    }

    public static void SetMuted(string key, bool muted)
    {
        Preferences.SetInt(PrefKeys.Muted(key), muted ? 1 : 0);
        Preferences.Save();
        Apply();
    }

    public static void SetAutomaticGear(bool automatic)
    {
        Preferences.SetString(GearKey, automatic ? AutomaticGearbox : ManualGearbox);
        Preferences.Save();
        Apply();
    }

    private static float Effective(string key) => Muted(key) ? 0f : Maths.Clamp01(Get(key));

    private static float SteerScale(string key) => Maths.Lerp(0.5f, 1.5f, Get(key));
}
