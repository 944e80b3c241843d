namespace Kerbside.Game.Core;

/// <summary>The state of the player's car and of the drive to come. It lasts from garage to road and back.</summary>
public static partial class TheManager
{
    /// <summary>The car that every player owns.</summary>
    public const string FirstCarID = "010";

    /// <summary>The car that the garage shows, or showed last.</summary>
    public static string currentCarID = "";

    /// <summary>Multiplies the prices of vinyls and upgrades.</summary>
    public static int currentCarLevel;

    public static string currentRimID = "";
    public static string currentTireSizeID = "";
    public static string currentPlayerName = "";

    /// <summary>The sky's hour, carried between the scenes; 0 until the garage first opens.</summary>
    public static float theGameHour;

    /// <summary>Whether the next drive has traffic.</summary>
    public static bool trafficMode;

    public static SceneObject? currentEventParent;

    /// <summary>The selected car's id. One that the game has no car for is replaced by the first car, in the save too.</summary>
    public static string SavedCarID()
    {
        string id = Preferences.GetString(PrefKeys.CurrentCarID);
        if (StockOf(id) is not null)
        {
            return id;
        }

        Log.Warning($"The saved car \"{id}\" does not exist; taking \"{FirstCarID}\".");
        Preferences.SetString(PrefKeys.CurrentCarID, FirstCarID);
        return FirstCarID;
    }

    /// <summary>The id of the car's saved rim, or of its stock rim when none is saved or the saved one does not exist.</summary>
    public static string SavedRimID(StockCarProperties stock)
    {
        string id = Preferences.GetString(stock.carID + CarKeys.RimID);
        if (id.Length > 0 && !Content.Has(ContentPaths.Rim(id)))
        {
            Log.Warning($"The saved rim \"{id}\" does not exist; taking the stock rim.");
            Preferences.SetString(stock.carID + CarKeys.RimID, stock.stockRimID);
            return stock.stockRimID;
        }

        return id.Length > 0 ? id : stock.stockRimID;
    }

    /// <summary>A car's catalogue entry; null when the game has no such car.</summary>
    public static StockCarProperties? StockOf(string carID) => Content.Load<StockCarProperties>(ContentPaths.Stock(carID));
}
