using static Kerbside.Assets.Sounds.Synth;

namespace Kerbside.Assets.Sounds;

/// <summary>Records one note that is held for <paramref name="length"/> seconds, with its tail.</summary>
internal delegate float[] Instrument(float hertz, float length);

/// <summary>The band.</summary>
internal static class Instruments
{
    /// <summary>An electric piano: a round tone with a bright tine at its start.</summary>
    public static float[] Keys(float hertz, float length) => Record(length + 0.4f, t =>
    {
        float bend = Sine(t, hertz) * (0.35f + (1.3f * Decay(t, 0.3f)));
        float tone = MathF.Sin((MathF.Tau * hertz * t) + bend) + (0.07f * Sine(t, hertz * 7f) * Decay(t, 0.06f));
        return tone * Rise(t, 0.004f) * Decay(t, 1.5f) * Held(t, length, 0.07f) * (1f + (0.12f * Sine(t, 4.4f)));
    });

    /// <summary>A mallet on a metal bar.</summary>
    public static float[] Bell(float hertz, float length) => Record(length + 0.9f, t =>
    {
        float shimmer = (0.3f * Sine(t, hertz * 4f) * Decay(t, 0.12f)) + (0.15f * Sine(t, hertz * 2f) * Decay(t, 0.4f));
        return (Sine(t, hertz) + shimmer) * Rise(t, 0.002f) * Decay(t, 0.8f) * Held(t, length, 0.18f);
    });

    /// <summary>Three detuned saws that swell slowly, like strings.</summary>
    public static float[] Pad(float hertz, float length)
    {
        (Oscillator flat, Oscillator centre, Oscillator sharp) = (new(0.1f), new(0.45f), new(0.7f));
        var filter = new SoundFilter();
        return Record(length + 0.8f, t =>
        {
            float saws = flat.Saw(hertz * 0.995f) + centre.Saw(hertz) + sharp.Saw(hertz * 1.006f);
            return 0.5f * filter.Low(saws, 1700f) * Rise(t, 0.3f) * Held(t, length, 0.18f);
        });
    }

    public static float[] Pluck(float hertz, float length)
    {
        var wave = new Oscillator();
        var filter = new SoundFilter(resonance: 1.3f);
        return Record(length + 0.25f, t =>
            filter.Low(wave.Pulse(hertz, 0.35f), hertz + (4200f * Decay(t, 0.07f))) * Decay(t, 0.22f) * Held(t, length, 0.05f));
    }

    /// <summary>A singing synthesiser whose vibrato comes in on long notes.</summary>
    public static float[] Lead(float hertz, float length)
    {
        (Oscillator saw, Oscillator pulse) = (new(), new(0.3f));
        var filter = new SoundFilter(resonance: 0.9f);
        return Record(length + 0.3f, t =>
        {
            float pitch = hertz * (1f + (0.006f * Sine(t, 5.4f) * Rise(t - 0.2f, 0.3f)));
            float waves = saw.Saw(pitch * 1.002f) + (0.5f * pulse.Pulse(pitch * 0.998f));
            float tone = filter.Low(waves, 2100f + (1800f * Decay(t, 0.2f)));
            return tone * Rise(t, 0.012f) * (0.7f + (0.3f * Decay(t, 0.2f))) * Held(t, length * 0.92f, 0.05f);
        });
    }

    /// <summary>A plucked bass with enough overtones to be heard on small speakers.</summary>
    public static float[] RoundBass(float hertz, float length) => Record(length + 0.1f, t =>
    {
        float overtones = (0.45f * Sine(t, hertz * 2f) * Decay(t, 0.5f)) + (0.22f * Sine(t, hertz * 3f) * Decay(t, 0.2f));
        return (Sine(t, hertz) + overtones) * Rise(t, 0.006f) * Decay(t, 1.2f) * Held(t, length * 0.9f, 0.025f);
    });

    public static float[] SynthBass(float hertz, float length)
    {
        var saw = new Oscillator(0.5f);
        var filter = new SoundFilter(resonance: 1.2f);
        return Record(length + 0.05f, t =>
        {
            float tone = filter.Low(saw.Saw(hertz), 300f + (1300f * Decay(t, 0.07f))) + (0.4f * Sine(t, hertz));
            return 0.8f * tone * Rise(t, 0.004f) * Held(t, length * 0.8f, 0.015f);
        });
    }

    public static float[] Kick() => Foley.Thump(hertz: 54f, decay: 0.085f);

    public static float[] Snare()
    {
        Signal wires = Foley.Hiss(3200f, resonance: 0.5f);
        return Record(0.45f, t => (1.5f * wires(t) * Decay(t, 0.075f)) + (0.6f * Sine(t, 190f) * Decay(t, 0.04f)));
    }

    /// <summary>Three hands that just miss each other.</summary>
    public static float[] Clap()
    {
        Signal hands = Foley.Hiss(1400f, resonance: 1.3f);
        return Record(0.35f, t => 1.6f * hands(t) * (t < 0.024f ? Decay(t % 0.012f, 0.004f) : Decay(t - 0.024f, 0.045f)));
    }

    /// <summary>A hi-hat when the decay is short, a crash when it is long.</summary>
    public static float[] Cymbal(float decay)
    {
        Signal metal = Foley.Hiss(8200f, resonance: 1.6f);
        var filter = new SoundFilter();
        return Record(decay * 6f, t => 2f * filter.High(metal(t), 5000f) * Decay(t, decay));
    }
}
