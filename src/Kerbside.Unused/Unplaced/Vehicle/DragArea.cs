namespace Kerbside.Unused.Unplaced;

/// <summary>An area that reports how far a finger has been dragged over it.</summary>
public abstract class DragArea : Component, IPressHandler, IDragHandler
{
    public Vector2 startPos;
    public Vector2 currentPos;
    public bool touched;

    /// <summary>The drag so far; zero while nothing touches.</summary>
    public Vector2 Vect;

    /// <summary>The pixels of drag, across and up, that count as 1.</summary>
    protected abstract Vector2 UnitPixels { get; }

    public void OnPointerDown(Pointer pointer)
    {
        startPos = currentPos = pointer.Position;
        touched = true;
    }

    public void OnDrag(Pointer pointer) => currentPos = pointer.Position;

    public void OnPointerUp(Pointer pointer) => touched = false;

    protected override void OnFrame() => Vect = touched ? (currentPos - startPos) / UnitPixels : Vector2.Zero;
}
