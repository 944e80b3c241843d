using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// Measuring a drift in metres, and banking it.
public sealed partial class UIManagerGamePlay
{
    /// <summary>A drift goes on through pauses up to this long.</summary>
    private const float DriftPauseSeconds = 2.5f;
    private const float DriftStartMetres = 3f;
    private const float DriftMetresPerNitro = 5f;

    public SceneObject bestDriftParent = null!;
    public bool driftActivated;
    public int bestDriftScore;

    private Vector3 prevDriftPoint;
    private float driftTime;
    private Routine? bestDriftCo;

    public void DriftingScore()
    {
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
        if (BeatsRecord(ref bestDriftScore, PrefKeys.BestDrift))
        {
            Restart(ref bestDriftCo, BestDriftCo());
        }

        if (driftEventMode)
        {
            currentDriftPoints += scoreToShow;
            SetDriftExtremeDashboard();
        }

        if (scoreToShow >= 1f && currentCarController.useNOS)
        {
            currentCarController.NoS += scoreToShow / DriftMetresPerNitro;
        }

        scoreToShow = 0f;
    }

    public IEnumerator<Wait> BestDriftCo() => ShowNotice(bestDriftParent, fadeInSeconds: 0.5f);

    private void ScoreDrift()
    {
        if (!currentCarController.driftingNow)
        {
            driftTime += Clock.Delta;
            if (driftTime > DriftPauseSeconds)
            {
                FinalizeDrifting();
            }
        }
        else if (!jumpActivated)
        {
            Vector3 here = currentCarController.Owner.Position;
            scoreToShow += driftActivated ? Vector3.Distance(prevDriftPoint, here) : 0f;
            (prevDriftPoint, driftActivated, driftTime) = (here, true, 0f);
            if (driftEventMode && wrongWay)
            {
                scoreToShow = 0f;
            }
            else if (scoreToShow > DriftStartMetres && !scorePopupParent.Shown)
            {
                StartedScore();
            }

            DriftingScore();
        }
    }

    private void EndDrift()
    {
        if (driftActivated)
        {
            FinishedScore();
            driftActivated = false;
            scorePopupParent.Hide();
            currentCarController.ApplyFriction(GameManager.driftMode);
        }
    }
}
