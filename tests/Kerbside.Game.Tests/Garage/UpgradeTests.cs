/*
 * Checks what an Upgrade costs, where its level is saved and how it changes the PerformanceFigures
 * of the current car. Two cars with the same stock figures are registered, so a level saved for
 * the wrong one would show. The car 030 must be chosen in the constructor, because OfCurrentCar
 * takes no id.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Garage;

namespace Kerbside.Game.Tests.Garage;

public sealed class UpgradeTests : EngineTest
{
    private static readonly Upgrade Engine = new(CarKeys.EngineLevel, PriceUnit: 400, MaxLevel: 20);

    public UpgradeTests()
    {
        foreach (string id in (string[])["010", "030"])
        {
            Content.Register(ContentPaths.Stock(id), () => new StockCarProperties
            {
                carID = id,
                stockTopSpeed = 180f,
                stockHandling = 0.4f,
                stockOffroad = 0.3f,
            });
        }

        GameSetup.CarLevel(1);
        Purchases.ChooseCar("030");
    }

    // The key is spelled out: renaming it in the code would cost players their upgrades.
    [Theory]
    [InlineData(0, 400, true, 1, 0)]
    [InlineData(2, 1199, false, 2, 1199)]
    [InlineData(2, 1200, true, 3, 0)]
    [InlineData(19, 9000, true, 20, 1000)]
    [InlineData(20, 9000, false, 20, 9000)]
    public void EachLevelCostsAUnitMoreThanTheLastUpToTheTop(int level, int cash, bool bought, int levelAfter, int cashLeft)
    {
        Preferences.SetInt("030CurrentEngineLevel", level);
        Wallet.Earn(cash);

        Assert.Equal(bought, Engine.TryBuy("030"));

        Assert.Equal((levelAfter, cashLeft), (Preferences.GetInt("030CurrentEngineLevel"), Wallet.Cash));
        Assert.Equal(levelAfter == 20, Engine.IsMaxed("030"));
        // Levels are kept per car, under its id.
        Assert.False(Preferences.Has("010CurrentEngineLevel"));
    }

    [Fact]
    public void TheBarsShowWhatALevelAddsAndNitroOnlyFillsTheSpeedBar()
    {
        Wallet.Earn(100_000);
        // Figures are taken before, between and after the purchases, so each difference comes from
        // known upgrades.
        PerformanceFigures stock = PerformanceFigures.OfCurrentCar();

        Assert.True(Engine.TryBuy("030"));
        Assert.True(new Upgrade(CarKeys.TireLevel, 250, 20).TryBuy("030"));
        PerformanceFigures tuned = PerformanceFigures.OfCurrentCar();
        Assert.True(new Upgrade(CarKeys.NitroLevel, 500, 20).TryBuy("030"));
        PerformanceFigures nitro = PerformanceFigures.OfCurrentCar();

        Assert.Equal(("180", "6", "3"), (stock.Speed.Text, stock.Handling.Text, stock.Offroad.Text));
        // One engine level adds 3 to the top speed; one tire level adds a sixth to handling and
        // two thirds to offroad.
        Assert.Equal(("183", "6.166667", "3.666667"), (tuned.Speed.Text, tuned.Handling.Text, tuned.Offroad.Text));
        // The speed bar starts at 150 and spans 400, so 180 fills 30 parts of it and 183 fills 33.
        Assert.Equal(30f / 400f, stock.Speed.Fill, 0.0001f);
        Assert.Equal(33f / 400f, tuned.Speed.Fill, 0.0001f);
        // Replacing just the speed fill must make the two records equal, which proves that nitro
        // changes no text and no other bar.
        Assert.Equal(tuned with { Speed = (tuned.Speed.Text, nitro.Speed.Fill) }, nitro);
        Assert.Equal(tuned.Speed.Fill + (1f / 50f), nitro.Speed.Fill, 0.0001f);
    }
}
