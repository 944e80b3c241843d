/*
 * Composes an eight-bar loop of four chords played twice. Register hands Write to Synth.Pattern,
 * which runs it on a stereo tape that wraps and then scales the result to the peak. Write depends
 * on the order of its calls, since each tape effect alters only what is already laid down.
 */
namespace Kerbside.Assets.Sounds;

/// <summary>The clubs' music: eight bars of house in F minor.</summary>
internal static class ClubMusic
{
    public const float Tempo = 125f;
    private const int Bars = 8;

    private static readonly string[] Vamp = ["F1 Ab3 C4 Eb4 G4", "F1 Ab3 C4 Eb4 G4", "Db2 Ab3 C4 Db4 F4", "Eb2 G3 Bb3 Eb4 F4"];

    public static void Register(string path) => Synth.Pattern(path, Score.Seconds(Bars, Tempo), peak: 0.7f, Write, channels: 2);

    private static void Write(Tape tape)
    {
        var score = new Score(tape, Tempo, swing: 0.1f);
        string[] whole = [.. Vamp, .. Vamp];
        score.Chords(new Player(Instruments.Pluck, Gain: 0.1f, Echo: 0.2f), 0, whole, "x-.x-.x-..x-.x-.");
        score.Chords(new Player(Instruments.Pad, Gain: 0.05f), 0, whole, "x---------------");
        score.Line(new Player(Instruments.Lead, Gain: 0.08f, Echo: 0.3f), 4, Vamp, "4.2.3.24..2.3.21", octavesUp: 1);
        score.Drum(Instruments.Clap(), 0.26f, 0, Bars, "....X.......X.......X.......X.xx");
        tape.AddRoom(decaySeconds: 1.4f, amount: 0.3f);
        tape.Pump(60f / Tempo, depth: 0.5f);
        // The bass and the drums below come after AddRoom and Pump, so they stay dry and undipped.
        // The bass rests on steps 0, 4, 8 and 12, where the kick lands.
        score.Line(new Player(Instruments.SynthBass, Gain: 0.36f), 0, whole, "..r-..r-..r-.or-");
        score.Drum(Instruments.Kick(), 0.65f, 0, Bars, "X...X...X...X...");
        score.Drum(Instruments.Cymbal(0.055f), 0.12f, 0, Bars, "..X...X...X...X.", pan: 0.2f);
        score.Drum(Instruments.Cymbal(0.015f), 0.08f, 0, Bars, "xx.xxx.xxx.xxx.x", pan: -0.3f);
        tape.Saturate(drive: 1.3f);
    }
}
