using Kerbside.Game.Core;
using static Kerbside.Game.Garage.UIManagerMenu;

namespace Kerbside.Game.Garage;

/// <summary>What the workshop sells, what each item costs, and what buying it writes into the car's keys.</summary>
public static class Workshop
{
    private const int FullPaintPrice = 2000;
    private const int PartPaintPrice = 1000;
    private const int CaliperPaintPrice = 800;
    private const int InteriorPrice = 2000;
    private const int LedPrice = 800;
    private const int StancePrice = 3000;
    private const int RimPrice = 2000;

    /// <summary>Multiplied by the car's level.</summary>
    private const int VinylPrice = 2500;

    /// <summary>The price of an item that the workshop's buttons open; an item that none opens has none.</summary>
    public static int PriceOf(CustomizeType item) => item switch
    {
        CustomizeType.FULL_BODY_PAINT => FullPaintPrice,
        CustomizeType.HOOD_PAINT or CustomizeType.ROOF_PAINT or CustomizeType.RIMS_PAINT => PartPaintPrice,
        CustomizeType.CALIPER_PAINT => CaliperPaintPrice,
        CustomizeType.INTERIOR_PAINT => InteriorPrice,
        CustomizeType.LEDS => LedPrice,
        CustomizeType.TUNING_STANCE => StancePrice,
        CustomizeType.RIMS => RimPrice,
        CustomizeType.PLAIN_VINYLS or CustomizeType.COLORFUL_VINYLS or CustomizeType.CAMOUFLAGE_VINYLS =>
            TheManager.paintPrice(VinylPrice),
        _ => throw new ArgumentOutOfRangeException(nameof(item), item, "The workshop does not sell this item."),
    };

    /// <summary>The folder of a vinyl list; null for an item that is not a vinyl.</summary>
    public static string? VinylFamilyOf(CustomizeType item) => item switch
    {
        CustomizeType.PLAIN_VINYLS => VinylFamilies.Plain,
        CustomizeType.COLORFUL_VINYLS => VinylFamilies.Colorful,
        CustomizeType.CAMOUFLAGE_VINYLS => VinylFamilies.Camouflage,
        _ => null,
    };

    /// <summary>
    /// False in the views that only lead to others, so that a second yes finds nothing to charge for. The rims' view sells
    /// only rims that differ from the car's, which is asked only there.
    /// </summary>
    public static bool Sells(string view, Func<bool> rimsDiffer) => view switch
    {
        MenuViews.Rims => rimsDiffer(),
        MenuViews.Painting or MenuViews.Vinyls or MenuViews.Leds or MenuViews.Interiors or MenuViews.TuningStance => true,
        _ => false,
    };

    /// <summary>Whether the rim on show differs from the car's, or its size does in a rim that comes in sizes.</summary>
    public static bool RimsDiffer(StockCarProperties car, string rimID, int size) =>
        rimID != TheManager.SavedRimID(car)
        || (RimSizeUtility.SupportsSize(rimID) && size != RimSizeUtility.GetSavedSize(car));

    /// <summary>Takes the price and writes the choice into the car's keys; false when the cash does not cover it.</summary>
    public static bool Buy(int price, string carID, StockCarProperties car, CustomizeType item, WorkshopChoice choice)
    {
        if (!Wallet.TryPay(price))
        {
            return false;
        }

        Save(carID, car, item, choice);
        return true;
    }

    private static void Save(string id, StockCarProperties car, CustomizeType item, WorkshopChoice choice)
    {
        switch (item)
        {
            case CustomizeType.RIMS:
                TheManager.currentRimID = choice.RimID;
                Preferences.SetString(id + CarKeys.RimID, choice.RimID);
                if (RimSizeUtility.SupportsSize(choice.RimID))
                {
                    RimSizeUtility.Save(car, choice.RimSize);
                }

                break;
            case CustomizeType.TUNING_STANCE:
                Preferences.SetFloat(id + CarKeys.Camber, choice.CamberShare * TheManager.LargestCamber);
                Preferences.SetFloat(id + CarKeys.SuspensionHeight, choice.HeightShare * TheManager.LargestHeight);
                break;
            case CustomizeType.INTERIOR_PAINT:
                Preferences.SetColor(id + CarKeys.InteriorColor, choice.Color);
                break;
            case CustomizeType.WINDOW_TINT:
                Preferences.SetColor(id + CarKeys.WindowColor, choice.Color);
                break;
            case CustomizeType.LEDS:
                Preferences.SetColor(id + CarKeys.LedColor, choice.Color);
                Preferences.SetInt(id + CarKeys.LedEnabled, 1);
                break;
            case var _ when VinylFamilyOf(item) is { } family:
                Preferences.SetString(id + CarKeys.VinylType, family);
                Preferences.SetString(id + CarKeys.VinylName, choice.VinylName);
                Preferences.SetColor(id + CarKeys.VinylColor, choice.Color);
                break;
            case var _ when PaintJob.For(item) is { } job:
                PaintCoat coat = new(choice.Color, choice.Softness, job.Metallic);
                Array.ForEach(job.Parts, part => coat.Save(id, part));
                break;
        }
    }
}
