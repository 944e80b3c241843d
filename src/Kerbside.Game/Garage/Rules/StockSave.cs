/*
 * Fills a car's preference keys, each the car id followed by a name from CarKeys, with its factory
 * look and tuning. Values come from the StockCarProperties passed in, or from fixed defaults where
 * the code takes none from it. Write reads nothing back first, so running it on a car that already
 * has keys replaces its paint, parts and stance.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

/// <summary>Writes a new car's keys: its factory look, with no upgrades and no underglow.</summary>
public static class StockSave
{
    public const string NoSticker = "000";

    private const string FirstPart = "010";

    public static void Write(string id, StockCarProperties stock)
    {
        // The coats go through PaintCoat, as a bought paint job does in Workshop, so both reach a
        // part's keys by the same Save.
        foreach (PaintedPart part in PaintedPart.All)
        {
            PaintCoat.Stock(stock, part).Save(id, part);
        }

        Preferences.SetColor(id + CarKeys.InteriorColor, stock.stockInteriorColor);
        Preferences.SetColor(id + CarKeys.WindowColor, stock.stockWindowColor);
        Preferences.SetString(id + CarKeys.VinylType, VinylFamilies.Plain);
        Preferences.SetString(id + CarKeys.VinylName, VinylFamilies.None);
        Preferences.SetColor(id + CarKeys.VinylColor, Color.White);

        Preferences.SetString(id + CarKeys.RimID, stock.stockRimID);
        Preferences.SetString(id + CarKeys.TireSizeID, stock.stockTireSizeID);
        // Camber and height are stored as the values themselves, not as shares of the largest;
        // Workshop multiplies its slider shares out before it writes these same keys.
        Preferences.SetFloat(id + CarKeys.Camber, stock.stockCamber);
        Preferences.SetFloat(id + CarKeys.SuspensionHeight, stock.stockSuspensionHeight);

        Preferences.SetString(id + CarKeys.SpoilerID, FirstPart);
        Preferences.SetString(id + CarKeys.RoofScoopID, FirstPart);
        Preferences.SetString(id + CarKeys.TireSideID, FirstPart);
        Preferences.SetString(id + CarKeys.TireType, PartPaths.StandardTires);
        Preferences.SetString(id + CarKeys.WindowStickerID, NoSticker);
        Preferences.SetString(id + CarKeys.WindowStickerType, "First");
        Preferences.SetColor(id + CarKeys.WindowStickerColor, Color.White);
        Preferences.SetString(id + CarKeys.BuildType, "Street");
        Preferences.SetFloat(id + CarKeys.Weight, stock.weight);
        Preferences.SetFloat(id + CarKeys.ViewDistance, stock.stockCarViewDistance);
        Preferences.SetFloat(id + CarKeys.PointMultiplier, stock.stockLevelPointMultiplier);
    }
}
