/*
 * Measures a slide in metres, shows it as a popup and pays it out. ScoreDrift passes the car's
 * position to drive.Stunts while it slides and adds up the pause while it does not; once the pause
 * exceeds its limit, EndDrift banks and closes the drift. FinishedScore only banks, so a drift can
 * go on from 0 metres afterwards.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// Showing a drift in metres, and what banking it brings.
public sealed partial class UIManagerGamePlay
{
    public SceneObject bestDriftParent = null!;

    public bool driftActivated => drive.Stunts.Drifting;

    public int bestDriftScore => drive.Stunts.BestDrift;

    private Routine? bestDriftCo;

    public void DriftingScore()
    {
        // At 7 metres the popup stays hidden; at 12 it shows "DRIFT". At exactly 10 it shows, but
        // OfDrift gives null and the earlier grade stays.
        scorePopupParent.Shown = scoreToShow >= StuntGrade.WorthShowingMetres;
        ShowScore(StuntGrade.OfDrift(scoreToShow));
    }

    public void FinalizeDrifting()
    {
        if (!currentCarController.driftingNow)
        {
            EndDrift();
        }
    }

    /// <summary>Banks the running drift: as a record, as drift-X points and as nitro.</summary>
    public void FinishedScore()
    {
        BankedDrift banked = drive.Stunts.BankDrift();
        if (banked.Record)
        {
            Restart(ref bestDriftCo, BestDriftCo());
        }

        if (driftEventMode)
        {
            SetDriftExtremeDashboard();
        }

        // Nitro is a fifth of the metres, so 40 metres bring 8; less than one metre brings none.
        if (banked.Nitro > 0f && currentCarController.useNOS)
        {
            currentCarController.NoS += banked.Nitro;
        }
    }

    public IEnumerator<Wait> BestDriftCo() => ShowNotice(bestDriftParent, fadeInSeconds: 0.5f);

    private void ScoreDrift()
    {
        // A slide during a jump takes neither branch: jump and drift share one metre count, so the
        // drift must not add to it.
        if (!currentCarController.driftingNow)
        {
            if (drive.Stunts.Pause(Clock.Delta))
            {
                FinalizeDrifting();
            }
        }
        else if (!jumpActivated)
        {
            drive.Stunts.Slide(currentCarController.Owner.Position);
            if (drive.Stunts.DriftIsWorthShowing && !scorePopupParent.Shown)
            {
                StartedScore();
            }

            DriftingScore();
        }
    }

    private void EndDrift()
    {
        // Without a running drift nothing is banked, so callers need not check first.
        if (driftActivated)
        {
            FinishedScore();
            drive.Stunts.EndDrift();
            scorePopupParent.Hide();
            currentCarController.ApplyFriction(GameManager.driftMode);
        }
    }
}
