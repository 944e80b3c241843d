namespace Kerbside.Assets.Sounds;

/// <summary>A sound as a function of the seconds since it began. It is asked for every sample once, in order.</summary>
internal delegate float Signal(float seconds);

/// <summary>Turns signals into registered clips, and holds the shapes that they are built from.</summary>
internal static class Synth
{
    private const float SeamSeconds = 0.2f;

    /// <summary>Registers a sound that plays once; <paramref name="peak"/> sets how loud it is beside the others.</summary>
    public static void Effect(string path, float seconds, float peak, Action<Tape> record) =>
        Register(path, seconds, peak, samples => record(new Tape(samples, channels: 1, wraps: false)));

    /// <summary>Registers a loop of separate events; whatever rings past its end comes round to its start.</summary>
    public static void Pattern(string path, float seconds, float peak, Action<Tape> record, int channels = 1) =>
        Register(path, seconds, peak, samples => record(new Tape(samples, channels, wraps: true)), channels);

    /// <summary>Registers a loop of one unbroken sound, whose continuation is blended into its start.</summary>
    public static void Drone(string path, float seconds, float peak, Func<Signal> make) =>
        Register(path, seconds, peak, samples => RecordSeamless(make(), samples));

    /// <summary>Falls from 1 to a third in <paramref name="time"/> seconds, and on from there.</summary>
    public static float Decay(float seconds, float time) => MathF.Exp(-Math.Min(seconds / time, 30f));

    /// <summary>Rises from 0 to 1 in <paramref name="time"/> seconds and stays there.</summary>
    public static float Rise(float seconds, float time) => Math.Clamp(seconds / time, 0f, 1f);

    /// <summary>Swells from 0 to 1 and back within <paramref name="length"/> seconds.</summary>
    public static float Arch(float seconds, float length) => MathF.Sin(MathF.PI * Rise(seconds, length));

    /// <summary>1 while a note is held for <paramref name="length"/> seconds, dying away afterwards.</summary>
    public static float Held(float seconds, float length, float release) => Decay(Math.Max(0f, seconds - length), release);

    public static float Sine(float seconds, float hertz) => MathF.Sin(MathF.Tau * (float)((double)seconds * hertz % 1.0));

    public static float[] Record(float seconds, Signal signal)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = signal((float)i / Mixer.SampleRate);
        }

        return samples;
    }

    private static void Register(string path, float seconds, float peak, Action<float[]> write, int channels = 1)
    {
        // The registry holds on to the clip itself, so it is not made again after each change of scene.
        var clip = new SoundClip(path[(path.LastIndexOf('/') + 1)..], seconds, WriteAtPeak, channels);
        Content.Register(path, () => clip);

        void WriteAtPeak(float[] samples)
        {
            write(samples);
            float loudest = 1e-6f;
            foreach (float sample in samples)
            {
                loudest = Math.Max(loudest, Math.Abs(sample));
            }

            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] *= peak / loudest;
            }
        }
    }

    private static void RecordSeamless(Signal signal, float[] samples)
    {
        int seam = (int)(SeamSeconds * Mixer.SampleRate);
        float[] take = Record(((float)samples.Length / Mixer.SampleRate) + (3f * SeamSeconds), signal);

        // The first stretch is left out, because filters are still settling there.
        take.AsSpan(seam, samples.Length).CopyTo(samples);
        ReadOnlySpan<float> beyond = take.AsSpan(seam + samples.Length, seam);
        float likeness = Likeness(samples.AsSpan(0, seam), beyond);
        for (int i = 0; i < seam; i++)
        {
            // Like waves add up and unlike ones partly cancel; either way the level must stay even.
            float share = (float)i / seam;
            float level = MathF.Sqrt(1f - (2f * share * (1f - share) * (1f - likeness)));
            samples[i] = float.Lerp(beyond[i], samples[i], share) / level;
        }
    }

    private static float Likeness(ReadOnlySpan<float> first, ReadOnlySpan<float> second)
    {
        float together = 0f;
        float power = 1e-9f;
        for (int i = 0; i < first.Length; i++)
        {
            together += 2f * first[i] * second[i];
            power += (first[i] * first[i]) + (second[i] * second[i]);
        }

        return Math.Max(0f, together / power);
    }
}
