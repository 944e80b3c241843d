/*
 * Starts the game, runs its frames until quitting is requested, and saves the preferences on the
 * way out. Without a window it prints the problem and returns 1. The window is declared first
 * among the resources, so it is disposed of last, after the sound and the signal handlers.
 */
using System.Runtime.InteropServices;
using Kerbside.Assets;
using Kerbside.Desktop.Windowing;

namespace Kerbside.Desktop;

internal static class Program
{
    private static int Main()
    {
        using GameWindow? window = GameWindow.TryOpen(out string problem);
        if (window is null)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }

        using PosixSignalRegistration terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using PosixSignalRegistration interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using PosixSignalRegistration hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);
        using SoundDevice? sound = SoundDevice.TryOpen();
        Machine.LinkOpened += link => SDL.SDL3.SDL_OpenURL(link.AbsoluteUri);
        // Opened before the try block, so that the Flush in its finally never runs on preferences
        // that failed to open.
        Preferences.Open(Preferences.DefaultFolder);
        try
        {
            GameContent.Launch();
            Play(window);
            // Reached only when the loop ends normally; an exception from launching or playing
            // skips it.
            Machine.ReportQuitting();
        }
        finally
        {
            Preferences.Flush();
        }

        return 0;
    }

    private static void Play(GameWindow window)
    {
        window.KeepInStepWithDisplay();
        var pacer = new FramePacer(window);
        // The flag is read only between frames, so a request made during one still lets it be
        // drawn.
        while (!Machine.QuitRequested)
        {
            float seconds = pacer.NextFrame();
            window.PumpEvents();
            GameLoop.RunFrame(seconds);
            window.Draw();
        }
    }

    // The frame that is running ends first, and the save is written as when the window is closed.
    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // Cancels the default handling, which would end the process before Main could reach its
        // finally block.
        signal.Cancel = true;
        Machine.Quit();
    }
}
