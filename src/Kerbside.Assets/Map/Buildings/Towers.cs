/*
 * Draws a tower in two parts: a base, and on it a shaft in one of four forms. Draw rolls the
 * height and the kind of base, and Lobby or Podium returns the height at which the shaft must
 * start. The forms get a plot at that height over the middle of the site, so their outlines are
 * centred on the origin, while the base uses the site's outline with its front on z = 0. Forms
 * stack their parts by passing the top that Storeys returns to the next piece.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>Skyscrapers on a podium of shops. They are tallest in the middle of the quarter, so the skyline has a peak.</summary>
public static class Towers
{
    private const float Storey = 3.8f;
    private const float PeakRadius = 330f;

    private static readonly Vector2 Peak = new(40f, 90f);

    public static void Draw(Plot plot, Site site)
    {
        Dice dice = plot.Dice;
        // The edges are given from far to near, so the result is 1 within 40 m of the peak and 0
        // beyond 330 m. That gives 20 to 43 storeys at the peak and 8 to 17 far out.
        float centrality = Maths.SmoothStep(PeakRadius, 40f, Vector2.Distance(plot.Place.Position.XZ(), Peak));
        int storeys = (int)(float.Lerp(15f, 38f, centrality) * dice.Range(0.55f, 1.15f));
        bool lobby = dice.Roll(0.7f);
        float podium = lobby ? Lobby(plot, site) : Podium(plot, site);
        Plot shaft = plot.At(new Vector3(0f, podium, site.Depth / 2f));
        var size = new Vector2(site.Width, site.Depth) - (lobby ? new Vector2(1.5f) : new Vector2(5f, 7f));
        shaft.Solid(Vector3.Zero, new Vector3(size.X, storeys * Storey * 0.6f, size.Y));
        // Narrow enough to fit inside the round form: the corners reach 0.68 times the root of 2,
        // or 0.96 of the radius, and the sides of the 14-sided outline come in to 0.975.
        shaft.Opaque(Vector3.Zero, new Vector3(size.X * 0.68f, storeys * Storey * 0.55f, size.Y * 0.68f));
        // Chamfered fills two of the five places, so it comes up twice as often as any other form.
        Action<Plot, Vector2, int> form = dice.Pick<Action<Plot, Vector2, int>>([Chamfered, Stepped, Round, Wedge, Chamfered]);
        form(shaft, size, storeys);
    }

    private static float Podium(Plot plot, Site site)
    {
        Color stone = plot.Dice.Pick([Palette.Stone, Palette.Concrete, Palette.Trim, Color.Hex(0x6F7782)]);
        var style = new WallStyle(stone, Bay: 4f, Window: 0.82f, Sill: 0.16f, Lintel: 0.84f);
        plot.GroundFloor(site, style, ShopFronts.Height);
        // The roof lies 0.5 m over the walls; the upper ledge of FlatRoof, from 0.53 to 0.08 m
        // under it, covers the gap.
        float top = plot.Storeys(site.Outline, style, ShopFronts.Height, plot.Dice.Range(1, 4), Storey, Reach.Far) + 0.5f;
        plot.FlatRoof(site.Outline, stone, top);
        plot.SolidBuilding(site.Width, site.Depth, top);
        ShopFronts.Around(plot, site);
        return top;
    }

    /// <summary>A tall glass hall set back behind a row of columns, with planters between them.</summary>
    private static float Lobby(Plot plot, Site site)
    {
        const float Height = 7f;
        const float Setback = 1.4f;
        Color stone = plot.Dice.Pick([Palette.Trim, Palette.Concrete, Color.Hex(0x3C434D)]);
        var glass = new WallStyle(plot.Dice.Pick(Palette.Glazing), Bay: 2.4f, Window: 0.95f, Sill: 0.03f) { GlassFrame = 0.05f };
        plot.Storeys(Outlines.Grown(site.Outline, -Setback), glass, -0.4f, storeys: 2, (Height + 0.4f) / 2f, Reach.Far);
        plot.Paint(Reach.Horizon, stone).Extrude(site.Outline, Height - 0.6f, Height + 0.8f);
        plot.Paint(Reach.Mid, Palette.Lamplight, nightGlow: 2f)
            .Extrude(Outlines.Grown(site.Outline, -0.9f), Height - 0.8f, Height - 0.6f, capped: false);
        Paving.Granite.Lay(plot, site.Outline, -0.01f);
        // The solid box fills the whole site, colonnade included; the opaque one is 1.4 m smaller
        // on each side, which is where the glass stands.
        plot.SolidBuilding(site.Width, site.Depth, Height, rounding: Setback * 2f);
        Vector2[] colonnade = Outlines.Grown(site.Outline, -0.5f);
        foreach (int wall in site.ShopWalls)
        {
            (Vector2 from, Vector2 to) = (colonnade[wall], colonnade[(wall + 1) % colonnade.Length]);
            // For a front of 30 m the line is 29 m long: 4 bays of 7.25 m and, since i runs up to
            // bays, five columns.
            int bays = (int)(Vector2.Distance(from, to) / 6f);
            for (int i = 0; i <= bays; i++)
            {
                Vector3 foot = Vector2.Lerp(from, to, i / (float)bays).AtHeight(0f);
                plot.Paint(Reach.Mid, stone).Box(foot with { Y = Height / 2f }, new Vector3(0.9f, Height, 0.9f), BoxFaces.Sides);
                plot.Light(foot with { Y = 6f }, radius: 7f, Palette.Lamplight, intensity: 0.25f);
                // Planters fill every other bay, from the second one on. The last column is left
                // out, as its step would lead past the end of the wall.
                if (i % 2 == 1 && i < bays)
                {
                    Vector3 step = ((to - from) / bays).AtHeight(0f);
                    plot.Paint(Reach.Near, Palette.Iron)
                        .Beam(foot + (step * 0.15f), foot + (step * 0.85f), width: 0.9f, height: 1.1f);
                    plot.Pen(MapMaterials.Leaves, Reach.Near).Paint(Palette.Hedge)
                        .Beam(foot + (step * 0.17f), foot + (step * 0.83f), 0.75f, 2.3f);
                }
            }
        }

        return Height + 0.8f;
    }

    private static WallStyle Glass(Dice dice)
    {
        return new WallStyle(dice.Pick(Palette.Glazing), Bay: dice.Range(2.2f, 3.2f), Window: dice.Pick([0.78f, 0.93f, 0.96f]))
        {
            Sill = dice.Pick([0.08f, 0.12f, 0.3f]),
            GlassFrame = dice.Pick([0.04f, 0.45f, 0.75f, 0.75f]),
        };
    }

    private static void Chamfered(Plot plot, Vector2 size, int storeys)
    {
        Vector2[] outline = Outlines.Rounded(Outlines.Rectangle(size.X, size.Y), plot.Dice.Range(2.5f, 6f), steps: 1);
        WallStyle glass = Glass(plot.Dice);
        float top = plot.Storeys(outline, glass, 0f, storeys, Storey);
        Crown(plot, outline, top);
        Vector2[] penthouse = Outlines.Placed(outline, Vector2.Zero, new Vector2(0.62f));
        top = plot.Storeys(penthouse, glass, top, storeys: 3, Storey);
        Crown(plot, penthouse, top);
        if (plot.Dice.Roll(0.5f))
        {
            Rooftops.Mast(plot.At(Vector3.UnitY * top), plot.Dice.Range(14f, 30f));
        }
    }

    private static void Stepped(Plot plot, Vector2 size, int storeys)
    {
        var style = new WallStyle(plot.Dice.Pick([Palette.Stone, Palette.Renders[1], Palette.Renders[2], Palette.Bricks[3]]))
        {
            Bay = 2.7f,
            Window = 0.55f,
            Sill = 0.14f,
            Lintel = 0.88f,
        };
        float top = 0f;
        foreach ((float scale, float share) in ((float, float)[])[(1f, 0.62f), (0.78f, 0.26f), (0.54f, 0.16f)])
        {
            Vector2[] outline = Outlines.Rectangle(size.X * scale, size.Y * scale);
            // The shares add up to 1.04, which makes up for rounding down: 20 storeys become 12, 5
            // and 3. The 1.2 m is the band on which the next tier starts.
            top = plot.Storeys(outline, style, top, Math.Max(1, (int)(storeys * share)), Storey) + 1.2f;
            plot.Paint(Reach.Horizon, Palette.Trim, nightGlow: 0.5f).Extrude(Outlines.Grown(outline, 0.4f), top - 1.2f, top);
        }

        // The pyramid's corners reach 0.34 of the shorter side, beyond the top tier's half width
        // of 0.27, but its flat sides lie only 0.24 out. It fits when its corners point at those
        // of the tier, so the turn matters.
        MeshBuilder cap = plot.At(Vector3.UnitY * top, 45f)
            .Paint(Reach.Horizon, Color.Hex(0x5FAE9A), gloss: 0.4f, nightGlow: 0.7f);
        cap.Smooth = false;
        cap.Lathe([new(MathF.Min(size.X, size.Y) * 0.34f, 0f), new(1f, 11f), new(0f, 26f)], sides: 4);
    }

    private static void Round(Plot plot, Vector2 size, int storeys)
    {
        Vector2[] outline = Outlines.Ellipse(Vector2.Zero, size / 2f, sides: 14);
        float top = plot.Storeys(outline, Glass(plot.Dice), 0f, storeys, Storey);
        Crown(plot, outline, top);
        plot.Paint(Reach.Horizon, Palette.Steel).Extrude(Outlines.Ellipse(Vector2.Zero, size / 4f, sides: 8), top, top + 6f);
    }

    /// <summary>Two slabs side by side, the taller one cut off at a slant.</summary>
    private static void Wedge(Plot plot, Vector2 size, int storeys)
    {
        WallStyle glass = Glass(plot.Dice);
        (float x, float z) = (size.X / 2f, size.Y / 2f);
        float split = x * 0.25f;
        Vector2[] lower = Outlines.Between(split, 2f - z, x, z - 2f);
        Crown(plot, lower, plot.Storeys(lower, glass with { GlassFrame = 0.75f }, 0f, storeys * 3 / 4, Storey));
        Vector2[] taller = Outlines.Between(-x, -z, split, z);
        float top = plot.Storeys(taller, glass, 0f, storeys, Storey);
        Crown(plot, taller, top);
        // On a shaft 28 m wide the slant falls from 14 m above the walls at the outer edge to
        // nothing at the split.
        plot.Paint(Reach.Horizon, glass.Color, gloss: 0.8f)
            .ExtrudeFront([new(-x, top), new(split, top), new(-x, top + x)], -z, z);
    }

    /// <summary>The band at the top of a shaft, which glows in a colour at night.</summary>
    private static void Crown(Plot plot, Vector2[] outline, float top)
    {
        Vector2[] band = Outlines.Grown(outline, 0.35f);
        MeshBuilder pen = plot.Paint(Reach.Horizon, Palette.Concrete);
        pen.Floor(band, top + 1f);
        // The neon is mixed 62% with white; four times in ten the glow is 0 and the band is only a
        // pale colour.
        pen.Paint(Color.Lerp(plot.Dice.Pick(Palette.Neons), Color.White, 0.62f), nightGlow: plot.Dice.Roll(0.6f) ? 2.2f : 0f);
        pen.Extrude(band, top - 0.3f, top + 1f, capped: false);
    }
}
