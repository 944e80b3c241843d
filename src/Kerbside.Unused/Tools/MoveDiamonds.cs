/*
 * Each frame first brings a stray object back within bounds, then lets the primary pointer drag it
 * at a constant depth from the main camera. A press on the object fixes the depth and the grab
 * offset, which later frames reuse until release.
 */
namespace Kerbside.Unused.Tools;

/// <summary>A test object that the pointer can drag about, and that comes back when it is lost.</summary>
public sealed class MoveDiamonds : Component
{
    private const float DropHeight = 3f;
    private const float LowestShare = -0.3f;

    public float MaxDistance = 8f;

    private bool isHeld;
    private Vector3 mOffset;
    private float mZCoord;

    protected override void OnFrame()
    {
        Vector3 place = Owner.Position;
        // With a MaxDistance of 8, an X or Z beyond 8 either way returns to 0, and a Y below -2.4
        // becomes 3.
        Vector3 allowed = new(
            MathF.Abs(place.X) > MaxDistance ? 0f : place.X,
            place.Y < LowestShare * MaxDistance ? DropHeight : place.Y,
            MathF.Abs(place.Z) > MaxDistance ? 0f : place.Z);
        if (allowed != place)
        {
            Owner.Position = allowed;
        }

        if (Camera.Main is { } camera)
        {
            Drag(camera, Pointers.Primary);
        }
    }

    private void Drag(Camera camera, Pointer pointer)
    {
        Vector3 eye = camera.Owner.Position;
        Vector3 sight = camera.ScreenDirection(pointer.Position);
        // Scaled to advance exactly 1 along the camera's forward axis, so multiplying by a depth
        // lands on the plane at that depth.
        Vector3 sightPerDepth = sight / Vector3.Dot(sight, camera.Owner.Forward);
        if (pointer.WentDown && Rays.Cast(eye, sight, camera.FarClip, out RayHit hit) && hit.Collider.Owner == Owner)
        {
            isHeld = true;
            mZCoord = camera.WorldToScreen(Owner.Position).Z;
            // Keeps the grabbed spot under the pointer; without it the object's centre would jump
            // there.
            mOffset = Owner.Position - (eye + (sightPerDepth * mZCoord));
        }

        isHeld &= pointer.IsDown;
        if (isHeld)
        {
            Owner.Position = eye + (sightPerDepth * mZCoord) + mOffset;
        }
    }
}
