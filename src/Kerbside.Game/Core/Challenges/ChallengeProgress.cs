namespace Kerbside.Game.Core;

/// <summary>How far the player has come in each event, and which starters therefore stand in the map.</summary>
public static class ChallengeProgress
{
    private const string TooBigForParkour = "020";

    /// <summary>How many levels of the event are completed, which is also the level that is offered next.</summary>
    public static int GetNextEventLevel(string eventType, string eventNo) =>
        Math.Max(0, Keys(eventType, eventNo).Max(key => Preferences.GetInt(key)));

    public static bool IsCompleted(ChallengeMission? mission) =>
        mission is not null && mission.EventLevel < GetNextEventLevel(mission.EventType, mission.EventNo);

    /// <summary>The lowest level, counted from 1, that still has a mission to complete; the last once all are done.</summary>
    public static int CurrentLevel(ChallengeCategory category) =>
        NextMission(category)?.Level ?? ChallengeCatalog.LevelCount(category);

    public static bool IsUnlocked(ChallengeMission? mission) =>
        mission is not null && (IsCompleted(mission) || CurrentLevel(mission.Category) >= mission.Level);

    public static int CompletedCount(ChallengeCategory category) => ChallengeCatalog.GetMissions(category).Count(IsCompleted);

    /// <summary>The first mission that is not completed; it is always open, since it sets the current level.</summary>
    public static ChallengeMission? NextMission(ChallengeCategory category) =>
        ChallengeCatalog.GetMissions(category).FirstOrDefault(mission => !IsCompleted(mission));

    /// <summary>Says whether the progress advanced. The caller saves the store.</summary>
    public static bool RecordCompletion(string eventType, string eventNo, int eventLevel)
    {
        int progress = GetNextEventLevel(eventType, eventNo);
        foreach (string key in Keys(eventType, eventNo))
        {
            Preferences.SetInt(key, Math.Max(progress, eventLevel + 1));
        }

        return progress < eventLevel + 1;
    }

    public static void SpawnCurrentStarters(SceneObject parent, string carID)
    {
        foreach (ChallengeMission mission in ChallengeCatalog.All)
        {
            bool fits = mission.Category != ChallengeCategory.Parkour || carID != TooBigForParkour;
            if (fits && mission.EventLevel == GetNextEventLevel(mission.EventType, mission.EventNo))
            {
                SpawnStarter(parent, mission);
            }
        }
    }

    /// <summary>Swaps every starter of the completed mission's event for the one of its next level.</summary>
    public static void RefreshStarter(SceneObject parent, ChallengeMission completed)
    {
        (string type, string number) = (completed.EventType, completed.EventNo);
        StartersBelow(parent).FindAll(starter => starter.eventType == type && starter.eventNo == number)
            .ForEach(starter => DestroyStarter(starter, parent));
        SpawnStarter(parent, ChallengeCatalog.Find(type, GetNextEventLevel(type, number), number));
    }

    public static void DestroyStarter(EventProperties? properties, SceneObject parent)
    {
        SceneObject? starter = properties?.Owner;
        while (starter?.Parent is { } above && above != parent)
        {
            starter = above;
        }

        starter?.Hide();
        starter?.Destroy();
    }

    internal static SceneObject? SpawnStarter(SceneObject parent, ChallengeMission? mission) =>
        mission is null ? null : Content.Load<SceneObject>(mission.StarterResourcePath)?.Spawn(parent);

    /// <summary>Hidden ones too: all starters are hidden while an event runs.</summary>
    internal static List<EventProperties> StartersBelow(SceneObject? parent) =>
        [.. parent?.Tree().Select(part => part.Get<EventProperties>()).OfType<EventProperties>() ?? []];

    private static string[] Keys(string eventType, string eventNo) => eventType == EventTypes.SprintRace
        ? [PrefKeys.EventProgress(eventType, eventNo), PrefKeys.SprintRaceProgress(eventNo)]
        : [PrefKeys.EventProgress(eventType, eventNo)];
}
