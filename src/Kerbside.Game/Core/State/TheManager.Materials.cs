/*
 * Holds the paint materials that cars share, and recolours them from a saved look or a car's stock
 * figures. GetMaterials has to run first, because the painting methods use its fields without a
 * null check. SetPartColors and SetStockColors then send panels, rims and calipers through
 * PaintParts, and go on to the interior, the vinyl and the underglow. Both write to the same
 * materials, so the last call decides what is seen.
 */
namespace Kerbside.Game.Core;

// All cars share one set of paint materials, so painting these paints whichever car is on screen.
public static partial class TheManager
{
    /// <summary>Even plain paint has this much metal in it.</summary>
    public const float PaintMetallic = 0.1f;

    /// <summary>From the saved softness to the paint's gloss.</summary>
    public static float softnessMultiplier = 0.92f;

    /// <summary>
    /// Null until GetMaterials has run, although the type does not say so.
    /// </summary>
    public static Material carMainMaterial = null!;
    public static Material hoodMat = null!;
    public static Material roofMat = null!;
    public static Material interiorPaintMat = null!;
    public static Material rimMat = null!;
    public static Material caliperMat = null!;
    public static Material carLedMat = null!;

    // Held only so that they stay loaded from scene to scene.
    public static Material? spoilerMat;
    public static Material? windowMat;
    public static Material? sideBackWindowMat;
    public static Material? tireSideMat;
    public static Material? brakeLightMat;
    public static Material? diskMat;
    public static Material? diskMatDiffuse;
    public static Material? wheelsLOD;

    public static void GetMaterials()
    {
        carMainMaterial = Content.Require<Material>(ContentPaths.BodyMaterial);
        hoodMat = Content.Require<Material>(ContentPaths.HoodMaterial);
        roofMat = Content.Require<Material>(ContentPaths.RoofMaterial);
        interiorPaintMat = Content.Require<Material>(ContentPaths.InteriorMaterial);
        rimMat = Content.Require<Material>(ContentPaths.RimMaterial);
        caliperMat = Content.Require<Material>(ContentPaths.CaliperMaterial);
        carLedMat = Content.Require<Material>(ContentPaths.UnderglowMaterial);

        spoilerMat = Content.Load<Material>(ContentPaths.SpoilerMaterial);
        windowMat = Content.Load<Material>(ContentPaths.WindowMaterial);
        sideBackWindowMat = Content.Load<Material>(ContentPaths.SideBackWindowMaterial);
        tireSideMat = Content.Load<Material>(ContentPaths.TireSideMaterial);
        // Picked by the car ID saved at the time of the call; a later change of car does not reach
        // this field until GetMaterials runs again.
        brakeLightMat = Content.Load<Material>(ContentPaths.BrakeLightsOf(Preferences.GetString(PrefKeys.CurrentCarID)));
        diskMat = Content.Load<Material>(ContentPaths.DiskMaterial);
        diskMatDiffuse = Content.Load<Material>(ContentPaths.DiskDiffuseMaterial);
        wheelsLOD = Content.Load<Material>(ContentPaths.DistantWheelMaterial);
    }

    /// <summary>Paints the shared materials with the saved look of <see cref="currentCarID"/>.</summary>
    public static void SetPartColors()
    {
        // The look is read by this ID, but the underglow is switched on GameManager's current car,
        // so both must already mean the same car.
        string id = currentCarID;
        PaintParts(part => PaintCoat.Saved(id, part));
        interiorPaintMat.Color = Preferences.GetColor(id + CarKeys.InteriorColor);

        string vinyl =
            ContentPaths.Vinyl(Preferences.GetString(id + CarKeys.VinylType), Preferences.GetString(id + CarKeys.VinylName));
        SetVinyl(Content.Load<Texture>(vinyl), Preferences.GetColor(id + CarKeys.VinylColor));

        // Only a stored 1 counts as on. Otherwise the projector is hidden and its material keeps
        // the colour it had.
        bool glows = Preferences.GetInt(id + CarKeys.LedEnabled) == 1;
        ShowUnderglow(glows);
        if (glows)
        {
            carLedMat.Color = Preferences.GetColor(id + CarKeys.LedColor);
        }
    }

    /// <summary>Paints the shared materials as a car leaves the factory.</summary>
    public static void SetStockColors(StockCarProperties stock)
    {
        PaintParts(part => PaintCoat.Stock(stock, part));
        interiorPaintMat.Color = stock.stockInteriorColor;
        // The vinyl is a separate layer on the same panels, so new paint alone would leave the
        // previous car's vinyl showing.
        SetVinyl(Content.Load<Texture>(ContentPaths.EmptyVinyl), Color.White);
        ShowUnderglow(false);
    }

    public static void SetVinyl(Texture? vinyl, Color tint)
    {
        foreach (Material panel in (ReadOnlySpan<Material>)[carMainMaterial, hoodMat, roofMat])
        {
            panel.Set(ShaderProperty.OverlayTexture, vinyl).Set(ShaderProperty.OverlayColor, tint);
        }
    }

    /// <summary>
    /// Does nothing when there is no current car, or when it has no CarProperties or no projector.
    /// </summary>
    public static void ShowUnderglow(bool shown) =>
        GameManager.currentCarObject?.Get<CarProperties>()?.ledProjector?.Owner.Shown = shown;

    /// <summary>
    /// The base price times the current car's level: 250 at level 3 costs 750.
    /// </summary>
    public static int paintPrice(int price) => Maths.RoundToInt((float)price * currentCarLevel);

    /// <summary>
    /// Asks for one coat per part, so that saved and stock looks take the same route to the
    /// materials. Rims keep their full softness as gloss; panels and calipers have it scaled down.
    /// </summary>
    private static void PaintParts(Func<PaintedPart, PaintCoat> coatOf)
    {
        PaintPanel(carMainMaterial, coatOf(PaintedPart.Body));
        PaintPanel(hoodMat, coatOf(PaintedPart.Hood));
        PaintPanel(roofMat, coatOf(PaintedPart.Roof));
        coatOf(PaintedPart.Rim).ApplyTo(rimMat, glossFactor: 1f);
        coatOf(PaintedPart.Caliper).ApplyTo(caliperMat, softnessMultiplier);
    }

    private static void PaintPanel(Material panel, PaintCoat paint)
    {
        paint.ApplyTo(panel, softnessMultiplier);
        // Reflections take the unscaled softness: at 0.5 and the initial multiplier, the gloss is
        // 0.46 but the reflection gloss 0.5.
        panel.Set(ShaderProperty.ReflectionGlossiness, paint.Softness);
    }
}
