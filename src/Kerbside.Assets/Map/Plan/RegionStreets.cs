/*
 * Lists the corner points of the roads in the port, the airport and the offroad region, and turns
 * them into ways through Streets.Draw. Each network's first way starts at the last corner of its
 * link in Streets, so the two must be moved together.
 */
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>The roads of the three regions. Each network begins where its link road ends and is made of loops.</summary>
public static class RegionStreets
{
    public const string QuayRoad = "Quay Road";
    public const string Perimeter = "Perimeter Road";
    public const string EaglePass = "Eagle Pass";
    public const string ForestTrack = "Forest Track";
    public const string QuarryTrack = "Quarry Track";

    public static IEnumerable<Way> All() => [.. Port(), .. Airport(), .. Offroad()];

    /// <summary>
    /// Quay Road starts and ends at (-1420, -600), partway along its straight east side, so the
    /// loop closes without a corner. The other roads end on its sides, which ties their numbers to
    /// its corners.
    /// </summary>
    private static IEnumerable<Way> Port() =>
    [
        Paved("Terminal Way", Zones.Port, 0f, (-1340, -600), (-1860, -600)),
        Paved(
            QuayRoad, Zones.Port, 40f, (-1420, -600), (-1420, -860), (-1860, -860), (-1860, -470), (-1420, -470), (-1420, -600)),
        Paved("Stack Lane", Zones.Port, 0f, (-1640, -470), (-1640, -860)),
        Paved("Reefer Row", Zones.Port, 0f, (-1420, -730), (-1860, -730)),
    ];

    private static IEnumerable<Way> Airport() =>
    [
        Paved("Terminal Approach", Zones.Airport, 0f, (1340, 220), (1450, 220)),
        Paved(Perimeter, Zones.Airport, 70f, (1450, 220), (1450, 720), (1900, 720), (1900, -420), (1450, -420), (1450, 220)),
        Paved("Apron Road", Zones.Airport, 0f, (1660, -420), (1660, 720)),
        Paved("Hangar Road", Zones.Airport, 0f, (1450, 20), (1660, 20)),
        Paved("Cargo Road", Zones.Airport, 0f, (1450, 420), (1660, 420)),
    ];

    /// <summary>
    /// Side trails end on the straight between two corners of another track: Loggers' Trail starts
    /// at (-270, 1600), midway between Forest Track's (-310, 1520) and (-230, 1680). Moving either
    /// corner leaves that end hanging.
    /// </summary>
    private static IEnumerable<Way> Offroad() =>
    [
        Paved(EaglePass, Zones.Offroad, 34f,
            (200, 1340), (200, 1480), (380, 1580), (70, 1660), (320, 1760), (180, 1830), (180, 1970), (60, 2040)),
        Track(
            ForestTrack, (200, 1420), (20, 1440), (-120, 1400), (-310, 1520), (-230, 1680), (-330, 1850), (-170, 2070),
                (60, 2040)),
        Track(
            QuarryTrack, (200, 1420), (420, 1400), (640, 1470), (690, 1660), (560, 1780), (660, 1950), (460, 2070), (300, 1930),
            (180, 1920)),
        Track("Loggers' Trail", (-270, 1600), (-130, 1550), (-40, 1620), (110, 1530), (110, 1430)),
        Track("Ridge Trail", (625, 1720), (540, 1630), (490, 1540), (530, 1435)),
    ];

    private static Way Paved(string name, string zone, float radius, params (float X, float Z)[] corners) =>
        Streets.Draw(name, RoadKind.Country, zone, radius, corners);

    private static Way Track(string name, params (float X, float Z)[] corners) =>
        Streets.Draw(name, RoadKind.Dirt, Zones.Offroad, 60f, corners);
}
