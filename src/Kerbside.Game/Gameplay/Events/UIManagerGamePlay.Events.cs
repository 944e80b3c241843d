using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// The events of the map: their starters, the offer that a starter makes, and taking it.
public sealed partial class UIManagerGamePlay
{
    /// <summary>Holds every starter; hidden while an event runs.</summary>
    public SceneObject eventsParent = null!;

    public SceneObject eventInfoParent = null!;
    public Label eventTitleText = null!;
    public Label eventRewardText = null!;
    public Button startEventButton = null!;
    public Button leaveEventButton = null!;
    public SceneObject faderEvent = null!;
    public Label currentDashboardTitleLabel = null!;

    public bool eventMode => drive.Event.IsOn;

    /// <summary>The event in hand: offered, running, or being judged.</summary>
    public EventProperties? eventProperties
    {
        get => drive.Event.Starter;
        set => drive.Event.Starter = value;
    }

    private Routine? eventCo;

    public bool IsEventActive => eventMode;

    /// <summary>
    /// Starters, cameras and ramps keep quiet during an event or a ramp's jump, while the car rolls out behind a result, and in
    /// a drive that was launched for a mission.
    /// </summary>
    public bool OffersEvents =>
        !eventMode && !jumpXStarted && !finishedParent.Shown && ChallengeLaunchService.ActiveMission is null;

    public void EventStarter()
    {
        TheManager.currentEventParent = eventsParent;
        ChallengeProgress.SpawnCurrentStarters(eventsParent, TheManager.SavedCarID());
        foreach (string type in (string[])[EventTypes.SpeedCamera, EventTypes.JumpX])
        {
            for (int number = 0, sites = StuntsOfKind(type); number < sites; number++)
            {
                SpawnStuntStarter(type, ChallengeProgress.GetNextEventLevel(type, $"{number}"), $"{number}");
            }
        }
    }

    public void OpenEventInfo()
    {
        if (!OffersEvents || !eventProperties.Exists())
        {
            return;
        }

        startEventButton.Interactable = true;
        eventRewardText.ShowAmount(eventProperties.cashReward);
        eventTitleText.Text = Loc.T(EventTitles.OnInfoPanel(eventProperties.eventType)) ?? eventTitleText.Text;
        showOfferedEvent(new OfferedEvent(eventProperties.eventType, eventProperties.EventLevel));
        eventInfoParent.Group().FadeIn();
    }

    public void CloseEventInfo() => eventInfoParent.Hide();

    public void StartEvent()
    {
        if (eventProperties.IfExists() is not { } starter || EventTitles.OnHud(starter.eventType) is not { } title
            || !drive.Event.Begin())
        {
            return;
        }

        startEventButton.Interactable = false;
        leaveEventButton.Owner.Show();
        topLeftParent.Hide();

        // Queues at every light would decide more races than the driving does.
        trafficManager.IfExists()?.IsLight = true;
        currentDashboardTitleLabel.Owner.Show();
        currentDashboardTitleLabel.Text = Loc.T(title)!;
        timerObject.IfExists()?.Destroy();
        ClearDriftExtremeDashboard();

        IEnumerator<Wait>? start = starter.eventType switch
        {
            EventTypes.SprintRace => StartSprintRace(),
            EventTypes.TimeTrial => StartTimeTrial(),
            EventTypes.Parkour => StartParkour(),
            EventTypes.DriftExtreme => StartDriftExtreme(),
            _ => null,
        };

        // An event without a course has nothing to set up behind the fade, and nothing that would lift it; it begins at once.
        if (start is null)
        {
            CloseEventInfo();
        }
        else
        {
            faderEvent.Group().FadeIn(1f).InRealTime();
            Restart(ref eventCo, start);
        }
    }

    /// <summary>How many speed cameras or jump ramps the plans give: each of them has a starter at the first level.</summary>
    public static int StuntsOfKind(string eventType)
    {
        int sites = 0;
        while (Content.Has(EventPaths.Starter(eventType, 0, $"{sites}")))
        {
            sites++;
        }

        return sites;
    }

    /// <summary>A level that has no template lies beyond the last.</summary>
    private void SpawnStuntStarter(string eventType, int level, string eventNo) =>
        Content.Load<SceneObject>(EventPaths.Starter(eventType, level, eventNo))?.Spawn(eventsParent);
}
