/*
 * Carries a colour with its softness and metal between the preferences, a car's stock figures and
 * a material. Saved and Stock build a coat, Save writes one under the keys that Saved reads, and
 * ApplyTo puts it on a material.
 */
namespace Kerbside.Game.Core;

/// <summary>One coat of paint. Softness (gloss) and metal run from 0 to 1.</summary>
public readonly record struct PaintCoat(Color Color, float Softness, float Metallic)
{
    private const float StockCaliperSoftness = 0.97f;
    private const float StockCaliperMetallic = 0.5f;

    /// <summary>
    /// Clamped on reading, so a stored softness of 1.4 comes back as 1.
    /// </summary>
    public static PaintCoat Saved(string carID, PaintedPart part) => new(
        Preferences.GetColor(carID + part.ColorKey),
        Maths.Clamp01(Preferences.GetFloat(carID + part.SoftnessKey)),
        Maths.Clamp01(Preferences.GetFloat(carID + part.MetallicKey)));

    public static PaintCoat Stock(StockCarProperties stock, PaintedPart part)
    {
        if (part == PaintedPart.Rim)
        {
            return new PaintCoat(stock.stockRimColor, stock.stockRimSoftness, stock.stockRimMetallic);
        }

        // The roof has a stock colour of its own but shares the body's softness and metal.
        Color panel = part == PaintedPart.Roof ? stock.stockRoofColor : stock.stockColor;
        return part == PaintedPart.Caliper
            ? new PaintCoat(stock.stockCaliperColor, StockCaliperSoftness, StockCaliperMetallic)
            : new PaintCoat(panel, stock.stockBodySoftness, stock.stockBodyMetallic);
    }

    public void Save(string carID, PaintedPart part)
    {
        Preferences.SetColor(carID + part.ColorKey, Color);
        Preferences.SetFloat(carID + part.SoftnessKey, Softness);
        Preferences.SetFloat(carID + part.MetallicKey, Metallic);
    }

    public void ApplyTo(Material material, float glossFactor)
    {
        material.Color = Color;
        material.Glossiness = Softness * glossFactor;
        // The floor acts on the material only: metal 0 paints as 0.1, while the coat still holds 0
        // and saves 0.
        material.Metallic = Math.Max(Metallic, TheManager.PaintMetallic);
    }
}
