/*
 * Takes the player out of an event or back into it. EndEventMode stops the running event and its
 * trigger and timer, while ReturnToFreeDrive removes the courses and restores the HUD, markers and
 * starters. Leaving midway needs both; the result screens need only the second, because
 * FinishedEvent and FailedEvent have already run the first. Where ReturnToMenu says true, the exit
 * does nothing more here.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// The ways out of an event. In a mission from the garage, all of them but trying again lead back there.
public sealed partial class UIManagerGamePlay
{
    public void LeaveEventButton()
    {
        if (!ChallengeLaunchService.ReturnToMenu())
        {
            // Comes first, so that a start or countdown still under way cannot go on setting up an
            // event that is being ended.
            StopStarting();
            EndEventMode();
            SetDriftMode(false);
            ReturnToFreeDrive();
            ResumeGame();
        }
    }

    public void CheckAndLeaveEvents()
    {
        if (eventMode)
        {
            LeaveEventButton();
        }
    }

    public void FinishedContinueButton()
    {
        if (!ChallengeLaunchService.ReturnToMenu())
        {
            finishedParent.Hide();
            ReturnToFreeDrive();
        }
    }

    /// <summary>Closes the result screen and leaves the course standing.</summary>
    public void ContinueEvent()
    {
        if (!ChallengeLaunchService.ReturnToMenu())
        {
            gameplayParent.Show();
            finishedParent.Hide();
            CloseFinishedParentPanel();
            BringMarkersBack();
            eventsParent.Show();
        }
    }

    /// <summary>
    /// Unlike CancelFailedEventButton, this also removes the course and releases the handbrake,
    /// through ReturnToFreeDrive.
    /// </summary>
    public void LeaveEventButtonFailed()
    {
        if (!ChallengeLaunchService.ReturnToMenu())
        {
            failedEventParent.Hide();
            ReturnToFreeDrive();
        }
    }

    /// <summary>Closes the failure screen and leaves the course standing.</summary>
    public void CancelFailedEventButton()
    {
        if (!ChallengeLaunchService.ReturnToMenu())
        {
            currentCarController.handbrakeInput = 1f;
            failedEventParent.Hide();
            BringMarkersBack();
            gameplayParent.Show();
            DestroyRacerCars();
            raceStarted = false;
        }
    }

    public void TryAgainButton() => StartRoutine(TryAgainCo());

    public IEnumerator<Wait> TryAgainCo()
    {
        failedEventFinalButtonParent.Hide();
        // The old course goes before StartEvent is called, so the new attempt does not share the
        // world with it.
        DestroyCourses();
        StartEvent();
        yield return Wait.Seconds(1f);

        // FailedGameCoroutine pulled the handbrake, and this path does not pass through
        // ReturnToFreeDrive, which otherwise releases it.
        currentCarController.handbrakeInput = 0f;
        failedEventParent.Hide();
        BringMarkersBack();
        gameplayParent.Shown = !sprintAnimationParent.Shown;
    }

    /// <summary>What ends with the driving, however that went.</summary>
    private void EndEventMode()
    {
        drive.Event.End();
        trafficManager.IfExists()?.IsLight = false;
        checkpointCollider.IfExists()?.Destroy();
        // The clock goes with its object, so the next time trial spawns a new one instead of
        // reusing this.
        timerObject.IfExists()?.Destroy();
        currentDashboardTitleLabel.Owner.Hide();
        leaveEventButton.Owner.Hide();
        // Asked first because SetDriftExtreme(false) also turns the drift mode off, which other
        // events should not do to the player's car.
        if (driftEventMode)
        {
            SetDriftExtreme(false);
        }
    }

    private void ReturnToFreeDrive()
    {
        // Has to precede DestroyCourses, which destroys the parkour course that this check looks
        // for.
        if (parkourParent.Exists())
        {
            ComeDownFromParkour();
        }

        DestroyCourses();
        HideEventDashboards();
        currentCarController.handbrakeInput = 0f;
        BringMarkersBack();
        eventsParent.Show();
        gameplayParent.Show();
        topLeftParent.Show();
    }

    private void DestroyCourses()
    {
        // Covers each kind of course, since closing a result with ContinueEvent or
        // CancelFailedEventButton can leave one standing; those that are null or already gone are
        // skipped.
        foreach (SceneObject? course in (SceneObject?[])[timeTrialParent, parkourParent, driftExtremeParent, sprintRaceParent])
        {
            course.IfExists()?.Destroy();
        }

        DestroyRacerCars();
        raceStarted = false;
    }

    private void HideEventDashboards()
    {
        timeTrialDashboardParent.Hide();
        driftDashboardParent.Hide();
        sprintRaceDashboardParent.Hide();
        ShowParkour(false);
    }
}
