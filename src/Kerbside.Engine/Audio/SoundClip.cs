namespace Kerbside.Engine.Audio;

/// <summary>
/// A piece of sound. Its length is known from the start, but its samples are only made when something is to hear them,
/// so a run without a sound device never pays for them.
/// </summary>
[Shared]
public sealed class SoundClip
{
    private readonly Lazy<short[]> samples;
    private int requested;

    /// <summary>Describes a clip; <paramref name="write"/> fills a silent buffer (-1 to 1, channels interleaved).</summary>
    public SoundClip(string name, float seconds, Action<float[]> write, int channels = 1, int sampleRate = Mixer.SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        ArgumentOutOfRangeException.ThrowIfNotEqual(channels is 1 or 2, true, nameof(channels));
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = Math.Max(1, (int)Math.Round((double)seconds * sampleRate));
        samples = new Lazy<short[]>(() => Record(write));
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>Frames a second.</summary>
    public int SampleRate { get; }

    /// <summary>Samples in each channel.</summary>
    public int Frames { get; }

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>16-bit samples, channels interleaved. Waits for them to be made.</summary>
    public short[] Samples => samples.Value;

    /// <summary>Starts making the samples in the background.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0)
        {
            Task.Run(() => samples.Value);
        }
    }

    private short[] Record(Action<float[]> write)
    {
        var buffer = new float[Frames * Channels];
        write(buffer);
        var recorded = new short[buffer.Length];
        for (int i = 0; i < buffer.Length; i++)
        {
            recorded[i] = (short)(Math.Clamp(buffer[i], -1f, 1f) * short.MaxValue);
        }

        return recorded;
    }
}
