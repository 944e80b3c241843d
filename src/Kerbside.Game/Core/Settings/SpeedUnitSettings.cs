/*
 * Keeps the player's choice of km/h or mph in the preferences and works it out from there on each
 * query, so there is no second copy to keep in step. SetMiles writes both unit keys, saves, hands
 * the unit to the vehicle settings and only then raises Changed, so handlers already see the new
 * unit. ApplySavedSettings does the hand-over alone, for a choice that was saved earlier.
 */
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Core;

/// <summary>The choice between kilometres and miles.</summary>
public static class SpeedUnitSettings
{
    /// <summary>
    /// Miles in one kilometre: 100 km/h times this reads as about 62 mph.
    /// </summary>
    public const float KilometresToMiles = 0.6213712f;
    public const string Kilometres = "KM";
    public const string Miles = "MI";

    private const string KilometresPerHour = "KMH";
    private const string MilesPerHour = "MPH";

    public static event Action? Changed;

    /// <summary>A save without a speed unit follows its distance unit.</summary>
    public static bool UsesMiles => Preferences
        .GetString(PrefKeys.SpeedUnit, SpeedName(Preferences.GetString(PrefKeys.DistanceUnit) == Miles))
        .Equals(MilesPerHour, StringComparison.OrdinalIgnoreCase);

    /// <summary>Turns km/h into the unit that the player reads.</summary>
    public static float Multiplier => UsesMiles ? KilometresToMiles : 1f;

    public static string UnitName => SpeedName(UsesMiles);

    public static void ApplySavedSettings()
    {
        VehicleSettings.Instance.Unit = UsesMiles ? SpeedUnit.Mph : SpeedUnit.Kmh;
    }

    public static void SetMiles(bool miles)
    {
        Preferences.SetString(PrefKeys.SpeedUnit, SpeedName(miles));
        Preferences.SetString(PrefKeys.DistanceUnit, miles ? Miles : Kilometres);
        Preferences.Save();
        ApplySavedSettings();
        Changed?.Invoke();
    }

    /// <summary>
    /// Drops all subscribers at once; the saved unit stays.
    /// </summary>
    internal static void Reset() => Changed = null;

    private static string SpeedName(bool miles) => miles ? MilesPerHour : KilometresPerHour;
}
