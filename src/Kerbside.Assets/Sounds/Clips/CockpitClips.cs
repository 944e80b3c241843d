/*
 * Synthesises the sounds of a car's controls and registers each under its path. The switches and
 * motors share the recipes Switch and RunMotor at different pitches, while the wiper, visor and
 * fuel have their own. CarSounds loops the signal, wiper and air conditioner clips, so the lengths
 * of those also set their rhythm.
 */
using Kerbside.Game.Core;
using static Kerbside.Assets.Sounds.Foley;
using static Kerbside.Assets.Sounds.Synth;

namespace Kerbside.Assets.Sounds;

/// <summary>Switches, motors and chimes inside a car.</summary>
internal static class CockpitClips
{
    public static void Register()
    {
        Effect(SoundPaths.Alert, seconds: 1.2f, peak: 0.3f, tape => tape.Play(Instruments.Bell, "E6 C6", 0f, 0.22f, 0.15f));
        Effect(SoundPaths.Blinker, seconds: 0.15f, peak: 0.25f, tape => Switch(tape, 1500f));
        Effect(SoundPaths.SwitchOn, seconds: 0.15f, peak: 0.3f, tape => Switch(tape, 2400f));
        Effect(SoundPaths.SwitchOff, seconds: 0.15f, peak: 0.3f, tape => Switch(tape, 1700f));
        Effect(SoundPaths.Wiper, seconds: 3f, peak: 0.3f, WiperSweep);
        Effect(SoundPaths.Window, seconds: 1.25f, peak: 0.3f, tape => RunMotor(tape, 150f, length: 1f));
        Effect(SoundPaths.Motor, seconds: 1.1f, peak: 0.2f, tape => RunMotor(tape, 240f, length: 0.85f));
        Effect(SoundPaths.SunVisor, seconds: 0.6f, peak: 0.3f, Visor);
        Effect(SoundPaths.Fuel, seconds: 2.5f, peak: 0.3f, Glugging);
        Pattern(SoundPaths.Signal, seconds: 0.6f, peak: 0.22f, TickTock);
        Drone(SoundPaths.AirConditioner, seconds: 2f, peak: 0.14f, () => Rumble(1400f));
    }

    /// <summary>
    /// The click's body is a fifth of its pitch, so one number sets the size of a switch: 1500
    /// hertz gives a thump at 300.
    /// </summary>
    private static void Switch(Tape tape, float hertz, float at = 0f)
    {
        tape.Add(Burst(hertz, 0.006f, resonance: 4f), at);
        tape.Add(Thump(hertz / 5f, 0.009f), at, gain: 0.5f);
    }

    /// <summary>
    /// The ticks are 0.3 seconds apart in a clip of 0.6, so the looped signal stays even: 0.02,
    /// 0.32, 0.62. Changing the clip's length alone would make it limp.
    /// </summary>
    private static void TickTock(Tape tape)
    {
        Switch(tape, 2100f, at: 0.02f);
        Switch(tape, 1500f, at: 0.32f);
    }

    /// <summary>
    /// One stroke runs to 1.4 seconds and the return from 1.5 to 2.8, with a thump where each ends.
    /// The rest of the three seconds is the pause before the loop repeats.
    /// </summary>
    private static void WiperSweep(Tape tape)
    {
        tape.Add(Whoosh(500f, 1300f, 1.4f));
        tape.Add(Thump(110f, 0.03f), at: 1.4f, gain: 0.5f);
        tape.Add(Whoosh(1200f, 450f, 1.3f), at: 1.5f);
        tape.Add(Thump(90f, 0.03f), at: 2.8f, gain: 0.5f);
    }

    private static void RunMotor(Tape tape, float hertz, float length)
    {
        var armature = new Oscillator();
        var housing = new SoundFilter(resonance: 1.5f);
        Signal sliding = Hiss(1100f);
        // The motor spins up from 80 percent of its pitch in 0.15 seconds, so the window's 150
        // hertz starts at 120. The filter sits two octaves above the pitch and follows it.
        tape.Add(t => (housing.Band(armature.Saw(hertz * (0.8f + (0.2f * Rise(t, 0.15f)))), hertz * 4f) + (0.15f * sliding(t)))
            * Rise(t, 0.05f) * Held(t, length, 0.02f));
        // The thump marks the end stop, so the clip must outlast the motor: the window runs 1
        // second in a clip of 1.25.
        tape.Add(Thump(100f, 0.03f), at: length, gain: 0.7f);
    }

    private static void Visor(Tape tape)
    {
        tape.Add(Whoosh(700f, 1500f, 0.35f), gain: 0.4f);
        tape.Add(Thump(160f, 0.025f), at: 0.33f);
    }

    private static void Glugging(Tape tape)
    {
        var dice = new WhiteNoise();
        Signal flow = Hiss(900f);
        tape.Add(t => flow(t) * Arch(t, 2.5f), gain: 0.3f);
        // Bubbles start at random gaps until 2.2 seconds, which makes between 13 and 27 of them.
        // The last ends by 2.35, inside the 2.5-second clip.
        for (float at = 0.1f; at < 2.2f; at += dice.Between(0.08f, 0.17f))
        {
            // The pitch range climbs as the tank fills, from 208 to 308 hertz at the first bubble
            // to about 376 to 476 near the end.
            float hertz = dice.Between(200f, 300f) + (80f * at);
            tape.Add(Record(0.15f, t => Sine(t, hertz * (1f + (4f * t))) * Arch(t, 0.15f) * Decay(t, 0.04f)), at);
        }
    }
}
