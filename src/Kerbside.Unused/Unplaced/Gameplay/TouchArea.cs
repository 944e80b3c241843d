namespace Kerbside.Unused.Unplaced;

/// <summary>A touch pad that measures a drag in screen widths and heights.</summary>
public sealed class TouchArea : DragArea
{
    protected override Vector2 UnitPixels => Canvas.WindowSize;
}
