namespace Kerbside.Game.Vehicle;

/// <summary>Lets four keys push the stick on its object.</summary>
public sealed class JoystickKeys : Component
{
    public Key up;
    public Key left;
    public Key down;
    public Key right;

    /// <summary>While this is held, the keys push the stick only by <see cref="gentleShare"/>.</summary>
    public Key gentle = Key.None;

    public float gentleShare = 1f;

    private Vector2 lastPush;

    protected override void OnEnable() => lastPush = Vector2.Zero;

    // Only a change is passed on, so that resting keys leave the stick to the pointer.
    protected override void OnFrame()
    {
        Vector2 push = new Vector2(Keyboard.Axis(left, right), Keyboard.Axis(down, up)).Normalized();
        push *= Keyboard.IsHeld(gentle) ? gentleShare : 1f;
        if (push != lastPush)
        {
            Owner.Require<JoystickScript>().Push(lastPush = push);
        }
    }
}
