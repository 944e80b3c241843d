/*
 * Translates SDL events into calls on InputQueue. Post handles one event at a time, while
 * FollowTextFocus and FollowCapture compare what the game wants with what the window was last
 * told, and so need calling regularly. Positions leave here in pixels with Y pointing up, whereas
 * SDL counts downwards from the top. While the mouse is captured, Post adds up its movements
 * instead of reading its place.
 */
using SDL;
using static SDL.SDL3;

namespace Kerbside.Desktop.Windowing;

/// <summary>Turns the window's keys, mouse and touches into the game's input.</summary>
internal sealed unsafe class WindowInput(SDL_Window* window)
{
    /// <summary>
    /// Keyed by scancode, which is a key's place on the keyboard and not its letter, so the driving
    /// keys stay together on any layout.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, Key> Keys = MapKeys();

    private bool takesText;
    private bool isCaptured;
    /// <summary>
    /// A running sum that may leave the window's bounds, as a captured mouse has no edge to stop
    /// at.
    /// </summary>
    private Vector2 capturedAt;

    /// <summary>
    /// Events without a case, and keys missing from the table, are dropped.
    /// </summary>
    public void Post(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(happened.key.scancode, out Key key):
                InputQueue.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when Keys.TryGetValue(happened.key.scancode, out Key key):
                InputQueue.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputQueue.Text(happened.text.GetText() ?? "");
                break;
            // Must stand before the plain motion case, which would otherwise take captured
            // movements too.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when isCaptured:
                // SDL's Y grows downwards, so a movement of 5 up arrives as -5 and is added as +5.
                capturedAt += new Vector2(happened.motion.xrel, -happened.motion.yrel);
                InputQueue.PointerMove(capturedAt);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputQueue.PointerMove(MouseAt(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.PointerDown(MouseAt(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.PointerUp(MouseAt(happened.button.x, happened.button.y));
                break;
            // The middle button is passed on as a key, so it moves no pointer.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_MIDDLE:
                InputQueue.KeyDown(Key.MiddleMouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_MIDDLE:
                InputQueue.KeyUp(Key.MiddleMouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Wheel(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                InputQueue.PointerDown(FingerAt(happened.tfinger), IdOf(happened.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                InputQueue.PointerMove(FingerAt(happened.tfinger), IdOf(happened.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                InputQueue.PointerUp(FingerAt(happened.tfinger), IdOf(happened.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                InputQueue.FocusLost();
                break;
        }
    }

    /// <summary>Text input is on only while a field wants it, or an input method would swallow the driving keys.</summary>
    public void FollowTextFocus()
    {
        // SDL is called only when the wish changes, not each time this runs.
        if (takesText != Keyboard.WantsText)
        {
            takesText = !takesText;
            _ = takesText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public void FollowCapture()
    {
        // Counting starts from the pointer's present position, so the first captured movement does
        // not make it jump.
        if (isCaptured != Pointers.IsCaptured)
        {
            (isCaptured, capturedAt) = (!isCaptured, Pointers.Mouse.Position);
            SDL_SetWindowRelativeMouseMode(window, isCaptured);
        }
    }

    /// <summary>
    /// SDL gives fingers as shares of the window. On 1920 by 1080, (0.25, 0.25) becomes (480, 810).
    /// </summary>
    private static Vector2 FingerAt(in SDL_TouchFingerEvent finger) =>
        new(finger.x * Display.Width, (1f - finger.y) * Display.Height);

    /// <summary>
    /// Starts one above the mouse's number so that no finger is taken for the mouse. The remainder
    /// makes SDL's 64-bit number fit an int: 1,000,003 becomes MouseId + 4.
    /// </summary>
    private static int IdOf(in SDL_TouchFingerEvent finger) => Pointers.MouseId + 1 + (int)((ulong)finger.fingerID % 1_000_000);

    private static Dictionary<SDL_Scancode, Key> MapKeys()
    {
        // These are set by hand because SDL names them differently. Both Enter keys give the same
        // Key.
        Dictionary<SDL_Scancode, Key> keys = new()
        {
            [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
            [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
            [SDL_Scancode.SDL_SCANCODE_LSHIFT] = Key.LeftShift,
            [SDL_Scancode.SDL_SCANCODE_RSHIFT] = Key.RightShift,
            [SDL_Scancode.SDL_SCANCODE_LCTRL] = Key.LeftControl,
            [SDL_Scancode.SDL_SCANCODE_RCTRL] = Key.RightControl,
            [SDL_Scancode.SDL_SCANCODE_LALT] = Key.LeftAlt,
            [SDL_Scancode.SDL_SCANCODE_RALT] = Key.RightAlt,
        };

        // The other keys have the same names on both sides, but for the digits' leading D.
        foreach (Key key in Enum.GetValues<Key>())
        {
            // Key.D5 becomes "5" and so finds SDL_SCANCODE_5; other keys use their own name, in
            // whatever case.
            string name = key is >= Key.D0 and <= Key.D9 ? $"{key - Key.D0}" : key.ToString();
            // Keys without a scancode of that name, such as MiddleMouse, are passed over.
            if (Enum.TryParse($"SDL_SCANCODE_{name}", ignoreCase: true, out SDL_Scancode code))
            {
                keys[code] = key;
            }
        }

        return keys;
    }

    /// <summary>
    /// Mouse positions come in window units, which are larger than pixels on a dense display. With
    /// a density of 2 and a height of 1440 pixels, (100, 50) becomes (200, 1340).
    /// </summary>
    private Vector2 MouseAt(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, Display.Height - y * density);
    }
}
