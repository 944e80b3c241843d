namespace Kerbside.Game.Core;

/// <summary>The three ways to steer, as the save spells them.</summary>
public static class SteeringModes
{
    public const string Arrows = "Arrows";
    public const string Wheel = "SteeringWheel";
    public const string Tilt = "Tilt";

    /// <summary>The chosen way; the arrows when the save holds anything else.</summary>
    public static string Saved => Preferences.GetString(PrefKeys.SteeringControl) is (Wheel or Tilt) and var mode ? mode : Arrows;

    public static void Choose(string mode)
    {
        Preferences.SetString(PrefKeys.SteeringControl, mode);
        Preferences.Save();
    }
}
