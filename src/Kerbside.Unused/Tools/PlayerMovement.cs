namespace Kerbside.Unused.Tools;

/// <summary>Flies its object through a scene with W A S D, and turns it with the mouse.</summary>
public sealed class PlayerMovement : Component
{
    public float movementSpeed = 10f;
    public float lookatspeed = 5f;

    protected override void OnFrame()
    {
        float ahead = Keyboard.IsHeld(Key.W) ? 1f : Keyboard.Axis(Key.S, Key.W);
        Owner.Position += ((Owner.Forward * ahead) + (Owner.Right * Keyboard.Axis(Key.A, Key.D))) * (movementSpeed * Clock.Delta);
        Owner.Rotation = Rotations.Yaw(Pointers.MouseAxes.X * lookatspeed) * Owner.Rotation;
    }
}
