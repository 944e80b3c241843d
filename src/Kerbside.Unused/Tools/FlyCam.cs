/*
 * Turns and moves its object every frame from the mouse and keys, keeping the look as two running
 * angles instead of reading it back from the object. The rotation is set before the movement, so
 * the keys follow the new heading in the same frame.
 */
namespace Kerbside.Unused.Tools;

/// <summary>A free camera: the mouse looks, the keys fly, and End frees or captures the cursor.</summary>
public sealed class FlyCam : Component
{
    public float cameraSensitivity = 90f;
    public float climbSpeed = 4f;
    public float normalMoveSpeed = 10f;
    public float slowMoveFactor = 0.25f;
    public float fastMoveFactor = 3f;

    /// <summary>Degrees to the right, and upwards.</summary>
    public float rotationX;
    public float rotationY;

    /// <summary>
    /// Shift wins when Control is held too. With the defaults the speed is 30, 2.5 or 10, while
    /// climbing stays at 4 throughout.
    /// </summary>
    private float SpeedFactor =>
        Keyboard.IsHeld(Key.LeftShift) || Keyboard.IsHeld(Key.RightShift) ? fastMoveFactor
        : Keyboard.IsHeld(Key.LeftControl) || Keyboard.IsHeld(Key.RightControl) ? slowMoveFactor
        : 1f;

    protected override void OnStart() => Pointers.IsCaptured = true;

    protected override void OnFrame()
    {
        Vector2 look = Pointers.MouseAxes * (cameraSensitivity * Clock.Delta);
        rotationX += look.X;
        rotationY = Math.Clamp(rotationY + look.Y, -90f, 90f);
        Owner.Rotation = Rotations.Euler(-rotationY, rotationX, 0f);

        Vector3 move = ((Owner.Right * Keyboard.Steering) + (Owner.Forward * Keyboard.Forward)) * (normalMoveSpeed * SpeedFactor);
        Vector3 climb = Owner.Up * (Keyboard.Axis(Key.C, Key.Space) * climbSpeed);
        Owner.Position += (move + climb) * Clock.Delta;
        // The exclusive or flips the capture only in the frame when End goes down; holding the key
        // changes nothing more.
        Pointers.IsCaptured ^= Keyboard.WentDown(Key.End);
    }

    protected override void OnDestroy() => Pointers.IsCaptured = false;
}
