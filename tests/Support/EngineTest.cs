[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Kerbside.Tests;

/// <summary>
/// A test on a freshly reset engine, and game where the project has one. An error in the log that the test did not take fails it.
/// </summary>
public abstract partial class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1f / 60f;

    private readonly List<string> errors = [];

    protected EngineTest()
    {
        Log.Sink = static (_, _) => { };
        GameLoop.Reset();
        ResetGame();
        Log.Sink = (level, message) => (level == LogLevel.Error ? errors : Messages).Add(message);
    }

    /// <summary>The warnings and notes logged so far.</summary>
    protected List<string> Messages { get; } = [];

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    /// <summary>Runs that many real seconds at 60 frames a second.</summary>
    protected static void Run(float seconds) => RunFrames(Maths.RoundToInt(seconds / FrameSeconds));

    protected static void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            GameLoop.RunFrame(FrameSeconds);
        }
    }

    /// <summary>Runs until the condition holds and returns the seconds that it took; fails when it never does.</summary>
    protected static float RunUntil(Func<bool> condition, float withinSeconds = 30f)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames * FrameSeconds < withinSeconds, $"The condition did not hold within {withinSeconds} s.");
            RunFrames();
        }

        return frames * FrameSeconds;
    }

    /// <summary>Resets the game's statics, in the projects that test the game.</summary>
    static partial void ResetGame();

    /// <summary>The errors logged so far, which then count as expected.</summary>
    protected List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }
}
