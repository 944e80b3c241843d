namespace Kerbside.Unused.Unplaced;

/// <summary>A touch pad of the cockpit, which measures a drag in the same pixels on every screen.</summary>
public sealed class InteriorTouchArea : DragArea
{
    protected override Vector2 UnitPixels => new(200f);
}
