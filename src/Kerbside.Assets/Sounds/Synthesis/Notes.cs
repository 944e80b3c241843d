namespace Kerbside.Assets.Sounds;

/// <summary>Note names, such as "A4", "F#3" or "Bb2".</summary>
internal static class Notes
{
    private const string Letters = "C D EF G A B";

    /// <summary>Semitones above the C below octave 0; "A4" is 69.</summary>
    public static int Number(string name)
    {
        int accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        return Letters.IndexOf(name[0]) + accidental + (12 * (name[^1] - '0' + 1));
    }

    public static float Hertz(int number) => 440f * MathF.Pow(2f, (number - 69) / 12f);

    public static float Hertz(string name) => Hertz(Number(name));

    /// <summary>Plays the named notes one after another, <paramref name="gap"/> seconds apart; a gap of 0 is a chord.</summary>
    public static void Play(
        this Tape tape, Instrument instrument, string names, float at, float gap, float length, float gain = 1f)
    {
        foreach (string name in names.Split(' '))
        {
            tape.Add(instrument(Hertz(name), length), at, gain);
            at += gap;
        }
    }
}
