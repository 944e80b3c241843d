/*
 * Lets a script hear the game: listen gives the session a new microphone in place of any earlier
 * one, and record saves what it holds as a wave file.
 */
using Kerbside.Playtest.Scripting;

namespace Kerbside.Playtest.Words;

/// <summary>Listening to the game.</summary>
public static class SoundWords
{
    [Word("listen")]
    public static void Listen(Session session, Line line) => session.Microphone = new Microphone();

    [Word("record")]
    public static void Record(Session session, Line line)
    {
        Directory.CreateDirectory(session.Options.OutFolder);
        // MicrophoneOf runs before the name is read, so a record without a listen fails with its
        // message.
        MicrophoneOf(session).SaveWave(Path.Combine(session.Options.OutFolder, $"{line.Text("a name")}.wav"));
    }

    public static Microphone MicrophoneOf(Session session) =>
        session.Microphone ?? throw new PlaytestFailure("nothing has been heard: listen first");
}
