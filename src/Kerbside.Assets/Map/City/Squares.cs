/*
 * Fills fixed spots beside the city's streets with one of three layouts. Add passes each entry of
 * the table to the draft together with the common plot size, and the entry's method draws the
 * square. The layouts share one frame: X runs from -22 to 22 across the plot and Z from 0 at the
 * front to 34 at the back, with the ground at Level.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Map;

/// <summary>The gaps in the street walls: plazas, car parks and filling stations.</summary>
internal static class Squares
{
    /// <summary>
    /// The layouts also hold fixed coordinates that fit this size, such as the trees at 17 and 11,
    /// so changing it means checking those too.
    /// </summary>
    private const float Width = 44f;
    private const float Depth = 34f;
    private const float Level = -0.03f;

    private static readonly Vector2[] PlazaTrees =
        [new(-17f, -11f), new(-17f, 0f), new(-17f, 11f), new(17f, -11f), new(17f, 0f), new(17f, 11f)];

    private static readonly (Vector2 Near, Action<Plot> Draw)[] All =
    [
        (new Vector2(-30f, -265f), Plaza), (new Vector2(30f, -20f), Plaza), (new Vector2(-30f, 220f), Plaza),
        (new Vector2(180f, 130f), Plaza), (new Vector2(-180f, 10f), Plaza),
        (new Vector2(180f, -290f), CarPark), (new Vector2(-180f, -170f), CarPark), (new Vector2(300f, 250f), CarPark),
        (new Vector2(-180f, -290f), FillingStation), (new Vector2(330f, -140f), FillingStation),
        (new Vector2(150f, 720f), FillingStation),
    ];

    public static void Add(CityDraft city) => Array.ForEach(All, square => city.Beside(square.Near, Width, Depth, square.Draw));

    private static void Plaza(Plot plot)
    {
        Paving.Promenade.Lay(plot, Walls.Plan(Width, Depth), Level);
        // This plot is centred and already lowered to Level, so what stands on it uses a height of
        // 0.
        Plot middle = plot.At(new Vector3(0f, Level, Depth / 2f));
        Fountains.Draw(middle, radius: 5f);
        middle.Diamonds(Outlines.Circle(9.5f, sides: 10).Select(point => point.AtHeight(0f)));
        foreach (Vector2 point in PlazaTrees)
        {
            // The two columns of trees are turned opposite ways, so that bench and lantern take
            // mirrored places about the middle.
            Plot spot = middle.At(point.AtHeight(0f), point.X > 0f ? -90f : 90f);
            Trees.Cherry.Plant(spot, Vector3.Zero, 1.1f);
            spot.Put(Breakables.Bench, Vector3.UnitZ * 2f);
            StreetLamps.Lantern.Erect(spot.At(new Vector3(4.5f, 0f, 2f)));
        }
    }

    private static void CarPark(Plot plot)
    {
        const float Bay = 3f;
        Asphalt(plot);
        // The bays are 5 m long, so the rows cover 9.5 to 14.5 and 28 to 33 and leave an aisle
        // between them for the cash at 21.
        foreach (float z in (float[])[12f, Depth - 3.5f])
        {
            // Lines run from -18 to 15 in steps of 3. A car stands half a bay to the right of its
            // line, so at -16.5 beside the first.
            for (float x = 4f - (Width / 2f); x < (Width / 2f) - 6f; x += Bay)
            {
                plot.Pen(MapMaterials.RoadPaint, Reach.Near).Paint(Palette.Trim)
                    .Floor(Outlines.Between(x - 0.06f, z - 2.5f, x + 0.06f, z + 2.5f), Level + 0.02f);
                if (plot.Dice.Roll(0.3f))
                {
                    plot.Put(ParkedCars.Any(plot.Dice), new Vector3(x + (Bay / 2f), Level, z), plot.Dice.Pick([0f, 180f]));
                }
            }
        }

        StreetLamps.Highway.Erect(plot.At(new Vector3(0f, Level, 15.5f)));
        Rooftops.Billboard(plot.At(new Vector3(0f, 0f, Depth - 0.4f)), width: 14f, legs: 4f);
        plot.Cash(Pickups.Row(new(-15f, Level, 21f), Vector3.UnitX * 5f, count: 7));
    }

    private static void FillingStation(Plot plot)
    {
        const float CanopyHeight = 5.6f;
        Asphalt(plot);
        // The shop is 8 m deep and starts at 25, which leaves 1 m behind it.
        Plot shop = plot.At(Vector3.UnitZ * (Depth - 9f));
        Vector2[] outline = Walls.Plan(24f, 8f);
        shop.Plinth(outline, new WallStyle(Palette.Trim), ShopFronts.Height + 0.5f);
        shop.FlatRoof(outline, Palette.Green, ShopFronts.Height + 0.5f);
        shop.SolidBuilding(24f, 8f, ShopFronts.Height);
        ShopFronts.Row(shop, 24f);

        var canopy = new Vector3(0f, CanopyHeight, 12f);
        plot.Solid(canopy, new Vector3(26f, 1f, 13f));
        plot.Paint(Reach.Far, Color.White, nightGlow: 1.2f).Box(canopy + (Vector3.UnitY * 0.5f), new Vector3(26f, 1.2f, 13f));
        // The green band is 0.2 m larger than the white canopy both ways, so it stands out by 0.1
        // m on each side instead of sharing its faces.
        plot.Paint(Reach.Far, Palette.Green, nightGlow: 3f)
            .Box(canopy + (Vector3.UnitY * 0.55f), new Vector3(26.2f, 0.7f, 13.2f), BoxFaces.Sides);
        // This puts the board 0.1 m in front of the green band, whose face lies at -6.6 from the
        // canopy's middle.
        plot.Hang(SignSheet.Board("OCTANE"), canopy + new Vector3(0f, 0.7f, -6.7f), width: 6.4f, height: 1.6f, Reach.Mid);
        plot.Light(canopy, radius: 20f, Color.White, intensity: 1.2f);

        // Each island has a column, and a pump with a lit display.
        foreach (float x in (float[])[-8f, 0f, 8f])
        {
            plot.SolidBlock(Reach.Mid, Color.White, new Vector3(x, Level, 12f), new Vector3(0.5f, CanopyHeight, 0.5f));
            plot.SolidBlock(Reach.Near, Palette.Green, new Vector3(x, Level, 10.6f), new Vector3(0.7f, 1.8f, 1.1f));
            // The display is wider than the pump but shorter in Z, so it shows only on the two X
            // sides, by 0.02 m.
            plot.Paint(Reach.Near, Color.White, glow: 0.6f)
                .Box(new Vector3(x, 1.35f, 10.6f), new Vector3(0.74f, 0.45f, 0.8f), BoxFaces.Sides);
        }

        // The row runs at X = 4, midway between the islands at 0 and 8.
        plot.Cash(Pickups.Row(new(4f, Level, 6f), Vector3.UnitZ * 4f, count: 4));
        // An invisible trigger marks the refuelling area by its tag. Raised by half its height, it
        // fills the space from the ground to the canopy.
        plot.Put(new Prop("Forecourt", forecourt =>
        {
            forecourt.Tag = Tags.FuelArea;
            forecourt.Add(new BoxCollider { Size = new Vector3(26f, CanopyHeight, 13f), IsTrigger = true });
        }), canopy with { Y = CanopyHeight / 2f });
    }

    private static void Asphalt(Plot plot) => Paving.LayAsphalt(plot, Walls.Plan(Width, Depth), Level, Color.Hex(0x63646A));
}
