/*
 * Remembers where the pointer went down and where it was last dragged, and turns the difference
 * into Vect on each frame.
 */
namespace Kerbside.Game.Gameplay;

/// <summary>A touch pad that measures a drag in screen widths and heights.</summary>
public sealed class TouchArea : Component, IPressHandler, IDragHandler
{
    public Vector2 startPos;
    public Vector2 currentPos;
    public Vector2 Vect;
    public bool touched;

    public void OnPointerDown(Pointer pointer)
    {
        startPos = currentPos = pointer.Position;
        touched = true;
    }

    public void OnDrag(Pointer pointer) => currentPos = pointer.Position;

    public void OnPointerUp(Pointer pointer) => touched = false;

    /// <summary>
    /// Measured from the press point, so a finger held still keeps its value: 192 pixels right on a
    /// 1920-wide display gives X 0.1.
    /// </summary>
    protected override void OnFrame() =>
        Vect = touched ? (currentPos - startPos) / new Vector2(Display.Width, Display.Height) : Vector2.Zero;
}
