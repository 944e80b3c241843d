/*
 * Records the moment of quitting and, at the next start, logs it with the time elapsed since. The
 * date passes through the preferences as the invariant text of its 64-bit binary form, so
 * StoreTime and StoredTime must agree on that format.
 */
using System.Globalization;
using Kerbside.Game.Core;

namespace Kerbside.Unused.Tools;

/// <summary>Logs how long ago the game was last closed.</summary>
public sealed class DataMaster : Component
{
    protected override void OnStart()
    {
        Machine.Quitting += StoreTime;
        if (StoredTime() is { } oldDate)
        {
            Log.Info($"oldDate: {oldDate}");
            Log.Info($"Difference: {Clock.Date - oldDate}");
        }
    }

    protected override void OnDestroy() => Machine.Quitting -= StoreTime;

    private static DateTime? StoredTime()
    {
        // Text that is not a number, overflows a long or encodes no valid date gives null, and
        // OnStart then logs nothing.
        try
        {
            return DateTime.FromBinary(long.Parse(Preferences.GetString(PrefKeys.LastQuitTime), CultureInfo.InvariantCulture));
        }
        catch (Exception unreadable) when (unreadable is FormatException or OverflowException or ArgumentException)
        {
            return null;
        }
    }

    private void StoreTime()
    {
        DateTime currentDate = Clock.Date;
        Preferences.SetString(PrefKeys.LastQuitTime, currentDate.ToBinary().ToString(CultureInfo.InvariantCulture));
        Log.Info($"Saving this date to prefs: {currentDate}");
    }
}
