namespace Kerbside.Engine.Interface;

/// <summary>Hands the presses and drags on its object to whoever the screen ties to them.</summary>
public sealed class PointerRelay : Component, IPressHandler, IDragHandler
{
    public Action<Pointer>? Pressed { get; set; }

    public Action<Pointer>? Dragged { get; set; }

    public Action<Pointer>? Released { get; set; }

    public void OnPointerDown(Pointer pointer) => Pressed?.Invoke(pointer);

    public void OnDrag(Pointer pointer) => Dragged?.Invoke(pointer);

    public void OnPointerUp(Pointer pointer) => Released?.Invoke(pointer);
}
