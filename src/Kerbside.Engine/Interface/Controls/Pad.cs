namespace Kerbside.Engine.Interface;

/// <summary>Picks a point in its rectangle: a slider with two axes.</summary>
public sealed class Pad : Control, IDragHandler
{
    public Action<Vector2>? Changed { get; set; }

    /// <summary>A child that is anchored at the value.</summary>
    public AnchoredRect? Handle { get; set; }

    /// <summary>Shares of the width and the height.</summary>
    public Vector2 Value { get; private set; } = Anchor.Centre;

    protected override bool SinksWhenPressed => false;

    public void SetSilently(Vector2 value)
    {
        Value = Vector2.Clamp(value, Vector2.Zero, Vector2.One);
        Handle?.AnchorMin = Handle.AnchorMax = Value;
    }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        Placement placement = Placement.Of(Owner);
        SetSilently(placement.Area.ShareOf(placement.ToLocal(pointer.Position)));
        Changed?.Invoke(Value);
    }
}
