/*
 * Works out performance figures for the car that currentCarID names, from its stock properties and
 * its saved upgrade levels. GetNormalizedPerformanceValues is the full path: it sets the stock
 * figures, adds the upgrades, scales the results and copies the car's descriptive fields. The
 * results stay in static fields, so they describe the car of the last call until the path is run
 * again.
 */
namespace Kerbside.Game.Core;

// The figures of the garage's three bars. They are for show: on the road only the nitro level counts.
public static partial class TheManager
{
    /// <summary>
    /// UpgradeLevel clamps to this, so a stored 25 counts as 20 and a negative level as 0.
    /// </summary>
    public const int HighestUpgradeLevel = 20;

    public static int currentEngineLevel;
    public static int currentTransmissionLevel;
    public static int currentTurboLevel;
    public static int currentTireLevel;
    public static int currentSuspensionLevel;
    public static int currentNitroLevel;

    public static float engineTorqueToSet;
    public static float maxSpeedToSet;
    public static float steerHelperToSet;
    public static float currentOffroadAbility;
    public static float gearDelayToSet;
    public static float turboToSet;
    public static float extraNosToSet;
    public static float transmissionBarMultiplier;

    // How full the bars are. They may run past 1.
    public static float normalizedTorque;
    public static float normalizedHandling;
    public static float normalizedOffroad;

    public static string currentDriveline = "";
    public static string currentCarType = "";
    public static string currentFuelType = "";
    public static float currentWeight;

    /// <summary>A car's saved level of the upgrade with that key of <see cref="CarKeys"/>.</summary>
    public static int UpgradeLevel(string carID, string key) =>
        Math.Clamp(Preferences.GetInt(carID + key), 0, HighestUpgradeLevel);

    /// <summary>
    /// Refreshes the levels alone; the figures built on them change only when GetPerformanceValues
    /// runs.
    /// </summary>
    public static void GetCurrentPerformanceValues()
    {
        currentEngineLevel = UpgradeLevel(currentCarID, CarKeys.EngineLevel);
        currentTransmissionLevel = UpgradeLevel(currentCarID, CarKeys.TransmissionLevel);
        currentTurboLevel = UpgradeLevel(currentCarID, CarKeys.TurboLevel);
        currentTireLevel = UpgradeLevel(currentCarID, CarKeys.TireLevel);
        currentSuspensionLevel = UpgradeLevel(currentCarID, CarKeys.SuspensionLevel);
        currentNitroLevel = UpgradeLevel(currentCarID, CarKeys.NitroLevel);
    }

    /// <summary>
    /// Assigns rather than adds, which clears away upgrades that an earlier pass put on top.
    /// </summary>
    public static void GetStockPerformanceValues()
    {
        StockCarProperties stock = CurrentStock();
        engineTorqueToSet = stock.stockTorque;
        maxSpeedToSet = stock.stockTopSpeed;
        steerHelperToSet = stock.stockHandling + 0.2f;
        currentOffroadAbility = stock.stockOffroad;
        gearDelayToSet = stock.stockGearDelay;
    }

    /// <summary>Adds the upgrades to the figures that <see cref="GetStockPerformanceValues"/> has just set.</summary>
    public static void GetPerformanceValues()
    {
        GetCurrentPerformanceValues();
        float engine = currentEngineLevel;
        float transmission = currentTransmissionLevel;
        float turbo = currentTurboLevel;
        float tires = currentTireLevel;
        float suspension = currentSuspensionLevel;

        // These sums add to the fields in place, so a second pass without the stock step between
        // would count the upgrades twice. Engine 10 and turbo 5 add 900 + 200 = 1100 of torque.
        engineTorqueToSet += (90f * engine) + (40f * turbo);
        maxSpeedToSet += (3f * engine) + (2f * turbo) + transmission;
        gearDelayToSet -= transmission / 30f;
        steerHelperToSet += (transmission / 60f) + (suspension / 70f) + (tires / 60f);
        currentOffroadAbility += (transmission / 20f) + (suspension / 25f) + (tires / 15f);
        // The turbo, transmission bar and nitro figures have no stock share and are assigned
        // outright.
        turboToSet = turbo / 14f;
        transmissionBarMultiplier = transmission * 0.01f;
        extraNosToSet = currentNitroLevel / 40f;
    }

    public static void GetNormalizedPerformanceValues()
    {
        GetStockPerformanceValues();
        GetPerformanceValues();
        // Taken from the top speed, not from engineTorqueToSet: 150 gives 0 and 550 gives 1,
        // before nitro adds up to 0.4. A speed of 350 with nitro level 10 gives 0.5 + 0.2 = 0.7.
        normalizedTorque = ((maxSpeedToSet - 150f) / 400f) + (currentNitroLevel / 50f);
        // The transmission counts twice here, once inside steerHelperToSet and once through its
        // own multiplier.
        normalizedHandling = (steerHelperToSet / 1.5f) + transmissionBarMultiplier;
        normalizedOffroad = currentOffroadAbility;

        StockCarProperties stock = CurrentStock();
        currentCarType = stock.carType;
        currentFuelType = stock.fuelType;
        currentWeight = stock.weight;
        // Has to follow GetPerformanceValues, which loads the transmission level that this reads.
        currentDriveline = defaultDrivelineTransmission();
    }

    /// <summary>
    /// Depends on the transmission level alone: 0 and 1 give FWD, 2 to 9 RWD, and 10 upward AWD.
    /// </summary>
    public static string defaultDrivelineTransmission() => currentTransmissionLevel switch
    {
        < 2 => "FWD",
        < 10 => "RWD",
        _ => "AWD",
    };

    /// <summary>
    /// An unknown car ends in an exception that names it, so the callers need no null check.
    /// </summary>
    private static StockCarProperties CurrentStock() =>
        StockOf(currentCarID) ?? throw new InvalidOperationException($"There is no car \"{currentCarID}\".");
}
