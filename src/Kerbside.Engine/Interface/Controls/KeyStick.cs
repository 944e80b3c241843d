/*
 * Turns four keys into a drag by one pointer, re-aimed each frame: the first frame with a
 * direction presses the centre, later ones only move it, and no direction or disabling cancels it.
 */
namespace Kerbside.Engine.Interface;

/// <summary>Makes four keys a finger that presses the middle of this object and drags to its edge.</summary>
public sealed class KeyStick : Component
{
    private const int FirstPointerId = -300;

    private Pointer? finger;

    public Key Left { get; set; } = Key.A;

    public Key Right { get; set; } = Key.D;

    public Key Down { get; set; } = Key.S;

    public Key Up { get; set; } = Key.W;

    protected override void OnFrame()
    {
        var direction = new Vector2(Keyboard.Axis(Left, Right), Keyboard.Axis(Down, Up));
        if (direction == Vector2.Zero)
        {
            finger?.Cancel();
            return;
        }

        Rect area = Placement.Of(Owner).ScreenArea;
        finger ??= new Pointer(FirstPointerId - (int)Up);
        if (!finger.IsDown && HitTest.IsReachable(Owner))
        {
            finger.PressOn(Owner, area.Centre);
        }

        if (finger.IsDown)
        {
            // Normalizing keeps diagonals no stronger than straight pushes: on a 200 by 200 area,
            // right alone moves 100 across, right and up about 71 each way.
            finger.MoveTo(finger.PressPosition + (Vector2.Normalize(direction) * area.Size / 2f));
        }
    }

    protected override void OnDisable() => finger?.Cancel();
}
