using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

/// <summary>
/// The top speed in whole km/h. A new one is stored a while after it was beaten, so that one run of acceleration is one
/// write; until then it is pending.
/// </summary>
public sealed class SpeedRecord
{
    public const int LowestKmh = 120;
    public const int HighestKmh = 1000;
    public const float WaitSeconds = 10f;

    public int Kmh { get; private set; }

    /// <summary>Beaten and not yet stored.</summary>
    public bool Pending { get; set; }

    public void Load() => Kmh = Math.Clamp(Preferences.GetInt(PrefKeys.SpeedRecord), LowestKmh, HighestKmh);

    /// <summary>Says whether <paramref name="kmh"/> beats the record while none is pending, so that the wait begins.</summary>
    public bool Beat(float kmh)
    {
        if (kmh <= Kmh)
        {
            return false;
        }

        Kmh = (int)kmh;
        return !Pending;
    }

    public void Store()
    {
        if (Pending)
        {
            Preferences.SetInt(PrefKeys.SpeedRecord, Kmh);
            Pending = false;
        }
    }
}
