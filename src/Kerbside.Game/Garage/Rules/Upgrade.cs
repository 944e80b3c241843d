using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

/// <summary>
/// One part of a car that can be upgraded: its key among <see cref="CarKeys"/>, the price of its first level, and its top level.
/// </summary>
public sealed record Upgrade(string Key, int PriceUnit, int MaxLevel)
{
    public int Level(string carID) => TheManager.UpgradeLevel(carID, Key);

    /// <summary>Each level costs one unit more than the last.</summary>
    public int NextPrice(string carID) => PriceUnit * TheManager.currentCarLevel * (Level(carID) + 1);

    public bool IsMaxed(string carID) => Level(carID) >= MaxLevel;

    /// <summary>Takes the next level's price and saves the level; false at the top level or when the cash falls short.</summary>
    public bool TryBuy(string carID)
    {
        if (IsMaxed(carID) || !Wallet.TryPay(NextPrice(carID)))
        {
            return false;
        }

        Preferences.SetInt(carID + Key, Level(carID) + 1);
        return true;
    }
}
