using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Regions;

/// <summary>Boulders, heaps and mounds of earth.</summary>
internal static class Rocks
{
    public static readonly Color Earth = Color.Hex(0xA57C50);

    private const float SolidFrom = 0.9f;

    private static readonly Color Granite = Color.Hex(0x9C968C);

    /// <summary>A faceted stone, half sunk into the ground. Small ones can be driven through.</summary>
    public static void Boulder(Plot plot, float radius)
    {
        float height = radius * plot.Dice.Range(0.8f, 1.4f);
        Vector3[][] rings =
            Rings(plot.Dice, radius, height, sides: 6, roughness: 0.24f, new(1f, -0.8f), new(1f, 0.35f), new(0.55f, 1f));
        MeshBuilder pen = plot.Paint(
            radius > 3f ? Reach.Far : radius > SolidFrom ? Reach.Mid : Reach.Near, Granite * plot.Dice.Range(0.8f, 1.12f));
        pen.Smooth = false;
        pen.Loft(rings);
        if (radius > SolidFrom)
        {
            plot.Ground().Loft(rings);
        }
    }

    /// <summary>A cone of loose stuff that a determined car can climb.</summary>
    public static void Heap(Plot plot, float radius, float height, Color color)
    {
        Vector3[][] rings = Rings(
            plot.Dice, radius, height, sides: 11, roughness: 0.08f, new(1.1f, -0.15f), new(0.62f, 0.36f), new(0.3f, 0.8f),
            new(0.08f, 1f));
        MeshBuilder pen = plot.Paint(Reach.Far, color);
        pen.Smooth = false;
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
        plot.Pen(MapMaterials.Terrain, Reach.Far).Paint(Earth).Loft(rows, closed: false);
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
}
