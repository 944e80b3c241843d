/*
 * Builds a city block as a ground floor, repeated storeys, a flat roof and a solid body, then
 * dresses it if it faces the street. Low and Tall differ just in the range they roll for storeys,
 * which are counted above the shops. The front wall is at z = 0, with the street at negative z.
 * Choices draw on the plot's Dice in turn, so adding or moving a roll changes the later ones.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>Flats and offices over shops, wall to wall along the street.</summary>
public static class CityBlocks
{
    private const float Storey = 3.3f;

    public static void Low(Plot plot, Site site) => Draw(plot, site, plot.Dice.Range(2, 7));

    public static void Tall(Plot plot, Site site) => Draw(plot, site, plot.Dice.Range(6, 13));

    public static void Draw(Plot plot, Site site, int storeys)
    {
        Dice dice = plot.Dice;
        WallStyle style = AnyStyle(dice);
        Vector2[] outline = site.Outline;
        Color trim = dice.Roll(0.75f) ? Palette.Trim : style.Color * 0.72f;
        plot.GroundFloor(site, new WallStyle(dice.Roll(0.5f) ? Palette.Stone : style.Color * 0.8f), ShopFronts.Height);
        float eaves = plot.Storeys(outline, style, ShopFronts.Height, storeys, Storey);
        float top = eaves + 0.9f;
        plot.Paint(Reach.Far, style.Color).Extrude(outline, eaves, top, capped: false);
        plot.FlatRoof(outline, trim, top);
        plot.SolidBuilding(site.Width, site.Depth, top);
        Rooftops.Clutter(plot.At(new Vector3(0f, top, site.Depth / 2f)), site.Width, site.Depth, style.Color);
        // Blocks off the street stop here, with their walls, roof and solid body already complete.
        if (!site.OnStreet)
        {
            return;
        }

        ShopFronts.Around(plot, site);
        plot.Ledge(outline, trim, ShopFronts.Height + 0.1f, height: 0.35f, overhang: 0.28f, Reach.Near);
        // Rounds to whole bays, then stretches them to fit: 20 m at 3.2 gives 6 bays of 3.33 m.
        int bays = (int)MathF.Round(site.Width / style.Bay);
        if (dice.Roll(0.4f))
        {
            // Balconies come first at 40%, and pilasters get 60% of the rest, or 36%. The two
            // never share a front.
            Balconies(plot, site.Width / bays, bays, storeys, trim);
        }
        else if (dice.Roll(0.6f))
        {
            Pilasters(plot, site.Width / bays, bays, eaves, trim);
        }

        if (dice.Roll(0.35f))
        {
            // The sign is 3.7 deep, so a centre at -1.9 leaves its inner edge 5 cm off the wall.
            BladeSign(plot.At(new Vector3((site.Width / 2f) - 0.5f, ShopFronts.Height + 1.9f, -1.9f)));
        }

        if (storeys <= 4 && dice.Roll(0.4f))
        {
            Rooftops.Billboard(plot.At(new Vector3(0f, top, 5f), dice.Pick([-40f, 40f])), width: 11f, legs: 1.6f);
        }
    }

    public static WallStyle AnyStyle(Dice dice)
    {
        bool brick = dice.Roll(0.36f);
        // Arguments are evaluated in the order written, and each pick uses up dice, so swapping
        // them changes the styles that come out.
        return new WallStyle(
            dice.Pick(brick ? Palette.Bricks : Palette.Renders),
            brick ? Cladding.Brick : Cladding.Render,
            Bay: dice.Range(2.8f, 3.5f),
            Window: dice.Pick([0.4f, 0.46f, 0.56f, 0.68f]),
            Sill: dice.Pick([0.16f, 0.24f, 0.3f]));
    }

    private static void Balconies(Plot plot, float bay, int bays, int storeys, Color trim)
    {
        const BoxFaces Outside = BoxFaces.All & ~BoxFaces.Front;
        Color rail = plot.Dice.Roll(0.5f) ? trim : plot.Dice.Pick(Palette.Joinery);
        MeshBuilder pen = plot.Paint(Reach.Near, rail);
        pen.BothSides(() =>
        {
            // Skips the floor right above the shops and stops at storey 5, however tall the block
            // is.
            for (int storey = 1; storey < Math.Min(storeys, 6); storey++)
            {
                // The centre of the second bay from the end: with six bays, 1.5 bays from the
                // middle. BothSides mirrors it.
                var floor = new Vector3(((bays / 2f) - 1.5f) * bay, ShopFronts.Height + (storey * Storey) + 0.2f, -0.5f);
                pen.Paint(trim).Box(floor, new Vector3(bay * 0.92f, 0.18f, 1.1f), Outside);
                pen.Paint(rail)
                    .Box(floor + (Vector3.UnitY * 0.5f), new Vector3(bay * 0.86f, 0.82f, 0.95f), Outside & ~BoxFaces.Bottom);
            }
        });
    }

    private static void Pilasters(Plot plot, float bay, int bays, float top, Color trim)
    {
        const float Width = 0.45f;
        MeshBuilder pen = plot.Paint(Reach.Near, trim);
        // Picks a step that divides the bays, so that pilasters land on both ends: 8 bays step by
        // 2, 9 by 3, and 7 has the ends alone.
        int every = bays % 2 == 0 ? 2 : bays % 3 == 0 ? 3 : bays;
        for (int i = 0; i <= bays; i += every)
        {
            // Shrinking the bay by its share of Width pulls the outer pilasters in by half their
            // width. Six bays of 3 put the last at 8.775, its edge level with the wall's end at 9.
            float x = (i - (bays / 2f)) * (bay - (Width / bays));
            var size = new Vector3(Width, top - ShopFronts.Height, 0.22f);
            pen.Box(new Vector3(x, (top + ShopFronts.Height) / 2f, -0.11f), size, BoxFaces.Sides & ~BoxFaces.Front);
        }
    }

    /// <summary>A lit sign that stands out from the wall and is read from up and down the street.</summary>
    private static void BladeSign(Plot plot)
    {
        Picture name = SignSheet.AnyShop(plot.Dice).Name;
        plot.Paint(Reach.Near, plot.Dice.Pick(Palette.Neons), nightGlow: 3f).Box(Vector3.Zero, new Vector3(0.2f, 1.15f, 3.7f));
        // The names hang 3 cm off each side of the box, which is 0.1 from its middle, and are
        // smaller than it, so a neon border shows.
        plot.At(Vector3.Zero, 90f).Hang(name, -Vector3.UnitZ * 0.13f, width: 3.45f, height: 0.9f);
        plot.At(Vector3.Zero, -90f).Hang(name, -Vector3.UnitZ * 0.13f, width: 3.45f, height: 0.9f);
    }
}
