/*
 * Lays out a 24-bar loop, 64 seconds long, as the verse chords twice and then the bridge. Register
 * passes Write to Synth.Pattern, which scales the finished tape to the peak. Write places its
 * parts by bar number, so those numbers must match the array lengths. Chords, tunes and clap go
 * down before the room is added; the bass and the other drums follow dry.
 */
namespace Kerbside.Assets.Sounds;

/// <summary>The garage's music: an easy swung groove in F major. Eight bars of keys, eight of tune, eight of bridge.</summary>
internal static class GarageMusic
{
    private const float Tempo = 90f;
    private const int Bars = 24;

    private static readonly string[] Verse =
    [
        "G2 Bb3 D4 F4 A4", "C2 Bb3 D4 E4 A4", "F2 A3 C4 E4 G4", "D2 A3 C4 E4 F4",
        "Bb1 A3 C4 D4 F4", "A1 G3 C4 E4 A4", "G1 Bb3 D4 F4 A4", "C2 Bb3 D4 F4 G4",
    ];

    private static readonly string[] Bridge =
    [
        "Bb1 A3 D4 F4 C5", "C2 Bb3 E4 G4 C5", "A1 G3 C4 E4 A4", "D2 A3 C4 F4 A4",
        "G1 Bb3 D4 F4 A4", "A1 G3 C4 E4 A4", "Bb1 A3 D4 F4 A4", "D2 A3 C4 F#4 A4",
    ];

    /// <summary>
    /// Each string's step counts add up to 16, as in 2+2+2+4+2+4 for the first. Tune starts every
    /// string on its own bar line, so a wrong sum leaves a gap or overlaps the next bar without
    /// shifting later ones.
    /// </summary>
    private static readonly string[] VerseTune =
    [
        ".:2 D5:2 F5:2 A5:4 G5:2 F5:4", "E5:6 D5:2 E5:2 G5:6", ".:2 C5:2 E5:2 G5:4 F5:2 E5:4", "D5:10 .:2 A4:2 C5:2",
        "D5:3 F5:3 A5:4 C6:2 A5:4", "G5:3 E5:3 C5:6 D5:2 E5:2", "F5:3 D5:3 A5:4 G5:2 F5:4", "G5:12 .:4",
    ];

    private static readonly string[] BridgeTune =
    [
        "A5:3 C6:3 D6:6 C6:2 A5:2", "G5:6 E5:2 G5:4 A5:2 Bb5:2", "C6:6 A5:2 G5:4 E5:4", "F5:3 E5:3 D5:8 .:2",
        ".:2 D5:2 F5:2 G5:2 Bb5:4 A5:4", "G5:3 E5:3 C5:6 E5:4", "F5:3 G5:3 A5:6 F5:2 G5:2", "F#5:6 D5:10",
    ];

    public static void Register(string path) => Synth.Pattern(path, Score.Seconds(Bars, Tempo), peak: 0.5f, Write, channels: 2);

    private static void Write(Tape tape)
    {
        var score = new Score(tape, Tempo, swing: 0.2f);
        string[] whole = [.. Verse, .. Verse, .. Bridge];
        var bell = new Player(Instruments.Bell, Gain: 0.17f, Pan: 0.1f, Echo: 0.22f);
        score.Chords(new Player(Instruments.Keys, Gain: 0.085f), 0, whole, "x-----x-------..x--...x---..x--.");
        score.Chords(new Player(Instruments.Pad, Gain: 0.035f), 16, Bridge, "x---------------");
        // Fills bars 4 to 7, before the bell enters at bar 8, and so takes only the verse's last
        // four chords.
        score.Line(new Player(Instruments.Pluck, 0.04f, -0.4f, Echo: 0.4f), 4, Verse[4..], "........1.2.34..", octavesUp: 1);
        score.Tune(bell, 8, VerseTune);
        score.Tune(bell, 16, BridgeTune);
        score.Drum(Instruments.Clap(), 0.13f, 0, Bars, "....X.......X...");
        tape.AddRoom(decaySeconds: 1.9f, amount: 0.3f);

        score.Line(new Player(Instruments.RoundBass, Gain: 0.2f), 0, whole, "r-----.r..r-f-..r-----.r..o-.fr-");
        score.Drum(Instruments.Kick(), 0.36f, 0, Bars, "X......x..X.....X......x..X...x.");
        score.Drum(Instruments.Snare(), 0.09f, 8, 16, "....X.......X.......X....x..X..x");
        score.Drum(Instruments.Cymbal(0.02f), 0.06f, 0, 8, "X.x.X.x.X.x.X.xx", pan: 0.3f);
        score.Drum(Instruments.Cymbal(0.02f), 0.07f, 8, 16, "X.xxX.x.X.xxX.xx", pan: 0.3f);
        // Rings for 3 seconds, six times its decay, so it carries past its own bar of 2.67
        // seconds.
        score.Drum(Instruments.Cymbal(0.5f), 0.05f, 16, 1, "X...............", pan: -0.3f);
        tape.Saturate(drive: 1.2f);
    }
}
