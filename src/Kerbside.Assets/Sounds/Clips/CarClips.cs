/*
 * Synthesises the exterior car sounds and files each under its path from SoundPaths. One-shot
 * effects are recipes that write layers on a Tape, while the looping drones are functions that
 * build a Signal, which gives a sample for a time. Many signals close over oscillators and filters
 * that carry state from sample to sample. They must therefore be built afresh for each recording
 * and read in order, once per sample.
 */
using Kerbside.Game.Core;
using Kerbside.Simulation.EngineSound;
using static Kerbside.Assets.Sounds.Foley;
using static Kerbside.Assets.Sounds.Synth;

namespace Kerbside.Assets.Sounds;

/// <summary>What a car sounds like from the street, apart from the player's engine.</summary>
internal static class CarClips
{
    private const int ImpactWeights = 4;

    public static void Register()
    {
        Effect(SoundPaths.Horn, seconds: 0.65f, peak: 0.55f, tape => tape.Add(Horn(410f, length: 0.5f)));
        Effect(SoundPaths.TrafficHorn, seconds: 0.8f, peak: 0.5f, TwoToots);
        Effect(SoundPaths.PoliceSirenStart, seconds: 3.2f, peak: 0.26f, tape => tape.Add(SirenWhoop()));
        Effect(SoundPaths.DoorOpen, seconds: 0.4f, peak: 0.4f, DoorOpening);
        Effect(SoundPaths.DoorClose, seconds: 0.45f, peak: 0.65f, DoorClosing);
        Effect(SoundPaths.Knock, seconds: 0.35f, peak: 0.55f, tape => Clunk(tape, 72f));
        Effect(SoundPaths.GearShift, seconds: 0.35f, peak: 0.25f, tape => Clunk(tape, 140f));
        Effect(SoundPaths.NitroStart, seconds: 0.9f, peak: 0.55f, NitroLighting);
        // The pitch swings between 620 and 1280 hertz once every two seconds, so the four-second
        // loop holds two whole swings and joins up without a jump in pitch.
        Drone(SoundPaths.Siren, seconds: 4f, peak: 0.28f, () => Siren(t => 950f + (330f * Sine(t, 0.5f))));
        Drone(SoundPaths.Skid, seconds: 2.5f, peak: 0.4f, Squeal);
        Drone(SoundPaths.Scrape, seconds: 2f, peak: 0.55f, Grinding);
        Drone(SoundPaths.Rolling, seconds: 3f, peak: 0.3f, RoadNoise);
        Drone(SoundPaths.Nitro, seconds: 2f, peak: 0.45f, Flame);
        Drone(SoundPaths.TrafficEngine, seconds: 2f, peak: 0.4f, SmallEngine);
        for (int i = 1; i <= ImpactWeights; i++)
        {
            // A for loop has one variable for all its passes. Without this copy, a recipe that ran
            // after the loop would see 5 instead of its own weight.
            int weight = i;
            // Clips are numbered from 1. Weight 1 lasts 0.58 seconds at peak 0.56, and weight 4
            // lasts 1.42 seconds at peak 0.89.
            Effect($"{SoundPaths.Impacts}/{i}", 0.3f + (0.28f * i), peak: 0.45f + (0.11f * i), tape => Impact(tape, weight));
        }
    }

    /// <summary>
    /// Two pulse waves a major third apart, such as 410 and 512.5 hertz, go through one low-pass
    /// filter. The oscillators are given a pitch but no time, so they keep their own phase, and
    /// each call makes a new pair.
    /// </summary>
    private static Signal Horn(float hertz, float length)
    {
        (Oscillator low, Oscillator high) = (new(), new());
        var trumpet = new SoundFilter(resonance: 2f);
        return t => trumpet.Low(low.Pulse(hertz, 0.3f) + high.Pulse(hertz * 1.25f, 0.3f), 2300f)
            * Rise(t, 0.012f) * Held(t, length, 0.02f);
    }

    /// <summary>
    /// The second toot starts at 0.22, which leaves a gap of 0.1 seconds after the first.
    /// </summary>
    private static void TwoToots(Tape tape)
    {
        tape.Add(Horn(350f, length: 0.12f));
        tape.Add(Horn(350f, length: 0.4f), at: 0.22f);
    }

    /// <summary>
    /// The pitch is itself a signal, so the steady siren and the whoop share one tone and differ
    /// only in how they sweep.
    /// </summary>
    private static Signal Siren(Signal hertz)
    {
        var wave = new Oscillator();
        var loudspeaker = new SoundFilter();
        return t => loudspeaker.Low(wave.Pulse(hertz(t), 0.42f), 2000f);
    }

    private static Signal SirenWhoop()
    {
        const float Whoop = 0.4f;
        // Three quick sweeps climb from 550 towards 1350 hertz, then one long arch covers the same
        // range. At 0.5 seconds the remainder is 0.1, which gives 750 hertz.
        Signal siren = Siren(t => t < 3f * Whoop ? 550f + (2000f * (t % Whoop)) : 550f + (800f * Arch(t - (3f * Whoop), 2.2f)));
        return t => siren(t) * Rise(t, 0.05f) * Held(t, 2.3f, 0.25f);
    }

