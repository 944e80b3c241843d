/*
 * Turns the catalogue's JSON text and the mission plans into one Listing, and answers the mission
 * queries from it. Those queries go through Current, which loads both contents on each access and
 * builds a new Listing only when one of them is a different object. The Listing parses the text,
 * completes entries from the plans by id and logs what does not agree, but drops no entry for it.
 */
using System.Text.Json;

namespace Kerbside.Game.Core;

/// <summary>
/// The missions of the drive-mode menu: the entries of the catalogue file, each checked against its plan and completed
/// from it. The file says which missions the menu offers; the plans say where they are.
/// </summary>
public static class ChallengeCatalog
{
    public static readonly ChallengeCategory[] Categories = Enum.GetValues<ChallengeCategory>();

    private static Listing? current;

    /// <summary>Every mission, in the order of the file.</summary>
    public static IReadOnlyList<ChallengeMission> All => Current.All;

    /// <summary>The file and the plans as they were last read; read anew whenever either is registered anew.</summary>
    private static Listing Current
    {
        get
        {
            string? file = Content.Load<string>(ContentPaths.ChallengeCatalog);
            ChallengeMission[]? plans = Content.Load<ChallengeMission[]>(ContentPaths.MissionPlans);
            // Compares by reference, which is cheap enough for each access. A missing file stays
            // null and so counts as unchanged, which keeps its error from being logged again on
            // each query.
            if (current is null || !ReferenceEquals(current.File, file) || !ReferenceEquals(current.Plans, plans))
            {
                current = new Listing(file, plans);
            }

            return current;
        }
    }

    /// <summary>The category's missions by level, and within a level by number.</summary>
    public static IReadOnlyList<ChallengeMission> GetMissions(ChallengeCategory category) => Current.Of(category);

    public static string GetCategoryTitle(ChallengeCategory category) => category switch
    {
        ChallengeCategory.TimeTrial => "TIME TRIAL",
        ChallengeCategory.Parkour => "PARKOUR",
        ChallengeCategory.SprintRace => "SPRINT RACES",
        _ => "DRIFT",
    };

    /// <summary>
    /// CategoryOf searches this mapping backwards, so each category needs a type of its own; for a
    /// type that none returns, its First throws.
    /// </summary>
    public static string EventType(ChallengeCategory category) => category switch
    {
        ChallengeCategory.TimeTrial => EventTypes.TimeTrial,
        ChallengeCategory.Parkour => EventTypes.Parkour,
        ChallengeCategory.SprintRace => EventTypes.SprintRace,
        _ => EventTypes.DriftExtreme,
    };

    /// <summary>The category of a mission's event type; there is none for a stunt or the street show.</summary>
    public static ChallengeCategory CategoryOf(string eventType) =>
        Categories.First(category => EventType(category) == eventType);

    public static ChallengeMission? Find(string? id) => All.FirstOrDefault(mission => mission.Id == id);

    /// <summary>
    /// The level counts from 0 and the number is matched as text. A level past the event's last has
    /// no entry, so the result is null and RefreshStarter then spawns nothing.
    /// </summary>
    public static ChallengeMission? Find(string eventType, int eventLevel, string eventNo) =>
        Find($"{eventType}/{eventLevel}/{eventNo}");

    /// <summary>
    /// The list is sorted by level, so its last mission has the highest: EventLevel 4 gives 5, and
    /// an empty category gives 0.
    /// </summary>
    public static int LevelCount(ChallengeCategory category) => GetMissions(category) is [.., var last] ? last.Level : 0;

    /// <summary>Forgets the listing read, so that the file and the plans are read again.</summary>
    internal static void Reset() => current = null;

    private sealed class Listing
    {
        private readonly Dictionary<ChallengeCategory, IReadOnlyList<ChallengeMission>> categories = [];

        public Listing(string? file, ChallengeMission[]? plans)
        {
            (File, Plans) = (file, plans);
            ChallengeMission[] entries = Parse(file ?? "{}");
            // Plan ids must be unique, since ToDictionary throws on a repeated key; repeated ids
            // among the entries are only reported.
            Dictionary<string, ChallengeMission> planned = (plans ?? []).ToDictionary(plan => plan.Id);
            All = [.. entries.Select(entry => planned.TryGetValue(entry.Id, out var plan) ? Completed(entry, plan) : entry)];
            if (entries.Length == 0)
            {
                Log.Error("ChallengeCatalog is missing or empty.");
            }
            else if (plans is null)
            {
                Log.Error("ChallengeCatalog has no mission plans to agree with.");
            }
            else if (Disagreements(entries, planned).ToList() is { Count: > 0 } faults)
            {
                Log.Error($"ChallengeCatalog disagrees with the mission plans: {string.Join("; ", faults)}.");
            }
        }

        public string? File { get; }

        public ChallengeMission[]? Plans { get; }

        public ChallengeMission[] All { get; }

        /// <summary>
        /// Sorted on first request and kept for this Listing's life. The number is compared as an
        /// integer, so 10 comes after 9; as text it would come before 2.
        /// </summary>
        public IReadOnlyList<ChallengeMission> Of(ChallengeCategory category)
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

        /// <summary>The entry with what only the plan knows.</summary>
        private static ChallengeMission Completed(ChallengeMission entry, ChallengeMission plan) =>
            entry with { RegionScene = plan.RegionScene };

        private static IEnumerable<string> Disagreements(ChallengeMission[] entries, Dictionary<string, ChallengeMission> planned)
        {
            foreach (var twice in entries.GroupBy(entry => entry.Id).Where(same => same.Count() > 1))
            {
                yield return $"{twice.Key} is listed {twice.Count()} times";
            }

            foreach (ChallengeMission entry in entries.DistinctBy(entry => entry.Id))
            {
                // Records compare by value, and the plan's RegionScene is copied into the entry
                // first, so a difference in that property is not reported.
                if (!planned.TryGetValue(entry.Id, out ChallengeMission? plan))
                {
                    yield return $"{entry.Id} has no plan";
                }
                else if (Completed(entry, plan) != plan)
                {
                    yield return $"{entry.Id} is listed as {Terms(entry)} but planned as {Terms(plan)}";
                }
            }

            foreach (string id in planned.Keys.Except(entries.Select(entry => entry.Id)))
            {
                yield return $"{id} is planned but not listed";
            }
        }

        /// <summary>
        /// Names each property that can still differ once the ids match. One added to
        /// ChallengeMission belongs here too, or both halves of the message could read alike.
        /// </summary>
        private static string Terms(ChallengeMission mission) =>
            $"{mission.Category} level {mission.EventLevel} number {mission.EventNo} from {mission.StarterResourcePath} and "
            + mission.CourseResourcePath;

        /// <summary>
        /// Malformed JSON, a bare null and a missing list all give an empty array, which the
        /// constructor reports as one case.
        /// </summary>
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
    }

    /// <summary>
    /// The serializer matches names by case unless told otherwise, so this parameter's lower-case
    /// name is the key in the file.
    /// </summary>
    private sealed record CatalogFile(ChallengeMission[]? missions);
}
