namespace Kerbside.Engine.Audio;

/// <summary>A two-pole filter that stays stable while it is swept. Each call takes and gives one sample.</summary>
/// <param name="resonance">0.7 is flat; higher values ring.</param>
public sealed class SoundFilter(float resonance = 0.7f)
{
    private const float HighestHertz = 0.45f * Mixer.SampleRate;

    private readonly float damping = 1f / resonance;
    private float tunedHertz;
    private float tuning;
    private float bandState;
    private float lowState;

    public float Low(float input, float hertz) => Step(input, hertz).Low;

    /// <summary>Passes <paramref name="hertz"/> at its own level and less of everything else.</summary>
    public float Band(float input, float hertz) => Step(input, hertz).Band * damping;

    public float High(float input, float hertz) => Step(input, hertz).High;

    private (float Low, float Band, float High) Step(float input, float hertz)
    {
        if (hertz != tunedHertz)
        {
            tunedHertz = hertz;
            tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz, 1f, HighestHertz) / Mixer.SampleRate);
        }

        float high = (input - ((damping + tuning) * bandState) - lowState) / (1f + (tuning * (damping + tuning)));
        float band = (tuning * high) + bandState;
        float low = (tuning * band) + lowState;
        bandState = (tuning * high) + band;
        lowState = (tuning * band) + low;
        return (low, band, high);
    }
}
