using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// Measuring a jump in metres.
public sealed partial class UIManagerGamePlay
{
    public SceneObject bestJumpParent = null!;
    public bool jumpActivated;
    public int bestJumpScore;

    /// <summary>Where the car last left the ground.</summary>
    public Vector3 jumpedPoint;

    private bool jumpHasPopup;
    private Routine? bestJumpCo;

    public void JumpedScore() => ShowScore(StuntGrade.OfJump(scoreToShow));

    public void FinishedJumpScore()
    {
        if (BeatsRecord(ref bestJumpScore, PrefKeys.BestJump))
        {
            Restart(ref bestJumpCo, BestJumpCo());
        }

        JudgeJumpX();
        scoreToShow = 0f;
    }

    public IEnumerator<Wait> BestJumpCo() => ShowNotice(bestJumpParent, fadeInSeconds: 0.5f);

    private void ScoreJump()
    {
        if (driftActivated || TheManager.carCollision is not { } car)
        {
            return;
        }

        if (jumpActivated && (car.grounded || car.touched))
        {
            FinishedJumpScore();
            jumpActivated = jumpHasPopup = false;
        }
        else if (car is { grounded: false, firstTimeGrounded: true, touched: false } && !resetingCar)
        {
            scoreToShow = Vector3.Distance(jumpedPoint, car.Owner.Position);
            jumpActivated = true;
            JumpedScore();
            if (scoreToShow > StuntGrade.WorthShowingMetres && !jumpHasPopup)
            {
                jumpHasPopup = true;
                StartedScore();
            }
        }
    }
}
