/*
 * Checks how a car's stock figures, saved choices and upgrades combine, and how payments change
 * the balances. The constructor registers car 010 as content, Stock reads it back through
 * TheManager, and each test then writes preferences and compares what the game code stores or
 * derives. Registration has to come first, because Stock assumes that the lookup succeeds.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Garage;

namespace Kerbside.Game.Tests.Core;

public sealed class CarStateTests : EngineTest
{
    public CarStateTests() => Content.Register(ContentPaths.Stock("010"), () => new StockCarProperties
    {
        carID = "010",
        stockRimID = "040",
        stockColor = Color.Red,
        stockRoofColor = Color.Black,
        stockBodySoftness = 0.8f,
        stockSuspensionHeight = 0.5f,
        stockTopSpeed = 180f,
        stockHandling = 0.4f,
    });

    private static StockCarProperties Stock => TheManager.StockOf("010")!;

    // The keys are spelled out: renaming one in the code would cost players their cars.
    [Fact]
    public void ANewCarIsSavedUnderItsIdWithoutUpgradesOrUnderglow()
    {
        StockSave.Write("010", Stock);

        Assert.Equal(Color.Red, Preferences.GetColor("010CurrentHoodColor"));
        Assert.Equal(Color.Black, Preferences.GetColor("010CurrentRoofColor"));
        Assert.Equal(0.8f, Preferences.GetFloat("010CurrentBodySoftness"));
        // The stock properties above set neither the caliper softness nor the vinyl, so 0.97 and
        // 000 are supplied by the save code itself.
        Assert.Equal(0.97f, Preferences.GetFloat("010CurrentCaliperSoftness"));
        Assert.Equal(0.5f, Preferences.GetFloat("010CurrentSuspensionHeightValue"));
        Assert.Equal("040", Preferences.GetString("010CurrentRimID"));
        Assert.Equal("000", Preferences.GetString("010CurrentVinylName"));
        Assert.False(Preferences.Has("010CurrentEngineLevel") || Preferences.Has("010CarLedEnabled"));
    }

    [Fact]
    public void ASaveThatNamesMissingContentFallsBackWithAWarning()
    {
        Preferences.SetString("CurrentCarID", "999");
        Preferences.SetString("010CurrentRimID", "999");

        // Neither car 999 nor rim 999 is registered, so each lookup falls back separately and adds
        // one message, two in all.
        Assert.Equal(("010", "040"), (TheManager.SavedCarID(), TheManager.SavedRimID(Stock)));
        Assert.Equal(2, Messages.Count);
    }

    [Fact]
    public void UpgradesAddToTheStockFiguresOnceHoweverOftenTheyAreRead()
    {
        Purchases.ChooseCar("010");
        Preferences.SetInt("010CurrentEngineLevel", 10);
        Preferences.SetInt("010CurrentTurboLevel", 5);
        Preferences.SetInt("010CurrentTireLevel", 6);

        TheManager.GetNormalizedPerformanceValues();
        // The second call is the point of the test: the upgrades add 40 to the stock 180, and a
        // sum built on the previous result would pass 220.
        TheManager.GetNormalizedPerformanceValues();

        Assert.Equal(220f, TheManager.maxSpeedToSet);
        Assert.Equal(0.7f, TheManager.steerHelperToSet, 0.0001f);
        Assert.Equal(0.4f, TheManager.normalizedOffroad, 0.0001f);
    }

    /// <summary>
    /// A price equal to the balance is paid and leaves zero, one more is refused, and a negative
    /// price is refused instead of adding money. Only the chosen currency changes.
    /// </summary>
    [Theory]
    [InlineData(500, false, true, 0, 20)]
    [InlineData(501, false, false, 500, 20)]
    [InlineData(-5, false, false, 500, 20)]
    [InlineData(15, true, true, 500, 5)]
    [InlineData(21, true, false, 500, 20)]
    public void NoPaymentOverdrawsABalance(int price, bool inDiamonds, bool paid, int cashLeft, int diamondsLeft)
    {
        Wallet.Earn(500);
        Wallet.Earn(20, inDiamonds: true);

        Assert.Equal(paid, Wallet.TryPay(price, inDiamonds));
        Assert.Equal((cashLeft, diamondsLeft), (Preferences.GetInt("Cash"), Preferences.GetInt("Diamond")));
    }
}
