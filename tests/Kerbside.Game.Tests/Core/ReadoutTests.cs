using Kerbside.Game.Core;

namespace Kerbside.Game.Tests.Core;

/// <summary>Sums, distances and speeds read alike wherever they stand, in either unit.</summary>
public sealed class ReadoutTests : EngineTest
{
    [Fact]
    public void SumsAreWholeAndGroupedInThreesUnlessPlain()
    {
        Assert.Equal(
            ["0", "1,000", "1,234,567", "$10,000", "211,000$", "+1,200", "2,501", "12000", "2501"],
            [
                MoneyText.Amount(0), MoneyText.Amount(1000), MoneyText.Amount(1234567), MoneyText.Dollars(10000),
                MoneyText.CompactDollars(211000), MoneyText.Gain(1200), MoneyText.Amount(2500.6f), MoneyText.Plain(12000),
                MoneyText.Plain(2500.6f),
            ]);
    }

    [Fact]
    public void DistancesAreWholeMetres() =>
        Assert.Equal(["1,234 m", "0 m", "25M"], [DistanceText.Metres(1234.4f), DistanceText.Metres(0.2f), DistanceText.CompactMetres(25)]);

    /// <summary>A photograph must never read lower than the limit that it beat, nor a miss higher than the one it missed.</summary>
    [Theory]
    [InlineData(false, 89.6f, "90 KMH", "89 KMH", "90 KMH", "90KMH")]
    [InlineData(false, 0f, "0 KMH", "0 KMH", "0 KMH", "0KMH")]
    [InlineData(true, 160f, "99 MPH", "99 MPH", "100 MPH", "99MPH")]
    public void SpeedsReadInTheChosenUnitRoundedTowardsTheirPurpose(
        bool miles, float kmh, string nearest, string miss, string capture, string compact)
    {
        SpeedUnitSettings.SetMiles(miles);
        Assert.Equal(
            [nearest, miss, capture, compact],
            [
                SpeedText.Of(kmh), SpeedText.Of(kmh, SpeedText.Rounding.Down), SpeedText.Of(kmh, SpeedText.Rounding.Up),
                SpeedText.Compact(kmh),
            ]);
    }
}
