/*
 * Checks the mission catalogue against the course plans and against the starters and checkpoints
 * built from them. The constructor registers the content, after which the tests look up starters
 * and courses by the resource paths of each mission and plans through Missions. Most rules are
 * asserted mission by mission; the grid and starter rules are queries that gather offenders as
 * text and expect none. Checkpoints and RegionAt are the shared lookups.
 */
using Kerbside.Assets.Courses;
using Kerbside.Assets.Map;
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Game.World;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Tests.Courses;

public sealed class CourseTests : EngineTest
{
    public CourseTests() => GameContent.Register();

    /// <summary>Reading the catalogue checks it against the plans; the region that it takes from them is the starter's.</summary>
    [Fact]
    public void TheCatalogueAgreesWithTheCourses()
    {
        Assert.All(ChallengeCatalog.All, mission =>
        {
            var starter = Content.Require<SceneObject>(mission.StarterResourcePath).Require<EventProperties>();
            // The starter must hold the very instance from the catalogue, not an equal copy.
            Assert.Same(mission, starter.Mission);
            Assert.Equal(mission.RegionScene, RegionAt(starter.Owner.Position));
            Assert.True(Checkpoints(mission).Length >= 3);
        });
    }

    /// <summary>What the five levels of each event show in the mission list and pay at the finish, as they always have.</summary>
    [Theory]
    [InlineData("TimeTrial", "0", new[] { 10_000, 20_000, 40_000, 80_000, 160_000 })]
    [InlineData("TimeTrial", "1", new[] { 10_000, 20_000, 40_000, 80_000, 160_000 })]
    [InlineData("TimeTrial", "2", new[] { 10_000, 20_000, 40_000, 80_000, 160_000 })]
    [InlineData("Parkour", "0", new[] { 20_000, 40_000, 80_000, 160_000, 320_000 })]
    [InlineData("Parkour", "1", new[] { 20_000, 40_000, 80_000, 160_000, 320_000 })]
    [InlineData("Parkour", "2", new[] { 20_000, 40_000, 80_000, 160_000, 320_000 })]
    [InlineData("SprintRace", "0", new[] { 10_000, 20_000, 40_000, 80_000, 160_000 })]
    [InlineData("SprintRace", "1", new[] { 10_000, 20_000, 40_000, 80_000, 160_000 })]
    [InlineData("SprintRace", "2", new[] { 10_000, 20_000, 40_000, 80_000, 160_000 })]
    [InlineData("DriftExtreme", "0", new[] { 10_000, 20_000, 40_000, 80_000, 160_000 })]
    [InlineData("DriftExtreme", "1", new[] { 10_000, 20_000, 40_000, 80_000, 160_000 })]
    [InlineData("DriftExtreme", "2", new[] { 10_000, 20_000, 40_000, 80_000, 160_000 })]
    public void EachMissionShowsAndPaysItsReward(string type, string number, int[] byLevel)
    {
        (int Shown, int Paid)[] rewards =
        [
            .. byLevel.Select((_, level) =>
            {
                ChallengeMission mission = ChallengeCatalog.Find(type, level, number)!;
                // The starter is spawned here, not just read as a template, and given a frame
                // before its cash reward is read.
                var starter = Content.Require<SceneObject>(mission.StarterResourcePath).Spawn().Require<EventProperties>();
                RunFrames();
                return (mission.Reward, starter.cashReward);
            }),
        ];
        // Each expected sum is paired with itself, so the shown and the paid reward must both
        // match, level by level.
        Assert.Equal([.. byLevel.Select(reward => (reward, reward))], rewards);
    }

    [Fact]
    public void TheDriveCountsTheSpeedCamerasAndRampsOfThePlans() =>
        Assert.Equal(
            (Stunts.Cameras.Length, Stunts.Ramps.Length),
            (UIManagerGamePlay.StuntsOfKind(EventTypes.SpeedCamera), UIManagerGamePlay.StuntsOfKind(EventTypes.JumpX)));

