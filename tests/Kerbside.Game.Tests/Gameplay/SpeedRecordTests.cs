/*
 * Checks how SpeedRecord loads, beats and stores the top speed kept in Preferences. Beat raises
 * the figure in memory, Pending marks a wait already under way, and Store writes the result and
 * ends the wait.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;

namespace Kerbside.Game.Tests.Gameplay;

public sealed class SpeedRecordTests : EngineTest
{
    private readonly SpeedRecord record = new();

    [Theory]
    [InlineData(0, 120)]
    [InlineData(150, 150)]
    [InlineData(5000, 1000)]
    public void TheSpeedRecordReadsWithinItsBounds(int stored, int kmh)
    {
        // No stored record reads as 120, and 5000 is cut to 1000.
        Preferences.SetInt(PrefKeys.SpeedRecord, stored);
        record.Load();
        Assert.Equal(kmh, record.Kmh);
    }

    [Fact]
    public void ABeatenSpeedRecordStartsOneWaitAndIsStoredOnceInWholeKmh()
    {
        record.Load();
        Assert.False(record.Beat(SpeedRecord.LowestKmh));
        Assert.True(record.Beat(130.7f));
        record.Pending = true;
        // While a wait is pending Beat returns false, yet the record still rises, to 142.9 without
        // its fraction.
        Assert.False(record.Beat(142.9f));
        Assert.Equal(142, record.Kmh);
        Assert.Equal(0, Preferences.GetInt(PrefKeys.SpeedRecord));

        record.Store();
        Assert.Equal((142, false), (Preferences.GetInt(PrefKeys.SpeedRecord), record.Pending));
        Preferences.SetInt(PrefKeys.SpeedRecord, 1);
        // With nothing pending Store must not write, so the planted 1 survives.
        record.Store();
        Assert.Equal(1, Preferences.GetInt(PrefKeys.SpeedRecord));
        Assert.True(record.Beat(142.5f));
    }
}
