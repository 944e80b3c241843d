/*
 * Holds the fixed layout of the world as static data and answers questions about single points of
 * it. The areas and places are set when the type is initialised, while the road graph waits until
 * something first reads Roads. Surface joins that graph with the landscape's heights to find what
 * lies underfoot. DistrictAt needs no graph and sorts a point by the shape of the ring and a
 * series of overlapping rectangles. In a Vector2 used here, Y is the world's Z.
 */
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>Where everything in the world is, as pure data that needs no scene.</summary>
public static class WorldPlan
{
    /// <summary>
    /// Areas are given as least X, least Z, greatest X and greatest Z in metres, so the world is
    /// 5120 by 4096.
    /// </summary>
    public static readonly Area WholeWorld = new(-2560f, -1280f, 2560f, 2816f);
    public static readonly Area CityArea = new(-825f, -900f, 825f, 825f);
    public static readonly Area Park = new(-240f, 280f, 360f, 620f);
    public static readonly Area StuntPark = new(385f, -575f, 680f, -342f);
    public static readonly Vector2 Quarry = new(600f, 1560f);
    public static readonly Area AirportApron = new(1450f, -400f, 1660f, 700f);

    public static readonly RegionPlan Port = new(Zones.Port, Zones.PortLink, new Area(-1920f, -900f, -1330f, -380f));
    public static readonly RegionPlan Airport = new(Zones.Airport, Zones.AirportLink, new Area(1330f, -520f, 2000f, 820f));
    public static readonly RegionPlan Offroad = new(Zones.Offroad, Zones.OffroadLink, new Area(-400f, 1330f, 760f, 2130f));
    /// <summary>
    /// Has to stay below the three regions, because static fields are initialised from top to
    /// bottom.
    /// </summary>
    public static readonly RegionPlan[] Regions = [Port, Airport, Offroad];

    public static readonly ClubPlan Club1 =
        new("PULSE", "EnableClub1", new Place(new Vector3(13.5f, RoadProfile.KerbHeight, -260f), 90f));
    public static readonly ClubPlan Club2 =
        new("AURORA", "EnableClub2", new Place(new Vector3(180f, RoadProfile.KerbHeight, 53.5f), 0f));

    /// <summary>On Meridian Boulevard near the beach, looking up 680 m of straight road at the Needle.</summary>
    public static readonly Place Spawn = new(new Vector3(2.15f, 0f, -405f), 0f);

    private static readonly Area TowerQuarter = new(-200f, -140f, 300f, 280f);
    private static readonly Area Midtown = new(-290f, -480f, 410f, 330f);
    private static readonly Area OldTown = new(-800f, -400f, -240f, 205f);
    /// <summary>
    /// Built once, on the first read, and then kept; reading only the areas above doesn't cost a
    /// road graph.
    /// </summary>
    private static readonly Lazy<RoadGraph> Graph = new(() => RoadGraph.From(Streets.All()));

    /// <summary>The roads of the city, the links and the regions.</summary>
    public static RoadGraph Roads => Graph.Value;

    /// <summary>The nearest point of a road's centre line.</summary>
    public static Vector3 OnRoad(float x, float z) => Roads.Nearest(new Vector3(x, 0f, z)).Position;

    /// <summary>The point of road, pavement or ground that somebody standing here would stand on.</summary>
    public static Vector3 Surface(Vector2 point)
    {
        // Must be no smaller than the Reach of a road's profile, or points on that road's outer
        // strip would get the landscape's height. Only the nearest road is considered: if its own
        // Reach falls short of the point, the ground is used.
        const float WidestReach = 14f;
        return Roads.Nearest(point, WidestReach) is { } spot && spot.Gap <= spot.Road.Profile.Reach
            ? spot.Road.Drape(point) + (Vector3.UnitY * (spot.IsOnRoad ? 0f : RoadProfile.KerbHeight))
            : point.AtHeight(Landscape.Height(point));
    }

    /// <summary>
    /// The first match wins, so the order matters. TowerQuarter lies wholly inside Midtown and
    /// would never be found after it, and Park takes the strip from Z 280 to 330 that Midtown also
    /// covers.
    /// </summary>
    public static District DistrictAt(Vector2 point)
    {
        const float RingCornerRadius = 220f;
        const float BeachFrontDepth = 150f;
        // Shrinking the rectangle by the radius and accepting points less than that radius outside
        // it rounds the corners. (730, 730) is 150 m beyond the shrunken corner (580, 580) both
        // ways, 212 m in all, and is inside; (800, 800) is 311 m away and is Country.
        bool insideRing = new Area(-800f, Landscape.BridgeZ, 800f, 800f).Grown(-RingCornerRadius)
            .Outside(point) < RingCornerRadius;
        return !insideRing ? District.Country
            : StuntPark.Contains(point) ? District.StuntPark
            : Landscape.Inland(point) < BeachFrontDepth ? District.BeachFront
            : Park.Contains(point) ? District.Park
            : TowerQuarter.Contains(point) ? District.Towers
            : Midtown.Contains(point) ? District.Midtown
            : OldTown.Contains(point) ? District.OldTown
            : point is { X: < 0f, Y: < 0f } ? District.Works
            : District.Suburb;
    }
}