    [Fact]
    public void ARoadCourseStaysInItsPartOfTheMapAndNeverMeetsItsFinishEarly()
    {
        // The filter matters to the cast below, which throws for a plan that is not a RoadCourse.
        Assert.All(ChallengeCatalog.All.Where(mission => mission.Category != ChallengeCategory.Parkour), mission =>
        {
            var course = (RoadCourse)Missions.Find(mission.EventType, mission.EventLevel, mission.EventNo).Plan;
            // Without the last 60 m cut off, the nearest point to the finish would be the finish
            // itself, at distance 0. What remains must keep more than 25 m away from it, so a
            // course that loops back past its own end fails.
            RoadLine beforeTheEnd = course.Line.Slice(0f, course.Line.Length - 60f);
            // Single on the distinct zones fails as soon as one leg lies in a second zone.
            Assert.Single(course.Route.Legs.Select(leg => leg.Road.Zone).Distinct());
            Assert.True(Vector3.Distance(beforeTheEnd.PointAt(beforeTheEnd.Nearest(course.Line.End)), course.Line.End) > 25f,
                mission.Id);
        });
    }

    [Fact]
    public void ARaceIsLongEnoughForItsOpponentsToFinish()
    {
        Assert.All(ChallengeCatalog.GetMissions(ChallengeCategory.SprintRace), race =>
        {
            // The finish is the last checkpoint; it counts for an opponent heading for EarliestFinish or later.
            SceneObject[] checkpoints = Checkpoints(race);
            // Strictly more, so that EarliestFinish is a valid index: if it were 5, a race would
            // need at least 6 checkpoints.
            Assert.True(checkpoints.Length > RacingAI.EarliestFinish, race.Id);
            Assert.Equal(
                [checkpoints[^1]], checkpoints.Where(checkpoint => checkpoint.Require<RacingCheckPoint>().finishCheckpoint));
        });
    }

    [Fact]
    public void EveryCarOfARaceGridStandsInALaneOfTheStartingRoadClearOfItsJunctions()
    {
        const float HalfLongestCar = 3f;
        // Each slot is tried at two points, 3 m behind and 3 m ahead of its centre, and each point
        // is matched to the nearest road. It strays if that road is not the starting one, if the
        // car's side passes the lanes' edge by more than 1 cm, or if it lies outside the stretch
        // between OpenFrom and OpenTo. A car 2 m wide standing 1.5 m off the centre line, for
        // example, reaches 2.5 m. One slot can be listed twice, once for each end.
        var strays =
            from race in ChallengeCatalog.GetMissions(ChallengeCategory.SprintRace)
            let course = (RoadCourse)Missions.Find(race.EventType, race.EventLevel, race.EventNo).Plan
            let road = course.Route.Legs[0].Road
            let slots = Content.Require<SceneObject>(race.StarterResourcePath).Require<EventProperties>().gridSlots
            from slot in slots
            from end in new[] { -HalfLongestCar, HalfLongestCar }
            let spot = WorldPlan.Roads.Nearest(course.Start.Moved(right: slot.X, forward: slot.Z + end).Position)
            where slots.Count != RaceGrid.Cars || spot.Road != road
                || MathF.Abs(spot.Right) + (RaceGrid.CarWidth / 2f) > RaceGrid.LanesHalfWidth(road.Profile) + 0.01f
                || spot.Distance < road.OpenFrom || spot.Distance > road.OpenTo
            select $"{race.Id} at {slot}";
        Assert.Empty(strays);
    }

    [Fact]
    public void TheStartersOfDifferentEventsStandApart()
    {
        // Levels of the same event may share a start, so only pairs that differ in type or number
        // are compared. Each pair is met in both orders, so a clash names both events.
        var clashes =
            from one in Missions.All
            from other in Missions.All
            where (one.Plan.EventType, one.EventNo) != (other.Plan.EventType, other.EventNo)
            where Vector3.Distance(one.Plan.Start.Position, other.Plan.Start.Position) < 20f
            select $"{one.Plan.EventType}/{one.Level}/{one.EventNo}";
        Assert.Empty(clashes);
    }

    /// <summary>
    /// The order of the array matters to callers: the race test takes the last entry as the finish.
    /// </summary>
    private static SceneObject[] Checkpoints(ChallengeMission mission) =>
        Content.Require<SceneObject>(mission.CourseResourcePath).Require<CheckPointKeeper>().checkpoints;

    /// <summary>
    /// Takes the first region whose area holds the point seen from above; height plays no part.
    /// </summary>
    private static string RegionAt(Vector3 position) =>
        Array.Find(WorldPlan.Regions, region => region.Area.Contains(position.XZ()))?.Scene ?? "";
}
