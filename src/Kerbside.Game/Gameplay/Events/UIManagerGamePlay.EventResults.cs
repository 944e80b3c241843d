using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Game.Gameplay;

// Winning and losing an event. Both screens run on real time, so that slow motion does not hold them up.
public sealed partial class UIManagerGamePlay
{
    private const float CountUpSeconds = 2f;
    private const float FlashSeconds = 0.4f;

    public SceneObject finishedParent = null!;
    public SceneObject finishedTextPivot = null!;
    public AnchoredRect finishedTextRect = null!;
    public AnchoredRect finishedStartPosition = null!;
    public AnchoredRect finishedEndPosition = null!;
    public SceneObject finalParent = null!;
    public Label finishedCashLabel = null!;
    public Label cashRewardText = null!;
    public SceneObject finishedContinueButtonParent = null!;
    public Button finishedContinueButton = null!;
    public SceneObject flashEvent = null!;

    public SceneObject failedEventParent = null!;
    public SceneObject failedEventTextParent = null!;
    public SceneObject failedEventFinalButtonParent = null!;

    /// <summary>The reward that was paid last.</summary>
    public int finishedEventCash => drive.Event.Payout;

    // The signs that float over the world would stand beside the card's own badge as if they were a part of it, so they
    // are hidden while a result is up.
    private readonly List<SceneObject> markersAside = [];

    public void FinishedEvent()
    {
        if (!drive.Event.MayWin)
        {
            return;
        }

        ResetCarInputs();
        PlayEffect(SoundPaths.FinishedEvent);
        SaveEvent();
        EndEventMode();
        StartRoutine(FinishedGameCoroutine());
    }

    public void FailedEvent()
    {
        if (!drive.Event.MayFail)
        {
            return;
        }

        EndEventMode();
        PlayEffect(SoundPaths.FailedEvent);
        StartRoutine(FailedGameCoroutine());
    }

    /// <summary>Pays the reward of the event in hand, once, and records the level as done.</summary>
    public void SaveEvent()
    {
        if (drive.Event.Pay())
        {
            cashRewardText.Text = MoneyText.Dollars(finishedEventCash);
            RefreshStartersAfterWin(eventProperties!);
        }
    }

    public void ResetCarInputs() => currentCarController.ResetInputs();

    public IEnumerator<Wait> FinishedGameCoroutine()
    {
        PutMarkersAside();
        gameplayParent.Hide();
        CloseFinishedParentPanel();
        finishedParent.Show();
        finishedTextPivot.Group().FadeIn(1f).InRealTime();
        (Vector2 from, Vector2 to) = (finishedStartPosition.Position, finishedEndPosition.Position);
        Tween.Run(finishedTextRect, 1f, share => finishedTextRect.Position = Vector2.Lerp(from, to, share)).InRealTime();
        Flash();
        yield return Wait.RealSeconds(0.1f);

        currentCarController.handbrakeInput = 1f;
        yield return Wait.RealSeconds(2f);

        finishedTextPivot.Group().FadeTo(0f, 1f).InRealTime();
        yield return Wait.RealSeconds(1f);

        finalParent.Group().FadeIn(1f).InRealTime();
        finishedContinueButtonParent.Hide();
        for (float share = 0f; share < 1f; share += Clock.RealDelta / CountUpSeconds)
        {
            finishedCashLabel.ShowAmount(share * finishedEventCash);
            yield return Wait.Frame;
        }

        finishedCashLabel.ShowAmount(finishedEventCash);
        finishedContinueButtonParent.Group().FadeIn(1f).InRealTime();
        finishedContinueButton.Interactable = true;
    }

    public IEnumerator<Wait> FailedGameCoroutine()
    {
        PutMarkersAside();

        // With the HUD go its pedals, which would let go of the handbrake again.
        gameplayParent.Hide();
        ResetCarInputs();
        currentCarController.handbrakeInput = 1f;
        failedEventFinalButtonParent.Hide();
        sprintRaceFinishedResultsParent.Shown = eventProperties?.eventType == EventTypes.SprintRace;
        failedEventParent.Group().FadeIn(1f).InRealTime();
        failedEventTextParent.Group().FadeIn(1f).InRealTime();
        yield return Wait.RealSeconds(1f);

        failedEventTextParent.Group().FadeTo(0f, 1f).InRealTime();
        yield return Wait.RealSeconds(1f);

        failedEventTextParent.Hide();
        showShortfall(Shortfall);
        failedEventFinalButtonParent.Group().FadeIn(1f).InRealTime();
    }

    public void CloseFinishedParentPanel()
    {
        finalParent.Hide();
        finishedTextRect.Position = finishedStartPosition.Position;
    }

    private void PutMarkersAside()
    {
        foreach (NamePrefab sign in Stage.FindAll<NamePrefab>())
        {
            sign.Owner.Hide();
            markersAside.Add(sign.Owner);
        }
    }

    private void BringMarkersBack()
    {
        markersAside.ForEach(sign => sign.IfExists()?.Show());
        markersAside.Clear();
    }

    /// <summary>
    /// A won starter gives way as <see cref="EventRun.After"/> says; a camera's capture puts up its successor. The starters
    /// come back when the result is closed.
    /// </summary>
    private void RefreshStartersAfterWin(EventProperties starter)
    {
        switch (EventRun.After(starter))
        {
            case Succession.NextMission:
                ChallengeProgress.RefreshStarter(eventsParent, starter.Mission!);
                HideEventDashboards();
                DestroyRacerCars();
                timeTrialParent.IfExists()?.Hide();
                break;
            case Succession.None:
                ChallengeProgress.DestroyStarter(starter, eventsParent);
                break;
        }
    }

    private void Flash()
    {
        flashEvent.Show();
        flashEvent.Group().Alpha = 1f;
        flashEvent.Group().FadeTo(0f, FlashSeconds).InRealTime().Then(flashEvent.Hide);
    }
}
