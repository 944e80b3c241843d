/*
 * Fills a works site with either a pair of tanks or a shed behind a yard. Draw makes the choice:
 * one time in five TankFarm takes the whole site, otherwise Shed gets a plot moved back by Yard
 * and the loose goods are put in the strip before it. Shed stacks a blank plinth, window storeys
 * and a saw-tooth roof, each starting at the height where the last one ended.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>The sheds, tanks and chimneys of the works.</summary>
public static class Warehouses
{
    private const float Yard = 7f;

    private static readonly Color[] Sheeting = Color.Hexes(0x6F93AD, 0xC9C4B4, 0x7E9C82, 0xC47F4A);

    public static void Draw(Plot plot, Site site)
    {
        if (plot.Dice.Roll(0.2f))
        {
            TankFarm(plot, site);
            return;
        }

        Shed(plot.At(Vector3.UnitZ * Yard), site.Width, site.Depth - Yard);
        plot.Put(Breakables.Barrel, plot.OnGround((site.Width / 2f) - 2f, 4f));
        plot.Put(Breakables.Crate, plot.OnGround(3f - (site.Width / 2f), 4.5f), yaw: 20f);
        plot.Put(Breakables.Barrel, plot.OnGround((site.Width / 2f) - 3f, 4.4f));
        plot.Put(Breakables.Cone, plot.OnGround(2f, 2f));
        if (plot.Dice.Roll(0.5f))
        {
            FreightYard.Container(plot.At(plot.OnGround(plot.Dice.Range(-6f, 6f), 4.5f), 90f));
        }
    }

    /// <summary>A shed with loading doors under a saw-tooth roof; its front lies on z = 0.</summary>
    public static void Shed(Plot plot, float width, float depth)
    {
        const float DoorsHeight = 5.6f;
        Dice dice = plot.Dice;
        bool brick = dice.Roll(0.45f);
        var style =
            new WallStyle(dice.Pick(brick ? Palette.Bricks : Sheeting), brick ? Cladding.Brick : Cladding.Boards, 4.2f, 0.76f);
        Vector2[] outline = Walls.Plan(width, depth);
        plot.Plinth(outline, style, DoorsHeight);
        float eaves = plot.Storeys(outline, style, DoorsHeight, dice.Range(1, 3), 3.2f, Reach.Far);
        plot.SolidBuilding(width, depth, eaves);
        // Each tooth also gets one door, lamp and light. A shed 30 m wide has 3 teeth with a pitch
        // of 10 m; one under 9 m still gets a single tooth.
        int teeth = Math.Max(1, (int)(width / 9f));
        float pitch = width / teeth;
        for (int i = 0; i < teeth; i++)
        {
            float left = (i * pitch) - (width / 2f);
            Vector2[] tooth = [new(left, eaves), new(left + pitch, eaves), new(left + pitch, eaves + 2.8f)];
            plot.Paint(Reach.Far, Color.Lerp(style.Color, Palette.Steel, 0.65f) * 0.8f).ExtrudeFront(tooth, 0f, depth);
            MeshBuilder pen = plot.Paint(Reach.Mid, i % 2 == 0 ? Palette.Steel : dice.Pick(Palette.Canvas));
            // The door reaches from y = -0.3 to 4.1, so its lower edge lies below the plot's
            // floor.
            pen.Panel(new Vector3(left + (pitch / 2f), 1.9f, -0.06f), Vector3.UnitX * 4.6f, Vector3.UnitY * 4.4f);
            pen.Paint(Palette.Lamplight, nightGlow: 4f)
                .Box(new Vector3(left + (pitch / 2f), 4.4f, -0.2f), new Vector3(1f, 0.16f, 0.4f));
            plot.Light(new Vector3(left + (pitch / 2f), 4.4f, -2f), radius: 8f, Palette.Lamplight, intensity: 0.6f);
        }

        plot.Hang(
            SignSheet.Board(brick ? "FOUNDRY" : "COLD STORE"), new Vector3(0f, DoorsHeight - 0.1f, -0.1f), 6f, 1.5f, Reach.Mid);
        if (brick && dice.Roll(0.5f))
        {
            // The stack stands inside the shed and comes out through the roof, tapering until y =
            // 36, where a wider collar closes it.
            MeshBuilder stack = plot.At(new Vector3(width * 0.3f, 0f, depth * 0.7f)).Paint(Reach.Horizon, style.Color);
            stack.Lathe([new(2.2f, 0f), new(1.3f, 36f)], sides: 8);
            stack.Paint(Palette.Trim).Lathe([new(1.5f, 36f), new(1.5f, 38.5f), new(0f, 38.5f)], sides: 8);
        }
    }

    /// <summary>An upright storage tank standing on the plot's origin.</summary>
    public static void Tank(Plot plot, float radius, float height)
    {
        MeshBuilder pen = plot.Paint(Reach.Far, Palette.Trim, gloss: 0.3f);
        pen.Lathe([new(radius, -1f), new(radius, height), new(0f, height + (radius * 0.25f))], sides: 14);
        pen.Paint(Palette.Orange).Lathe([new(radius + 0.06f, height * 0.7f), new(radius + 0.06f, height * 0.82f)], sides: 14);
        // A square box stands in for the round tank: its sides lie at 0.85 of the radius and its
        // corners at 1.2.
        plot.Solid(Vector3.Zero, new Vector3(radius * 1.7f, height, radius * 1.7f));
    }

    private static void TankFarm(Plot plot, Site site)
    {
        // The centres are a quarter of the width from the middle, so the 1.5 m leaves at least
        // that much to the edge of the site and 3 m between the tanks. On 40 by 24 m the radius is
        // 8.5 m.
        float radius = MathF.Min(site.Width / 4f, site.Depth / 2f) - 1.5f;
        Tank(plot.At(new Vector3(-site.Width / 4f, 0f, site.Depth / 2f)), radius, height: 12f);
        Tank(plot.At(new Vector3(site.Width / 4f, 0f, site.Depth / 2f)), radius, height: 9f);
    }
}
