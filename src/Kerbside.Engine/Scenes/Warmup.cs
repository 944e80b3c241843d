using System.Collections.Concurrent;

namespace Kerbside.Engine.Scenes;

/// <summary>
/// Fills caches of pure data in the background, in the order asked, while the player looks at the splash and the garage.
/// A job only saves time: whoever needs its result first makes it or waits for it, so runs stay repeatable.
/// </summary>
public static class Warmup
{
    private static readonly ConcurrentQueue<Action> Jobs = [];

    public static void Add(Action job) => Jobs.Enqueue(job);

    /// <summary>Starts on the jobs added so far. The host calls this once, after the content is registered.</summary>
    public static void Start()
    {
        for (int i = Math.Clamp(Environment.ProcessorCount / 3, 1, 3); i > 0; i--)
        {
            new Thread(Work) { IsBackground = true, Name = nameof(Warmup), Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    internal static void Cancel() => Jobs.Clear();

    private static void Work()
    {
        while (Jobs.TryDequeue(out Action? job))
        {
            try
            {
                job();
            }
            catch (Exception exception)
            {
                Log.Error($"Preparing content failed: {exception}");
            }
        }
    }
}
