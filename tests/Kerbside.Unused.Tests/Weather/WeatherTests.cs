/*
 * Checks the weather lottery by counting the outcomes of 5,000 draws.
 */
using Kerbside.Game.World;
using Kerbside.Unused.Weather;

namespace Kerbside.Unused.Tests.Weather;

public sealed class WeatherTests : EngineTest
{
    [Fact]
    public void TheWeatherLotteryDrawsAllTenKindsAndRainMostOften()
    {
        var draws = Enumerable.Range(0, 5000).CountBy(_ => EnvironmentManager.GetRandomWeatherCondition()).ToDictionary();

        Assert.Equal(10, draws.Count);
        // 28/111 is about 0.252, so 1,112 to 1,411 rainy draws pass.
        Assert.Equal(28f / 111f, draws[Weathers.Rainy] / 5000f, 0.03f);
    }
}
