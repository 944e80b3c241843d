namespace Kerbside.Game.Core;

public static partial class TheManager
{
    private const int LowMemoryMegabytes = 4500;

    /// <summary>The share of the window's size at which the 3D view is drawn; -1 until one is applied.</summary>
    public static float appliedRenderScale = -1f;

    /// <summary>Applies a graphics level, 1 (low) to 4.</summary>
    public static void ApplyQualityLevel(int level)
    {
        if (level > 0)
        {
            Quality.Select(level - 1);
            ApplyDeviceBudget(level);
        }
    }

    public static void ApplyDeviceBudget(int level)
    {
        bool lowest = level == GraphicsLevels.Low;
        bool reduced = level == GraphicsLevels.Default && Machine.MemoryMegabytes is > 0 and < LowMemoryMegabytes;
        Quality.TextureMipLimit = Math.Max(lowest || reduced ? 1 : 0, MemoryGuard.TextureMipFloor);
        Display.TargetFrameRate = lowest ? 30 : 60;

        float scale = lowest ? 0.7f : reduced ? 0.85f : 1f;
        if (MathF.Abs(scale - appliedRenderScale) > 0.01f)
        {
            appliedRenderScale = scale;
            Display.SetResolution(Maths.RoundToInt(scale * Display.Width), Maths.RoundToInt(scale * Display.Height));
        }
    }
}
