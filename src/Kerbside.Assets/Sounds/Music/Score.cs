using System.Globalization;

namespace Kerbside.Assets.Sounds;

/// <summary>One player in a piece: the instrument, its level, its place from -1 left to 1 right, and its echo's level.</summary>
internal sealed record Player(Instrument Instrument, float Gain, float Pan = 0f, float Echo = 0f);

/// <summary>
/// Writes music onto a tape, in bars of sixteen steps. A passage is a list of chords, one a bar, each written as its bass
/// note and then its upper notes. A rhythm has a character a step: "." rests, "-" holds, and anything else strikes.
/// </summary>
/// <param name="tape">Where the music goes.</param>
/// <param name="tempo">Beats a minute.</param>
/// <param name="swing">The share of a step by which every second step comes late.</param>
internal sealed class Score(Tape tape, float tempo, float swing = 0f)
{
    private const int StepsPerBar = 16;
    private const int EchoSteps = 3;
    private const float ChordWidth = 0.55f;

    private readonly float stepSeconds = 15f / tempo;
    private readonly Dictionary<(Instrument, int Note, int Steps), float[]> recorded = [];
    private readonly WhiteNoise touch = new((int)tempo);

    public static float Seconds(int bars, float tempo) => bars * 240f / tempo;

    /// <summary>Strikes each chord's upper notes together, spread from left to right.</summary>
    public void Chords(Player player, int firstBar, string[] passage, string rhythm)
    {
        foreach ((int step, int steps, _, int[] chord) in Strikes(firstBar, passage, rhythm))
        {
            for (int i = 1; i < chord.Length; i++)
            {
                Sound(player with { Pan = i % 2 == 0 ? ChordWidth : -ChordWidth }, chord[i], step, steps);
            }
        }
    }

    /// <summary>Picks single notes: "r" is the bass note, "f" its fifth, "o" its octave, and a digit an upper note.</summary>
    public void Line(Player player, int firstBar, string[] passage, string rhythm, int octavesUp = 0)
    {
        foreach ((int step, int steps, char mark, int[] chord) in Strikes(firstBar, passage, rhythm))
        {
            int note = mark switch
            {
                'r' => chord[0],
                'f' => chord[0] + 7,
                'o' => chord[0] + 12,
                _ => chord[mark - '0'],
            };
            Sound(player, note + (12 * octavesUp), step, steps);
        }
    }

    /// <summary>Plays a tune, a string a bar, written as note:steps with "." for a rest.</summary>
    public void Tune(Player player, int firstBar, string[] bars)
    {
        for (int bar = 0; bar < bars.Length; bar++)
        {
            int step = (firstBar + bar) * StepsPerBar;
            foreach (string[] note in bars[bar].Split(' ').Select(word => word.Split(':')))
            {
                int steps = int.Parse(note[1], CultureInfo.InvariantCulture);
                if (note[0] != ".")
                {
                    Sound(player, Notes.Number(note[0]), step, steps);
                }

                step += steps;
            }
        }
    }

    /// <summary>Repeats a rhythm, of one bar or of several: "X" is a full hit and "x" a soft one.</summary>
    public void Drum(float[] drum, float gain, int firstBar, int bars, string rhythm, float pan = 0f)
    {
        for (int step = 0; step < bars * StepsPerBar; step++)
        {
            char mark = rhythm[step % rhythm.Length];
            if (mark != '.')
            {
                float accent = mark == 'X' ? 1f : touch.Between(0.35f, 0.55f);
                tape.Add(drum, TimeOf((firstBar * StepsPerBar) + step), gain * accent, pan);
            }
        }
    }

    private static IEnumerable<(int Step, int Steps, char Mark, int[] Chord)> Strikes(
        int firstBar, string[] passage, string rhythm)
    {
        for (int bar = 0; bar < passage.Length; bar++)
        {
            int[] chord = [.. passage[bar].Split(' ').Select(Notes.Number)];
            string marks = rhythm.Substring(bar * StepsPerBar % rhythm.Length, StepsPerBar);
            for (int step = 0; step < StepsPerBar; step++)
            {
                if (marks[step] is not ('.' or '-'))
                {
                    int steps = 1 + marks.Skip(step + 1).TakeWhile(mark => mark == '-').Count();
                    yield return (((firstBar + bar) * StepsPerBar) + step, steps, marks[step], chord);
                }
            }
        }
    }

    private float TimeOf(int step) => (step + (step % 2 * swing)) * stepSeconds;

    private void Sound(Player player, int note, int step, int steps)
    {
        if (!recorded.TryGetValue((player.Instrument, note, steps), out float[]? sound))
        {
            sound = player.Instrument(Notes.Hertz(note), steps * stepSeconds);
            recorded[(player.Instrument, note, steps)] = sound;
        }

        float gain = player.Gain * touch.Between(0.88f, 1f);
        tape.Add(sound, TimeOf(step), gain, player.Pan);
        if (player.Echo > 0f)
        {
            tape.Add(sound, TimeOf(step + EchoSteps), gain * player.Echo, pan: -0.8f);
            tape.Add(sound, TimeOf(step + (2 * EchoSteps)), gain * player.Echo * 0.5f, pan: 0.8f);
        }
    }
}
