using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

/// <summary>
/// What the player owns and has chosen, and buying cars and characters from the <see cref="Wallet"/>. A car or a
/// character is owned when the save holds a mark under its id.
/// </summary>
public static class Purchases
{
    public const int GiftCash = 100000;
    public const int GiftDiamonds = 100;

    /// <summary>What a diamond is worth in cash, to a player who adds up what they have.</summary>
    public const long CashPerDiamond = 1000;

    public static bool OwnsCar(string carID) => Preferences.GetInt(carID) != 0;

    public static bool OwnsCharacter(string id) => Preferences.GetInt(id) == 1;

    /// <summary>
    /// Takes the car's price and gives the player the car as it leaves the factory, chosen; false when it is owned or too dear.
    /// </summary>
    public static bool BuyCar(StockCarProperties car)
    {
        if (OwnsCar(car.carID) || !Wallet.TryPay(car.price, car.diamondPrice))
        {
            return false;
        }

        Preferences.SetInt(car.carID, 1);
        ChooseCar(car.carID);
        StockSave.Write(car.carID, car);
        return true;
    }

    /// <summary>The car that the player drives off in, and that the garage shows first next time.</summary>
    public static void ChooseCar(string carID)
    {
        TheManager.currentCarID = carID;
        Preferences.SetString(PrefKeys.CurrentCarID, carID);
    }

    /// <summary>
    /// Takes the character's price and marks the id that it is shown by as owned; false when it is owned or too dear.
    /// </summary>
    public static bool BuyCharacter(string id, MenuCharacterInfo character)
    {
        if (OwnsCharacter(id) || !Wallet.TryPay(character.price, character.diamondPrice))
        {
            return false;
        }

        Preferences.SetInt(id, 1);
        return true;
    }

    /// <summary>Saved at once: the choice outlives a game that is closed from the garage.</summary>
    public static void ChooseCharacter(string id)
    {
        Preferences.SetString(PrefKeys.CurrentCharacterID, id);
        Preferences.Save();
    }

    /// <summary>What every player starts with, chosen: the first car as it leaves the factory, and the first character.</summary>
    public static void GiveStarters(StockCarProperties firstCar)
    {
        Preferences.SetString(PrefKeys.CurrentCarID, firstCar.carID);
        Preferences.SetString(PrefKeys.CurrentCharacterID, CharacterCatalog.DefaultId);
        Preferences.SetInt(CharacterCatalog.DefaultId, 1);
        Preferences.SetInt(firstCar.carID, 1);
        StockSave.Write(firstCar.carID, firstCar);
    }

    /// <summary>Pays the gift that an update leaves in the save, once; false when there is none.</summary>
    public static bool TakeUpdateGift()
    {
        if (Preferences.GetInt(PrefKeys.UpdateGift) <= 0)
        {
            return false;
        }

        Wallet.Earn(GiftCash);
        Wallet.Earn(GiftDiamonds, inDiamonds: true);
        Preferences.SetInt(PrefKeys.UpdateGift, 0);
        return true;
    }

    /// <summary>Those of the cars that the player owns, in their order.</summary>
    public static List<string> OwnedCars(List<string> carIDs) => carIDs.FindAll(OwnsCar);

    /// <summary>The balances and the price of each car owned, all in cash.</summary>
    public static long Worth(List<string> ownedCars) =>
        (Wallet.Diamonds * CashPerDiamond) + Wallet.Cash + ownedCars.Sum(WorthOfCar);

    private static long WorthOfCar(string carID) =>
        TheManager.StockOf(carID) is { } stock ? stock.price * (stock.diamondPrice ? CashPerDiamond : 1) : 0;
}
