namespace Kerbside.Tests;

/// <summary>What a sound device would have played while the game ran.</summary>
public sealed class Recording(float[] left, float[] right)
{
    public float[] Left => left;

    public float[] Right => right;

    public float Peak => left.Concat(right).Max(Math.Abs);

    public float Level => (LevelOf(left) + LevelOf(right)) / 2f;

    /// <summary>The largest change from one sample to the next: a click or a gap shows here.</summary>
    public float LargestStep => left.Zip(left.Skip(1), (before, after) => Math.Abs(after - before)).Max();

    public static Recording Of(float seconds, float frameSeconds = 1f / 60f)
    {
        var heard = new List<float>();
        var frame = new float[Maths.RoundToInt(frameSeconds * Mixer.SampleRate) * Mixer.Channels];
        for (int i = 0; i < Maths.RoundToInt(seconds / frameSeconds); i++)
        {
            GameLoop.RunFrame(frameSeconds);
            Mixer.Render(frame, waitForClips: true);
            heard.AddRange(frame);
        }

        return new Recording([.. heard.Where((_, i) => i % 2 == 0)], [.. heard.Where((_, i) => i % 2 == 1)]);
    }

    public static float LevelOf(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The strongest frequency within a range, to the nearest hertz.</summary>
    public int StrongestHertz(int lowest, int highest) => Enumerable.Range(lowest, highest - lowest).MaxBy(StrengthAt);

    /// <summary>How much of the sound is treble: the level of its changes against its own level.</summary>
    public float Brightness() => LevelOf([.. left.Zip(left.Skip(1), (before, after) => after - before)]) / LevelOf(left);

    private double StrengthAt(int hertz)
    {
        Complex turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / Mixer.SampleRate);
        return left.Aggregate(Complex.Zero, (sum, sample) => (sum * turn) + sample).Magnitude;
    }
}
