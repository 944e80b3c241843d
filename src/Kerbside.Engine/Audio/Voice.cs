namespace Kerbside.Engine.Audio;

/// <summary>
/// One sound in the mixer. It keeps two times: the game's, which decides whether it counts as playing, and the device's,
/// which decides what is heard. Everything here is touched under the mixer's lock.
/// </summary>
internal sealed class Voice
{
    private const float Silence = 1e-4f;

    // Changes glide over some 15 ms, which hides both stops and the steps between frames.
    private const float Glide = 1f / (0.015f * Mixer.SampleRate);

    // How long the device gets to finish a sound that the game has done with.
    private const float GraceSeconds = 1f;

    private SoundClip? clip;
    private ISoundGenerator? generator;
    private float elapsed;
    private float secondsOver;
    private bool stopped;

    private Vector2 wantedGain;
    private float wantedPitch;
    private float echoSend;
    private bool aimed;
    private bool begun;
    private Vector2 gain;
    private float pitch;
    private double cursor;

    /// <summary>Null for a sound that was played without a source.</summary>
    public SoundSource? Source { get; private set; }

    public bool IsOneShot { get; private set; }

    public bool Loops { get; set; }

    public float Volume { get; private set; }

    /// <summary>By the game's clock.</summary>
    public bool IsPlaying => !stopped && (clip is null || Loops || elapsed < clip.Length);

    public bool IsSpent => secondsOver > GraceSeconds;

    public void Start(SoundSource? source, SoundClip? sound, ISoundGenerator? stream, float volume, bool oneShot)
    {
        (Source, clip, generator) = (source, sound, stream);
        (Volume, IsOneShot) = (volume, oneShot);
        Loops = !oneShot && source is { Loop: true };
        (elapsed, secondsOver, cursor) = (0f, 0f, 0.0);
        (stopped, aimed, begun) = (false, false, false);
    }

    public void Stop()
    {
        stopped = true;
        Source = null;
        wantedGain = Vector2.Zero;
    }

    /// <summary>Lets the game's time pass and says how the voice should sound from now on.</summary>
    public void Advance(float seconds, Reception reception)
    {
        elapsed += seconds * reception.Pitch;
        if (Loops && clip is not null)
        {
            elapsed %= clip.Length;
        }

        secondsOver = IsPlaying ? 0f : secondsOver + seconds;
        if (!stopped)
        {
            (wantedGain, wantedPitch, echoSend) = (reception.Gain * Volume, reception.Pitch, reception.Echo);
            aimed = true;
        }
    }

    /// <summary>Adds the voice's next frames to the mix and to the echo's input.</summary>
    public void MixInto(Span<Vector2> mix, Span<float> echo, bool waitForClip)
    {
        if (!aimed || !HasSamples(waitForClip))
        {
            return;
        }

        if (!begun)
        {
            // A one-shot keeps its attack; a loop begins in mid-wave and so is faded in.
            (gain, pitch, begun) = (Loops || clip is null ? Vector2.Zero : wantedGain, wantedPitch, true);
        }

        if (gain.X + gain.Y + wantedGain.X + wantedGain.Y < Silence)
        {
            SkipFrames(mix.Length);
        }
        else if (generator is not null)
        {
            MixGenerator(generator, mix, echo);
        }
        else
        {
            MixClip(clip!, mix, echo);
        }
    }

    private bool HasSamples(bool wait)
    {
        if (clip is null || clip.IsReady || wait)
        {
            return true;
        }

        clip.Prepare();
        return false;
    }

    private void SkipFrames(int frames)
    {
        (gain, pitch) = (Vector2.Zero, wantedPitch);
        if (clip is not null)
        {
            cursor += (double)frames * pitch * clip.SampleRate / Mixer.SampleRate;
            cursor = Loops ? cursor % clip.Frames : cursor;
        }
    }

    private void MixGenerator(ISoundGenerator stream, Span<Vector2> mix, Span<float> echo)
    {
        Span<float> samples = stackalloc float[mix.Length];
        stream.Fill(samples);
        for (int i = 0; i < mix.Length; i++)
        {
            Add(new Vector2(samples[i]), ref mix[i], ref echo[i]);
        }
    }

    private void MixClip(SoundClip sound, Span<Vector2> mix, Span<float> echo)
    {
        short[] samples = sound.Samples;
        (int frames, int channels) = (sound.Frames, sound.Channels);
        double step = (double)sound.SampleRate / Mixer.SampleRate;
        for (int i = 0; i < mix.Length && cursor < frames; i++)
        {
            int frame = (int)cursor;
            int here = frame * channels;
            int next = frame + 1 < frames ? here + channels : (Loops ? 0 : here);
            var from = new Vector2(samples[here], samples[here + channels - 1]);
            var to = new Vector2(samples[next], samples[next + channels - 1]);
            Add(Vector2.Lerp(from, to, (float)(cursor - frame)) / short.MaxValue, ref mix[i], ref echo[i]);
            pitch += (wantedPitch - pitch) * Glide;
            cursor += step * pitch;
            if (Loops && cursor >= frames)
            {
                cursor %= frames;
            }
        }
    }

    private void Add(Vector2 frame, ref Vector2 mix, ref float echo)
    {
        gain += (wantedGain - gain) * Glide;
        frame *= gain;
        mix += frame;
        echo += (frame.X + frame.Y) * echoSend;
    }
}
