using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// Drift-X: enough points by the last checkpoint, and none for sliding away from it.
public sealed partial class UIManagerGamePlay
{
    private const float NeverNearMetres = 1000000f;
    private const float WrongWayMetres = 12f;

    public SceneObject driftDashboardParent = null!;
    public Label totalDriftCheckpointLabel = null!;
    public Label completedDriftCheckpointLabel = null!;
    public Image driftExtremeBar = null!;
    public Label driftExtremeCurrentPointsText = null!;
    public Label driftExtremeRequiredPointsText = null!;
    public SceneObject wrongWayParent = null!;

    public SceneObject? driftExtremeParent;
    public bool driftEventMode;
    public float requiredPointsToComplete => drive.Event.RequiredPoints;

    public float currentDriftPoints
    {
        get => drive.Event.DriftPoints;
        set => drive.Event.DriftPoints = value;
    }

    public bool activateWrongWay;
    public bool wrongWay;

    /// <summary>Metres: the nearest that the car has been to the checkpoint ahead.</summary>
    public float closestDistance;

    private bool wrongWayStarted;
    private Vector3 wrongWayStartedPosition;

    public IEnumerator<Wait> StartDriftExtreme() => StartCourse(starter =>
    {
        // A slide that ended on the starter belongs to the free drive.
        EndDrift();
        SetDriftExtreme(true);
        drive.Event.StartDriftPoints(starter.requiredPointsToComplete);
        driftExtremeRequiredPointsText.Text = $"{starter.requiredPointsToComplete}";
        driftDashboardParent.Show();
        driftExtremeParent = SpawnCourse(starter, driftExtremeParent);
        BeginCheckpoints(EventPaths.DriftCheckpoint, totalDriftCheckpointLabel, completedDriftCheckpointLabel);
    });

    public void SetDriftExtremeDashboard()
    {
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
        driftEventMode = activateWrongWay = GameManager.driftExtremeMode = running;
        SetDriftMode(running);
        ClearWrongWay();
    }

    private void JudgeDriftExtreme()
    {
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
        wrongWay = wrongWayStarted = false;
        closestDistance = NeverNearMetres;
        wrongWayParent.Hide();
    }

    private void WatchWrongWay()
    {
        // Until "GO!" the car is still being carried to the start.
        if (!activateWrongWay || !checkpointCollider.Exists() || !currentCarController.canControl)
        {
            return;
        }

        Vector3 car = currentCarController.Owner.Position;
        float distanceFromCheckpoint = Vector3.Distance(checkpointCollider.Position, car);
        if (distanceFromCheckpoint < closestDistance)
        {
            ClearWrongWay();
            closestDistance = distanceFromCheckpoint;
        }
        else if (distanceFromCheckpoint > closestDistance && !wrongWayStarted)
        {
            (wrongWayStarted, wrongWayStartedPosition) = (true, car);
        }

        float wrongWayDistance = wrongWayStarted ? Vector3.Distance(wrongWayStartedPosition, car) : 0f;
        if (wrongWayDistance > WrongWayMetres)
        {
            FinishedScore();
            wrongWay = true;
            wrongWayParent.Show();
            scorePopupParent.Hide();
        }
    }
}
