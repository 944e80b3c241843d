using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>
/// The shape of the land. Roads are draped over the smooth <see cref="StreetLevel"/>; the ground follows that level near
/// them and rises to hills or falls to the sea further away, so a new road cuts its own valley.
/// </summary>
public static class Landscape
{
    public const float SeaLevel = -2f;
    public const float LakeLevel = -0.7f;
    public const float BeachWidth = 56f;
    public const float SeaBedSlope = 0.06f;

    /// <summary>How far into the mountains the ground is solid. Whoever climbs further falls through and is put back.</summary>
    public const float DeepestWild = 260f;

    /// <summary>How far the ground lies under the street level, so that it never shows through a road.</summary>
    public const float Sink = 0.1f;

    /// <summary>Where the port's level ground meets deep water.</summary>
    public const float QuayZ = -896f;

    public const float BridgeZ = -760f;
    public const float BridgeHalfLength = 460f;
    public const float TunnelZ = 800f;
    public const float TunnelWest = -448f;
    public const float TunnelEast = -192f;
    public const float TunnelCover = 11f;

    public static readonly Area Tunnel = new(TunnelWest, TunnelZ - 16f, TunnelEast, TunnelZ + 16f);
    public static readonly Vector2 BayCentre = new(0f, -900f);
    public static readonly Vector2 BayRadii = new(440f, 375f);
    public static readonly Vector2 LakeCentre = new(-60f, 490f);
    public static readonly Vector2 LakeRadii = new(105f, 62f);

    private const float BridgeRise = 17f;
    private const float CoastZ = -880f;
    private const float QuaySteepness = 12f;
    private const float SeaBed = -11f;
    private const float FlatBesideRoad = 22f;
    private const float CuttingWidth = 75f;

    /// <summary>It runs on north of the offroad region, or the roads along that edge would lean with its slope.</summary>
    private static readonly Area HillCountry = new(-400f, 1330f, 760f, 2380f);

    private static readonly (Vector2 Centre, float Radius, float Height)[] Rises =
    [
        (new Vector2(-520f, -110f), 280f, 15f),
        (new Vector2(-520f, 470f), 270f, 18f),
        (new Vector2(620f, 330f), 250f, 9f),
        (new Vector2(600f, -130f), 180f, 5f),
        (new Vector2(180f, 1940f), 600f, 30f),
    ];

    /// <summary>The two mountains that the pass leads between, and their foothills.</summary>
    private static readonly (Vector2 Centre, float Radius, float Height)[] Peaks =
    [
        (new Vector2(-40f, 1850f), 270f, 125f),
        (new Vector2(410f, 1860f), 200f, 95f),
        (new Vector2(-60f, 1510f), 110f, 22f),
    ];

    /// <summary>The height of roads, in metres.</summary>
    public static float StreetLevel(Vector2 point)
    {
        float level = 0f;
        foreach ((Vector2 centre, float radius, float height) in Rises)
        {
            level += height * Bell(Vector2.Distance(point, centre) / radius);
        }

        // Each axis fades by itself; the distance from the edge would leave a crease running in from every corner.
        Vector2 inside = (HillCountry.Size / 2f) - Vector2.Abs(point - HillCountry.Centre);
        float country = Maths.SmoothStep(0f, 220f, inside.X) * Maths.SmoothStep(0f, 220f, inside.Y);
        return country > 0f
            ? level + (country * (20f + (12f * Noise.Fractal(point.X / 260f, point.Y / 260f, layers: 2, seed: 5))))
            : level;
    }

    /// <summary>The street level with the arch of the bay bridge on it.</summary>
    public static float HighwayLevel(Vector2 point) =>
        StreetLevel(point) + (point.Y < BridgeZ + 40f ? BridgeRise * Bell(MathF.Abs(point.X) / BridgeHalfLength) : 0f);

