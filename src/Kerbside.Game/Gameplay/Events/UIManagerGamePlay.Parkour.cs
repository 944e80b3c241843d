using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// Parkour: no clock and no way to fail, only the way back to the last checkpoint.
public sealed partial class UIManagerGamePlay
{
    private const float ParkourResetLiftMetres = 1f;

    public SceneObject parkourDashboardParent = null!;
    public Label totalParkourCheckpointLabel = null!;
    public Label completedParkourCheckpointLabel = null!;

    /// <summary>Stands in for <see cref="resetCarButton"/> during a parkour.</summary>
    public Button resetParkourButton = null!;
    public Button resetCarButton = null!;

    public SceneObject? parkourParent;
    public SceneObject? allGatesLockedParent;

    public IEnumerator<Wait> StartParkour() => StartCourse(starter =>
    {
        ShowParkour(true);
        allGatesLockedParent = Content.Require<SceneObject>(EventPaths.AllGatesLocked).Spawn();
        TheManager.RefillNOSTank();
        parkourParent = SpawnCourse(starter, parkourParent);
        BeginCheckpoints(EventPaths.ParkourCheckpoint, totalParkourCheckpointLabel, completedParkourCheckpointLabel);
    });

    public void ResetParkourButton()
    {
        if (currentCheckpointNumber < 1)
        {
            SetCarPose(startPose.Position, startPose.Rotation);
        }
        else
        {
            SceneObject passed = checkpoints[currentCheckpointNumber - 1];
            SetCarPose(passed.Position + (Vector3.UnitY * ParkourResetLiftMetres), passed.Rotation);
        }
    }

    private void ShowParkour(bool running)
    {
        parkourDashboardParent.Shown = running;
        resetParkourButton.Owner.Shown = running;
        resetCarButton.Owner.Shown = !running;
        allGatesLockedParent.IfExists()?.Destroy();
    }

    /// <summary>
    /// The decks go with the course, so the car returns to the start, and a restart must not lead back into thin air.
    /// </summary>
    private void ComeDownFromParkour()
    {
        SetCarPose(startPose.Position, startPose.Rotation);
        lastSavedPositionForResetCar = lastSavedPositionForResetCar2 = startPose.Position;
        lastSavedRotationForResetCar = lastSavedRotationForResetCar2 = startPose.Rotation;
    }
}
