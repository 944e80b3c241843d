using System.Runtime.InteropServices;

namespace Kerbside.Playtest;

/// <summary>What a sound device would have played since the last <c>listen</c>, without gaps however slow the run is.</summary>
public sealed class Microphone
{
    private const short FloatFormat = 3;
    private const int BytesPerFrame = Mixer.Channels * sizeof(float);

    private readonly List<float> samples = [];

    /// <summary>The largest sample; a device clips at 1.</summary>
    public float Peak => samples.DefaultIfEmpty().Max(Math.Abs);

    /// <summary>The root of the mean square.</summary>
    public float Level => MathF.Sqrt(samples.DefaultIfEmpty().Average(sample => sample * sample));

    public void Hear(float seconds)
    {
        Span<float> heard = stackalloc float[Maths.RoundToInt(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Render(heard, waitForClips: true);
        samples.AddRange(heard);
    }

    public void SaveWave(string path)
    {
        ReadOnlySpan<byte> data = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(samples));
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(38 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(18);
        file.Write(FloatFormat);
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerFrame);
        file.Write((short)BytesPerFrame);
        file.Write((short)(8 * sizeof(float)));
        file.Write((short)0);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
