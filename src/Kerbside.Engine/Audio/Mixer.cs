using System.Runtime.InteropServices;

namespace Kerbside.Engine.Audio;

/// <summary>
/// Mixes everything that plays. The game updates it once a frame, and the sound device pulls samples from it on its own
/// thread, so a slow frame leaves no gap.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int BlockFrames = 256;
    private const float EchoSeconds = 1.7f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static readonly Stack<Voice> Idle = [];
    private static readonly List<SoundClip> Awaited = [];
    private static Reverb room = new(SampleRate, EchoSeconds);
    private static Limiter limiter = new();

    /// <summary>Plays a flat effect that belongs to no object and outlasts a change of scene, such as a click.</summary>
    public static void PlayEffect(SoundClip? clip, float volume = 1f)
    {
        if (clip is not null)
        {
            Start(null, clip, null, volume, oneShot: true);
        }
    }

    /// <summary>Plays an effect once at a place, at full volume within <paramref name="reach"/> metres.</summary>
    public static void PlayEffectAt(SoundClip? clip, Vector3 position, float volume = 1f, float reach = 10f)
    {
        if (clip is null)
        {
            return;
        }

        var emitter = new SceneObject(clip.Name) { Position = position };
        var source = new SoundSource { Positional = true, MinDistance = reach, MaxDistance = reach * 20f };
        emitter.Add(source);
        source.PlayOnce(clip, volume);
        emitter.Add(new DestroyWhenSilent());
    }

    /// <summary>Has a clip made in the background as soon as there is a device, so that it is on time when played.</summary>
    public static void PrepareForDevice(SoundClip clip)
    {
        lock (Gate)
        {
            Awaited.Add(clip);
        }
    }

    /// <summary>Fills a buffer with the next frames, left and right interleaved. Safe on any thread.</summary>
    /// <param name="samples">The buffer to fill.</param>
    /// <param name="waitForClips">For recordings: waits for clips to be made, where a device lets them join late.</param>
    public static void Render(Span<float> samples, bool waitForClips = false)
    {
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(samples);
        for (int start = 0; start < frames.Length; start += BlockFrames)
        {
            RenderBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)), waitForClips);
        }
    }

    internal static void Update(float seconds)
    {
        SceneObject? ears = SoundListener.Ears;
        float echo = ears is null ? 0f : EchoZone.AmountAt(ears.Position) * 0.5f;
        var flatEffect = new Reception(new Vector2(SoundListener.VolumeOf(SoundGroup.Effects)), 1f, 0f);
        lock (Gate)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                Voice voice = Voices[i];
                if (voice is { IsOneShot: false, IsPlaying: true, Source: { } source })
                {
                    voice.Loops = source.Loop;
                    if (source.Doppler && ears is not null && seconds > 0f)
                    {
                        source.TrackApproach(ears, seconds);
                    }
                }

                voice.Advance(seconds, voice.Source?.Place(ears, echo) ?? flatEffect);
                if (voice.IsSpent)
                {
                    voice.Stop();
                    Voices.RemoveAt(i);
                    Idle.Push(voice);
                }
            }
        }
    }

    internal static void Start(SoundSource? source, SoundClip? clip, ISoundGenerator? generator, float volume, bool oneShot)
    {
        lock (Gate)
        {
            if (!oneShot)
            {
                Stop(source!, keepOneShots: true);
            }

            Voice voice = Idle.Count > 0 ? Idle.Pop() : new Voice();
            voice.Start(source, clip, generator, float.IsFinite(volume) ? volume : 0f, oneShot);
            Voices.Add(voice);
        }
    }

    internal static void Stop(SoundSource source, bool keepOneShots = false)
    {
        lock (Gate)
        {
            foreach (Voice voice in Voices)
            {
                if (voice.Source == source && !(keepOneShots && voice.IsOneShot))
                {
                    voice.Stop();
                }
            }
        }
    }

    // Needs no lock: it reads only what the game's own thread writes.
    internal static bool IsPlaying(SoundSource source)
    {
        foreach (Voice voice in Voices)
        {
            if (voice.Source == source && voice.IsPlaying)
            {
                return true;
            }
        }

        return false;
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            Voices.Clear();
            Awaited.Clear();
            room = new Reverb(SampleRate, EchoSeconds);
            limiter = new Limiter();
        }

        SoundListener.Reset();
        EchoZone.Reset();
    }

    private static void RenderBlock(Span<Vector2> mix, bool waitForClips)
    {
        Span<float> echo = stackalloc float[mix.Length];
        echo.Clear();
        mix.Clear();
        lock (Gate)
        {
            Awaited.ForEach(static clip => clip.Prepare());
            Awaited.Clear();
            foreach (Voice voice in Voices)
            {
                voice.MixInto(mix, echo, waitForClips);
            }

            for (int i = 0; i < mix.Length; i++)
            {
                mix[i] = limiter.Next(mix[i] + room.Next(echo[i]));
            }
        }
    }
}
