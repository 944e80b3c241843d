/*
 * Times the work between BeginFrame and EndFrame, which must be called in pairs and on the same
 * thread, because the allocation counter belongs to the calling thread. Each pair adds one entry
 * to the list of milliseconds and adds to the sums of bytes and render scales. The properties work
 * out their figures from these whenever they are read, and give 0 before the first frame where
 * they would otherwise divide by nothing.
 */
using System.Diagnostics;

namespace Kerbside.Playtest;

/// <summary>What frames cost on the wall clock since the last <c>measure</c>.</summary>
public sealed class FrameStats
{
    private const double BytesPerMegabyte = 1024 * 1024;

    private readonly long measuringSince = Stopwatch.GetTimestamp();
    private readonly List<double> milliseconds = [];
    private long frameStart;
    private long bytesAtFrameStart;
    private long bytes;
    private double renderScales;

    public static double HeapMb => GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte;

    public static double RssMb => Environment.WorkingSet / BytesPerMegabyte;

    /// <summary>Seconds since the process was started.</summary>
    public static double SinceLaunch =>
        (TimeProvider.System.GetUtcNow() - new DateTimeOffset(Process.GetCurrentProcess().StartTime)).TotalSeconds;

    public double Seconds => Stopwatch.GetElapsedTime(measuringSince).TotalSeconds;

    public double MeanMs => milliseconds.DefaultIfEmpty().Average();

    /// <summary>
    /// Comes from the time spent inside frames, not from Seconds, so pauses between EndFrame and
    /// the next BeginFrame do not lower it.
    /// </summary>
    public double Fps => milliseconds.Count == 0 ? 0 : 1000 / MeanMs;

    /// <summary>
    /// With 200 frames the index is 198, the second longest time; with no frames the result is 0.
    /// </summary>
    public double P99Ms => milliseconds.Order().ElementAtOrDefault(milliseconds.Count * 99 / 100);

    public double MaxMs => milliseconds.DefaultIfEmpty().Max();

    public double BytesPerFrame => (double)bytes / Math.Max(milliseconds.Count, 1);

    public double RenderScale => renderScales / Math.Max(milliseconds.Count, 1);

    public void BeginFrame()
    {
        frameStart = Stopwatch.GetTimestamp();
        bytesAtFrameStart = GC.GetAllocatedBytesForCurrentThread();
    }

    public void EndFrame(float renderScale)
    {
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesAtFrameStart;
        milliseconds.Add(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
        renderScales += renderScale;
    }
}
