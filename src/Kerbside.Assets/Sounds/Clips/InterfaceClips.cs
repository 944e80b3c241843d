/*
 * Composes the menu and event sounds, mostly from short note strings played on shared instruments.
 * Play takes a start, a gap between notes and a length: a gap of zero strikes a chord, any other
 * runs the notes one after another. The order of calls in a recipe matters, because AddRoom works
 * on what is already on the tape and later layers stay dry.
 */
using Kerbside.Game.Core;
using static Kerbside.Assets.Sounds.Foley;
using static Kerbside.Assets.Sounds.Synth;

namespace Kerbside.Assets.Sounds;

/// <summary>The sounds of menus and events. They share the key of C, so they agree with each other and the music.</summary>
internal static class InterfaceClips
{
    public static void Register()
    {
        Effect(SoundPaths.Splash, seconds: 3.6f, peak: 0.6f, Splash);
        Effect(SoundPaths.Click, seconds: 0.09f, peak: 0.25f, Click);
        Effect(SoundPaths.Purchase, seconds: 1.1f, peak: 0.5f, Till);
        Effect(SoundPaths.Denied, seconds: 0.5f, peak: 0.35f, tape => tape.Play(Instruments.Pluck, "E3 C3", 0f, 0.13f, 0.1f));
        Effect(SoundPaths.Paint, seconds: 1.2f, peak: 0.4f, SprayCan);
        // The three counts get identical beeps on C5, so Go, an octave higher and longer, stands
        // out as the start.
        foreach (string count in (string[])[SoundPaths.Three, SoundPaths.Two, SoundPaths.One])
        {
            Effect(count, seconds: 0.45f, peak: 0.45f, tape => tape.Add(Beep("C5", length: 0.18f)));
        }

        Effect(SoundPaths.Go, seconds: 1f, peak: 0.55f, Go);
        Effect(SoundPaths.Checkpoint, seconds: 0.9f, peak: 0.45f, tape => Chime(tape, "G5 C6 G6", gap: 0.06f));
        Effect(SoundPaths.CashPickup, seconds: 0.8f, peak: 0.4f, Coins);
        Effect(SoundPaths.DiamondPickup, seconds: 1f, peak: 0.38f, tape => Chime(tape, "E6 G6 C7 E7", gap: 0.04f));
        Effect(SoundPaths.FinishedEvent, seconds: 3f, peak: 0.65f, Fanfare);
        Effect(SoundPaths.FailedEvent, seconds: 2.4f, peak: 0.5f, Letdown);
        Effect(SoundPaths.SpeedCaptured, seconds: 0.6f, peak: 0.6f, Shutter);
    }

    private static void Splash(Tape tape)
    {
        // The moment the name lands. The pad swells in 0.15 seconds ahead of it, the bells start
        // on it and run up to 1.14 seconds, and the thump falls on it.
        const float Hit = 0.7f;
        tape.Add(Whoosh(200f, 4200f, 1.1f), gain: 0.5f);
        tape.Play(Instruments.Pad, "C3 G3 E4 B4 D5", Hit - 0.15f, gap: 0f, length: 1.7f, gain: 0.22f);
        tape.Play(Instruments.Bell, "G4 C5 E5 G5 D6", Hit, gap: 0.11f, length: 0.7f, gain: 0.35f);
        tape.AddRoom(decaySeconds: 2f, amount: 0.35f);
        // Added after the room, so the low hit stays tight. Above that call it would be smeared by
        // the two-second echo.
        tape.Add(Thump(49f, 0.3f), Hit);
    }

    private static void Click(Tape tape)
    {
        tape.Add(Thump(780f, 0.012f));
        tape.Add(Burst(3800f, 0.003f), gain: 0.4f);
    }

    private static void Till(Tape tape)
    {
        tape.Add(Burst(1500f, 0.02f), gain: 0.7f);
        tape.Add(Burst(2600f, 0.025f), at: 0.06f, gain: 0.6f);
        tape.Play(Instruments.Bell, "G6 C7", at: 0.11f, gap: 0.07f, length: 0.25f, gain: 0.7f);
        Scatter(tape, pieces: 12, length: 0.55f, lowHertz: 3500f, highHertz: 6000f, gain: 0.4f);
    }

    private static void SprayCan(Tape tape)
    {
        Signal spray = Hiss(6000f, resonance: 1.2f);
        // The rattles come at 0, 0.09 and 0.18 seconds, at 2300, 2600 and 2300 hertz, and are over
        // before the spray starts at 0.3.
        for (int shake = 0; shake < 3; shake++)
        {
            tape.Add(Clang(2300f + (shake % 2 * 300f), 0.014f), shake * 0.09f);
        }

        tape.Add(t => spray(t) * Rise(t, 0.04f) * Held(t, 0.6f, 0.05f), at: 0.3f);
    }

