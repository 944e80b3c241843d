using Kerbside.Assets.Map;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Courses;

/// <summary>The plans of all missions: three events in each of the four categories, each at five levels.</summary>
public static class Missions
{
    public const int Levels = 5;

    public static IReadOnlyList<Mission> All { get; } =
    [
        .. Numbered(TimeTrials.Events), .. Numbered(Parkours.Events), .. Numbered(SprintRaces.Events),
        .. Numbered(DriftRuns.Events),
    ];

    /// <summary>Gives the catalogue the missions to check its entries against, worked out before the garage asks.</summary>
    public static void Register()
    {
        Content.Register(ContentPaths.MissionPlans, () => All.Select(mission => mission.Entry).ToArray());
        Content.Prepare(ContentPaths.MissionPlans);
    }

    public static Mission Find(string eventType, int level, string eventNo) =>
        All.First(mission => mission.Plan.EventType == eventType && mission.Level == level && mission.EventNo == eventNo);

    private static IEnumerable<Mission> Numbered(CoursePlan[][] events) =>
        events.SelectMany((levels, number) => levels.Select((plan, level) => new Mission(plan, level, $"{number}")));
}

/// <summary>A plan with its place in the catalogue.</summary>
/// <param name="Level">Counted from 0.</param>
public sealed record Mission(CoursePlan Plan, int Level, string EventNo)
{
    /// <summary>What the catalogue must say of it, and the region that its start lies in.</summary>
    public ChallengeMission Entry => new()
    {
        Id = $"{Plan.EventType}/{Level}/{EventNo}",
        Category = ChallengeCatalog.CategoryOf(Plan.EventType),
        EventLevel = Level,
        EventNo = EventNo,
        StarterResourcePath = EventPaths.Starter(Plan.EventType, Level, EventNo),
        CourseResourcePath = EventPaths.Course(Plan.EventType, Level, EventNo),
        RegionScene = Array.Find(WorldPlan.Regions, region => region.Area.Contains(Plan.RoughStart.XZ()))?.Scene ?? "",
    };
}
