/*
 * Builds the sounds of weather and disasters, nearly all from filtered noise. The blasts and
 * thunder are one-shot recipes that layer decaying noise on a tape, and the rest are endless
 * signals recorded as drones. Wind and tornado are the same signal with different pitch, gusts and
 * roar.
 */
using Kerbside.Game.Core;
using static Kerbside.Assets.Sounds.Foley;
using static Kerbside.Assets.Sounds.Synth;

namespace Kerbside.Assets.Sounds;

/// <summary>Weather and disasters.</summary>
internal static class WorldClips
{
    public static void Register()
    {
        Effect(SoundPaths.Explosion, seconds: 3f, peak: 0.9f, Explosion);
        Effect(SoundPaths.ShockWave, seconds: 3.5f, peak: 0.85f, ShockWave);
        Effect(SoundPaths.Thunder, seconds: 5f, peak: 0.8f, Thunder);
        Drone(SoundPaths.Rain, seconds: 5f, peak: 0.35f, Rain);
        Drone(SoundPaths.Wind, seconds: 7f, peak: 0.3f, () => Wind(hertz: 420f, gustHertz: 0.5f, roar: 0.25f));
        Drone(SoundPaths.Tornado, seconds: 5f, peak: 0.8f, () => Wind(hertz: 650f, gustHertz: 1.6f, roar: 0.8f));
        Drone(SoundPaths.Ufo, seconds: 2f, peak: 0.35f, Warble);
    }

    private static void Explosion(Tape tape)
    {
        (Signal fire, Signal ground) = (Rumble(900f), Rumble(130f));
        tape.Add(Thump(42f, 0.3f), gain: 1.3f);
        tape.Add(Burst(1800f, 0.07f, resonance: 0.5f));
        tape.Add(t => (fire(t) * Decay(t, 0.25f)) + (1.3f * ground(t) * Decay(t, 0.6f)));
        Scatter(tape, pieces: 30, length: 1.9f, lowHertz: 500f, highHertz: 3000f, gain: 0.12f);
        // Saturation comes last so that it squeezes the layers together; a layer added below it
        // would escape.
        tape.Saturate(drive: 1.2f);
    }

    private static void ShockWave(Tape tape)
    {
        Signal ground = Rumble(90f);
        tape.Add(Thump(36f, 0.5f));
        // The sweep runs downwards, from 2200 to 120 hertz, as a front that rushes past and away.
        tape.Add(Whoosh(2200f, 120f, 1.8f));
        tape.Add(t => ground(t) * Rise(t, 0.1f) * Decay(t, 0.75f));
    }

    private static void Thunder(Tape tape)
    {
        (Signal crack, Signal tearing, Signal roll, Signal swell) = (Rumble(2200f), Rumble(45f), Rumble(150f), Rumble(4f));
        tape.Add(t => crack(t) * Math.Abs(tearing(t)) * Rise(t, 0.01f) * Decay(t, 0.28f));
        // The last factor brings the roll to silence at 5 seconds, fading from 3.5. That number is
        // the clip's length in Register, and the two must change together.
        tape.Add(t => roll(t) * (0.6f + Math.Abs(swell(t))) * Rise(t, 0.15f) * Decay(t, 1.5f) * Rise(5f - t, 1.5f));
        tape.Saturate(drive: 0.9f);
    }

    private static Signal Rain()
    {
        (Signal sheet, Signal distant) = (Hiss(3600f, resonance: 0.6f), Rumble(700f));
        var dice = new WhiteNoise();
        var drops = new SoundFilter(resonance: 5f);
        float dropHertz = 2000f;
        return t =>
        {
            // Only a rare high draw lets a drop land. Its pitch is kept until the next one, so the
            // filter goes on ringing at the same note.
            bool lands = dice.Next() > 0.996f;
            dropHertz = lands ? dice.Between(1200f, 4500f) : dropHertz;
            // A drop is a single strong sample, and the resonant filter turns it into a short
            // ping. Between drops the input is a tiny number instead of zero.
            return sheet(t) + (0.35f * distant(t)) + drops.Band(lands ? dice.Between(4f, 22f) : 1e-6f, dropHertz);
        };
    }

    private static Signal Wind(float hertz, float gustHertz, float roar)
    {
        (Signal gusts, Signal low) = (Rumble(gustHertz), Rumble(120f));
        var air = new WhiteNoise();
        var howl = new SoundFilter(resonance: 3.5f);
        return t =>
        {
            // The tanh keeps a gust between 0.6 and 1.4 however far the noise swings. It drives
            // both pitch and loudness: wind at 420 hertz howls between 252 and 588, the tornado at
            // 650 between 390 and 910.
            float gust = 1f + (0.4f * MathF.Tanh(gusts(t)));
            return (4f * gust * howl.Band(air.Next(), hertz * gust)) + (roar * low(t));
        };
    }

    private static Signal Warble()
    {
        var wave = new Oscillator();
        // The tone wanders between 360 and 680 hertz. The sweeps at 6, 0.5 and 3 hertz complete
        // 12, 1 and 6 cycles in the two-second drone, so its ends meet.
        return t => wave.Sine(520f + (70f * Sine(t, 6f)) + (90f * Sine(t, 0.5f))) + (0.6f * Sine(t, 87f) * Sine(t, 3f));
    }
}
