/*
 * Checks how completed challenges are recorded, which levels they open, and which starters and
 * launches follow from them. The constructor loads the real mission list and gives each mission's
 * starter path a template carrying that mission's type, number and level, so spawned starters can
 * be identified. Tests then record completions through ChallengeProgress and look at the
 * preferences, the scene or the launch queue.
 */
using Kerbside.Assets;
using Kerbside.Assets.Courses;
using Kerbside.Game.Core;

namespace Kerbside.Game.Tests.Core;

public sealed class ChallengeProgressTests : EngineTest
{
    public ChallengeProgressTests()
    {
        // The data files and missions must be registered before the loop reads the catalogue.
        DataFiles.Register();
        Missions.Register();
        foreach (ChallengeMission mission in ChallengeCatalog.All)
        {
            Content.RegisterTemplate(mission.StarterResourcePath, root => root.Add(
                new EventProperties
                {
                    eventType = mission.EventType,
                    eventNo = mission.EventNo,
                    EventLevel = mission.EventLevel,
                }));
        }
    }

    /// <summary>
    /// Parkour starts from 20,000, the other two from 10,000: level 3 gives 10,000 × 8 and level 4
    /// of Parkour gives 20,000 × 16. The starter's own cashReward of 1 is overwritten once frames
    /// run.
    /// </summary>
    [Theory]
    [InlineData("TimeTrial", 0, 10000)]
    [InlineData("DriftExtreme", 3, 80000)]
    [InlineData("Parkour", 4, 320000)]
    public void TheRewardDoublesWithEachLevelWhateverTheStarterSays(string type, int level, int cash)
    {
        EventProperties starter = new() { eventType = type, EventLevel = level, cashReward = 1 };
        new SceneObject("Starter").Add(starter);
        RunFrames();

        Assert.Equal(cash, starter.cashReward);
    }

    [Fact]
    public void ALevelOpensWhenEveryMissionOfTheOneBeforeIsDone()
    {
        ChallengeMission second = ChallengeCatalog.Find("Parkour/1/0")!;
        ChallengeProgress.RecordCompletion("Parkour", "0", 0);
        // Number 1 is left out on purpose: a later completion must not hide the gap, so level 1
        // stays closed and 0/1 is still next.
        ChallengeProgress.RecordCompletion("Parkour", "2", 0);
        Assert.False(ChallengeProgress.IsUnlocked(second));
        Assert.Equal("Parkour/0/1", ChallengeProgress.NextMission(ChallengeCategory.Parkour)?.Id);

        ChallengeProgress.RecordCompletion("Parkour", "1", 0);

        Assert.True(ChallengeProgress.IsUnlocked(second));
        Assert.Equal(1, ChallengeProgress.CurrentLevel(ChallengeCategory.Drift));
    }

    [Fact]
    public void ProgressOnlyGrowsAndARacesOlderKeyCounts()
    {
        Preferences.SetInt("SprintRacesLevel1", 2);

        // The older key, with Races in its name, already holds 2, so finishing level 0 is no
        // progress. Finishing level 2 stores 3, the level plus one, under both keys, and repeating
        // it returns false.
        Assert.False(ChallengeProgress.RecordCompletion("SprintRace", "1", 0));
        Assert.True(ChallengeProgress.RecordCompletion("SprintRace", "1", 2));
        Assert.False(ChallengeProgress.RecordCompletion("SprintRace", "1", 2));
        Assert.Equal((3, 3), (Preferences.GetInt("SprintRaceLevel1"), Preferences.GetInt("SprintRacesLevel1")));
    }

    /// <summary>The monster truck is too big for the parkours.</summary>
    [Theory]
    [InlineData("010", false)]
    [InlineData("020", true)]
    public void EachEventShowsTheStarterOfItsNextLevel(string car, bool withoutParkours)
    {
        // One starter is expected per category and event number, however many levels that event
        // has.
        int starters = ChallengeCatalog.All.Where(mission => !withoutParkours || mission.Category != ChallengeCategory.Parkour)
            .DistinctBy(mission => (mission.Category, mission.EventNo)).Count();
        SceneObject parent = new("Events");
        ChallengeProgress.SpawnCurrentStarters(parent, car);
        ChallengeProgress.RecordCompletion("TimeTrial", "1", 0);
        // Refreshing must replace the level 0 starter, not add a second one, so the child count
        // stays equal to the number of events.
        ChallengeProgress.RefreshStarter(parent, ChallengeCatalog.Find("TimeTrial/0/1")!);
        RunFrames();

        Assert.Equal(starters, parent.Children.Count);
        EventProperties raised = Assert.Single(parent.GetAllInChildren<EventProperties>(), starter => starter.EventLevel == 1);
        Assert.Equal(("TimeTrial", "1"), (raised.eventType, raised.eventNo));
    }

    /// <summary>
    /// The rows cover an open mission with a course, an open one without, and a level 1 mission
    /// that is still locked although its course exists.
    /// </summary>
    [Theory]
    [InlineData("TimeTrial/0/0", true, true)]
    [InlineData("TimeTrial/0/0", false, false)]
    [InlineData("TimeTrial/1/0", true, false)]
    public void OnlyAnOpenMissionWithACourseIsQueued(string id, bool hasCourse, bool queued)
    {
        ChallengeMission mission = ChallengeCatalog.Find(id)!;
        if (hasCourse)
        {
            Content.RegisterTemplate(mission.CourseResourcePath, _ => { });
        }

        // Tuple items are evaluated left to right, so HasPending is read after Queue has run and
        // shows that a refusal leaves nothing pending.
        Assert.Equal((queued, queued), (ChallengeLaunchService.Queue(mission), ChallengeLaunchService.HasPending));
    }
}
