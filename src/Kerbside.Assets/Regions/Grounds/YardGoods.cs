using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Regions;

/// <summary>What is left standing about in the working yards: goods on pallets and the posts that guard things.</summary>
internal static class YardGoods
{
    private const float PalletWidth = 1.2f;
    private const float PalletDepth = 1f;
    private const float Deck = 0.15f;
    private const float Pitch = 1.35f;
    private const float Gangway = 1.6f;
    private const float Gap = 0.2f;

    private static readonly Color Carton = Color.Hex(0xB98A55);
    private static readonly Color Film = Color.Hex(0xDCE3E6);
    private static readonly Color Sacking = Color.Hex(0xD8CBA8);

    /// <summary>
    /// Loaded pallets in rows along X and columns along Z, with a gangway between every two rows, some stacked two high.
    /// </summary>
    public static void Pallets(Plot plot, int rows, int columns)
    {
        float highest = 0f;
        Vector2 size = Footprint(rows, columns);
        for (int row = 0; row < rows; row++)
        {
            float x = (row * Pitch) + (row / 2 * Gangway) - ((size.X - Pitch) / 2f);
            for (int column = 0; column < columns; column++)
            {
                float z = (column - ((columns - 1) / 2f)) * (PalletDepth + Gap);
                float top = Pallet(plot, new Vector3(x, 0f, z));
                if (plot.Dice.Roll(0.35f))
                {
                    top = Pallet(plot, new Vector3(x, top, z));
                }

                highest = MathF.Max(highest, top);
            }
        }

        plot.Solid(Vector3.Zero, size.AtHeight(highest));
    }

    /// <summary>Sets pallets out on free ground, their rows along X.</summary>
    public static void Goods(this RegionDraft region, float x, float z, int rows, int columns)
    {
        Vector2 room = Footprint(rows, columns) + Vector2.One;
        region.OnFreeGround(x, z, 0f, room, plot => Pallets(plot, rows, columns));
    }

    /// <summary>A row of posts along Z, from the origin on, painted to be seen.</summary>
    public static void Bollards(Plot plot, float length, float spacing)
    {
        for (float z = 0f; z <= length + 0.01f; z += spacing)
        {
            MeshBuilder pen = plot.Paint(Reach.Near, Palette.Warning, gloss: 0.4f);
            pen.Cylinder(new(0f, 0f, z), new(0f, 1f, z), 0.13f, sides: 6, capped: false);
            pen.Paint(Palette.Iron).Cylinder(new(0f, 0.62f, z), new(0f, 0.8f, z), 0.135f, sides: 6, capped: false);
            pen.Paint(Palette.Warning).Cone(new(0f, 1f, z), new(0f, 1.08f, z), 0.13f, 0.06f, sides: 6);
            plot.Post(new(0f, 0f, z), 0.14f);
        }
    }

    /// <summary>The ground that so many rows and columns of pallets cover, across and along.</summary>
    private static Vector2 Footprint(int rows, int columns) =>
        new((rows * Pitch) + ((rows - 1) / 2 * Gangway), (columns * (PalletDepth + Gap)) - Gap);

    /// <summary>Draws a pallet and its load on a foot, and gives the height of the top.</summary>
    private static float Pallet(Plot plot, Vector3 foot)
    {
        MeshBuilder pen = plot.Paint(Reach.Near, Palette.Timber);
        pen.Block(foot, new(PalletWidth, Deck, PalletDepth));
        Vector3 load = foot + (Vector3.UnitY * Deck);
        switch (plot.Dice.Range(0, 3))
        {
            case 0:
                // Cartons under film, with a pale top where the film lies thickest.
                float height = plot.Dice.Range(0.7f, 1.3f);
                pen = plot.Paint(Reach.Mid, Carton);
                pen.Block(load, new(PalletWidth - 0.1f, height, PalletDepth - 0.08f));
                pen.Paint(Film, gloss: 0.7f)
                    .Box(load + (Vector3.UnitY * height), new(PalletWidth - 0.08f, 0.03f, PalletDepth - 0.06f));
                return load.Y + height + 0.03f;
            case 1:
                // Two layers of sacks, laid across each other.
                pen = plot.Paint(Reach.Near, Sacking);
                foreach (float x in (float[])[-0.28f, 0.28f])
                {
                    pen.Box(load + new Vector3(x, 0.14f, 0f), new(0.52f, 0.28f, 0.92f));
                    pen.Box(load + new Vector3(0f, 0.43f, x * 0.8f), new(1.08f, 0.3f, 0.42f));
                }

                return load.Y + 0.58f;
            default:
                // Four drums.
                pen = plot.Paint(Reach.Near, plot.Dice.Pick([Palette.Blue, Palette.Red, Palette.Green]), gloss: 0.4f);
                foreach (Vector2 drum in Outlines.Rectangle(0.56f, 0.48f))
                {
                    pen.Cylinder(load + drum.AtHeight(0f), load + drum.AtHeight(0.88f), 0.26f, sides: 6);
                }

                return load.Y + 0.88f;
        }
    }
}
