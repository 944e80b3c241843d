using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// The score popup that jumps and drifts share. Only one of the two is measured at a time.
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
    public float scoreToShow => drive.Stunts.Metres;

    private Routine? hidePopupCo;

    public void StartedScore()
    {
        scorePopupParent.Shown = !drive.Stunts.ScoresNothing;
        if (drive.Stunts.Begin())
        {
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

    private void LoadStuntRecords() => drive.Stunts.LoadRecords();

    private void ShowScore(StuntGrade? grade)
    {
        scoreLabel.ShowMetres(scoreToShow);
        if (grade is not null)
        {
            scoreTypeLabel.Text = Loc.T(grade.Text)!;
            scoreTypeLabel.Color = grade.Color;
        }
    }
}
