namespace Kerbside.Game.Core;

/// <summary>Shows a mark on a toggle, and tells its listeners, while the pointer is over it.</summary>
public sealed class QelToggle : Component, IHoverHandler
{
    public Toggle? toggle;
    public Action? onMouseEnter;
    public Action? onMouseExit;
    public SceneObject? pressedImage;

    public void OnPointerEnter(Pointer pointer)
    {
        onMouseEnter?.Invoke();
        pressedImage?.Show();
    }

    public void OnPointerExit(Pointer pointer)
    {
        onMouseExit?.Invoke();
        pressedImage?.Hide();
    }

    protected override void OnCreate()
    {
        toggle ??= Get<Toggle>();
        pressedImage?.Hide();
    }
}
