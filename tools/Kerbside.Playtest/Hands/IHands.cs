namespace Kerbside.Playtest.Hands;

/// <summary>How a script's keys and clicks reach the game. Points are window pixels from the bottom left.</summary>
public interface IHands
{
    void KeyDown(Key key);

    void KeyUp(Key key);

    void Type(string text);

    void MoveTo(Vector2 point);

    void PressAt(Vector2 point);

    void ReleaseAt(Vector2 point);
}
