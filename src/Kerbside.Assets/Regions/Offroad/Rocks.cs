using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Regions;

/// <summary>Boulders, heaps and mounds of earth.</summary>
internal static class Rocks
{
    public static readonly Color Earth = Color.Hex(0xA57C50);

    private const float SolidFrom = 0.9f;

    private static readonly Color Granite = Color.Hex(0x9C968C);

    /// <summary>What weather and lichen turn a stone towards.</summary>
    private static readonly Color[] Weathering = Color.Hexes(0xA89274, 0x7F8A80, 0x8C8F99);

    /// <summary>
    /// A lumpy stone, longer than it is wide and leaning a little, sunk into the ground and drawn as rock by the ground's
    /// own shader. Its foot is darker where soil and shade gather. Small ones can be driven through.
    /// </summary>
    public static void Boulder(Plot plot, float radius)
    {
        Dice dice = plot.Dice;
        var form = new Form(
            Height: radius * dice.Range(0.65f, 1.1f),
            Sides: radius > SolidFrom ? 7 : 6,
            Stretch: new Vector2(1f, dice.Range(0.6f, 0.95f)),
            Lean: dice.InsideCircle() * radius * 0.35f,
            Seed: dice.Range(0f, 360f),
            Dice: dice);
        Vector3[] Ring(float share, float rise) => Lumpy(radius * share, rise, form);
        Vector3[][] foot = [Ring(0.95f, -0.8f), Ring(1f, 0.14f)];
        Vector3[][] body = [foot[1], Ring(0.86f, 0.56f), Ring(0.34f, 1f)];
        Reach reach = radius > 3f ? Reach.Far : radius > SolidFrom ? Reach.Mid : Reach.Near;
        MeshBuilder pen = plot.Pen(MapMaterials.Turf, reach);
        pen.Extra = new Vector4(0f, 0f, 0f, 1f);
        Color tone = Color.Lerp(Granite, dice.Pick(Weathering), dice.Range(0f, 0.5f)) * dice.Range(0.85f, 1.1f);
        pen.Color = tone * 0.82f;
        pen.Loft(foot, capped: false);
        pen.Color = tone;
        pen.Loft(body, capped: true);
        if (radius > SolidFrom)
        {
            plot.Ground().Loft([foot[0], .. body]);
        }
    }

    /// <summary>
    /// A ring of a boulder: its radius swells in a few lumps around it, every corner is chipped a little, and the higher
    /// rings lean further over.
    /// </summary>
    private static Vector3[] Lumpy(float radius, float rise, Form form) =>
    [
        .. Outlines.Circle(radius, form.Sides).Select((point, i) =>
        {
            float around = i * 360f / form.Sides;
            float swell = 1f + (0.14f * Maths.Sin((2f * around) + form.Seed + (rise * 40f)))
                + (0.08f * Maths.Sin((3f * around) + (form.Seed * 1.7f))) + form.Dice.Range(-0.07f, 0.07f);
            Vector2 spot = (point * form.Stretch * swell) + (form.Lean * MathF.Max(rise, 0f));
            return spot.AtHeight(form.Height * rise * (1f + (0.1f * Maths.Sin(around + form.Seed))));
        }),
    ];

    /// <summary>A cone of loose stuff in its own colour, which a determined car can climb.</summary>
    public static void Heap(Plot plot, float radius, float height, Color color)
    {
        Vector3[][] rings = Rings(
            plot.Dice, radius, height, sides: 11, roughness: 0.08f, new(1.1f, -0.15f), new(0.62f, 0.36f), new(0.3f, 0.8f),
            new(0.08f, 1f));
        MeshBuilder pen = plot.Pen(MapMaterials.Turf, Reach.Far);
        (pen.Color, pen.Extra, pen.Smooth) = (color, new Vector4(0f, 0f, 0f, 0.5f), false);
        pen.Loft(rings);
        plot.Ground(Surface.Dirt).Loft(rings);
    }

    /// <summary>
    /// An earth jump that follows the ground, rising towards +Z between two flags, with diamonds along the flight.
    /// </summary>
    public static void DirtJump(Plot plot, float height)
    {
        const float Half = 3.2f;
        float length = height * 5.5f;
        Vector2[] side = [new(0f, -0.1f), new(0.35f, 0.16f), new(0.7f, 0.55f), new(1f, 1f), new(1.12f, 0.95f), new(1.7f, -0.1f)];
        Vector3[][] rows = [.. side.Select(point => Across(point.X * length, point.Y * height))];
        MeshBuilder earth = plot.Pen(MapMaterials.Turf, Reach.Far);
        (earth.Color, earth.Extra) = (Earth, new Vector4(0f, 0f, 1f, 0f));
        earth.Loft(rows, closed: false);
        plot.Ground(Surface.Dirt).Loft(rows, closed: false);
        foreach (Vector3 foot in (Vector3[])[rows[3][1], rows[3][2]])
        {
            MeshBuilder pen = plot.Pen(MapMaterials.Sheet, Reach.Mid).Paint(Palette.Trim);
            pen.Cylinder(foot, foot + (Vector3.UnitY * 3f), 0.05f, sides: 3, capped: false);
            pen.Paint(Palette.Red, nightGlow: 1f)
                .Triangle(foot + new Vector3(0f, 3f, 0f), foot + new Vector3(1.3f, 2.6f, 0f), foot + new Vector3(0f, 2.2f, 0f));
        }

        Vector3 lip = (rows[3][1] + rows[3][2]) / 2f;
        float slope = (rows[3][1].Y - rows[2][1].Y) / (0.3f * length);
        plot.Diamonds(Pickups.Flight(lip, slope, speed: 20f, count: 6)
            .Select(point => point with { Y = MathF.Max(point.Y, plot.OnGround(0f, point.Z).Y) }));

        Vector3[] Across(float z, float rise) =>
        [
            plot.OnGround(-Half - height * 1.3f, z) - (Vector3.UnitY * 0.3f),
            plot.OnGround(-Half, z) + (Vector3.UnitY * rise),
            plot.OnGround(Half, z) + (Vector3.UnitY * rise),
            plot.OnGround(Half + height * 1.3f, z) - (Vector3.UnitY * 0.3f),
        ];
    }

    /// <param name="profile">Each ring's radius and height, as shares of the whole.</param>
    private static Vector3[][] Rings(
        Dice dice, float radius, float height, int sides, float roughness, params Vector2[] profile) =>
    [
        .. profile.Select(ring => Outlines.Circle(radius * ring.X, sides)
            .Select(point => (point * Jitter(dice, roughness)).AtHeight(height * ring.Y * Jitter(dice, roughness * 0.5f)))
            .ToArray()),
    ];

    private static float Jitter(Dice dice, float share) => 1f + dice.Range(-share, share);

    /// <summary>The shape that every ring of one boulder shares.</summary>
    private readonly record struct Form(float Height, int Sides, Vector2 Stretch, Vector2 Lean, float Seed, Dice Dice);
}