    /// <summary>The height of the bare ground, in metres.</summary>
    public static float Height(Vector2 point)
    {
        float inland = Inland(point);
        if (inland < 0f)
        {
            return MathF.Max(SeaBed, SeaLevel + (inland * SeaBedSlope));
        }

        float relief = Relief(point) * Maths.SmoothStep(BeachWidth * 0.6f, 260f, inland);
        float land = StreetLevel(point) - Sink + (relief > 0f ? relief * AwayFromRoads(point) : 0f);

        // In the hill country the roads roll more than the coarse ground can follow, so it keeps further under them.
        land -= 0.22f * Maths.SmoothStep(0f, 40f, -WorldPlan.Offroad.Area.Outside(point));
        land -= 1.5f * Maths.SmoothStep(1.25f, 0.7f, ((point - LakeCentre) / LakeRadii).Length());
        land = MathF.Max(land, OverTunnel(point));
        return float.Lerp(SeaLevel, land, MathF.Sin(MathF.Min(inland / BeachWidth, 1f) * MathF.PI / 2f));
    }

    /// <summary>Roughly the metres to the sea's edge; negative on the water.</summary>
    public static float Inland(Vector2 point)
    {
        float natural = Maths.SmoothStep(0f, 120f, WorldPlan.Port.Area.Outside(point with { Y = WorldPlan.Port.Area.Centre.Y }));
        float ragged = 18f * Noise.Smooth(point.X / 170f, 0.5f, seed: 3);
        float fromSea = float.Lerp((point.Y - QuayZ) * QuaySteepness, point.Y - CoastZ + ragged, natural);
        float fromBay = (((point - BayCentre) / BayRadii).Length() - 1f) * 400f;
        return MathF.Min(fromSea, fromBay);
    }

    /// <summary>Metres from the nearest edge of the city or of a region; negative inside one.</summary>
    public static float Wildness(Vector2 point)
    {
        float wild = WorldPlan.CityArea.Outside(point);
        foreach (RegionPlan region in WorldPlan.Regions)
        {
            wild = MathF.Min(wild, region.Area.Outside(point));
        }

        return wild;
    }

    public static bool IsInTunnel(Vector2 point) => Tunnel.Outside(point) < 0f;

    public static bool IsOnBridge(Vector2 point) => MathF.Abs(point.X) < BridgeHalfLength && MathF.Abs(point.Y - BridgeZ) < 16f;

    /// <summary>The hills that ring the city and the regions, and the spur that the tunnel passes through.</summary>
    private static float Relief(Vector2 point)
    {
        float wild = Wildness(point);
        float spur = 58f * Bell(((point - new Vector2(-320f, 850f)) / new Vector2(260f, 230f)).Length());
        if (wild <= 0f)
        {
            return spur + Mountains(point);
        }

        float crags = 1f - MathF.Abs(Noise.Fractal(point.X / 330f, point.Y / 330f, layers: 3, seed: 11));
        return spur + (Maths.SmoothStep(0f, 240f, wild) * (22f + (72f * crags * crags)))
            + (Maths.SmoothStep(220f, 620f, wild) * 150f * crags);
    }

    private static float Mountains(Vector2 point)
    {
        float height = 0f;
        foreach ((Vector2 centre, float radius, float top) in Peaks)
        {
            height += top * Bell(MathF.Pow(Vector2.Distance(point, centre) / radius, 0.8f));
        }

        return height > 0f
            ? height * (1.2f - (0.7f * MathF.Abs(Noise.Fractal(point.X / 85f, point.Y / 85f, layers: 2, seed: 14))))
            : 0f;
    }

    private static float AwayFromRoads(Vector2 point)
    {
        if (WorldPlan.Roads.Nearest(point, FlatBesideRoad + CuttingWidth + 15f) is not { } spot)
        {
            return 1f;
        }

        float gap = spot.Gap;
        if (IsInTunnel(spot.Position.XZ()))
        {
            float fromPortal = MathF.Min(point.X - TunnelWest, TunnelEast - point.X);
            gap = new Vector2(fromPortal + FlatBesideRoad + spot.Road.Profile.Reach, gap).Length();
        }

        return Maths.SmoothStep(0f, CuttingWidth, gap - spot.Road.Profile.Reach - FlatBesideRoad);
    }

    private static float OverTunnel(Vector2 point)
    {
        float cover = TunnelCover * Maths.SmoothStep(64f, 20f, MathF.Abs(point.Y - TunnelZ));
        return point.X is > TunnelWest and < TunnelEast && cover > 0f ? cover : float.MinValue;
    }

    private static float Bell(float share) => share < 1f ? 0.5f + (0.5f * MathF.Cos(share * MathF.PI)) : 0f;
}
