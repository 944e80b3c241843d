/*
 * Sets up, shows and judges an event in which the metres of banked drifts count as points.
 * SetDriftExtreme switches the scoring in drive.Stunts and the wrong-way watch together.
 * FinishedScore turns running metres into points and refreshes the dashboard, both when the car
 * turns the wrong way and before JudgeDriftExtreme compares the total with what the starter asks.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// Drift-X: enough points by the last checkpoint, and none for sliding away from it.
public sealed partial class UIManagerGamePlay
{
    public SceneObject driftDashboardParent = null!;
    public Label totalDriftCheckpointLabel = null!;
    public Label completedDriftCheckpointLabel = null!;
    public Image driftExtremeBar = null!;
    public Label driftExtremeCurrentPointsText = null!;
    public Label driftExtremeRequiredPointsText = null!;
    public SceneObject wrongWayParent = null!;

    public SceneObject? driftExtremeParent;

    public bool driftEventMode => drive.Stunts.DriftX;

    public float requiredPointsToComplete => drive.Event.RequiredPoints;

    public float currentDriftPoints
    {
        get => drive.Event.DriftPoints;
        set => drive.Event.DriftPoints = value;
    }

    public bool activateWrongWay => drive.WrongWay.IsOn;

    public bool wrongWay => drive.WrongWay.IsWrong;

    /// <summary>Metres: the nearest that the car has been to the checkpoint ahead.</summary>
    public float closestDistance => drive.WrongWay.ClosestMetres;

    public IEnumerator<Wait> StartDriftExtreme() => StartCourse(starter =>
    {
        // A slide that ended on the starter belongs to the free drive.
        EndDrift();
        // BankDrift adds to the points only while this mode is on, so EndDrift has to come first.
        SetDriftExtreme(true);
        drive.Event.StartDriftPoints(starter.requiredPointsToComplete);
        driftExtremeRequiredPointsText.Text = $"{starter.requiredPointsToComplete}";
        driftDashboardParent.Show();
        driftExtremeParent = SpawnCourse(starter, driftExtremeParent);
        BeginCheckpoints(EventPaths.DriftCheckpoint, totalDriftCheckpointLabel, completedDriftCheckpointLabel);
    });

    public void SetDriftExtremeDashboard()
    {
        // With 2000 points required, 1500 fill three quarters of the bar, and 3000 are clamped to
        // a full one.
        driftExtremeBar.FillAmount = Maths.Clamp01(currentDriftPoints / requiredPointsToComplete);
        driftExtremeCurrentPointsText.ShowNumber(currentDriftPoints, "n0");
    }

    private void ClearDriftExtremeDashboard()
    {
        driftExtremeBar.FillAmount = 0f;
        driftExtremeCurrentPointsText.Text = "0";
    }

    private void SetDriftExtreme(bool running)
    {
        // These flags have to change together: the first makes drifts count as points, the second
        // lets WatchWrongWay run, and ScoresNothing needs both the mode and the watch's verdict.
        drive.Stunts.DriftX = drive.WrongWay.IsOn = GameManager.driftExtremeMode = running;
        SetDriftMode(running);
        ClearWrongWay();
    }

    private void JudgeDriftExtreme()
    {
        // Banks the drift that is still running, so that its metres count in the verdict below.
        FinishedScore();
        Log.Info($"Current CheckPoint {currentCheckpointNumber} CurrentDriftPoints {currentDriftPoints}"
            + $" Required Point {requiredPointsToComplete}");
        if (drive.Event.HasDriftPoints)
        {
            FinishedEvent();
        }
        else
        {
            FailedEvent();
        }
    }

    private void ClearWrongWay()
    {
        drive.WrongWay.Clear();
        wrongWayParent.Hide();
    }

    /// <summary>
    /// Compares the car's position with the trigger's, and changes the sign only on a step nearer
    /// or a wrong one; any other result leaves the screen as it was.
    /// </summary>
    private void WatchWrongWay()
    {
        // Until "GO!" the car is still being carried to the start.
        if (!activateWrongWay || !checkpointCollider.Exists() || !currentCarController.canControl)
        {
            return;
        }

        switch (drive.WrongWay.Watch(checkpointCollider.Position, currentCarController.Owner.Position))
        {
            case WayStep.Nearer:
                wrongWayParent.Hide();
                break;
            case WayStep.Wrong:
                // Banks what was earned before the turn: while the way is wrong, the next Slide
                // sets the running metres to 0, and they would be lost.
                FinishedScore();
                wrongWayParent.Show();
                scorePopupParent.Hide();
                break;
        }
    }
}
