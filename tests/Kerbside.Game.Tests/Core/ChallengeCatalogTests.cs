/*
 * Checks how the challenge catalogue reconciles its JSON list with the mission plans. The test
 * registers both sources with deliberate disagreements, reads the catalogue once, and inspects the
 * merged entry and the single error it reports. Plan builds the planned side from an id, so a test
 * states only what differs.
 */
using System.Globalization;
using Kerbside.Game.Core;

namespace Kerbside.Game.Tests.Core;

public sealed class ChallengeCatalogTests : EngineTest
{
    [Fact]
    public void AnEntryTakesItsRegionFromItsPlanAndItsRewardFromTheRuleAndOneMessageNamesEveryDisagreement()
    {
        // The first entry has an empty region and a reward of 5 so that both must be replaced.
        // TimeTrial/1/1 names starter S/T0 where its plan has S/T1, Parkour/0/0 has no plan, and
        // TimeTrial/1/0 appears twice.
        Content.Register(ContentPaths.ChallengeCatalog, () => """
            { "missions": [
              { "Id": "TimeTrial/1/0", "Category": 0, "EventLevel": 1, "EventNo": "0", "StarterResourcePath": "S/T0",
                "CourseResourcePath": "C/T0", "RegionScene": "", "Reward": 5 },
              { "Id": "TimeTrial/1/1", "Category": 0, "EventLevel": 1, "EventNo": "1", "StarterResourcePath": "S/T0",
                "CourseResourcePath": "C/T1" },
              { "Id": "Parkour/0/0", "Category": 1, "EventLevel": 0, "EventNo": "0", "StarterResourcePath": "S/P0",
                "CourseResourcePath": "C/P0" },
              { "Id": "TimeTrial/1/0", "Category": 0, "EventLevel": 1, "EventNo": "0", "StarterResourcePath": "S/T0",
                "CourseResourcePath": "C/T0" }
            ] }
            """);
        Content.Register(ContentPaths.MissionPlans, () => new ChallengeMission[]
        {
            Plan("TimeTrial/1/0", "T0", SceneNames.Port), Plan("TimeTrial/1/1", "T1"), Plan("DriftExtreme/0/0", "D0"),
        });

        ChallengeMission first = ChallengeCatalog.All[0];

        // The region comes from the plan, and 20,000 is the time trial reward of 10,000 doubled
        // once for level 1.
        Assert.Equal((SceneNames.Port, 20_000), (first.RegionScene, first.Reward));
        string message = Assert.Single(TakeErrors());
        Assert.All(
            [
                "TimeTrial/1/0 is listed 2 times", "TimeTrial/1/1 is listed as TimeTrial level 1 number 1 from S/T0",
                "Parkour/0/0 has no plan", "DriftExtreme/0/0 is planned but not listed",
            ],
            fault => Assert.Contains(fault, message));
    }

    private static ChallengeMission Plan(string id, string number, string region = "")
    {
        // An id such as TimeTrial/1/0 splits into category name, level 1 and event number 0, which
        // stays text.
        string[] parts = id.Split('/');
        return new ChallengeMission
        {
            Id = id,
            Category = ChallengeCatalog.CategoryOf(parts[0]),
            EventLevel = int.Parse(parts[1], CultureInfo.InvariantCulture),
            EventNo = parts[2],
            StarterResourcePath = $"S/{number}",
            CourseResourcePath = $"C/{number}",
            RegionScene = region,
        };
    }
}
