/*
 * Turns positions and presses into press, drag, hover, click and wheel calls on the controls that
 * are hit. BeginFrame comes first in a frame and clears the per-frame values; Press, MoveTo and
 * Release then play the input. A press picks its press and drag targets once and keeps them until
 * it ends or they stop taking input, while the hover target follows the position.
 */
namespace Kerbside.Engine.Input;

/// <summary>The mouse, a finger or a key that acts as one; it tells the controls under it what it does.</summary>
[NotCopied]
public sealed class Pointer(int id)
{
    private const float DragThresholdPixels = 6f;

    private SceneObject? pressTarget;
    private SceneObject? dragTarget;
    private SceneObject? hoverTarget;
    private bool isOnScreen;

    public int Id => id;

    /// <summary>Window pixels from the bottom left.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Pixels moved in this frame.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>The object whose graphic the present press landed on; null when it landed on the 3D view.</summary>
    public SceneObject? PressedObject { get; private set; }

    internal void BeginFrame()
    {
        Delta = Vector2.Zero;
        WentDown = false;
        WentUp = false;
        DropLostTargets();
    }

    internal void Press(Vector2 position)
    {
        // A press that was never released ends here first, so its target still gets OnPointerUp.
        LetGo();
        Place(position);
        SceneObject? hit = HitTest.At(position)?.Owner;
        // A press on the focused field or on a child of it keeps the focus; a press anywhere else
        // takes it away before the new target hears of the press.
        if (TextField.Focused is { } field && hit?.GetInParents<TextField>() != field)
        {
            field.Unfocus();
        }

        PressOn(hit, position);
    }

    /// <summary>
    /// Starts a press on a given object with no hit test and no change of hover.
    /// </summary>
    internal void PressOn(SceneObject? hit, Vector2 position)
    {
        Position = position;
        PressPosition = position;
        IsDown = true;
        WentDown = true;
        PressedObject = hit;
        pressTarget = PointerEvents.FindPressTarget(hit);
        dragTarget = PointerEvents.FindTarget<IDragHandler>(hit);
        PointerEvents.Send<IPressHandler>(pressTarget, this, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal void MoveTo(Vector2 position)
    {
        Place(position);
        if (!IsDown || dragTarget is null)
        {
            return;
        }

        // The distance counts from the press, not from the last move: steps of 4 and 3 pixels in
        // one direction start the drag at 7. That same move sends OnDragBegin and then OnDrag.
        if (!IsDragging && Vector2.Distance(position, PressPosition) >= DragThresholdPixels)
        {
            // Dragging a list by one of its buttons scrolls the list and does not click the button.
            if (pressTarget != dragTarget)
            {
                EndPress();
            }

            IsDragging = true;
            PointerEvents.Send<IDragHandler>(dragTarget, this, static (handler, pointer) => handler.OnDragBegin(pointer));
        }

        if (IsDragging)
        {
            PointerEvents.Send<IDragHandler>(dragTarget, this, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    internal void Release(Vector2 position)
    {
        MoveTo(position);
        // Read after MoveTo, which may end the press by starting a drag, and before LetGo, which
        // clears it.
        SceneObject? pressed = pressTarget;
        // A click needs the release to land on the same press target. A control that is both press
        // and drag target can still be clicked after a drag.
        bool isClick = pressed is not null && pressed == PointerEvents.FindPressTarget(HitTest.At(position)?.Owner);
        LetGo();
        if (isClick)
        {
            Click(pressed);
        }

        // A lifted finger hovers over nothing, while the mouse stays where it is.
        if (id != Pointers.MouseId)
        {
            Cancel();
        }
    }

    internal void Click(SceneObject? target) =>
        PointerEvents.Send<IClickHandler>(target, this, static (handler, pointer) => handler.OnClick(pointer));

    /// <summary>Lets go of everything without a click.</summary>
    internal void Cancel()
    {
        LetGo();
        isOnScreen = false;
        Hover(null);
    }

    internal void RefreshHover()
    {
        if (isOnScreen)
        {
            Hover(PointerEvents.FindTarget<IHoverHandler>(HitTest.At(Position)?.Owner));
        }
    }

    /// <summary>
    /// Returns whether a control took the turn, so that Pointers adds only unused notches to its
    /// Wheel.
    /// </summary>
    internal bool TurnWheel(Vector2 notches)
    {
        SceneObject? target = PointerEvents.FindTarget<IWheelHandler>(HitTest.At(Position)?.Owner);
        PointerEvents.Send<IWheelHandler, Vector2>(target, notches, static (handler, turn) => handler.OnWheel(turn));
        return target is not null;
    }

    private void Place(Vector2 position)
    {
        // Several moves in one frame add up. The first position after being off screen adds
        // nothing, so a new finger does not seem to leap from the origin.
        Delta += isOnScreen ? position - Position : Vector2.Zero;
        Position = position;
        isOnScreen = true;
        RefreshHover();
    }

    private void Hover(SceneObject? target)
    {
        if (target == hoverTarget)
        {
            return;
        }

        PointerEvents.Send<IHoverHandler>(hoverTarget, this, static (handler, pointer) => handler.OnPointerExit(pointer));
        hoverTarget = target;
        PointerEvents.Send<IHoverHandler>(target, this, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    /// <summary>
    /// Ends the press or drag of a target that stopped taking input. IsDown stays true, but a lost
    /// press target can no longer be clicked.
    /// </summary>
    private void DropLostTargets()
    {
        if (pressTarget is not null && !PointerEvents.TakesInput(pressTarget))
        {
            EndPress();
        }

        if (dragTarget is not null && !PointerEvents.TakesInput(dragTarget))
        {
            EndDrag();
        }
    }

    private void LetGo()
    {
        // Combined with the old value, so that a second call in the same frame, as when Release
        // goes on to Cancel, does not erase WentUp.
        WentUp |= IsDown;
        IsDown = false;
        EndPress();
        EndDrag();
    }

    private void EndPress()
    {
        SceneObject? target = pressTarget;
        // Cleared before the call, so a handler that cancels this pointer does not cause a second
        // OnPointerUp.
        pressTarget = null;
        PointerEvents.Send<IPressHandler>(target, this, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private void EndDrag()
    {
        // A press that never became a drag drops its target without OnDragEnd.
        SceneObject? target = IsDragging ? dragTarget : null;
        dragTarget = null;
        IsDragging = false;
        PointerEvents.Send<IDragHandler>(target, this, static (handler, pointer) => handler.OnDragEnd(pointer));
    }
}
