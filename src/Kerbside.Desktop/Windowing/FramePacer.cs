using System.Diagnostics;

namespace Kerbside.Desktop.Windowing;

/// <summary>Holds frames to the game's target rate and measures them.</summary>
public sealed class FramePacer(GameWindow? window)
{
    // A display that refreshes at the target rate does the pacing; sleeping on top of that would miss refreshes.
    private static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(1);

    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one.</summary>
    public float NextFrame()
    {
        TimeSpan period = TimeSpan.FromSeconds(1.0 / Math.Max(Display.TargetFrameRate, 1));
        if (Stopwatch.GetElapsedTime(frameStart) < period * 0.7)
        {
            // With time to spare, the picture need not wait for the next frame.
            window?.Show();
        }

        TimeSpan early = period - Stopwatch.GetElapsedTime(frameStart);
        if (early > Slack)
        {
            SDL.SDL3.SDL_DelayPrecise((ulong)(early - Slack / 2).TotalNanoseconds);
        }

        long previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds;
    }
}
