using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// Jumps and drifts, measured in metres. Only one of the two is measured at a time.
public sealed partial class UIManagerGamePlay
{
    /// <summary>A drift goes on through pauses up to this long.</summary>
    private const float DriftPauseSeconds = 2.5f;
    private const float DriftStartMetres = 3f;
    private const float DriftMetresPerNitro = 5f;
    private const float PopupLingerSeconds = 2f;
    private const float DriftExtremePopupScale = 1.2f;
    private const float JumpXPopupScale = 1.4f;

    public SceneObject scorePopupParent = null!;
    public SceneObject scorePopupParentScale = null!;
    public Label scoreTypeLabel = null!;
    public Label scoreLabel = null!;
    public SceneObject bestJumpParent = null!;
    public SceneObject bestDriftParent = null!;

    /// <summary>The metres of the running jump or drift.</summary>
    public float scoreToShow;
    public bool jumpActivated;
    public bool driftActivated;

    /// <summary>Where the car last left the ground.</summary>
    public Vector3 jumpedPoint;

    public int bestJumpScore;
    public int bestDriftScore;

    private Vector3 prevDriftPoint;
    private float driftTime;
    private bool jumpHasPopup;
    private Routine? hidePopupCo;
    private Routine? bestJumpCo;
    private Routine? bestDriftCo;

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

    public void StartedScore()
    {
        scorePopupParent.Shown = !(driftEventMode && wrongWay);
        scoreToShow = scorePopupParent.Shown ? scoreToShow : 0f;
        if (jumpXActivated && jumpActivated)
        {
            jumpXStarted = true;
            jumpXStartedParent.Show();
        }

        scorePopupParentScale.LocalScale =
            new Vector3(jumpXStarted ? JumpXPopupScale : driftEventMode ? DriftExtremePopupScale : 1f);
    }

    public void DisableScorePopup() => Restart(ref hidePopupCo, DisableScorePopupCo());

    public IEnumerator<Wait> DisableScorePopupCo()
    {
        yield return Wait.Seconds(PopupLingerSeconds);

        // A stunt that has begun meanwhile keeps the popup and its score.
        if (!jumpActivated && !driftActivated)
        {
            scorePopupParent.Hide();
        }
    }

    public IEnumerator<Wait> BestJumpCo() => ShowNotice(bestJumpParent, fadeInSeconds: 0.5f);

    public IEnumerator<Wait> BestDriftCo() => ShowNotice(bestDriftParent, fadeInSeconds: 0.5f);

    private static IEnumerator<Wait> ShowNotice(SceneObject notice, float fadeInSeconds)
    {
        notice.Group().FadeIn(fadeInSeconds);
        yield return Wait.Seconds(4f);

        notice.Group().FadeTo(0f, 1f);
        yield return Wait.Seconds(1f);

        notice.Hide();
    }

    private void LoadStuntRecords()
    {
        bestJumpScore = Preferences.GetInt(PrefKeys.BestJump);
        bestDriftScore = Preferences.GetInt(PrefKeys.BestDrift);
    }

    private void ScoreJump()
    {
        if (driftActivated || TheManager.carCollision.IfExists() is not { } car)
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

    private void ShowScore(StuntGrade? grade)
    {
        scoreLabel.ShowMetres(scoreToShow);
        if (grade is not null)
        {
            scoreTypeLabel.Text = Loc.T(grade.Text)!;
            scoreTypeLabel.Color = grade.Color;
        }
    }

    /// <summary>Records are whole metres, so the fraction that they lost does not beat them again.</summary>
    private bool BeatsRecord(ref int record, string key)
    {
        if ((int)scoreToShow <= record)
        {
            return false;
        }

        record = (int)scoreToShow;
        Preferences.SetInt(key, record);
        return true;
    }
}
