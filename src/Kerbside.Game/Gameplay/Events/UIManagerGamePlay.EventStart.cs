using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;
using Kerbside.Game.World;
using Kerbside.Simulation.Traffic;

namespace Kerbside.Game.Gameplay;

// What every course does between the start button and "GO!".
public sealed partial class UIManagerGamePlay
{
    private const float PoseLiftMetres = 0.5f;
    private const float PoseHoldSeconds = 0.3f;
    private const float ClearedTrafficMetres = 140f;
    private const float TrafficDropMetres = 10f;

    public SceneObject starterWaitParent = null!;
    public Label starterWaitLabel = null!;

    /// <summary>The HUD's buttons that have no place in an event.</summary>
    public SceneObject topLeftParent = null!;

    public bool trafficOn;
    public TrafficManager? trafficManager;

    private Routine? countdownCo;
    private Routine? setCarPoseCo;

    // Kept apart from the starter, which is gone once its event is won.
    private (Vector3 Position, Quaternion Rotation) startPose;

    /// <summary>Holds the car a little above a pose for a moment, and lets it go at rest.</summary>
    public void SetCarPose(Vector3 position, Quaternion rotation)
    {
        // A car that is fetched out of the air must not have the way counted as its jump.
        resetingCar |= TheManager.carCollision is { grounded: false };
        Restart(ref setCarPoseCo, SetCarPoseCo(position + (Vector3.UnitY * PoseLiftMetres), rotation));
    }

    /// <summary>Traffic that is dropped below the road leaves play, and comes back elsewhere.</summary>
    public void RemoveCloseTrafficVehicles()
    {
        if (!trafficOn || !trafficManager.Exists())
        {
            return;
        }

        foreach (TrafficCar vehicle in trafficManager.Vehicles)
        {
            if (Vector3.Distance(vehicle.Owner.Position, currentCarController.Owner.Position) < ClearedTrafficMetres)
            {
                vehicle.Owner.Position -= Vector3.UnitY * TrafficDropMetres;
            }
        }
    }

    public IEnumerator<Wait> CountDownChallenge()
    {
        starterWaitLabel.Text = "";
        starterWaitParent.Show();
        currentCarController.canControl = false;
        yield return Wait.Seconds(0.5f);

        foreach ((string text, string sound) in new[]
        {
            ("3", SoundPaths.Three), ("2", SoundPaths.Two), ("1", SoundPaths.One),
        })
        {
            Call(text, sound);
            starterWaitParent.Group().FadeIn(1f);
            yield return Wait.Seconds(1f);
        }

        Call(Loc.T("GO!")!, SoundPaths.Go);
        currentCarController.canControl = true;
        currentCarController.handbrakeInput = 0f;
        drive.Event.Go();
        yield return Wait.Seconds(1f);

        starterWaitParent.Hide();
        timerClass.IfExists()?.IsEnabled = true;

        void Call(string text, string sound)
        {
            RemoveCloseTrafficVehicles();
            PlayEffect(sound);
            starterWaitLabel.Text = text;
            starterWaitLabel.Pop();
        }
    }

    /// <param name="setUp">Builds the course while the screen is dark.</param>
    /// <param name="introduction">Plays between the set-up and the countdown.</param>
    private IEnumerator<Wait> StartCourse(Action<EventProperties> setUp, IEnumerator<Wait>? introduction = null)
    {
        EventProperties starter = eventProperties!;
        yield return Wait.RealSeconds(1f);

        faderEvent.Group().FadeTo(0f, 1f).InRealTime();
        eventInfoParent.Hide();
        RemoveCloseTrafficVehicles();
        Content.ReleaseUnused();
        GC.Collect();
        ResumeIfPaused();
        SoundManager.EnsureInstance().EnableCarSounds(true);
        eventsParent.Hide();
        startPose = (starter.Owner.Position, starter.Owner.Rotation);
        setUp(starter);
        currentCarController.canControl = false;
        if (introduction is not null)
        {
            yield return Wait.For(introduction);
        }

        countdownCo = StartRoutine(CountDownChallenge());
        yield return Wait.Seconds(1f);

        faderEvent.Hide();
    }

    private void ResumeIfPaused()
    {
        if (PausePanel.Owner.Shown)
        {
            ResumeGame();
        }

        Clock.Scale = 1f;
    }

    private SceneObject SpawnCourse(EventProperties starter, SceneObject? leftover)
    {
        leftover.IfExists()?.Destroy();
        string path = EventPaths.Course(starter.eventType, starter.EventLevel, starter.eventNo);
        SceneObject course = Content.Require<SceneObject>(path).Spawn();
        checkpoints = course.Require<CheckPointKeeper>().checkpoints;
        drive.Event.LayCourse(checkpoints.Length);
        return course;
    }

    private IEnumerator<Wait> SetCarPoseCo(Vector3 position, Quaternion rotation)
    {
        Body body = currentCarController.Body;
        body.Stop();
        body.IsKinematic = true;
        for (float timer = 0f; timer < PoseHoldSeconds; timer += Clock.Step)
        {
            body.Owner.SetPose(position, rotation);
            if (currentCameraObject.Parent is null)
            {
                currentCameraObject.Rotation = rotation;
            }

            yield return Wait.Step;
        }

        body.IsKinematic = false;
        body.Stop();
    }

    /// <summary>Ends a start that is still under way, and gives the player the car and the view back.</summary>
    private void StopStarting()
    {
        eventCo?.Stop();
        countdownCo?.Stop();
        faderEvent.Hide();
        starterWaitParent.Hide();
        EndRaceStartShots();
        startEventButton.Interactable = true;
        currentCarController.canControl = true;
    }
}
