namespace Kerbside.Engine.Input;

/// <summary>
/// The one way in for input: the window and the playtest runner both post here, and each frame begins by playing the
/// queue back. Positions are window pixels from the bottom left.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<Entry> Waiting = new();

    private enum Kind
    {
        KeyDown,
        KeyUp,
        Text,
        PointerDown,
        PointerMove,
        PointerUp,
        Wheel,
        FocusLost,
    }

    public static void KeyDown(Key key) => Waiting.Enqueue(new Entry(Kind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Waiting.Enqueue(new Entry(Kind.KeyUp, Key: key));

    public static void Text(string text) => Waiting.Enqueue(new Entry(Kind.Text, Text: text));

    /// <summary>Posts a press of the mouse's left button or, with any other id, of a finger.</summary>
    public static void PointerDown(Vector2 position, int id = Pointers.MouseId) =>
        Waiting.Enqueue(new Entry(Kind.PointerDown, Id: id, Vector: position));

    public static void PointerMove(Vector2 position, int id = Pointers.MouseId) =>
        Waiting.Enqueue(new Entry(Kind.PointerMove, Id: id, Vector: position));

    public static void PointerUp(Vector2 position, int id = Pointers.MouseId) =>
        Waiting.Enqueue(new Entry(Kind.PointerUp, Id: id, Vector: position));

    /// <summary>Posts a turn of the wheel in notches; y is positive away from the player.</summary>
    public static void Wheel(Vector2 notches) => Waiting.Enqueue(new Entry(Kind.Wheel, Vector: notches));

    public static void FocusLost() => Waiting.Enqueue(new Entry(Kind.FocusLost));

    internal static void RunFrame()
    {
        Keyboard.BeginFrame();
        Pointers.BeginFrame();
        while (Waiting.TryPeek(out Entry next) && !EndsPressOfThisFrame(next))
        {
            Apply(Waiting.Dequeue());
        }

        KeyShortcut.FollowHeldKeys();
        Pointers.RefreshHover();
        Accelerometer.Advance(Clock.RealDelta);
    }

    internal static void Reset()
    {
        Waiting.Clear();
        Keyboard.Reset();
        Pointers.Reset();
        Accelerometer.Reset();
    }

    // A release waits for the next frame, so that code which polls sees even the shortest press.
    private static bool EndsPressOfThisFrame(in Entry entry) => entry.Kind switch
    {
        Kind.KeyUp => Keyboard.WentDown(entry.Key),
        Kind.PointerUp => Pointers.Find(entry.Id) is { WentDown: true },
        _ => false,
    };

    private static void Apply(in Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.KeyDown:
                Keyboard.Press(entry.Key);
                break;
            case Kind.KeyUp:
                Keyboard.Release(entry.Key);
                break;
            case Kind.Text:
                TextField.Focused?.Insert(entry.Text);
                break;
            case Kind.PointerDown:
                Pointers.Press(entry.Id, entry.Vector);
                break;
            case Kind.PointerMove:
                Pointers.Find(entry.Id)?.MoveTo(entry.Vector);
                break;
            case Kind.PointerUp:
                Pointers.Find(entry.Id)?.Release(entry.Vector);
                break;
            case Kind.Wheel:
                Pointers.TurnWheel(entry.Vector);
                break;
            case Kind.FocusLost:
                Keyboard.ReleaseAll();
                Pointers.CancelAll();
                break;
        }
    }

    private readonly record struct Entry(Kind Kind, Key Key = Key.None, int Id = 0, Vector2 Vector = default, string Text = "");
}
