namespace Kerbside.Engine.Device;

/// <summary>Facts about the computer, and the few things that the game asks of it. The window fills these in.</summary>
public static class Machine
{
    private const int AssumedMemoryMegabytes = 8192;
    private const string AssumedLanguage = "en";

    /// <summary>Raised once as the game ends, while the scene still stands and the save is still open.</summary>
    public static event Action? Quitting;

    public static event Action? LowMemory;

    /// <summary>Raised with a web address to show in the browser.</summary>
    public static event Action<Uri>? LinkOpened;

    public static int MemoryMegabytes { get; set; } = AssumedMemoryMegabytes;

    public static string GraphicsDeviceName { get; set; } = "";

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool DrawsInSoftware { get; set; }

    /// <summary>The user's language with its country, when known: "en", "pt-BR", "zh-TW".</summary>
    public static string Language { get; set; } = AssumedLanguage;

    public static bool QuitRequested { get; private set; }

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? link) && link.Scheme is "https" or "http")
        {
            LinkOpened?.Invoke(link);
        }
        else
        {
            Log.Warning($"Not a web address: {address}");
        }
    }

    public static void ReportLowMemory() => LowMemory?.Invoke();

    /// <summary>Told by whatever runs the game, after the last frame.</summary>
    public static void ReportQuitting() => Quitting?.Invoke();

    internal static void Reset()
    {
        Quitting = null;
        LowMemory = null;
        LinkOpened = null;
        MemoryMegabytes = AssumedMemoryMegabytes;
        GraphicsDeviceName = "";
        DrawsInSoftware = false;
        Language = AssumedLanguage;
        QuitRequested = false;
    }
}
