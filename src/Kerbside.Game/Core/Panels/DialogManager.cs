/*
 * Shows one message at a time: OpenDialog stops whatever is running, sets the headline, and starts
 * the typing, the fade and the rise together. The OK button starts Close, which fades and shrinks
 * the panel and then hides it. Both run as routines of this component, which is how a new message
 * can cancel an unfinished close.
 */
namespace Kerbside.Game.Core;

/// <summary>A message panel that outlives every scene and types its text out.</summary>
public sealed class DialogManager : Component
{
    private const float OpenSeconds = 1f;
    private const float CloseSeconds = 0.35f;
    private const float HideSeconds = 0.5f;
    private const float SecondsPerLetter = 0.015f;
    private const float RiseUnits = 200f;
    private const float ClosedScale = 0.7f;

    public static DialogManager? Instance;

    public Label headlineText = null!;
    public Label contentText = null!;
    public CanvasGroup dialogPanel = null!;
    public CanvasGroup dialogPivot = null!;
    public Button okButton = null!;
    public bool rateUs;

    public void OpenDialog(string character, string textHeadline, string textContent)
    {
        // A message that follows closely on another must not be typed over or hidden by it.
        StopRoutines();
        Tween.StopOn(dialogPivot.Owner);
        headlineText.Text = textHeadline;
        StartRoutine(TypeOut(textContent));
        dialogPanel.FadeIn(OpenSeconds);
        // Close leaves the pivot at 0.7 of its size, so it is set back before the panel is seen
        // again.
        dialogPivot.Owner.LocalScale = Vector3.One;
        dialogPivot.Owner.LocalPosition = new Vector3(0f, -RiseUnits, 0f);
        dialogPivot.Owner.MoveLocalTo(Vector3.Zero, OpenSeconds);
    }

    protected override void OnCreate() => Instance = Stage.KeepFirst(Instance, this);

    /// <summary>
    /// Assigned, not added, so enabling the panel again replaces the handler and one click still
    /// starts one close.
    /// </summary>
    protected override void OnEnable() => okButton.Clicked = () => StartRoutine(Close());

    private IEnumerator<Wait> TypeOut(string text)
    {
        contentText.Text = "";
        // Goes by runes, not chars, so an emoji made of two chars appears whole. 200 runes take
        // about 3 seconds.
        foreach (System.Text.Rune letter in text.EnumerateRunes().ToArray())
        {
            contentText.Text += letter;
            yield return Wait.Seconds(SecondsPerLetter);
        }
    }

    private IEnumerator<Wait> Close()
    {
        dialogPanel.FadeTo(0f, CloseSeconds);
        dialogPivot.Owner.ScaleTo(new Vector3(ClosedScale), CloseSeconds);
        // Outlasts the 0.35 second fade, so the panel is hidden only once it has faded out.
        yield return Wait.Seconds(HideSeconds);
        dialogPanel.Owner.Hide();
        rateUs = false;
    }
}
