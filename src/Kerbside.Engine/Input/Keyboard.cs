namespace Kerbside.Engine.Input;

/// <summary>The keys as the game sees them. A key goes to a focused text field first, and the game never sees it then.</summary>
public static class Keyboard
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly bool[] Held = new bool[KeyCount];
    private static readonly bool[] Fresh = new bool[KeyCount];
    private static bool backIsSpent;

    /// <summary>True while a text field has the focus, so that the window should deliver typed text.</summary>
    public static bool WantsText => TextField.Focused is not null;

    /// <summary>True in the frame in which Escape went down, unless a control on screen has answered it.</summary>
    public static bool BackPressed => WentDown(Key.Escape) && !backIsSpent;

    /// <summary>-1, 0 or 1 from A and D or the left and right arrows.</summary>
    public static float Steering => Math.Clamp(Axis(Key.A, Key.D) + Axis(Key.Left, Key.Right), -1f, 1f);

    /// <summary>-1, 0 or 1 from S and W or the down and up arrows.</summary>
    public static float Forward => Math.Clamp(Axis(Key.S, Key.W) + Axis(Key.Down, Key.Up), -1f, 1f);

    public static bool IsHeld(Key key) => Held[(int)key];

    public static bool WentDown(Key key) => Fresh[(int)key];

    public static float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1f : 0f) - (IsHeld(negative) ? 1f : 0f);

    internal static void BeginFrame()
    {
        Array.Clear(Fresh);
        backIsSpent = false;
    }

    internal static void Press(Key key)
    {
        if (TextField.Focused is { } field && field.TakeKey(key))
        {
            return;
        }

        if (key == Key.None || IsHeld(key))
        {
            return;
        }

        Held[(int)key] = true;
        Fresh[(int)key] = true;
        bool answered = KeyShortcut.Answer(key);
        backIsSpent |= answered && key == Key.Escape;
    }

    internal static void Release(Key key) => Held[(int)key] = false;

    internal static void ReleaseAll() => Array.Clear(Held);

    internal static void Reset()
    {
        ReleaseAll();
        BeginFrame();
    }
}
