namespace Kerbside.Game.Core.Qel;

/// <summary>A panel that is shown and hidden through its canvas group, at once or by a linear fade.</summary>
public class QelPanel : Component
{
    /// <summary>The group on the same object, unless another is given.</summary>
    public CanvasGroup canvasGroup = null!;

    private bool _isActive;

    public bool IsActive => _isActive;

    public void ActivePanel()
    {
        canvasGroup.StopFade();
        canvasGroup.Alpha = 1f;
        SetInput(true);
        _isActive = true;
    }

    public void DeActivePanel()
    {
        canvasGroup.StopFade();
        canvasGroup.Alpha = 0f;
        SetInput(false);
        _isActive = false;
    }

    /// <summary>The panel takes input only once it is fully there.</summary>
    public void ActivePanelWithFade(float duration, Action? onComplete = null) =>
        canvasGroup.FadeTo(1f, duration).Eased(Ease.Linear).Then(ActivePanel + onComplete);

    /// <summary>The panel stops taking input at once.</summary>
    public void DeActivePanelWithFade(float duration, Action? onComplete = null)
    {
        SetInput(false);
        canvasGroup.FadeTo(0f, duration).Eased(Ease.Linear).Then(DeActivePanel + onComplete);
    }

    protected override void OnCreate() => canvasGroup ??= Owner.Group();

    private void SetInput(bool on)
    {
        canvasGroup.Interactable = on;
        canvasGroup.CatchesPointer = on;
    }
}
