/*
 * Synthesises footsteps, thuds and wordless voices and registers them by path. The voices come
 * from Say, which sends a buzzing source through three band filters placed at the resonances of a
 * mouth. A Cry describes the shape of an utterance, while the caller chooses the pitch and the
 * size of the mouth, so one Cry serves male and female yelps. Steps depends on the clip lengths
 * given in Register.
 */
using Kerbside.Game.Core;
using static Kerbside.Assets.Sounds.Foley;
using static Kerbside.Assets.Sounds.Synth;

namespace Kerbside.Assets.Sounds;

/// <summary>Footsteps and cartoon voices.</summary>
internal static class PeopleClips
{
    // The two resonances of the mouth that make a vowel, in hertz.
    private static readonly Vector2 Ah = new(780f, 1200f);
    /// <summary>
    /// Say scales both numbers by the mouth size: at 1.18 this vowel moves to about 566 and 1003
    /// hertz.
    /// </summary>
    private static readonly Vector2 Oh = new(480f, 850f);
    private static readonly Vector2 Oo = new(320f, 750f);
    private static readonly Vector2 Eh = new(560f, 1800f);
    private static readonly Vector2 Ee = new(310f, 2250f);

    /// <summary>"Ow!", "Whoa!", "Hey!" and "Oi!"</summary>
    private static readonly Cry[] Yelps =
    [
        new(Ah, Oo, Length: 0.38f, Leap: 0.5f),
        new(Oo, Ah, Length: 0.6f, Leap: 0.8f),
        new(Eh, Ee, Length: 0.34f, Leap: 0.4f),
        new(Oh, Ee, Length: 0.45f, Leap: 0.65f),
    ];

    public static void Register()
    {
        // The length must equal four gaps, as Steps writes four steps: 4 × 0.5 is 2 seconds here,
        // and 4 × 0.32 is 1.28 for running. Otherwise the stride breaks where the clip repeats.
        Pattern(SoundPaths.Walking, seconds: 2f, peak: 0.22f, tape => Steps(tape, gap: 0.5f));
        Pattern(SoundPaths.Running, seconds: 1.28f, peak: 0.32f, tape => Steps(tape, gap: 0.32f));
        Effect(SoundPaths.Jump, seconds: 0.3f, peak: 0.25f, tape => tape.Add(Whoosh(350f, 1600f, 0.28f)));
        Effect(SoundPaths.Thud, seconds: 0.4f, peak: 0.6f, Thud);
        Effect(SoundPaths.Tired, seconds: 1.4f, peak: 0.3f, tape => tape.Add(Say(new Cry(Ah, Oo, 1.3f, 0.3f), 130f, 1f)));
        // At 34 hertz the buzz is too slow to sound like speech, and with the resonances halved it
        // becomes a growling stomach.
        Effect(SoundPaths.Hungry, seconds: 1f, peak: 0.3f, tape => tape.Add(Say(new Cry(Oo, Oh, 0.9f, 0.9f), 34f, 0.5f)));
        Effect(SoundPaths.Toilet, seconds: 0.7f, peak: 0.3f, UhOh);
        for (int i = 0; i < Yelps.Length; i++)
        {
            Cry cry = Yelps[i];
            // The number in the path starts at 1, and the same number gives the same cry in both
            // sets.
            Effect($"{SoundPaths.MaleYelps}/{i + 1}", seconds: 0.75f, peak: 0.6f, tape => Yelp(tape, cry, 175f, mouth: 1f));
            Effect($"{SoundPaths.FemaleYelps}/{i + 1}", seconds: 0.75f, peak: 0.55f, tape => Yelp(tape, cry, 330f, mouth: 1.18f));
        }
    }

    private static void Steps(Tape tape, float gap)
    {
        for (int step = 0; step < 4; step++)
        {
            float at = 0.02f + (step * gap);
            // Every other step is 13 percent higher, so left and right feet can be told apart.
            float foot = step % 2 == 0 ? 1f : 1.13f;
            tape.Add(Thump(105f * foot, 0.018f), at, gain: 0.8f);
            tape.Add(Burst(950f * foot, 0.012f, seed: step), at, gain: 0.6f);
            // The scuff follows the heel by a share of the stride, 0.065 seconds when walking and
            // about 0.042 when running.
            tape.Add(Burst(2400f * foot, 0.02f, seed: step), at + (gap * 0.13f), gain: 0.22f);
        }
    }

    private static void Thud(Tape tape)
    {
        tape.Add(Thump(85f, 0.05f));
        tape.Add(Burst(600f, 0.025f), gain: 0.5f);
    }

    private static void UhOh(Tape tape)
    {
        tape.Add(Say(new Cry(Ah, Ah, 0.16f, 0.1f), 210f, 1f));
        tape.Add(Say(new Cry(Oh, Oo, 0.36f, 0.1f), 165f, 1f), at: 0.25f);
    }

    /// <summary>
    /// The blow comes first and the voice answers 0.05 seconds later. The longest cry, 0.6 seconds,
    /// still ends within the 0.75-second clip.
    /// </summary>
    private static void Yelp(Tape tape, Cry cry, float hertz, float mouth)
    {
        tape.Add(Thump(150f, 0.03f), gain: 0.5f);
        tape.Add(Say(cry, hertz, mouth), at: 0.05f);
    }

    private static float[] Say(Cry cry, float hertz, float mouth)
    {
        var cords = new Oscillator();
        var breath = new WhiteNoise();
        (SoundFilter first, SoundFilter second, SoundFilter third) = (new(5f), new(7f), new(8f));
        return Record(cry.Length, t =>
        {
            float along = t / cry.Length;
            // The square root moves the peak of the leap to a quarter of the way through, so the
            // pitch jumps up fast and falls back slowly. A leap of 0.5 takes 175 hertz to about
            // 262. The small sine adds a vibrato.
            float pitch = hertz * (1f + (cry.Leap * Arch(MathF.Sqrt(along), 1f)) + (0.025f * Sine(t, 9f)));
            float buzz = cords.Saw(pitch) + (0.12f * breath.Next());
            // The first vowel holds for a fifth of the cry, and the glide is complete at three
            // quarters.
            Vector2 vowel = Vector2.Lerp(cry.From, cry.To, Rise(along - 0.2f, 0.55f)) * mouth;
            // The first two filters shape the vowel. The third does not follow it and moves only
            // with the size of the mouth.
            float voiced = first.Band(buzz, vowel.X) + (0.9f * second.Band(buzz, vowel.Y))
                + (0.4f * third.Band(buzz, 2700f * mouth));
            // The voice fades in over the first 8 percent and out over the last 30, so the
            // recording starts and ends at silence, without a click.
            return 2f * voiced * Rise(along, 0.08f) * Rise(1f - along, 0.3f);
        });
    }

    /// <summary>A glide from one vowel to another while the pitch leaps up by a share and falls back.</summary>
    private sealed record Cry(Vector2 From, Vector2 To, float Length, float Leap);
}
