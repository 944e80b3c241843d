/*
 * Holds the price unit, top level and controls of each upgradable part, and bundles them into one
 * UpgradeTile per part. The Upgrade inside a tile does the work: it reads the level from the car's
 * keys, works out the price and saves a purchase. Tiles are built afresh on each read, so they
 * follow changes to these fields and hold no level of their own.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// The prices and controls of the six parts that can be upgraded.
public sealed partial class UIManagerMenu
{
    /// <summary>
    /// The price of the first level for a car of level 1. It grows with the car's level and with
    /// the level bought: for a level 2 car with engine level 3, the next costs 400 * 2 * 4 = 3200.
    /// </summary>
    public int enginePriceUnit = 400;
    /// <summary>
    /// A part counts as full at this level or above, so lowering it below a level already saved
    /// stops further sales but takes nothing away.
    /// </summary>
    public int engineMaxLevel = TheManager.HighestUpgradeLevel;
    public Button engineButton = null!;
    public Label engineLevelLabel = null!;
    public Label enginePriceLabel = null!;
    public Image engineFillCircle = null!;
    public SceneObject engineMaxObject = null!;

    public int turboPriceUnit = 300;
    public int turboMaxLevel = TheManager.HighestUpgradeLevel;
    public Button turboButton = null!;
    public Label turboLevelLabel = null!;
    public Label turboPriceLabel = null!;
    public Image turboFillCircle = null!;
    public SceneObject turboMaxObject = null!;

    public int tiresPriceUnit = 250;
    public int tiresMaxLevel = TheManager.HighestUpgradeLevel;
    public Button tiresButton = null!;
    public Label tiresLevelLabel = null!;
    public Label tiresPriceLabel = null!;
    public Image tiresFillCircle = null!;
    public SceneObject tiresMaxObject = null!;

    public int transmissionPriceUnit = 300;
    public int transmissionMaxLevel = TheManager.HighestUpgradeLevel;
    public Button transmissionButton = null!;
    public Label transmissionLevelLabel = null!;
    public Label transmissionPriceLabel = null!;
    public Image transmissionFillCircle = null!;
    public SceneObject transmissionMaxObject = null!;

    public int nitroPriceUnit = 500;
    public int nitroMaxLevel = TheManager.HighestUpgradeLevel;
    public Button nitroButton = null!;
    public Label nitroLevelLabel = null!;
    public Label nitroPriceLabel = null!;
    public Image nitroFillCircle = null!;
    public SceneObject nitroMaxObject = null!;

    public int suspensionPriceUnit = 200;
    public int suspensionMaxLevel = TheManager.HighestUpgradeLevel;
    public Button suspensionButton = null!;
    public Label suspensionLevelLabel = null!;
    public Label suspensionPriceLabel = null!;
    public Image suspensionFillCircle = null!;
    public SceneObject suspensionMaxObject = null!;

    /// <summary>
    /// The level label and the price label have the same type and stand side by side, so swapping
    /// them would compile and show each text in the wrong place. The same goes for the tiles below.
    /// </summary>
    private UpgradeTile EngineTile => new(
        new Upgrade(CarKeys.EngineLevel, enginePriceUnit, engineMaxLevel), engineButton,
        engineLevelLabel, enginePriceLabel, engineFillCircle, engineMaxObject);

    /// <summary>
    /// The key decides which saved level is read and raised. One copied from another tile would
    /// make two tiles sell the same upgrade.
    /// </summary>
    private UpgradeTile TurboTile => new(
        new Upgrade(CarKeys.TurboLevel, turboPriceUnit, turboMaxLevel), turboButton,
        turboLevelLabel, turboPriceLabel, turboFillCircle, turboMaxObject);

    private UpgradeTile TiresTile => new(
        new Upgrade(CarKeys.TireLevel, tiresPriceUnit, tiresMaxLevel), tiresButton,
        tiresLevelLabel, tiresPriceLabel, tiresFillCircle, tiresMaxObject);

    private UpgradeTile TransmissionTile => new(
        new Upgrade(CarKeys.TransmissionLevel, transmissionPriceUnit, transmissionMaxLevel), transmissionButton,
        transmissionLevelLabel, transmissionPriceLabel, transmissionFillCircle, transmissionMaxObject);

    /// <summary>
    /// Nitro has the highest unit here: at car level 1 its first two levels cost 500 and 1000.
    /// </summary>
    private UpgradeTile NitroTile => new(
        new Upgrade(CarKeys.NitroLevel, nitroPriceUnit, nitroMaxLevel), nitroButton,
        nitroLevelLabel, nitroPriceLabel, nitroFillCircle, nitroMaxObject);

    /// <summary>
    /// Suspension has the lowest unit: the same two levels cost 200 and 400. This upgrade has its
    /// own level key, apart from the camber and height that the stance view saves.
    /// </summary>
    private UpgradeTile SuspensionTile => new(
        new Upgrade(CarKeys.SuspensionLevel, suspensionPriceUnit, suspensionMaxLevel), suspensionButton,
        suspensionLevelLabel, suspensionPriceLabel, suspensionFillCircle, suspensionMaxObject);
}
