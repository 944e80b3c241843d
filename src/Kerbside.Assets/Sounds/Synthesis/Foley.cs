using static Kerbside.Assets.Sounds.Synth;

namespace Kerbside.Assets.Sounds;

/// <summary>The knocks, ticks and rushes of air that effects are layered from. Times are in seconds.</summary>
internal static class Foley
{
    /// <summary>After so many decay times a sound is too faint to keep.</summary>
    private const float Tail = 7f;

    /// <summary>A dull blow whose pitch drops onto <paramref name="hertz"/>.</summary>
    public static float[] Thump(float hertz, float decay)
    {
        var wave = new Oscillator();
        return Record(decay * Tail, t => wave.Sine(hertz * (1f + (1.8f * Decay(t, decay * 0.22f)))) * Decay(t, decay));
    }

    /// <summary>A burst of noise around a pitch: a tick when short, a crash when long.</summary>
    public static float[] Burst(float hertz, float decay, float resonance = 1f, int seed = 1)
    {
        Signal noise = Hiss(hertz, resonance, seed);
        return Record(decay * Tail, t => noise(t) * Decay(t, decay));
    }

    /// <summary>Struck metal or glass: overtones that do not fit together.</summary>
    public static float[] Clang(float hertz, float decay) => Record(decay * Tail, t =>
        (0.5f * Sine(t, hertz) * Decay(t, decay))
        + (0.3f * Sine(t, hertz * 1.59f) * Decay(t, decay * 0.7f))
        + (0.2f * Sine(t, hertz * 2.31f) * Decay(t, decay * 0.5f)));

    /// <summary>Air rushing by, swelling and fading as its pitch moves.</summary>
    public static float[] Whoosh(float fromHertz, float toHertz, float length)
    {
        var noise = new WhiteNoise((int)fromHertz);
        var filter = new SoundFilter(resonance: 1.5f);
        return Record(length, t =>
            3f * filter.Band(noise.Next(), fromHertz * MathF.Pow(toHertz / fromHertz, t / length))
            * MathF.Pow(Arch(t, length), 2f));
    }

    /// <summary>Steady noise around a pitch, about as loud at any pitch.</summary>
    public static Signal Hiss(float hertz, float resonance = 1f, int seed = 1)
    {
        var noise = new WhiteNoise(seed + (int)hertz);
        var filter = new SoundFilter(resonance);
        float gain = MathF.Sqrt(resonance * 3000f / hertz);
        return _ => gain * filter.Band(noise.Next(), hertz);
    }

    /// <summary>Steady noise below a pitch, mostly within -1 to 1. At a few hertz it is a slow wander.</summary>
    public static Signal Rumble(float hertz, int seed = 1)
    {
        var noise = new WhiteNoise(seed + (int)hertz);
        var filter = new SoundFilter();
        float gain = MathF.Sqrt(9000f / hertz);
        return _ => gain * filter.Low(noise.Next(), hertz);
    }

    /// <summary>Small pieces landing, thinning out over <paramref name="length"/>.</summary>
    public static void Scatter(Tape tape, int pieces, float length, float lowHertz, float highHertz, float gain)
    {
        var dice = new WhiteNoise(pieces);
        for (int i = 0; i < pieces; i++)
        {
            float when = dice.Between(0.1f, 1f);
            float[] piece = Clang(dice.Between(lowHertz, highHertz), dice.Between(0.008f, 0.03f));
            tape.Add(piece, when * when * length, gain * (1.1f - when));
        }
    }
}