    /// <summary>
    /// A fundamental with two weaker harmonics. It is worked out from the time alone and keeps no
    /// state, unlike the oscillator signals.
    /// </summary>
    private static Signal Beep(string note, float length)
    {
        float hertz = Notes.Hertz(note);
        return t => (Sine(t, hertz) + (0.25f * Sine(t, hertz * 2f)) + (0.15f * Sine(t, hertz * 3f))) * Held(t, length, 0.045f);
    }

    private static void Go(Tape tape)
    {
        tape.Add(Beep("C6", length: 0.55f));
        tape.Add(Beep("G5", length: 0.55f), gain: 0.4f);
    }

    /// <summary>
    /// The notes are struck for only 0.03 seconds; the ring of the bell and the room make up the
    /// tail.
    /// </summary>
    private static void Chime(Tape tape, string notes, float gap)
    {
        tape.Play(Instruments.Bell, notes, at: 0f, gap, length: 0.03f);
        tape.AddRoom(decaySeconds: 0.8f, amount: 0.2f);
    }

    /// <summary>
    /// Chime has already added its room by the time the coins are scattered, so the coins stay dry
    /// and close.
    /// </summary>
    private static void Coins(Tape tape)
    {
        Chime(tape, "A5 E6", gap: 0.07f);
        Scatter(tape, pieces: 6, length: 0.25f, lowHertz: 4000f, highHertz: 6000f, gain: 0.5f);
    }

    /// <summary>
    /// The parts meet end to end: three notes 0.12 apart lead to the chord at 0.36, and F and G
    /// major then resolve to C major at 0.9, where bells, cymbal and thump join. Moving one start
    /// time means moving those after it.
    /// </summary>
    private static void Fanfare(Tape tape)
    {
        tape.Play(Instruments.Lead, "G4 C5 E5", at: 0f, gap: 0.12f, length: 0.11f, gain: 0.6f);
        tape.Play(Instruments.Lead, "A4 C5 F5", at: 0.36f, gap: 0f, length: 0.22f, gain: 0.4f);
        tape.Play(Instruments.Lead, "B4 D5 G5", at: 0.62f, gap: 0f, length: 0.22f, gain: 0.4f);
        tape.Play(Instruments.Lead, "C3 C5 E5 G5 C6", at: 0.9f, gap: 0f, length: 1f, gain: 0.35f);
        tape.Play(Instruments.Bell, "C6 E6 G6 C7", at: 0.9f, gap: 0.08f, length: 0.3f, gain: 0.3f);
        tape.Add(Instruments.Cymbal(0.35f), at: 0.9f, gain: 0.25f);
        tape.AddRoom(decaySeconds: 1.5f, amount: 0.25f);
        tape.Add(Thump(65f, 0.15f), at: 0.9f);
    }

    /// <summary>
    /// The steps fall by semitones, 0.26 seconds apart, so the chord at 0.78 lands where a fourth
    /// note would. Its top note, E, continues the fall, and the harmony ends in A minor.
    /// </summary>
    private static void Letdown(Tape tape)
    {
        tape.Play(Instruments.Lead, "G4 F#4 F4", at: 0f, gap: 0.26f, length: 0.22f);
        tape.Play(Instruments.Lead, "A2 A3 C4 E4", at: 0.78f, gap: 0f, length: 0.9f, gain: 0.5f);
        tape.AddRoom(decaySeconds: 1.2f, amount: 0.2f);
    }

    /// <summary>
    /// Two clicks 0.085 seconds apart make the shutter. The faint whine of the flash starts at 0.13
    /// and climbs from 2500 to 5650 hertz in 0.45 seconds, which just fits the 0.6-second clip.
    /// </summary>
    private static void Shutter(Tape tape)
    {
        var flashCharging = new Oscillator();
        tape.Add(Burst(3200f, 0.009f));
        tape.Add(Thump(320f, 0.012f), gain: 0.5f);
        tape.Add(Burst(2100f, 0.016f), at: 0.085f);
        tape.Add(Clang(1700f, 0.015f), at: 0.085f, gain: 0.4f);
        tape.Add(t => flashCharging.Sine(2500f + (7000f * t)) * Arch(t, 0.45f), at: 0.13f, gain: 0.03f);
    }
}
