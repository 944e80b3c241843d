using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>
/// What grows or lies on the ground at a point. Sand and paving are shares, which the shader gives sharp edges; bare earth
/// is a share that the shader blends with the grass by the shape of both. On paving the same share is the paint of a
/// working yard, whose ragged edge of worn earth where the yard meets the grass is welcome.
/// </summary>
public readonly record struct GroundCover(Color Color, float Sand, float Paved, float Bare, Surface Surface)
{
    private static readonly Color Lawn = Color.Hex(0x528A3C);
    private static readonly Color Meadow = Color.Hex(0x7A9845);
    private static readonly Color Forest = Color.Hex(0x35613A);
    private static readonly Color Spoil = Color.Hex(0xA88A66);
    private static readonly Color Scrub = Color.Hex(0xB59F62);

    public static GroundCover At(Vector2 point)
    {
        District district = WorldPlan.DistrictAt(point);
        float sand = Maths.InverseLerp(Landscape.BeachWidth + 34f, Landscape.BeachWidth, Landscape.Inland(point));
        bool yard = WorldPlan.Port.Area.Contains(point) || WorldPlan.AirportApron.Contains(point);
        bool paved = yard
            || district is District.Towers or District.Midtown or District.StuntPark or District.Works or District.BeachFront
            || (district == District.OldTown && Vector2.Distance(point, Streets.CathedralSquare) < Streets.OldTownRadius - 25f);
        float offroad = Maths.SmoothStep(80f, -80f, WorldPlan.Offroad.Area.Outside(point));
        Color color = Color.Lerp(Lawn, Meadow, 0.4f + (0.7f * Noise.Smooth(point.X / 90f, point.Y / 90f, seed: 21)));
        color = Color.Lerp(Color.Lerp(color, Scrub, offroad * 0.7f), Forest, Woodland(point) * 0.85f);
        float quarry = Maths.SmoothStep(85f, 55f, Vector2.Distance(point, WorldPlan.Quarry));
        color = Color.Lerp(color, Spoil, quarry);
        Surface surface = sand > 0.5f ? Surface.Sand : paved ? Surface.Concrete : offroad > 0.5f ? Surface.Dirt : Surface.Grass;
        float bare = yard ? 1f : MathF.Max(quarry, offroad * Worn(point));
        return new GroundCover(color, sand, paved ? 1f : 0f, bare, surface);
    }

    /// <summary>How much of the hill country's turf is worn through to the earth here, 0 to 1: patches, most of them small.</summary>
    private static float Worn(Vector2 point) =>
        Maths.SmoothStep(0.05f, 0.45f, Noise.Fractal(point.X / 70f, point.Y / 70f, layers: 3, seed: 33));

    /// <summary>How thickly wild trees stand here, 0 to 1. None grow in the city, the port or the airport.</summary>
    public static float Woodland(Vector2 point)
    {
        float patches = Maths.SmoothStep(-0.25f, 0.2f, Noise.Fractal(point.X / 240f, point.Y / 240f, layers: 2, seed: 8));
        return WorldPlan.Offroad.Area.Contains(point) ? patches : patches * Maths.SmoothStep(0f, 40f, Landscape.Wildness(point));
    }
}
