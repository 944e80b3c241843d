namespace Kerbside.Engine.Interface;

public sealed class Button : Control, IClickHandler
{
    /// <summary>Add listeners with <c>+=</c>; assign to replace them all.</summary>
    public Action? Clicked { get; set; }

    public void OnClick(Pointer pointer) => Clicked?.Invoke();
}
