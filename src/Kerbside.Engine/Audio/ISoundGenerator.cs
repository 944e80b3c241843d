namespace Kerbside.Engine.Audio;

/// <summary>An endless sound that is worked out while it plays, such as an engine.</summary>
public interface ISoundGenerator
{
    /// <summary>Writes the next mono samples at <see cref="Mixer.SampleRate"/>. Runs on the sound device's thread.</summary>
    void Fill(Span<float> samples);
}