    private static void DoorOpening(Tape tape)
    {
        tape.Add(Burst(2200f, 0.007f, resonance: 3f));
        tape.Add(Burst(900f, 0.02f, resonance: 2f), at: 0.07f);
        tape.Add(Thump(120f, 0.035f), at: 0.08f, gain: 0.7f);
    }

    private static void DoorClosing(Tape tape)
    {
        tape.Add(Thump(68f, 0.055f));
        tape.Add(Burst(380f, 0.035f), gain: 0.7f);
        tape.Add(Burst(2400f, 0.008f, resonance: 3f), at: 0.03f, gain: 0.35f);
    }

    /// <summary>
    /// The three layers take their pitch from one number, so the character stays the same at any
    /// size: 72 gives a burst at 432 and a clang at 648 hertz, 140 gives 840 and 1260.
    /// </summary>
    private static void Clunk(Tape tape, float hertz)
    {
        tape.Add(Thump(hertz, 0.04f));
        tape.Add(Burst(hertz * 6f, 0.02f, resonance: 2f), gain: 0.5f);
        tape.Add(Clang(hertz * 9f, 0.02f), at: 0.035f, gain: 0.2f);
    }

    private static void NitroLighting(Tape tape)
    {
        tape.Add(Thump(60f, 0.1f));
        tape.Add(Burst(4500f, 0.09f), gain: 0.6f);
        tape.Add(Whoosh(350f, 3000f, 0.8f), gain: 0.7f);
    }

    /// <summary>Rubber grips and slips at an unsteady rate, and each tyre at its own.</summary>
    private static Signal Squeal()
    {
        (Oscillator near, Oscillator far) = (new(), new());
        (Signal wander, Signal chatter, Signal scrub) = (Rumble(7f), Rumble(130f), Hiss(1300f, resonance: 0.9f));
        // The two noises are read once per sample and shared, so pitch and loudness waver
        // together.
        return t =>
        {
            (float slow, float fast) = (wander(t), chatter(t));
            // The slow noise pushes the two tones in opposite directions and the fast one moves
            // both the same way. With both at 1, the tones are at 1035 and 1330 hertz.
            float tones = near.Triangle(930f + (35f * slow) + (70f * fast))
                + (0.6f * far.Sine(1270f - (50f * slow) + (110f * fast)));
            return (tones * (0.7f + (0.2f * fast))) + (0.8f * scrub(t));
        };
    }

    /// <summary>
    /// The absolute value of the slower noise acts as a volume for the grit, closing it at every
    /// zero crossing, so the scrape stutters instead of hissing evenly.
    /// </summary>
    private static Signal Grinding()
    {
        (Signal grit, Signal judder, Signal body) = (Hiss(1900f, resonance: 1.2f), Rumble(90f), Rumble(260f));
        return t => (grit(t) * Math.Abs(judder(t))) + (0.35f * body(t));
    }

    private static Signal RoadNoise()
    {
        (Signal road, Signal tread) = (Rumble(170f), Hiss(750f, resonance: 0.9f));
        return t => road(t) + (0.55f * tread(t));
    }

    private static Signal Flame()
    {
        (Signal roar, Signal flutter, Signal jet) = (Rumble(420f), Rumble(28f), Hiss(3400f, resonance: 1.2f));
        return t => (roar(t) * (1f + (0.4f * flutter(t)))) + (0.6f * jet(t));
    }

    /// <summary>
    /// Traffic shares the player's engine synthesiser, held here at fixed revs and load, so the
    /// result can be recorded once as a loop.
    /// </summary>
    private static Signal SmallEngine()
    {
        var voice = new EngineVoice(Cylinders: 4, PipeHertz: 105f, Roughness: 0.25f, Rasp: 0.15f);
        var engine = new EngineSynthesiser(voice, inCabin: false) { Rpm = 1800f, Load = 0.4f };
        var sample = new float[1];
        Signal road = RoadNoise();
        return t =>
        {
            // Each call advances the engine by one sample, whatever the time says; only the road
            // noise is given the time.
            engine.Fill(sample);
            return sample[0] + (0.06f * road(t));
        };
    }

    /// <summary>A blow, then panels buckling; the heavier ones also shed trim and glass.</summary>
    private static void Impact(Tape tape, int weight)
    {
        var dice = new WhiteNoise(weight);
        // Heavier blows are deeper and ring longer: 87 hertz and 0.053 at weight 1, 54 hertz and
        // 0.107 at weight 4.
        tape.Add(Thump(98f - (11f * weight), 0.035f + (0.018f * weight)), gain: 1.2f);
        tape.Add(Burst(520f, 0.02f * weight, resonance: 0.7f), gain: 0.8f);
        for (int panel = 0; panel < 3 * weight; panel++)
        {
            // The burst and clang of a panel share this moment, so they are heard as one hit. The
            // hits spread over 0.045 seconds at weight 1 and 0.18 at weight 4.
            float at = dice.Between(0f, 0.045f * weight);
            tape.Add(Burst(dice.Between(700f, 2800f), 0.014f, resonance: 3f), at, gain: 0.4f);
            tape.Add(Clang(dice.Between(230f, 760f), 0.018f * weight), at, gain: 0.22f);
        }

        // The count is positive only from weight 3, with 14 pieces, and reaches 28 at weight 4.
        Scatter(tape, 14 * (weight - 2), length: 0.22f * weight, lowHertz: 2800f, highHertz: 7000f, gain: 0.25f);
        tape.Saturate(drive: 1.1f);
    }
}
