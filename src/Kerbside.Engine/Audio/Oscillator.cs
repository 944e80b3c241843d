namespace Kerbside.Engine.Audio;

/// <summary>Plain waves from -1 to 1. Each call gives the next sample, and the frequency may change at any time.</summary>
public sealed class Oscillator(float startPhase = 0f)
{
    private double phase = startPhase;

    public float Sine(float hertz) => MathF.Sin(MathF.Tau * Step(hertz));

    public float Triangle(float hertz) => 1f - (4f * Math.Abs(((Step(hertz) + 0.25f) % 1f) - 0.5f));

    public float Saw(float hertz) => SawAt(Step(hertz), hertz);

    /// <summary>A rectangular wave that is high for <paramref name="width"/> of each period.</summary>
    public float Pulse(float hertz, float width = 0.5f)
    {
        float at = Step(hertz);
        return SawAt(at, hertz) - SawAt((at + width) % 1f, hertz);
    }

    // The drop is spread over two samples, or high notes would alias.
    private static float SawAt(float at, float hertz)
    {
        float step = hertz / Mixer.SampleRate;
        float after = Math.Max(0f, 1f - (at / step));
        float before = Math.Max(0f, 1f - ((1f - at) / step));
        return (2f * at) - 1f + (after * after) - (before * before);
    }

    private float Step(float hertz)
    {
        phase += (double)hertz / Mixer.SampleRate;
        phase -= Math.Floor(phase);
        return (float)phase;
    }
}
