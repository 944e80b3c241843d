namespace Kerbside.Engine.Input;

/// <summary>The mouse and the fingers on the screen.</summary>
public static class Pointers
{
    public const int MouseId = 0;

    private const float AxisPerPixel = 0.1f;

    private static readonly List<Pointer> Known = [new Pointer(MouseId)];

    public static Pointer Mouse => Known[0];

    /// <summary>The mouse, then every finger that is down or was lifted in this frame.</summary>
    public static IReadOnlyList<Pointer> All => Known;

    /// <summary>The first finger, or the mouse while no finger touches.</summary>
    public static Pointer Primary => Known.Count > 1 ? Known[1] : Mouse;

    /// <summary>The notches that the wheel turned in this frame and that no control used.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>How far the mouse moved in this frame, in the steps that cameras turn by.</summary>
    public static Vector2 MouseAxes => Primary.Delta * AxisPerPixel;

    /// <summary>Hides the cursor and keeps it in the window, so that the mouse can turn a camera without end.</summary>
    public static bool IsCaptured { get; set; }

    public static Pointer? Find(int id)
    {
        foreach (Pointer pointer in Known)
        {
            if (pointer.Id == id)
            {
                return pointer;
            }
        }

        return null;
    }

    internal static void BeginFrame()
    {
        Wheel = Vector2.Zero;
        Known.RemoveAll(static pointer => pointer.Id != MouseId && !pointer.IsDown);
        foreach (Pointer pointer in Known)
        {
            pointer.BeginFrame();
        }
    }

    internal static void Press(int id, Vector2 position)
    {
        if (Find(id) is not { } pointer)
        {
            pointer = new Pointer(id);
            Known.Add(pointer);
        }

        pointer.Press(position);
    }

    internal static void TurnWheel(Vector2 notches)
    {
        if (!Mouse.TurnWheel(notches))
        {
            Wheel += notches;
        }
    }

    /// <summary>Controls appear and move under a resting mouse too.</summary>
    internal static void RefreshHover() => Mouse.RefreshHover();

    internal static void CancelAll()
    {
        foreach (Pointer pointer in Known)
        {
            pointer.Cancel();
        }
    }

    internal static void Reset()
    {
        IsCaptured = false;
        Known.Clear();
        Known.Add(new Pointer(MouseId));
        Wheel = Vector2.Zero;
    }
}
