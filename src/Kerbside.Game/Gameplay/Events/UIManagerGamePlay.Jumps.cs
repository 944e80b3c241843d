/*
 * Measures a flight call by call: while the car is airborne ScoreJump passes its position to
 * drive.Stunts and refreshes the shared popup, and once it is down FinishedJumpScore banks the
 * jump and has a ramp attempt judged, before Land closes it.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// Showing a jump in metres.
public sealed partial class UIManagerGamePlay
{
    public SceneObject bestJumpParent = null!;

    public bool jumpActivated => drive.Stunts.Jumping;

    public int bestJumpScore => drive.Stunts.BestJump;

    /// <summary>Where the car last left the ground.</summary>
    public Vector3 jumpedPoint => drive.Stunts.TakeOffPoint;

    private Routine? bestJumpCo;

    public void JumpedScore() => ShowScore(StuntGrade.OfJump(scoreToShow));

    public void FinishedJumpScore()
    {
        if (drive.Stunts.BankJump())
        {
            Restart(ref bestJumpCo, BestJumpCo());
        }

        // The attempt is judged while the jump's metres still stand; ClearMetres comes last.
        JudgeJumpX();
        drive.Stunts.ClearMetres();
    }

    public IEnumerator<Wait> BestJumpCo() => ShowNotice(bestJumpParent, fadeInSeconds: 0.5f);

    private void ScoreJump()
    {
        // While a drift is active the popup's metres belong to it, so a jump is neither measured
        // nor landed.
        if (driftActivated || TheManager.carCollision is not { } car)
        {
            return;
        }

        if (jumpActivated && (car.grounded || car.touched))
        {
            FinishedJumpScore();
            drive.Stunts.Land();
        }
        else if (car is { grounded: false, firstTimeGrounded: true, touched: false } && !resetingCar)
        {
            bool worthShowing = drive.Stunts.Fly(car.Owner.Position);
            JumpedScore();
            if (worthShowing)
            {
                StartedScore();
            }
        }
    }
}
