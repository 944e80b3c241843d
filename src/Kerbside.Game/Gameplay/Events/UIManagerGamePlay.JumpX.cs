using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// Jump-X: a jump that begins just after a ramp is measured against what the ramp asks.
public sealed partial class UIManagerGamePlay
{
    private const float SlowestJumpXKmh = 20f;
    private const float JumpXWindowRealSeconds = 1.5f;

    public SceneObject jumpXStartedParent = null!;
    public SceneObject jumpXFailedParent = null!;

    public float requiredMeter;

    /// <summary>The car has just left a ramp.</summary>
    public bool jumpXActivated;

    /// <summary>The running jump is the ramp's attempt.</summary>
    public bool jumpXStarted;

    private Routine? jumpXCo;
    private Routine? jumpXFailedCo;

    public void JumpX()
    {
        currentSpeed = currentCarController.Speed;
        if (currentSpeed >= SlowestJumpXKmh)
        {
            PlayEffect(SoundPaths.SpeedCaptured);
            Flash();
            Restart(ref jumpXCo, JumpXCo());
        }
    }

    public IEnumerator<Wait> JumpXCo()
    {
        jumpXActivated = true;
        yield return Wait.RealSeconds(JumpXWindowRealSeconds);
        jumpXActivated = false;
    }

    public IEnumerator<Wait> JumpXFailedCo() => ShowNotice(jumpXFailedParent, fadeInSeconds: 0f);

    private void JudgeJumpX()
    {
        if (!jumpXStarted)
        {
            return;
        }

        jumpXStarted = false;
        jumpXStartedParent.Hide();
        if (scoreToShow > requiredMeter)
        {
            FinishedEvent();
        }
        else
        {
            Restart(ref jumpXFailedCo, JumpXFailedCo());
        }
    }
}
