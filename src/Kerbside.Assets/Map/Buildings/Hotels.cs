/*
 * Builds a hotel from the ground up: a shop-height base, rounded storeys with ledges between them,
 * then a roof slab with neon beneath it. Hotels on the street also get shop fronts, a tall central
 * fin and sometimes a name board. The height that Storeys returns places everything from the roof
 * up, so the walls must come first.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>The pastel hotels of the beach front, with rounded corners, white sun shades and neon.</summary>
public static class Hotels
{
    private const float Storey = 3.2f;
    private const float CornerRadius = 3.2f;

    private static readonly string[] Names = ["HOTEL CORAL", "THE BREEZE", "PALM COURT"];

    public static void Draw(Plot plot, Site site)
    {
        Dice dice = plot.Dice;
        int storeys = dice.Roll(0.25f) ? dice.Range(8, 13) : dice.Range(2, 6);
        var style = new WallStyle(dice.Pick(Palette.Pastels), Bay: 3.4f, Window: 0.66f, Sill: 0.22f, Lintel: 0.78f);
        Color accent = dice.Pick(Palette.Neons);
        Vector2[] outline = Outlines.Rounded(site.Outline, CornerRadius, steps: 1);
        plot.GroundFloor(site, style with { Color = Palette.Trim }, ShopFronts.Height);
        plot.Ledge(site.Outline, style.Color * 0.85f, ShopFronts.Height + 0.1f, height: 0.3f, overhang: 0.5f, Reach.Mid);
        float top = plot.Storeys(outline, style, ShopFronts.Height, storeys, Storey);
        // Starts at 1 because the base has its own ledge, and ends before the top, where the roof
        // slab projects instead.
        for (int storey = 1; storey < storeys; storey++)
        {
            float floor = ShopFronts.Height + (storey * Storey);
            plot.Ledge(outline, Color.White * 0.96f, floor + 0.1f, height: 0.26f, overhang: 0.8f, Reach.Near);
        }

        plot.Paint(Reach.Horizon, Palette.Trim).Extrude(Outlines.Grown(outline, 0.5f), top, top + 0.9f);
        // The neon grows 0.25 against the slab's 0.5, which tucks it under the overhang.
        plot.Paint(Reach.Far, accent, nightGlow: 3.5f).Extrude(Outlines.Grown(outline, 0.25f), top - 0.3f, top, capped: false);
        plot.SolidBuilding(site.Width, site.Depth, top, CornerRadius);
        if (!site.OnStreet)
        {
            return;
        }

        ShopFronts.Around(plot, site);
        var fin = new Vector3(0f, ShopFronts.Height, 0.6f);
        float rise = top - ShopFronts.Height;
        plot.Paint(Reach.Far, Palette.Trim).Block(fin, new Vector3(3.6f, rise + 2.4f, 3.2f));
        // Shares the trim block's foot but is narrower, deeper and taller, so it shows 35 cm in
        // front and 2.2 m above.
        plot.Paint(Reach.Far, Color.Lerp(accent, Color.White, 0.2f), nightGlow: 2.5f)
            .Block(fin, new Vector3(0.6f, rise + 4.6f, 3.9f));
        if (dice.Roll(0.5f))
        {
            // With a height of 2.2, this centre stands the board on the slab, at top + 0.9.
            var board = new Vector3(site.Width * 0.27f, top + 2f, 1f);
            plot.Paint(Reach.Mid, Palette.Trim).Box(board, new Vector3(8.2f, 2.2f, 0.3f));
            plot.Hang(SignSheet.Board(dice.Pick(Names)), board - (Vector3.UnitZ * 0.22f), width: 8f, height: 2f, Reach.Mid);
        }
    }
}
