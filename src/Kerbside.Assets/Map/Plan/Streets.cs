/*
 * Lays out the road network as named ways, each with a kind, a zone, a height function and a line
 * on the plan. All joins the city's groups, the links and the regions' roads; most ways pass
 * through Draw, which rounds their corners, while Arc makes the curved ones. Junctions are kept by
 * matching coordinates by hand, except along Ocean Drive, where Bay and Shore compute the meeting
 * point.
 */
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>Every road of the city and the three that lead out of it. North is +Z and the sea lies to the south.</summary>
public static class Streets
{
    public const string Ring = "Ring Highway";
    public const string OceanDrive = "Ocean Drive";
    public const string Meridian = "Meridian Boulevard";
    public const string Sunrise = "Sunrise Avenue";
    public const string CathedralCircle = "Cathedral Circle";
    public const string Grand = "Grand Avenue";

    /// <summary>How far from the cathedral the terraces reach, in metres.</summary>
    public const float OldTownRadius = 215f;

    /// <summary>
    /// Both old town arcs and the circle of terraces are centred here, but the lanes that meet them
    /// have typed coordinates and do not follow if this moves.
    /// </summary>
    public static readonly Vector2 CathedralSquare = new(-520f, -110f);
    /// <summary>
    /// Wider than the bay's own radii by 80 and 75 m, which leaves room for the beach between road
    /// and water.
    /// </summary>
    public static readonly Vector2 OceanDriveRadii = new(520f, 450f);

    public static IEnumerable<Way> All() =>
        [.. MainRoads(), .. Downtown(), .. OldTown(), .. Suburbs(), .. Links(), .. RegionStreets.All()];

    public static bool IsAmongTerraces(Vector2 point) => Vector2.Distance(point, CathedralSquare) < OldTownRadius;

    /// <summary>A way on the street level through corners that are rounded to a radius.</summary>
    public static Way Draw(string name, RoadKind kind, string zone, float radius, params (float X, float Z)[] corners)
    {
        // Heights come from StreetLevel, not Height, because Height itself asks where the roads
        // are. Ways of two corners pass a radius of 0, having nothing to round.
        return new Way(
            name, kind, zone, Landscape.StreetLevel, Flat.Rounded(radius, [.. corners.Select(c => new Vector2(c.X, c.Z))]));
    }

    /// <summary>
    /// The ring closes on itself at (360, 800), on its north straight, and takes HighwayLevel so
    /// that its south side at z = -760 climbs the bay bridge.
    /// </summary>
    private static IEnumerable<Way> MainRoads() =>
    [
        City(Ring, RoadKind.Highway, 220f, (360, 800), (800, 800), (800, -760), (-800, -760), (-800, 800), (360, 800))
            with { Level = Landscape.HighwayLevel },
        Arc(OceanDrive, RoadKind.Avenue, Landscape.BayCentre, OceanDriveRadii, -72f, 72f, steps: 72),
        City(Meridian, RoadKind.Avenue, 0f, Shore(0), (0, 280)),
        City("Harbour Avenue", RoadKind.Avenue, 0f, Shore(-240), (-240, 280)),
        City(Sunrise, RoadKind.Avenue, 120f, Bay(37f), (360, -470), (360, 800)),
        City(Grand, RoadKind.Avenue, 160f, (-800, 160), (-520, 160), (-380, 40), (800, 40)),
        City("Park Avenue", RoadKind.Avenue, 0f, (-240, 280), (360, 280)),
        City("Market Avenue", RoadKind.Avenue, 0f, (-240, -320), (800, -320)),
    ];

    /// <summary>
    /// With the avenues these streets form a grid of 120 m: x runs from -240 to 360 and z from -320
    /// to 280.
    /// </summary>
    private static IEnumerable<Way> Downtown() =>
    [
        City("Mint Street", RoadKind.Street, 0f, Shore(-120), (-120, 280)),
        City("Theatre Street", RoadKind.Street, 0f, Shore(120), (120, 280)),
        City("Garden Street", RoadKind.Street, 0f, Shore(240), (240, 280)),
        City("First Street", RoadKind.Street, 0f, (-240, -200), (360, -200)),
        City("Second Street", RoadKind.Street, 0f, (-240, -80), (360, -80)),
        City("Third Street", RoadKind.Street, 0f, (-240, 160), (360, 160)),
        City("Parkside", RoadKind.Street, 90f, (-240, 280), (-240, 620), (360, 620)),
        City("Lakeside Drive", RoadKind.Residential, 70f, (120, 280), (120, 340), (220, 430), (120, 530), (120, 620)),
        City("Northgate Street", RoadKind.Street, 0f, (120, 620), (120, 800)),
        City("Dock Road", RoadKind.Street, 140f, (-240, -320), (-400, -320), (-560, -440), (-800, -440)),
        City("Foundry Street", RoadKind.Street, 55f, (-690, -440), (-690, -590), (-470, -545), Bay(-48f)),
        City("Arena Way", RoadKind.Street, 70f, (700, -320), (700, -600), (520, -630), Bay(61f)),
    ];

