/*
 * Runs one xdotool process for each key, text, move or click, and waits for it to end before going
 * on, so events are sent in the order of the calls. The mouse buttons act wherever the pointer
 * already is, so MoveTo has to come before PressAt and ReleaseAt.
 */
using System.Diagnostics;
using Kerbside.Playtest.Scripting;

namespace Kerbside.Playtest.Hands;

/// <summary>Works the X server's own mouse and keyboard, so that the window gets the events that a player would cause.</summary>
public sealed class DesktopHands : IHands
{
    private const int DeliveryMilliseconds = 20;

    // With no window manager, keys go to the window under the mouse.
    public DesktopHands() => MoveTo(new Vector2(Display.Width, Display.Height) / 2f);

    public void KeyDown(Key key) => Send("keydown", NameOf(key));

    public void KeyUp(Key key) => Send("keyup", NameOf(key));

    public void Type(string text) => Send("type", text);

    /// <summary>
    /// Here %1 is the first window that the search finds. Points count up from the bottom but
    /// xdotool counts down from the top, so in a window 720 high a y of 700 is sent as 20.
    /// </summary>
    public void MoveTo(Vector2 point) =>
        Send("search", "--name", "^Kerbside$", "mousemove", "--window", "%1", $"{point.X:0}", $"{Display.Height - point.Y:0}");

    public void PressAt(Vector2 point) => Send("mousedown", "1");

    public void ReleaseAt(Vector2 point) => Send("mouseup", "1");

    /// <summary>
    /// Gives the X name of a key: D7 becomes 7, and LeftShift loses its "Left" and becomes Shift_L.
    /// </summary>
    private static string NameOf(Key key) => key switch
    {
        >= Key.A and <= Key.Z or Key.Space => key.ToString().ToLowerInvariant(),
        >= Key.D0 and <= Key.D9 => $"{key - Key.D0}",
        Key.Enter => "Return",
        Key.Backspace => "BackSpace",
        Key.LeftShift or Key.LeftControl or Key.LeftAlt => key.ToString()["Left".Length..] + "_L",
        Key.RightShift or Key.RightControl or Key.RightAlt => key.ToString()["Right".Length..] + "_R",
        _ => key.ToString(),
    };

    private static void Send(params string[] arguments)
    {
        using Process tool = Process.Start("xdotool", arguments);
        tool.WaitForExit();
        if (tool.ExitCode != 0)
        {
            throw new PlaytestFailure($"xdotool {string.Join(' ', arguments)} failed");
        }

        Thread.Sleep(DeliveryMilliseconds);
    }
}
