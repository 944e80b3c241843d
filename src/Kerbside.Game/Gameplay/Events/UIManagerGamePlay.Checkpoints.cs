/*
 * Runs a course on one trigger object, moved from checkpoint to checkpoint, while the event run
 * keeps the index and decides what reaching one means. StartTimeTrial spawns the course before it
 * calls BeginCheckpoints, because SpawnCourse fills the array from which the trigger takes its
 * place. From then on MoveCheckpointCollider moves the trigger on, has the drift points judged or
 * wins the event.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// The one trigger that moves from checkpoint to checkpoint, and the time trial that races it against a clock.
public sealed partial class UIManagerGamePlay
{
    public SceneObject timeTrialDashboardParent = null!;
    public Label timeTrialTimerLabel = null!;
    public Label totalCheckpointLabel = null!;
    public Label completedCheckpointLabel = null!;

    public SceneObject[] checkpoints = [];

    /// <summary>The index of the checkpoint to reach next.</summary>
    public int currentCheckpointNumber
    {
        get => drive.Event.Checkpoint;
        set => drive.Event.Checkpoint = value;
    }

    public SceneObject? checkpointCollider;
    public SceneObject? timeTrialParent;
    public SceneObject? timerObject;
    public TimerObject? timerClass;
    public Label? currentTimerLabel;

    private Label? passedCheckpointsLabel;

    public IEnumerator<Wait> StartTimeTrial() => StartCourse(starter =>
    {
        timeTrialDashboardParent.Show();
        TheManager.RefillNOSTank();
        timeTrialParent = SpawnCourse(starter, timeTrialParent);
        BeginCheckpoints(EventPaths.TimeCheckpoint, totalCheckpointLabel, completedCheckpointLabel);

        currentTimerLabel = timeTrialTimerLabel;
        currentTimerLabel.ShowStopwatch(starter.time);
        timerObject = timerObject.IfExists() ?? Content.Require<SceneObject>(EventPaths.Timer).Spawn();
        // CountDownChallenge starts the clock through this reference, one second after "GO!".
        timerClass = timerObject.Require<TimerObject>();
        drive.Event.SetClock(starter.time);
    });

    public void MoveCheckpointCollider()
    {
        // EndEventMode destroys the trigger, so a hit that comes after the end of the event
        // changes nothing.
        if (!eventMode || !checkpointCollider.Exists())
        {
            return;
        }

        // The wrong-way watch measures the distance to the trigger, which may be about to jump to
        // another place, so it is cleared before the move.
        ClearWrongWay();
        switch (drive.Event.ReachCheckpoint())
        {
            case CheckpointOutcome.Next:
                PlaceCheckpointCollider(checkpointCollider);
                PlayEffect(SoundPaths.Checkpoint);
                break;
            case CheckpointOutcome.Judge:
                JudgeDriftExtreme();
                break;
            case CheckpointOutcome.Won:
                FinishedEvent();
                break;
        }
    }

    private void BeginCheckpoints(string triggerPath, Label total, Label passed)
    {
        SetCarPose(startPose.Position, startPose.Rotation);
        total.Text = $"{checkpoints.Length}";
        // Must be set before the trigger is placed, since PlaceCheckpointCollider writes the count
        // to this label.
        passedCheckpointsLabel = passed;
        checkpointCollider = Content.Require<SceneObject>(triggerPath).Spawn();
        PlaceCheckpointCollider(checkpointCollider);
    }

    private void PlaceCheckpointCollider(SceneObject trigger)
    {
        // The index counts from 0, so it is also the number of checkpoints passed: at index 2 the
        // trigger stands on the third checkpoint and the label reads 2.
        trigger.Position = checkpoints[currentCheckpointNumber].Position;
        passedCheckpointsLabel?.Text = $"{currentCheckpointNumber}";
    }
}
