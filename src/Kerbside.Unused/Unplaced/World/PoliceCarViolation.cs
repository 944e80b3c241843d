/*
 * Runs one timed sequence with the player's car and a second camera. PoliceCarViolationShow
 * freezes the car and glides the camera from the current view to its own place, then the timers
 * take over. RenderCam turns the camera to the car at 3 seconds, WaitCam takes the picture at 3.4
 * and HideCamera frees the car at 4. The delays depend on one another, so a change to one must
 * keep that order.
 */
using Kerbside.Game.Core;

namespace Kerbside.Unused.Unplaced;

/// <summary>Catches the player's car in the act: holds it still, moves the view in close and takes one picture.</summary>
public sealed class PoliceCarViolation : Component
{
    private const int SnapshotWidth = 1070;
    private const int SnapshotHeight = 850;

    public float violationMaxSpeed = 50f;

    /// <summary>A hidden object with a camera that outranks the game's.</summary>
    public SceneObject camera = null!;
    public bool once = true;
    public RenderTarget? renderTextureTmp;

    private static Body PlayerBody => GameManager.currentCarController!.Body;

    public void PoliceCarViolationShow(SceneObject place)
    {
        if (place != Owner || GameManager.currentCarController!.Speed <= violationMaxSpeed / 10f || !once)
        {
            return;
        }

        // Nothing here sets this back to true, so later calls return early.
        once = false;
        (Vector3 position, Quaternion rotation) = (camera.Position, camera.Rotation);
        // With no main camera the glide starts and ends at the same pose.
        SceneObject from = Camera.Main?.Owner ?? camera;
        camera.SetPose(from.Position, from.Rotation);
        camera.Show();
        camera.MoveTo(position, 2f).Eased(Ease.InQuad);
        camera.TurnTo(rotation, 2f).Eased(Ease.InQuad);
        PlayerBody.Frozen = Freeze.All;
        After(3f, RenderCam);
        After(4f, HideCamera);
    }

    private void RenderCam()
    {
        Log.Info("RedLight");
        camera.TurnTo(Rotations.Look(PlayerBody.Owner.Position - camera.Position), 0.3f).Eased(Ease.InQuad);
        PlayerBody.Frozen = Freeze.All;
        After(0.4f, WaitCam);
    }

    private void WaitCam()
    {
        renderTextureTmp = new RenderTarget(SnapshotWidth, SnapshotHeight);
        Camera.Main?.RenderOnce(renderTextureTmp);
    }

    private void HideCamera()
    {
        camera.Hide();
        PlayerBody.Frozen = Freeze.None;
    }
}
