namespace Kerbside.Assets.Sounds;

/// <summary>A clip being recorded, layer upon layer.</summary>
/// <param name="samples">The clip's samples, channels interleaved.</param>
/// <param name="channels">1 or 2.</param>
/// <param name="wraps">Whether what runs past the end goes on at the start, as in a loop.</param>
internal sealed class Tape(float[] samples, int channels, bool wraps)
{
    // Every layer is faded in and out over so many frames, so none can click.
    private const float FadeInFrames = 24f;
    private const float FadeOutFrames = 600f;

    private readonly int frames = samples.Length / channels;

    /// <summary>Lays a signal from <paramref name="at"/> seconds to the end of the tape.</summary>
    public void Add(Signal signal, float at = 0f, float gain = 1f) =>
        Add(Synth.Record(((float)frames / Mixer.SampleRate) - at, signal), at, gain);

    /// <summary>Lays a recorded sound at <paramref name="at"/> seconds; <paramref name="pan"/> is -1 left to 1 right.</summary>
    public void Add(float[] sound, float at = 0f, float gain = 1f, float pan = 0f)
    {
        int frame = (int)(at * Mixer.SampleRate) % frames;
        int length = wraps ? sound.Length : Math.Min(sound.Length, frames - frame);
        float left = gain * MathF.Sqrt(1f - pan) * channels / 2f;
        float right = gain * MathF.Sqrt(1f + pan) * channels / 2f;
        for (int i = 0; i < length; i++)
        {
            float sample = sound[i] * Math.Min(1f, Math.Min(i / FadeInFrames, (length - i) / FadeOutFrames));
            samples[frame * channels] += sample * left;
            samples[(frame * channels) + channels - 1] += sample * right;
            frame = frame + 1 == frames ? 0 : frame + 1;
        }
    }

    /// <summary>Puts all that is on the tape so far into a room.</summary>
    public void AddRoom(float decaySeconds, float amount)
    {
        var room = new Reverb(Mixer.SampleRate, decaySeconds);
        int ringingIn = wraps ? Math.Min(frames, (int)(decaySeconds * Mixer.SampleRate)) : 0;
        for (int frame = frames - ringingIn; frame < frames; frame++)
        {
            room.Next(Middle(frame));
        }

        for (int frame = 0; frame < frames; frame++)
        {
            float fade = wraps ? 1f : Math.Min(1f, 4f * (frames - frame) / frames);
            Vector2 echo = room.Next(Middle(frame)) * (amount * fade);
            samples[frame * channels] += echo.X;
            samples[(frame * channels) + channels - 1] += echo.Y;
        }
    }

    /// <summary>Dips all that is on the tape so far on every beat, which makes room for a kick drum.</summary>
    public void Pump(float beatSeconds, float depth)
    {
        double beatFrames = (double)frames / Math.Round(frames / (beatSeconds * Mixer.SampleRate));
        for (int i = 0; i < samples.Length; i++)
        {
            float beat = (float)(i / channels / beatFrames % 1.0);
            float dip = Math.Min(1f, beat * 40f) * (1f - beat) * (1f - beat);
            samples[i] *= 1f - (depth * dip);
        }
    }

    /// <summary>Rounds off the peaks, which makes the whole denser.</summary>
    public void Saturate(float drive)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = MathF.Tanh(samples[i] * drive);
        }
    }

    private float Middle(int frame) => 0.5f * (samples[frame * channels] + samples[(frame * channels) + channels - 1]);
}
