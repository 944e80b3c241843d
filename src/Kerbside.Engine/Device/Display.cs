namespace Kerbside.Engine.Device;

/// <summary>A rectangle of window pixels, measured from the bottom left.</summary>
public readonly record struct ScreenArea(float X, float Y, float Width, float Height);

/// <summary>The window, as far as the game needs to know it.</summary>
public static class Display
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    private const int DefaultFrameRate = 60;

    /// <summary>The window's own width in pixels, at which the interface is drawn.</summary>
    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    /// <summary>The part of the window that nothing covers.</summary>
    public static ScreenArea SafeArea { get; set; } = new(0f, 0f, DefaultWidth, DefaultHeight);

    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>The size of the 3D view as a share of the window's. It holds when the window is resized.</summary>
    public static float RenderScale { get; private set; } = 1f;

    public static int ViewWidth => Math.Max(1, (int)MathF.Round(Width * RenderScale));

    public static int ViewHeight => Math.Max(1, (int)MathF.Round(Height * RenderScale));

    /// <summary>Sets the resolution of the 3D view, which keeps the window's shape and never exceeds its size.</summary>
    public static void SetResolution(int width, int height) =>
        RenderScale = Math.Clamp(MathF.Min((float)width / Width, (float)height / Height), 0.1f, 1f);

    /// <summary>Told by whatever owns the window.</summary>
    public static void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        SafeArea = new ScreenArea(0f, 0f, Width, Height);
    }

    internal static void Reset()
    {
        Resize(DefaultWidth, DefaultHeight);
        TargetFrameRate = DefaultFrameRate;
        RenderScale = 1f;
    }
}
