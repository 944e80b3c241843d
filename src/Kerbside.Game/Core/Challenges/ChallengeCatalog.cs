using System.Text.Json;

namespace Kerbside.Game.Core;

/// <summary>The missions of the drive-mode menu, read once from the catalogue file.</summary>
public static class ChallengeCatalog
{
    public static readonly ChallengeCategory[] Categories = Enum.GetValues<ChallengeCategory>();

    private static readonly Dictionary<ChallengeCategory, IReadOnlyList<ChallengeMission>> categories = [];
    private static ChallengeMission[]? all;

    /// <summary>Every mission, in the order of the file.</summary>
    public static IReadOnlyList<ChallengeMission> All => all ??= Read();

    /// <summary>The category's missions by level, and within a level by number.</summary>
    public static IReadOnlyList<ChallengeMission> GetMissions(ChallengeCategory category)
    {
        if (!categories.TryGetValue(category, out IReadOnlyList<ChallengeMission>? missions))
        {
            categories[category] = missions =
            [
                .. All.Where(mission => mission.Category == category)
                    .OrderBy(mission => (mission.EventLevel, mission.MissionNumber)),
            ];
        }

        return missions;
    }

    public static string GetCategoryTitle(ChallengeCategory category) => category switch
    {
        ChallengeCategory.TimeTrial => "TIME TRIAL",
        ChallengeCategory.Parkour => "PARKOUR",
        ChallengeCategory.SprintRace => "SPRINT RACES",
        _ => "DRIFT",
    };

    public static string EventType(ChallengeCategory category) => category switch
    {
        ChallengeCategory.TimeTrial => EventTypes.TimeTrial,
        ChallengeCategory.Parkour => EventTypes.Parkour,
        ChallengeCategory.SprintRace => EventTypes.SprintRace,
        _ => EventTypes.DriftExtreme,
    };

    public static ChallengeMission? Find(string? id) => All.FirstOrDefault(mission => mission.Id == id);

    public static ChallengeMission? Find(string eventType, int eventLevel, string eventNo) =>
        Find($"{eventType}/{eventLevel}/{eventNo}");

    public static int LevelCount(ChallengeCategory category) => GetMissions(category) is [.., var last] ? last.Level : 0;

    private static ChallengeMission[] Read()
    {
        ChallengeMission[] missions = Parse(Content.Load<string>(ContentPaths.ChallengeCatalog) ?? "{}");
        if (missions.Length == 0)
        {
            Log.Error("ChallengeCatalog is missing or empty.");
        }

        return missions;
    }

    private static ChallengeMission[] Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<CatalogFile>(json)?.missions ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private sealed record CatalogFile(ChallengeMission[]? missions);
}
