using Kerbside.Game.Gameplay;
using Kerbside.Game.World;

namespace Kerbside.Game.Core;

/// <summary>Carries a mission from the garage to the road, and the player back to its category afterwards.</summary>
public static class ChallengeLaunchService
{
    private static string? pendingID;

    /// <summary>The mission that the running drive was launched for.</summary>
    public static ChallengeMission? ActiveMission { get; set; }

    /// <summary>Asks the garage to open the drive-mode menu on <see cref="LastCategory"/>.</summary>
    public static bool ReturnToChallenges { get; set; }

    public static ChallengeCategory LastCategory { get; set; }

    public static bool HasPending => !string.IsNullOrEmpty(pendingID);

    /// <summary>Chooses the mission of the next drive. One that is unknown, locked or without content is refused.</summary>
    public static bool Queue(ChallengeMission? mission)
    {
        if (mission is null || ChallengeCatalog.Find(mission.Id) is null || !ChallengeProgress.IsUnlocked(mission)
            || !Content.Has(mission.StarterResourcePath) || !Content.Has(mission.CourseResourcePath))
        {
            return false;
        }

        ResetSession();
        pendingID = mission.Id;
        LastCategory = mission.Category;
        return true;
    }

    public static IEnumerator<Wait> StartQueued(UIManagerGamePlay? gameplay)
    {
        ChallengeMission? mission = HasPending ? ChallengeCatalog.Find(pendingID) : null;
        pendingID = null;
        if (mission is null || gameplay is null)
        {
            yield break;
        }

        ActiveMission = mission;
        LastCategory = mission.Category;
        gameplay.currentCarController.canControl = false;
        gameplay.mapLoadingParent.IfExists()?.Show();
        if (mission.RegionScene is not ("" or SceneNames.Game) && !Stage.IsLoaded(mission.RegionScene))
        {
            yield return Wait.For(Stage.LoadAsync(mission.RegionScene, LoadMode.Beside));
        }

        yield return Wait.Frame;

        EventProperties? starter = FindOrSpawnStarter(gameplay.eventsParent, mission);
        gameplay.mapLoadingParent.IfExists()?.Hide();
        if (starter is null)
        {
            Log.Error($"Cannot start challenge {mission.Id}");
            ReturnToMenu();
            yield break;
        }

        starter.InitProperties();
        gameplay.eventProperties = starter;
        gameplay.StartEvent();
    }

    /// <summary>Goes straight back to the garage when a mission is active, and says whether it did.</summary>
    public static bool ReturnToMenu()
    {
        if (ActiveMission is null)
        {
            return false;
        }

        LastCategory = ActiveMission.Category;
        ReturnToChallenges = true;
        Clear();
        if (EnvironmentManagerGame.Instance.IfExists() is { } environment)
        {
            TheManager.theGameHour = environment.skyMain.Hour;
        }

        Preferences.Save();
        UIManagerGamePlay.LeaveForGarage();
        return true;
    }

    public static void Clear() => (pendingID, ActiveMission) = (null, null);

    public static void ResetSession()
    {
        Clear();
        ReturnToChallenges = false;
    }

    internal static void Reset()
    {
        ResetSession();
        LastCategory = default;
    }

    private static EventProperties? FindOrSpawnStarter(SceneObject parent, ChallengeMission mission) =>
        ChallengeProgress.StartersBelow(parent).Find(starter => starter.Mission == mission)
        ?? ChallengeProgress.StartersBelow(ChallengeProgress.SpawnStarter(parent, mission)).FirstOrDefault();
}
