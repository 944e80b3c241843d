namespace Kerbside.Game.Vehicle;

/// <summary>An area that reports how far a finger has been dragged over it.</summary>
public sealed class InteriorTouchArea : Component, IPressHandler, IDragHandler
{
    private const float PixelsPerUnit = 200f;

    public bool touched;

    /// <summary>The drag so far; zero while nothing touches.</summary>
    public Vector2 Vect;

    private Vector2 startPos;
    private Vector2 currentPos;

    public void OnPointerDown(Pointer pointer)
    {
        startPos = currentPos = pointer.Position;
        touched = true;
    }

    public void OnDrag(Pointer pointer) => currentPos = pointer.Position;

    public void OnPointerUp(Pointer pointer) => touched = false;

    protected override void OnFrame() => Vect = touched ? (currentPos - startPos) / PixelsPerUnit : Vector2.Zero;
}
