using Kerbside.Playtest.Scripting;

namespace Kerbside.Playtest.Words;

/// <summary>The player's hands. Everything goes through the same queue as the window's events.</summary>
public static class InputWords
{
    private const int DragFrames = 8;

    [Word("tap")]
    public static void Tap(Session session, Line line) => Touch(session, ScreenSearch.PointOn(line.Next("a target")), Vector2.Zero);

    /// <summary>The distances are window pixels, y up.</summary>
    [Word("drag")]
    public static void Drag(Session session, Line line) =>
        Touch(session, ScreenSearch.PointOn(line.Next("a target")), new Vector2(line.Number(), line.Number()));

    [Word("hold")]
    public static void Hold(Session session, Line line) => InputQueue.KeyDown(KeyOf(line));

    [Word("release")]
    public static void Release(Session session, Line line) => InputQueue.KeyUp(KeyOf(line));

    [Word("press")]
    public static void Press(Session session, Line line)
    {
        Key key = KeyOf(line);
        InputQueue.KeyDown(key);
        session.Frame();
        InputQueue.KeyUp(key);
        session.Frame();
    }

    [Word("type")]
    public static void Type(Session session, Line line)
    {
        InputQueue.Text(line.Text("a text"));
        session.Frame();
    }

    /// <summary>Presses at a point, moves by the given pixels, if any, and lets go.</summary>
    public static void Touch(Session session, Vector2 point, Vector2 move)
    {
        InputQueue.PointerMove(point);
        InputQueue.PointerDown(point);
        session.Frame();
        for (int frame = 1; frame <= DragFrames && move != Vector2.Zero; frame++)
        {
            InputQueue.PointerMove(point + (move * frame / DragFrames));
            session.Frame();
        }

        InputQueue.PointerUp(point + move);
        session.Frame();
    }

    private static Key KeyOf(Line line)
    {
        string name = line.Next("a key");
        name = name is [>= '0' and <= '9'] ? $"D{name}" : name.Replace("Arrow", "").Replace("Return", "Enter");
        return Enum.TryParse(name, ignoreCase: true, out Key key) ? key : throw new PlaytestFailure($"there is no key {name}");
    }
}
