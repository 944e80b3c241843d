/*
 * Dresses walls with shops in three steps: Around picks the walls of a site that stand on a
 * street, Row divides a wall into equal shops, and Shop rolls and draws one of them. Row and Shop
 * work in a frame where the wall lies on z = 0, so Around moves and turns the plot for side walls.
 * What stands nearer the street has a more negative z.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>Ground floors: shop windows with rooms behind them, name boards, awnings and the light they spill at night.</summary>
public static class ShopFronts
{
    public const float Height = 4.7f;

    private const float UsualWidth = 8f;
    private const float Pier = 0.8f;
    private const float GlassHeight = 3.2f;

    /// <summary>Fills a wall that lies on z = 0 and faces -Z with shops.</summary>
    public static void Row(Plot plot, float width)
    {
        int count = Math.Max(1, (int)MathF.Round(width / UsualWidth));
        // One pier is taken off first, so that piers stand at both ends as well as between shops.
        // A 20 m wall gives 2 shops, a unit of 9.6 m and shops of 8.8 m, with 0.8 m left at each
        // end and between them.
        float unit = (width - Pier) / count;
        for (int i = 0; i < count; i++)
        {
            Shop(plot.At(new Vector3((i + 0.5f - (count / 2f)) * unit, 0f, 0f)), unit - Pier);
        }
    }

    /// <summary>Puts shops on the front of a building and on those of its sides that stand on a street.</summary>
    public static void Around(Plot plot, Site site)
    {
        if (site.OnStreet)
        {
            Row(plot, site.Width);
        }

        foreach (int side in site.StreetSides)
        {
            Row(plot.At(new Vector3(side * site.Width / 2f, 0f, site.Depth / 2f), -90f * side), site.Depth);
        }
    }

    /// <summary>A striped or plain awning that hangs from a line along X.</summary>
    public static void Awning(Plot plot, Vector3 hinge, float width, Color color, bool striped)
    {
        const float StripeWidth = 0.62f;
        var slope = new Vector3(0f, -0.62f, -1.55f);
        var valance = new Vector3(0f, -0.26f, 0f);
        // The | 1 makes the number odd, so both outer stripes take the main colour, and so do the
        // end triangles, which use the last paint set. A width of 8.8 m gives 14, then 15 stripes.
        int stripes = striped ? (int)(width / StripeWidth) | 1 : 1;
        Vector3 step = Vector3.UnitX * width / stripes;
        Vector3 start = hinge - (Vector3.UnitX * width / 2f);
        MeshBuilder pen = plot.Pen(MapMaterials.Sheet, Reach.Near);
        for (int i = 0; i < stripes; i++)
        {
            Vector3 left = start + (step * i);
            pen.Paint(i % 2 == 0 ? color : Palette.Trim, nightGlow: 0.12f);
            pen.Quad(left + slope, left, left + step, left + step + slope);
            pen.Quad(left + slope + valance, left + slope, left + step + slope, left + step + slope + valance);
        }

        pen.Triangle(start, start + slope, start + (Vector3.UnitY * slope.Y));
        start += Vector3.UnitX * width;
        pen.Triangle(start, start + (Vector3.UnitY * slope.Y), start + slope);
    }

    private static void Shop(Plot plot, float width)
    {
        Dice dice = plot.Dice;
        Color joinery = dice.Pick(Palette.Joinery);
        (Picture name, Trade trade) = SignSheet.AnyShop(dice);
        MeshBuilder glass = plot.Pen(MapMaterials.ShopWindow, Reach.Mid);
        glass.Color = joinery;
        glass.Extra = new Vector4(width, GlassHeight, (int)trade, dice.Value());
        const float Below = 0.6f;
        // The pane spans y = -0.6 to 3.2 and its texture coordinates are in metres, so v = 0 stays
        // at street level while the glass goes on below it.
        glass.Panel(
            new Vector3(0f, (GlassHeight - Below) / 2f, -0.05f),
            Vector3.UnitX * width,
            Vector3.UnitY * (GlassHeight + Below),
            new Vector2(0f, -Below),
            new Vector2(width, GlassHeight));

        const float Fascia = 1.05f;
        plot.Paint(Reach.Near, joinery).Box(
            new Vector3(0f, GlassHeight + (Fascia / 2f), -0.09f), new Vector3(width + 0.3f, Fascia, 0.18f),
                BoxFaces.All & ~BoxFaces.Front);
        plot.Hang(name, new Vector3(0f, GlassHeight + 0.56f, -0.2f), width: 3.4f, height: 0.85f);
        if (dice.Roll(0.6f))
        {
            // Hinged at y = 3.25 on the face of the fascia, just under the name board, whose lower
            // edge is at 3.335.
            Awning(
                plot, new Vector3(0f, GlassHeight + 0.05f, -0.18f), width, dice.Pick(Palette.Canvas), striped: dice.Roll(0.55f));
        }

        plot.Light(new Vector3(0f, 3f, -1.5f), radius: 6.5f, Palette.Lamplight, intensity: 0.28f);
    }
}
