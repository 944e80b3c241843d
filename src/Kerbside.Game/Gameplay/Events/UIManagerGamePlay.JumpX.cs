using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// Jump-X: a jump that begins just after a ramp is measured against what the ramp asks.
public sealed partial class UIManagerGamePlay
{
    private const float JumpXWindowRealSeconds = 1.5f;

    public SceneObject jumpXStartedParent = null!;
    public SceneObject jumpXFailedParent = null!;

    public float requiredMeter => drive.Stunts.RequiredMetres;

    /// <summary>The car has just left a ramp.</summary>
    public bool jumpXActivated => drive.Stunts.AtRamp;

    /// <summary>The running jump is the ramp's attempt.</summary>
    public bool jumpXStarted => drive.Stunts.RampAttempt;

    private Routine? jumpXCo;
    private Routine? jumpXFailedCo;

    public void JumpX()
    {
        if (drive.Stunts.LeaveRamp(currentCarController.Speed))
        {
            PlayEffect(SoundPaths.SpeedCaptured);
            Flash();
            Restart(ref jumpXCo, JumpXCo());
        }
    }

    public IEnumerator<Wait> JumpXCo()
    {
        drive.Stunts.AtRamp = true;
        yield return Wait.RealSeconds(JumpXWindowRealSeconds);
        drive.Stunts.AtRamp = false;
    }

    public IEnumerator<Wait> JumpXFailedCo() => ShowNotice(jumpXFailedParent, fadeInSeconds: 0f);

    private void JudgeJumpX()
    {
        if (drive.Stunts.JudgeRamp() is not { } cleared)
        {
            return;
        }

        jumpXStartedParent.Hide();
        if (cleared)
        {
            FinishedEvent();
        }
        else
        {
            Restart(ref jumpXFailedCo, JumpXFailedCo());
        }
    }
}
