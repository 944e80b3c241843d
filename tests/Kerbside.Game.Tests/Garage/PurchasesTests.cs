/*
 * Buys cars and characters through Purchases and checks the Wallet, the saved keys and the current
 * choice afterwards. The constructor registers three stock cars: a free one, one priced in cash
 * and one in diamonds, which Stock then looks up by id. Balances are compared exactly, so each
 * test needs to start with an empty Wallet and no saved purchases.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Garage;

namespace Kerbside.Game.Tests.Garage;

public sealed class PurchasesTests : EngineTest
{
    public PurchasesTests()
    {
        Register("010", price: 0, inDiamonds: false);
        Register("030", price: 24_000, inDiamonds: false);
        Register("240", price: 300, inDiamonds: true);
    }

    // The keys are spelled out: renaming one in the code would cost players their cars.
    [Theory]
    [InlineData("030", 24_000, 0, true, 0, 0)]
    [InlineData("030", 23_999, 500, false, 23_999, 500)]
    [InlineData("240", 30_000, 300, true, 30_000, 0)]
    [InlineData("240", 30_000, 299, false, 30_000, 299)]
    public void ACarIsChargedOnceAndComesChosenAsItLeftTheFactory(
        string id, int cash, int diamonds, bool bought, int cashLeft, int diamondsLeft)
    {
        // Gives the failed purchases a known car that must stay chosen.
        Purchases.ChooseCar("010");
        Wallet.Earn(cash);
        Wallet.Earn(diamonds, inDiamonds: true);

        Assert.Equal(bought, Purchases.BuyCar(Stock(id)));
        // Refused in every row, either because the car is now owned or because the money is still
        // short, so the balances below show a single charge.
        Assert.False(Purchases.BuyCar(Stock(id)));

        Assert.Equal((cashLeft, diamondsLeft), (Wallet.Cash, Wallet.Diamonds));
        Assert.Equal(bought, Purchases.OwnsCar(id));
        Assert.Equal(bought ? id : "010", Preferences.GetString("CurrentCarID"));
        // A bought car starts with the rim its stock record names, here 070.
        Assert.Equal(bought ? "070" : "", Preferences.GetString(id + "CurrentRimID"));
        Assert.Equal(bought, TheManager.currentCarID == id);
    }

    [Fact]
    public void ACharacterIsChargedOnceInItsCurrencyAndOnlyAnOwnedOneIsChosen()
    {
        MenuCharacterInfo ziggy = CharacterCatalog.CreateRecords().Single(person => person.id == "020_character");
        Wallet.Earn(5000);
        Wallet.Earn(14, inDiamonds: true);

        // The character costs 15 diamonds: 14 are not enough, and the 5000 cash does not help.
        Assert.False(Purchases.BuyCharacter(ziggy.id, ziggy));
        Wallet.Earn(6, inDiamonds: true);
        Assert.True(Purchases.BuyCharacter(ziggy.id, ziggy));
        Assert.False(Purchases.BuyCharacter(ziggy.id, ziggy));

        // 14 and 6 make 20 diamonds, less one charge of 15; the repeated purchase took nothing.
        Assert.Equal((5000, 5), (Wallet.Cash, Wallet.Diamonds));
        Assert.Equal(1, Preferences.GetInt("020_character"));
    }

    [Fact]
    public void AFreshSaveOwnsTheStartersAndTheGiftIsPaidOnce()
    {
        Purchases.GiveStarters(Stock("010"));
        Preferences.SetInt("MainGarageOpenedNew", 1);

        Assert.True(Purchases.TakeUpdateGift());
        Assert.False(Purchases.TakeUpdateGift());

        Assert.Equal(("010", "000_character"), (TheManager.SavedCarID(), CharacterCatalog.SelectedId));
        Assert.True(Purchases.OwnsCar("010") && Purchases.OwnsCharacter("000_character"));
        // OwnedCars filters the ids it is given, so the unbought 240 and 030 drop out.
        Assert.Equal(["010"], Purchases.OwnedCars(["240", "030", "010"]));
        // The gift is 100,000 cash and 100 diamonds, and the second call must not add to it.
        Assert.Equal((100_000, 100), (Wallet.Cash, Wallet.Diamonds));
    }

    [Fact]
    public void WorthCountsADiamondAsAThousandAndEachOwnedCarAtItsPrice()
    {
        Wallet.Earn(1500);
        Wallet.Earn(300, inDiamonds: true);
        Assert.True(Purchases.BuyCar(Stock("240")));
        // Ownership is a 1 saved under the car's bare id, so this car becomes owned without a
        // charge.
        Preferences.SetInt("030", 1);

        List<string> owned = Purchases.OwnedCars(["010", "030", "240"]);

        Assert.Equal(["030", "240"], owned);
        // The 300 diamonds went into the car, which counts at 300 times 1000; 1500 is the cash
        // still held. The car 010 is left out, as nothing gave it to the player here.
        Assert.Equal(1500 + 24_000 + 300_000, Purchases.Worth(owned));
    }

    private static StockCarProperties Stock(string id) => TheManager.StockOf(id)!;

    private static void Register(string id, int price, bool inDiamonds) => Content.Register(
        ContentPaths.Stock(id), () => new StockCarProperties
        {
            carID = id,
            price = price,
            diamondPrice = inDiamonds,
            stockRimID = "070",
            stockColor = Color.Red,
        });
}
