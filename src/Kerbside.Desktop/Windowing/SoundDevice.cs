/*
 * TryOpen opens an SDL stream with Fill as its callback and wraps it in an object that owns it
 * until Dispose. From then on SDL calls Fill whenever the stream runs low, and Fill pulls blocks
 * from the mixer, which therefore has to cope with calls from another thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kerbside.Desktop.Windowing;

/// <summary>
/// Feeds the default sound device from the mixer, on the device's own thread so that a long frame leaves no gap.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    /// <summary>
    /// 512 moments of two channels make 1024 floats, or 4096 bytes.
    /// </summary>
    private const int SamplesPerBlock = 512 * Channels;

    private readonly SDL_AudioStream* stream;

    private SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null when there is no device; the game then plays silently.</summary>
    public static SoundDevice? TryOpen()
    {
        // A pointer cannot be a type argument, so it passes through the probe as an nint.
        SDL_AudioStream* stream = (SDL_AudioStream*)QuietSoundProbe.Run(static () => (nint)OpenDefault());
        if (stream is null)
        {
            Log.Info($"No sound device: {SDL_GetError()}");
            Log.Warning("There is no sound device, so the game plays without sound.");
            return null;
        }

        // SDL opens the device paused; without this Fill would not be called.
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    /// <summary>
    /// Also closes the device, which was opened together with the stream.
    /// </summary>
    public void Dispose() => SDL_DestroyAudioStream(stream);

    private static SDL_AudioStream* OpenDefault()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, IntPtr.Zero)
            : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(IntPtr unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[SamplesPerBlock];
        // Only whole blocks are written. A request for 5000 bytes yields two, 8192 bytes, and the
        // stream keeps the surplus for later.
        for (; bytesWanted > 0; bytesWanted -= SamplesPerBlock * sizeof(float))
        {
            Mixer.Render(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (IntPtr)block, SamplesPerBlock * sizeof(float));
        }
    }
}
