/*
 * Judges the car's speed at a camera and shows the outcome. SpeedCamera asks drive.Stunts for a
 * verdict, fills the speed labels and flashes, then goes one of two ways. A capture saves the
 * event, puts out the next level's starter and stops the clock until ContinueSpeedCapturedButton
 * releases it; a miss only plays the timed notice of SpeedCameraCo while the drive goes on.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Gameplay;

// Speed cameras: fast enough freezes the world for a photograph and pays; too slow says by how much.
public sealed partial class UIManagerGamePlay
{
    private const float PhotoHeightMetres = 2.5f;

    public SceneObject speedCapturedParent = null!;
    public Label speedCamCapturedCashLabel = null!;
    public Label? speedCapturedSpeedLabel;
    public SceneObject tooSlowParent = null!;
    public SceneObject tooSlowCapturedSpeedParent = null!;
    public SceneObject tooSlowRequiredSpeedParent = null!;
    public Label? tooSlowCapturedSpeedLabel;
    public Label? tooSlowRequiredSpeedLabel;

    /// <summary>Km/h that the last camera asked for.</summary>
    public float requiredSpeed => drive.Stunts.RequiredSpeed;

    /// <summary>Km/h at the last camera or ramp.</summary>
    public float currentSpeed
    {
        get => drive.Stunts.Speed;
        set => drive.Stunts.Speed = value;
    }

    private SceneObject? speedCameraCamera;
    private Routine? speedCameraCo;

    public void SpeedCamera(SceneObject camera)
    {
        CameraVerdict verdict = drive.Stunts.PassCamera(currentCarController.Speed);
        // A starter must be in hand even for a noticed pass, because Capture takes the reward and
        // the next level from it.
        if (verdict == CameraVerdict.Unnoticed || eventProperties.IfExists() is not { } starter)
        {
            return;
        }

        PlayEffect(SoundPaths.SpeedCaptured);
        ShowCameraSpeeds();
        Flash();
        if (verdict == CameraVerdict.Captured)
        {
            Capture(starter, camera);
        }
        else
        {
            // Restarting drops a notice that still runs, so two misses in quick succession do not
            // fade the same panels against each other.
            Restart(ref speedCameraCo, SpeedCameraCo());
        }
    }

    public void ContinueSpeedCapturedButton()
    {
        speedCameraCamera.IfExists()?.DestroyNow();
        FreezeForPhotograph(false);
    }

    public IEnumerator<Wait> SpeedCameraCo()
    {
        tooSlowParent.Group().FadeIn();
        tooSlowRequiredSpeedParent.Hide();
        tooSlowCapturedSpeedParent.Group().FadeIn(0f);
        tooSlowCapturedSpeedLabel?.Pop();
        yield return Wait.Seconds(2f);

        tooSlowCapturedSpeedParent.Group().FadeTo(0f, 0.5f);
        // Shorter than the 0.5 s fade just begun, so the required speed starts to appear while the
        // captured one is still going. The whole notice takes 2 + 0.28 + 2 + 1 = 5.28 s.
        yield return Wait.Seconds(0.28f);

        tooSlowRequiredSpeedParent.Group().FadeIn();
        yield return Wait.Seconds(2f);

        tooSlowParent.Group().FadeTo(0f, 1f);
        yield return Wait.Seconds(1f);

        tooSlowParent.Hide();
    }

    /// <summary>Rounded so that a capture never reads lower than what was asked, nor a miss higher.</summary>
    private void ShowCameraSpeeds()
    {
        speedCapturedSpeedLabel?.Text = SpeedText.Of(currentSpeed, SpeedText.Rounding.Up);
        tooSlowRequiredSpeedLabel?.Text = SpeedText.Of(requiredSpeed);
        tooSlowCapturedSpeedLabel?.Text = SpeedText.Of(currentSpeed, SpeedText.Rounding.Down);
    }

    private void Capture(EventProperties starter, SceneObject camera)
    {
        SaveEvent();
        // After the last level there is no template to load, and then no new starter appears.
        SpawnStuntStarter(starter.eventType, EventRun.NextLevel(starter), starter.eventNo);
        speedCamCapturedCashLabel.Text = MoneyText.Plain(starter.cashReward);
        FreezeForPhotograph(true);
        speedCameraCamera = Content.Require<SceneObject>(EventPaths.SpeedCameraCamera)
            .Spawn(camera.Position + (Vector3.UnitY * PhotoHeightMetres), camera.Rotation);
        speedCameraCamera.LookAt(currentCarController.Owner.Position);
        ChallengeProgress.DestroyStarter(starter, eventsParent);
    }

    private void FreezeForPhotograph(bool frozen)
    {
        // A scale of 0 halts game time, and unfreezing sets 1 whatever the scale was before. The
        // HUD and the driving camera are switched opposite to the photograph's panel, so both
        // calls must come in pairs.
        Clock.Scale = frozen ? 0f : 1f;
        speedCapturedParent.Shown = frozen;
        gameplayParent.Shown = !frozen;
        currentCamera.Enabled = !frozen;
        SoundManager.EnsureInstance().EnableCarSounds(!frozen);
    }
}
