/*
 * Lets one pointer at a time control the pivot, through the pivot's touched flag. A valid press
 * claims the pointer, and lifting it, leaving the area or ending the drag releases it. Enabling
 * and disabling also release it, so no claim outlasts either.
 */
using Kerbside.Game.Garage;

namespace Kerbside.Unused.Unplaced;

/// <summary>An area of the screen: only a drag that begins on it, and stays on it, turns the pivot.</summary>
public sealed class CameraRotateButton : Component, IPressHandler, IHoverHandler, IDragHandler
{
    /// <summary>
    /// Marks that no pointer holds the claim.
    /// </summary>
    private const int NoPointer = int.MinValue;

    public CameraRotateAroundObject? pivot;

    /// <summary>When given, presses on anything else below this object do not count.</summary>
    public Graphic? raycastTarget;

    private int activePointerId = NoPointer;
    private bool rotationAllowed;

    public void OnPointerDown(Pointer pointer)
    {
        // A newer valid press takes over the claim, after which the earlier pointer's release is
        // ignored.
        if (pivot.Exists() && (raycastTarget is null || pointer.PressedObject == raycastTarget.Owner))
        {
            rotationAllowed = true;
            activePointerId = pointer.Id;
            pivot.reset = false;
            pivot.touched = true;
        }
    }

    public void OnDrag(Pointer pointer)
    {
        if (rotationAllowed && pointer.Id == activePointerId)
        {
            pivot?.touched = true;
        }
    }

    public void OnPointerUp(Pointer pointer) => Release(pointer);

    public void OnPointerExit(Pointer pointer) => Release(pointer);

    public void OnDragEnd(Pointer pointer) => Release(pointer);

    protected override void OnEnable() => StopRotation();

    protected override void OnDisable() => StopRotation();

    protected override void OnLateFrame()
    {
        // Clears the flag every frame without a claim, so a value set elsewhere does not last
        // while this is enabled.
        if (!rotationAllowed)
        {
            pivot?.touched = false;
        }
    }

    private void Release(Pointer pointer)
    {
        // Another finger leaving or lifting must not end the current drag.
        if (pointer.Id == activePointerId)
        {
            StopRotation();
        }
    }

    private void StopRotation()
    {
        rotationAllowed = false;
        activePointerId = NoPointer;
        pivot?.touched = false;
    }
}
