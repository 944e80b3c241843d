/*
 * Builds a 72-second loop of 36 bars: sixteen of groove, with a tune over the last eight, four of
 * breather and two passes of an eight-bar chorus. Register hands Write to Synth.Pattern, which
 * scales the result to the peak. Write works in layers, because Pump and AddRoom change only what
 * is already on the tape: backing, then tunes and snare, then bass and the drums of WriteDryDrums.
 * Saturate comes last and acts on the whole mix.
 */
namespace Kerbside.Assets.Sounds;

/// <summary>The road's music: bright synthesiser pop in A minor. Groove, verse, a breather and the chorus.</summary>
internal static class RoadMusic
{
    private const float Tempo = 120f;
    private const int Bars = 36;
    /// <summary>
    /// The section bars must agree with the passages: four grooves of 4 bars end at 16, the
    /// breather at 20 and two choruses of 8 at 36. Notes placed past the last bar would wrap round
    /// onto the start.
    /// </summary>
    private const int VerseBar = 8;
    private const int BreatherBar = 16;
    private const int ChorusBar = 20;

    private static readonly string[] Groove = ["A1 A3 C4 E4 B4", "F1 A3 C4 F4 G4", "C2 G3 C4 E4 G4", "G1 G3 B3 D4 A4"];
    private static readonly string[] Breather = ["D2 A3 C4 F4 A4", "E2 G3 B3 E4 G4", "F2 A3 C4 E4 A4", "G2 B3 D4 G4 B4"];

    private static readonly string[] Chorus =
    [
        "F1 A3 C4 F4 A4", "G1 B3 D4 G4 B4", "E2 B3 E4 G4 B4", "A1 C4 E4 A4 C5",
        "D2 A3 D4 F4 A4", "G1 B3 D4 G4 B4", "C2 C4 E4 G4 C5", "E2 B3 E4 G#4 B4",
    ];

    private static readonly string[] VerseTune =
    [
        ".:4 E5:2 E5:2 D5:2 C5:2 D5:2 E5:2", "C5:6 A4:6 .:4", ".:4 E5:2 E5:2 D5:2 C5:2 E5:2 G5:2", "D5:12 .:4",
        ".:4 E5:2 E5:2 D5:2 C5:2 D5:2 E5:2", "A5:6 G5:6 F5:4", "E5:6 G5:6 E5:2 C5:2", "D5:6 B4:10",
    ];

    private static readonly string[] ChorusTune =
    [
        "A5:3 G5:3 A5:4 C6:4 A5:2", "G5:6 D5:6 G5:2 A5:2", "B5:3 A5:3 G5:4 E5:4 G5:2", "A5:6 E5:8 .:2",
        "F5:3 E5:3 F5:4 A5:4 F5:2", "G5:6 D5:6 E5:2 F5:2", "G5:3 E5:3 C5:4 D5:2 E5:4", "B4:6 E5:8 .:2",
    ];

    public static void Register(string path) => Synth.Pattern(path, Score.Seconds(Bars, Tempo), peak: 0.46f, Write, channels: 2);

    private static void Write(Tape tape)
    {
        var score = new Score(tape, Tempo);
        string[] opening = [.. Groove, .. Groove, .. Groove, .. Groove];
        string[] choruses = [.. Chorus, .. Chorus];
        string[] whole = [.. opening, .. Breather, .. choruses];
        score.Chords(new Player(Instruments.Pad, Gain: 0.075f), 0, whole, "x---------------");
        // Digits index into the chord, whose entry 0 is the bass, so 1 over the first chord is A3,
        // raised to A4. With five notes a chord, 4 is the highest digit that works.
        score.Line(new Player(Instruments.Pluck, 0.07f, 0.3f, Echo: 0.35f), 0, whole, "1.23.24.3.12.43.", octavesUp: 1);
        score.Chords(new Player(Instruments.Keys, Gain: 0.045f), ChorusBar, choruses, "x-.x-.x-..x-.x-.");
        // Dips the pad, pluck and keys every half second. The tunes are laid later and so are not
        // dipped.
        tape.Pump(60f / Tempo, depth: 0.45f);

        var lead = new Player(Instruments.Lead, Gain: 0.12f, Echo: 0.25f);
        var bell = new Player(Instruments.Bell, Gain: 0.15f, Pan: -0.15f, Echo: 0.3f);
        score.Tune(bell, VerseBar, VerseTune);
        score.Line(bell, BreatherBar, Breather, "2-----3-----4---", octavesUp: 1);
        score.Tune(lead, ChorusBar, [.. ChorusTune, .. ChorusTune]);
        // Doubles the lead quietly in the second chorus only, from bar 28. The copy keeps the
        // instrument, so Score can reuse bell notes already recorded at the same pitch and length.
        score.Tune(bell with { Gain = 0.08f }, ChorusBar + Chorus.Length, ChorusTune);
        float[] snare = Instruments.Snare();
        score.Drum(snare, 0.2f, 0, BreatherBar, "....X.......X.......X.......X..x");
        score.Drum(snare, 0.17f, ChorusBar - 1, 1, "x...x...x.x.XxXX");
        score.Drum(snare, 0.22f, ChorusBar, 16, "....X.......X...");
        score.Drum(Instruments.Clap(), 0.12f, ChorusBar, 16, "....X.......X...");
        tape.AddRoom(decaySeconds: 2.1f, amount: 0.3f);

        var bass = new Player(Instruments.SynthBass, Gain: 0.24f);
        score.Line(bass, 0, opening, "r-r-o-r-r-r-o-ro");
        score.Line(new Player(Instruments.RoundBass, Gain: 0.17f), BreatherBar, Breather, "r---------------");
        score.Line(bass, ChorusBar, choruses, "r-o-r-o-r-o-r-oo");
        WriteDryDrums(score);
        tape.Saturate(drive: 1.2f);
    }

    private static void WriteDryDrums(Score score)
    {
        float[] kick = Instruments.Kick();
        float[] hat = Instruments.Cymbal(0.018f);
        float[] crash = Instruments.Cymbal(0.55f);
        score.Drum(kick, 0.42f, 0, BreatherBar, "X...X...X...X...");
        score.Drum(kick, 0.42f, ChorusBar, 16, "X...X...X...X...");
        score.Drum(hat, 0.08f, 0, ChorusBar, "x.X.x.X.x.X.x.Xx", pan: -0.3f);
        score.Drum(hat, 0.08f, ChorusBar, 16, "xx.xxx.xxx.xxx.x", pan: -0.3f);
        score.Drum(Instruments.Cymbal(0.06f), 0.07f, ChorusBar, 16, "..X...X...X...X.", pan: 0.3f);
        // Starts at bar 19 and lasts 2.6 seconds against a bar of 2, so the rising rush spills
        // over into the chorus.
        score.Drum(Foley.Whoosh(400f, 6000f, 2.6f), 0.05f, ChorusBar - 1, 1, "X...............");
        foreach (int bar in (int[])[0, BreatherBar, ChorusBar, ChorusBar + 8])
        {
            score.Drum(crash, 0.08f, bar, 1, "X...............", pan: 0.2f);
        }
    }
}
