using Kerbside.Assets.Map;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Courses;

/// <summary>
/// A speed camera beside the road nearest to a point. It asks the first speed at level 0, and more at each level.
/// </summary>
/// <param name="RunUp">A point of the plan from which the road leads to it fast enough for every level.</param>
public sealed record CameraSite((float X, float Z) Point, (float X, float Z) RunUp, int FirstKmh, int KmhPerLevel)
{
    public RoadSpot Spot => WorldPlan.Roads.Nearest(new Vector3(Point.X, 0f, Point.Z));
}

/// <summary>A jump-X ramp. It asks the first distance at level 0, and more at each level.</summary>
/// <param name="RunUpMetres">The clear straight before it.</param>
public sealed record RampSite((float X, float Z) Point, float Heading, float RunUpMetres, int FirstMetres, int MetresPerLevel)
{
    public Place Place => new(WorldPlan.Surface(new Vector2(Point.X, Point.Z)), Heading);

    /// <summary>From the start of the run-up to well beyond the longest jump.</summary>
    public Lot Lane =>
        new(Place.Moved(forward: -RunUpMetres), 14f, RunUpMetres + FirstMetres + (Missions.Levels * MetresPerLevel) + 30f);
}

/// <summary>The events that are judged on the spot. A site's index is its event number.</summary>
public static class Stunts
{
    public static readonly CameraSite[] Cameras =
    [
        new((0, -30), RunUp: (0, -420), FirstKmh: 90, KmhPerLevel: 25),
        new((200, 40), RunUp: (-300, 40), FirstKmh: 100, KmhPerLevel: 25),
        new((360, 470), RunUp: (360, -260), FirstKmh: 100, KmhPerLevel: 30),
        new((60, -453), RunUp: (-400, -612), FirstKmh: 90, KmhPerLevel: 20),
        new((60, -760), RunUp: (-620, -756), FirstKmh: 130, KmhPerLevel: 35),
        new((-130, 800), RunUp: (560, 800), FirstKmh: 130, KmhPerLevel: 35),
        new((800, 200), RunUp: (800, -520), FirstKmh: 120, KmhPerLevel: 35),
        new((-1700, -600), RunUp: (-1345, -600), FirstKmh: 90, KmhPerLevel: 25),
        new((1900, 420), RunUp: (1900, -340), FirstKmh: 140, KmhPerLevel: 35),
        new((190, 1630), RunUp: (340, 1590), FirstKmh: 60, KmhPerLevel: 15),
    ];

    public static readonly RampSite[] Ramps =
    [
        new((530, -396), Heading: 90, RunUpMetres: 135, FirstMetres: 20, MetresPerLevel: 17),
        new((540, -432), Heading: 270, RunUpMetres: 130, FirstMetres: 26, MetresPerLevel: 16),
        new((-235, -548), Heading: 240, RunUpMetres: 110, FirstMetres: 18, MetresPerLevel: 12),
        new((235, -548), Heading: 120, RunUpMetres: 110, FirstMetres: 22, MetresPerLevel: 12),
        new((-1690, -733), Heading: 270, RunUpMetres: 250, FirstMetres: 35, MetresPerLevel: 25),
        new((-1637, -640), Heading: 0, RunUpMetres: 200, FirstMetres: 30, MetresPerLevel: 22),
        new((1812, 200), Heading: 0, RunUpMetres: 500, FirstMetres: 60, MetresPerLevel: 40),
        new((1788, 60), Heading: 180, RunUpMetres: 550, FirstMetres: 70, MetresPerLevel: 45),
        new((1657, 330), Heading: 0, RunUpMetres: 400, FirstMetres: 45, MetresPerLevel: 30),
        new((216, 1345), Heading: 0, RunUpMetres: 140, FirstMetres: 20, MetresPerLevel: 8),
    ];
}
