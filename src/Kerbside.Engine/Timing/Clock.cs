namespace Kerbside.Engine.Timing;

/// <summary>The one clock. Game time follows <see cref="Scale"/>; real time does not. Both move only between frames.</summary>
public static class Clock
{
    /// <summary>Game seconds per physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>A longer frame counts as this many seconds, so that a stall does not throw the world about.</summary>
    public const float LongestFrame = 0.1f;

    private static double unsteppedSeconds;

    /// <summary>1 is normal speed and 0 is paused. A change counts from the next frame.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>Game seconds of this frame. Step callbacks use <see cref="Step"/> instead.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since launch.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>Real seconds since launch.</summary>
    public static float RealTime => (float)PreciseRealTime;

    public static int Frame { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float StepFraction => (float)Math.Clamp(unsteppedSeconds / Step, 0, 1);

    /// <summary>Where <see cref="Date"/> comes from; tests put a fixed day here.</summary>
    public static Func<DateTime> Calendar { get; set; } = LocalDate;

    /// <summary>The local date and time of day.</summary>
    public static DateTime Date => Calendar();

    internal static double PreciseTime { get; private set; }

    internal static double PreciseRealTime { get; private set; }

    internal static void BeginFrame(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0f, LongestFrame);
        Delta = RealDelta * Math.Max(Scale, 0f);
        PreciseRealTime += RealDelta;
        PreciseTime += Delta;
        unsteppedSeconds += Delta;
        Frame++;
    }

    internal static bool TakeStep()
    {
        if (unsteppedSeconds < Step)
        {
            return false;
        }

        unsteppedSeconds -= Step;
        return true;
    }

    internal static void Reset()
    {
        Scale = 1f;
        Delta = RealDelta = 0f;
        PreciseTime = PreciseRealTime = unsteppedSeconds = 0;
        Frame = 0;
        Calendar = LocalDate;
    }

    private static DateTime LocalDate() => TimeProvider.System.GetLocalNow().DateTime;
}
