/*
 * Checks that NitroRefill adds 8 units a second for drifting and 15 for flying, summed when both
 * hold, and stops at the tank's capacity.
 */
using Kerbside.Game.Gameplay;

namespace Kerbside.Game.Tests.Gameplay;

public sealed class NitroRefillTests
{
    /// <summary>Half a second into a tank of 100 that holds 50.</summary>
    [Theory]
    [InlineData(false, false, 50f)]
    [InlineData(true, false, 54f)]
    [InlineData(false, true, 57.5f)]
    [InlineData(true, true, 61.5f)]
    public void DriftingAndFlyingEachRefillTheTank(bool drifting, bool airborne, float after) =>
        Assert.Equal(after, new NitroRefill().Fill(50f, 100f, drifting, airborne, seconds: 0.5f), 4);

    /// <summary>
    /// Both refills would take 99 to 122 in one second.
    /// </summary>
    [Fact]
    public void TheTankNeverFillsBeyondItsCapacity() =>
        Assert.Equal(100f, new NitroRefill().Fill(99f, 100f, drifting: true, airborne: true, seconds: 1f));
}
