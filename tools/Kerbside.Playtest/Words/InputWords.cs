/*
 * Turns the input words of a script line into touches and key events on session.Hands. The pointer
 * words reduce to a start point and a movement and share Touch, while the key words share KeyOf.
 * Whatever a step needs the game to notice is followed by session.Frame, except in hold and
 * release, which leave the running of frames to later words.
 */
using Kerbside.Playtest.Scripting;

namespace Kerbside.Playtest.Words;

/// <summary>The player's hands.</summary>
public static class InputWords
{
    private const int DragFrames = 8;

    [Word("tap")]
    public static void Tap(Session session, Line line) =>
        Touch(session, ScreenSearch.PointOn(line.Next("a target")), Vector2.Zero);

    /// <summary>The distances are window pixels, y up.</summary>
    [Word("drag")]
    public static void Drag(Session session, Line line) =>
        Touch(session, ScreenSearch.PointOn(line.Next("a target")), new Vector2(line.Number(), line.Number()));

    /// <summary>A drag that begins in the middle of the window, on whatever is there.</summary>
    [Word("swipe")]
    public static void Swipe(Session session, Line line) =>
        Touch(session, Canvas.WindowSize / 2f, new Vector2(line.Number(), line.Number()));

    [Word("hold")]
    public static void Hold(Session session, Line line) => session.Hands.KeyDown(KeyOf(line));

    [Word("release")]
    public static void Release(Session session, Line line) => session.Hands.KeyUp(KeyOf(line));

    [Word("press")]
    public static void Press(Session session, Line line)
    {
        // The frame between down and up lets the game see the key held; without it both events
        // would fall in the same frame.
        Key key = KeyOf(line);
        session.Hands.KeyDown(key);
        session.Frame();
        session.Hands.KeyUp(key);
        session.Frame();
    }

    [Word("type")]
    public static void Type(Session session, Line line)
    {
        session.Hands.Type(line.Text("a text"));
        session.Frame();
    }

    /// <summary>Presses at a point, moves by the given pixels, if any, and lets go.</summary>
    public static void Touch(Session session, Vector2 point, Vector2 move)
    {
        session.Hands.MoveTo(point);
        session.Hands.PressAt(point);
        session.Frame();
        // A zero move skips the loop, leaving a plain tap. Otherwise the pointer goes in eighths:
        // a move of (80, 0) advances 10 pixels a frame and is at the full distance before the
        // release.
        for (int frame = 1; frame <= DragFrames && move != Vector2.Zero; frame++)
        {
            session.Hands.MoveTo(point + (move * frame / DragFrames));
            session.Frame();
        }

        session.Hands.ReleaseAt(point + move);
        session.Frame();
    }

    private static Key KeyOf(Line line)
    {
        string name = line.Next("a key");
        // Bare digits are not enum names, so "5" becomes "D5"; "ArrowLeft" becomes "Left" and
        // "Return" becomes "Enter".
        name = name is [>= '0' and <= '9'] ? $"D{name}" : name.Replace("Arrow", "").Replace("Return", "Enter");
        return Enum.TryParse(name, ignoreCase: true, out Key key) ? key : throw new PlaytestFailure($"there is no key {name}");
    }
}
