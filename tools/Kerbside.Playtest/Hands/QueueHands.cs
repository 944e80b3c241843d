namespace Kerbside.Playtest.Hands;

/// <summary>Posts to the same queue as the window does, so it needs no window.</summary>
public sealed class QueueHands : IHands
{
    public void KeyDown(Key key) => InputQueue.KeyDown(key);

    public void KeyUp(Key key) => InputQueue.KeyUp(key);

    public void Type(string text) => InputQueue.Text(text);

    public void MoveTo(Vector2 point) => InputQueue.PointerMove(point);

    public void PressAt(Vector2 point) => InputQueue.PointerDown(point);

    public void ReleaseAt(Vector2 point) => InputQueue.PointerUp(point);
}
