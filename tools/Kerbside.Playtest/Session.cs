using System.Collections.Concurrent;
using Kerbside.Assets;
using Kerbside.Desktop;
using Kerbside.Desktop.Windowing;
using Kerbside.Playtest.Hands;
using Kerbside.Playtest.Scripting;
using Kerbside.Simulation.Services;
using Kerbside.Unused.Showcases;

namespace Kerbside.Playtest;

/// <summary>
/// One run of the real game, from the boot scene, on a clock that advances by exactly one target frame at a time.
/// </summary>
public sealed class Session : IDisposable
{
    private readonly ConcurrentQueue<string> errors = [];
    private readonly List<string> allowed = [];
    private readonly DirectoryInfo? temporarySave;

    public Session(Options options)
    {
        Options = options;
        DrawsFrames = options.Drawing == Drawing.EveryFrame;
        Log.Sink = Record;
        Chance.Seed(options.Seed);
        LocalServices.AreAvailable = false;
        if (options.Drawing != Drawing.Never)
        {
            Window = GameWindow.TryOpen(out string problem) ?? throw new PlaytestFailure(problem);
        }

        Hands = options.UsesDesktopInput && Window is not null ? new DesktopHands() : new QueueHands();
        temporarySave = options.SaveFolder is null ? Directory.CreateTempSubdirectory("kerbside-") : null;
        Preferences.Open(options.SaveFolder ?? temporarySave!.FullName);
        GameContent.Launch();
        ShowcaseContent.Register();
    }

    public Options Options { get; }

    public GameWindow? Window { get; }

    public IHands Hands { get; }

    /// <summary>While set, the run takes as long as it would for a player.</summary>
    public FramePacer? Pacer { get; set; }

    public bool DrawsFrames { get; set; }

    public FrameStats Stats { get; set; } = new();

    /// <summary>While set, every frame's sound is mixed and kept.</summary>
    public Microphone? Microphone { get; set; }

    /// <summary>The script's own <c>$name</c> values.</summary>
    public Dictionary<string, object?> Variables { get; } = [];

    /// <summary>Looks at the game after every frame.</summary>
    public List<Action> Watchers { get; } = [];

    /// <summary>Simulated real seconds so far; unlike the game's clock this goes on under an interstitial.</summary>
    public float Seconds { get; private set; }

    /// <summary>The simulated real seconds of the next frame.</summary>
    public static float FrameSeconds => 1f / Display.TargetFrameRate;

    public void Frame()
    {
        Pacer?.NextFrame();
        Stats.BeginFrame();
        Window?.PumpEvents();
        Seconds += FrameSeconds;
        GameLoop.RunFrame(FrameSeconds);
        Watchers.ForEach(watch => watch());
        if (DrawsFrames)
        {
            Window!.Draw();
        }

        Stats.EndFrame(Window?.RenderScale ?? Display.RenderScale);
        Microphone?.Hear(FrameSeconds);
        FailOnLoggedError();
    }

    public void Run(float seconds) => RunUntil(static () => false, seconds);

    /// <summary>Asks before every frame; false when the time ran out first.</summary>
    public bool RunUntil(Func<bool> done, float seconds)
    {
        for (double left = seconds; !done(); left -= FrameSeconds)
        {
            if (left < FrameSeconds / 2)
            {
                return false;
            }

            Frame();
        }

        return true;
    }

    public void Allow(string text) => allowed.Add(text);

    public void FailOnLoggedError()
    {
        while (errors.TryDequeue(out string? error))
        {
            FailUnlessAllowed(error);
        }
    }

    /// <summary>Ends the run as closing the window would.</summary>
    public void Dispose()
    {
        Machine.ReportQuitting();
        Preferences.Flush();
        Window?.Dispose();
        temporarySave?.Delete(recursive: true);
    }

    private void FailUnlessAllowed(string error)
    {
        if (!allowed.Exists(error.Contains))
        {
            throw new PlaytestFailure($"expected no error in the log, saw: {error}");
        }
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            errors.Enqueue(message);
        }
        else if (level == LogLevel.Warning)
        {
            Console.Error.WriteLine($"warning: {message}");
        }
    }
}
