using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Gameplay;

// Getting a car that is stuck, sunk or on its roof back on its wheels.
public sealed partial class UIManagerGamePlay
{
    private const float FirstPoseSaveSeconds = 2f;
    private const float PoseSaveIntervalSeconds = 5f;
    private const float ResetLiftMetres = 3f;
    private const int RestartHolds = 10;

    /// <summary>Set while a reset or restart moves the car, so that its flight is not scored as a jump.</summary>
    public bool resetingCar;

    private Vector3 lastSavedPositionForResetCar;
    private Quaternion lastSavedRotationForResetCar;

    // A restart goes back two saves: the newest one may already be on the brink.
    private Vector3 lastSavedPositionForResetCar2;
    private Quaternion lastSavedRotationForResetCar2;

    public void SaveCarPosition()
    {
        if (TheManager.carCollision is { grounded: true } && GameManager.DrivenCar is { } car)
        {
            RememberSafePose(car.Owner);
        }
    }

    /// <summary>Takes the car back to where it was safe a few seconds ago.</summary>
    public void RestartCar() => StartRoutine(ReturnToSafePose());

    /// <summary>Lifts the car upright where it is.</summary>
    public void ResetCar()
    {
        if (TheManager.carCollision is not { } contacts || !(contacts.touched || contacts.grounded))
        {
            return;
        }

        resetingCar = true;
        SceneObject car = contacts.Owner;
        car.SetPose(car.Position + (Vector3.UnitY * ResetLiftMetres), Rotations.Yaw(car.Angles.Y));
        car.Require<Body>().AngularVelocity = Vector3.Zero;
        contacts.touched = false;
    }

    public void CarStop()
    {
        Body body = currentCarController.Body;
        body.Frozen = Freeze.All;
        body.Velocity = Vector3.Zero;
        body.IsKinematic = true;
    }

    public void Repair() => GameManager.DrivenCar?.Repair();

    private void StartSavingCarPosition()
    {
        // Until the car has two safe poses of its own, a restart returns to the spawn point.
        RememberSafePose(carSpawnPoint);
        RememberSafePose(carSpawnPoint);
        Repeat(FirstPoseSaveSeconds, PoseSaveIntervalSeconds, SaveCarPosition);
    }

    private void RememberSafePose(SceneObject place)
    {
        lastSavedPositionForResetCar2 = lastSavedPositionForResetCar;
        lastSavedRotationForResetCar2 = lastSavedRotationForResetCar;
        lastSavedPositionForResetCar = place.Position;
        lastSavedRotationForResetCar = place.Rotation;
    }

    private IEnumerator<Wait> ReturnToSafePose()
    {
        resetingCar = true;
        Body body = currentCarController.Body;
        (Vector3 position, Quaternion rotation) = (lastSavedPositionForResetCar2, lastSavedRotationForResetCar2);
        yield return Wait.Seconds(0.5f);

        // Neither the fall nor the way back counts as a jump or a drift.
        scorePopupParent.Hide();
        drive.Stunts.Recover(position);
        body.Owner.SetPose(position, rotation);
        body.IsKinematic = true;
        yield return Wait.Seconds(0.1f);

        body.IsKinematic = false;
        for (int hold = 0; hold < RestartHolds; hold++)
        {
            yield return Wait.Seconds(Clock.Step);
            body.Owner.SetPose(position, rotation);
            body.Stop();
        }

        // A car that never left the ground has no landing to clear this, and would lose its next jump.
        resetingCar &= TheManager.carCollision is { grounded: false };
    }
}
