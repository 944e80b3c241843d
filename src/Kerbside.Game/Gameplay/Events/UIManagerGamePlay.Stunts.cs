using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// The score popup and the records that jumps and drifts share. Only one of the two is measured at a time.
public sealed partial class UIManagerGamePlay
{
    private const float PopupLingerSeconds = 2f;
    private const float DriftExtremePopupScale = 1.2f;
    private const float JumpXPopupScale = 1.4f;

    public SceneObject scorePopupParent = null!;
    public SceneObject scorePopupParentScale = null!;
    public Label scoreTypeLabel = null!;
    public Label scoreLabel = null!;

    /// <summary>The metres of the running jump or drift.</summary>
    public float scoreToShow;

    private Routine? hidePopupCo;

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