    /// <summary>
    /// Arcs from 90 to 450 degrees are full loops that start in the east. The circle's radius of 62
    /// puts that point at (-458, -110), where Bell Lane begins; the other three lanes leave from
    /// its north, west and south points.
    /// </summary>
    private static IEnumerable<Way> OldTown() =>
    [
        Arc(CathedralCircle, RoadKind.Alley, CathedralSquare, new Vector2(62f), 90f, 450f, steps: 60),
        Arc("Rampart Street", RoadKind.Alley, CathedralSquare, new Vector2(155f, 150f), 90f, 450f, steps: 80),
        City("Bell Lane", RoadKind.Alley, 90f, (-458, -110), (-340, -110), (-295, -80), (-240, -80)),
        City("Abbey Lane", RoadKind.Alley, 90f, (-520, -48), (-520, 60), (-600, 100), (-600, 160)),
        City("Westgate", RoadKind.Alley, 90f, (-582, -110), (-700, -110), (-745, -140), (-800, -140)),
        City("Fish Hill", RoadKind.Alley, 90f, (-520, -172), (-520, -300), (-530, -335), (-480, -380)),
        City("Tanners Row", RoadKind.Alley, 70f, (-410, -216), (-380, -245), (-300, -200), (-240, -200)),
        City("Mill Lane", RoadKind.Alley, 70f, (-630, -216), (-690, -290), (-690, -440)),
    ];

    /// <summary>
    /// Some ends are worked out along a slanting road: Cherry Close stops at x = 533 because Maple
    /// Drive, going from (540, -320) to (530, -140), is there at z = -200.
    /// </summary>
    private static IEnumerable<Way> Suburbs() =>
    [
        Lane("Hillcrest Drive", (-240, 400), (-420, 400), (-500, 520), (-700, 480), (-690, 300), (-690, 160)),
        Lane("Orchard Way", (-240, 280), (-400, 250), (-540, 340), (-693, 350)),
        Lane("Summit Road", (-600, 500), (-615, 640), (-420, 610), (-340, 490), (-240, 490)),
        Lane("Maple Drive", (540, -320), (530, -140), (590, -30), (590, 90), (520, 230), (610, 430), (560, 640), (450, 710),
            (360, 710)),
        Lane("Willow Crescent", (360, 160), (700, 160), (700, 530), (360, 530)),
        Lane("Elm Street", (360, 280), (450, 280), (500, 350), (620, 320), (800, 320)),
        Lane("Birch Lane", (360, -80), (480, -60), (700, -150), (700, -320)),
        Lane("Cherry Close", (360, -200), (533, -200)),
        Lane("Hazel Row", (360, 410), (480, 440), (603, 420)),
    ];

    /// <summary>
    /// Corners must run outwards from the ring, since RegionPlan takes the far end as the region's
    /// entrance and measures its gates along this direction.
    /// </summary>
    private static IEnumerable<Way> Links() =>
    [
        Draw("Port Road", RoadKind.Country, Zones.PortLink, 130f, (-800, -440), (-1000, -440), (-1130, -600), (-1340, -600)),
        Draw("Airport Road", RoadKind.Country, Zones.AirportLink, 130f, (800, 40), (1000, 40), (1130, 220), (1340, 220)),
        Draw("Pass Road", RoadKind.Country, Zones.OffroadLink, 130f, (360, 800), (360, 1000), (200, 1130), (200, 1340)),
    ];

    private static Way City(string name, RoadKind kind, float radius, params (float X, float Z)[] corners) =>
        Draw(name, kind, Zones.City, radius, corners);

    private static Way Lane(string name, params (float X, float Z)[] corners) => City(name, RoadKind.Residential, 70f, corners);

    private static Way Arc(string name, RoadKind kind, Vector2 centre, Vector2 radii, float from, float to, int steps) =>
        new Way(name, kind, Zones.City, Landscape.StreetLevel, Flat.Arc(centre, radii, from, to, steps));

    /// <summary>The point of Ocean Drive at a heading from the middle of the bay.</summary>
    private static (float X, float Z) Bay(float heading)
    {
        // The heading is applied before the radii stretch it, so it is not a true bearing: 37
        // gives about (313, -541), which lies some 41 degrees from north as seen from the centre.
        Vector2 point = Landscape.BayCentre + (OceanDriveRadii * Flat.Direction(heading));
        return (point.X, point.Y);
    }

    /// <summary>
    /// Inverts x = 520 * sin(heading), so a street can run due north from the drive: 240 gives
    /// about 27.5 degrees and z = -501. Ocean Drive stops at 72 degrees, so x must stay within
    /// about 494 either way.
    /// </summary>
    private static (float X, float Z) Shore(float x) => Bay(float.RadiansToDegrees(MathF.Asin(x / OceanDriveRadii.X)));
}
