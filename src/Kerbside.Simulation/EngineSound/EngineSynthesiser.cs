/*
 * Computes an engine's sound sample by sample from a few targets that EngineSoundSet sets each
 * frame. Fill glides its own rpm and load towards them, so that steps between frames are not
 * heard. Firing and Pops make pulses, Exhaust rings and filters them, and Turbo and Gears are
 * added after the pipe. Filters, oscillators, pipe and fading values carry over between calls, so
 * an instance must serve one continuous sound.
 */
namespace Kerbside.Simulation.EngineSound;

/// <summary>
/// Makes an engine's sound as an engine does: a pressure pulse for each firing, ringing through an exhaust pipe. The pulse
/// rate gives the pitch and the pipe stays put, so revving sounds like a machine and not like a tape being sped up.
/// </summary>
public sealed class EngineSynthesiser : ISoundGenerator
{
    private const float SampleSeconds = 1f / Mixer.SampleRate;
    private const float Level = 0.4f;
    /// <summary>
    /// Share of the remaining gap closed in each sample; about 63 per cent of a step is covered
    /// after 0.045 seconds.
    /// </summary>
    private const float RevGlide = SampleSeconds / 0.045f;
    private const float LoadGlide = SampleSeconds / 0.035f;
    private const float SpoolUp = SampleSeconds / 0.7f;
    private const float SpoolDown = SampleSeconds / 0.16f;
    private const float OverrunFade = SampleSeconds / 0.6f;
    private const float PopFade = SampleSeconds / 0.012f;
    private const float PopsPerSecond = 22f;
    private const float PipeReflection = -0.42f;
    private const float CabinHertz = 950f;
    private const float StalledRpm = 400f;

    // Keeps fading values out of the denormal range, where arithmetic is very slow.
    private const float Floor = 1e-9f;

    private readonly EngineVoice voice;
    private readonly bool inCabin;
    private readonly float[] strengths;
    private readonly float[] pipe;
    private readonly WhiteNoise noise;
    private readonly SoundFilter grit = new();
    private readonly SoundFilter rumbleCut = new();
    private readonly SoundFilter throat = new(resonance: 1.6f);
    private readonly SoundFilter muffler = new(resonance: 0.8f);
    private readonly SoundFilter offsetCut = new();
    private readonly SoundFilter valve = new(resonance: 1.8f);
    private readonly SoundFilter cabin = new();
    private readonly Oscillator whistle = new();
    private readonly Oscillator gears = new();

    private float rpm;
    private float load;
    private float boost;
    private float overrun;
    private float pop;
    /// <summary>
    /// Progress towards the next firing, which comes at 1.
    /// </summary>
    private float stroke;
    private float burst;
    /// <summary>
    /// Share of burst kept per sample, set at each firing. When coasting above about 77 firings a
    /// second, a pulse falls to some 7 per cent by the next one; below that it lasts a fixed time.
    /// </summary>
    private float burstFade;
    private int cylinder;
    private int pipeAt;

    public EngineSynthesiser(EngineVoice voice, bool inCabin)
    {
        this.voice = voice;
        this.inCabin = inCabin;
        noise = new WhiteNoise((int)voice.PipeHertz + voice.Cylinders);
        // Holds half a period of the pipe's note. The reflection is negative, so an echo is
        // upright again after two trips: at 100 Hz, 5 ms each way round makes the 10 ms period.
        // PipeHertz must stay below half the sample rate, or the array would be empty.
        pipe = new float[(int)(Mixer.SampleRate / (2f * voice.PipeHertz))];
        strengths = new float[voice.Cylinders];
        for (int i = 0; i < strengths.Length; i++)
        {
            // Odd and even cylinders lean opposite ways, so neighbours differ even before the
            // noise; Roughness 0 makes all strengths 1.
            float bank = i % 2 == 0 ? 0.3f : -0.3f;
            strengths[i] = 1f + (voice.Roughness * (bank + (0.65f * noise.Next())));
        }
    }

    /// <summary>Turns a minute; 0 is silent.</summary>
    public float Rpm { get; set; }

    /// <summary>
    /// Must be above 0, as Fill divides by it. EngineSoundSet scales it and Rpm by the same Pitch,
    /// which raises the firing rate but leaves the share of revs alone.
    /// </summary>
    public float RpmLimit { get; set; } = 7000f;

    /// <summary>0 coasting to 1 at full gas.</summary>
    public float Load { get; set; }

    /// <summary>0 to 1: the whine of the reverse gear.</summary>
    public float ReverseWhine { get; set; }

    public void Fill(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            rpm += (Rpm + Floor - rpm) * RevGlide;
            load += (Load + Floor - load) * LoadGlide;
            float revs = Math.Min(1f, rpm / RpmLimit);
            float hiss = noise.Next();
            float sound = Exhaust(Firing(hiss) + Pops(revs, hiss), revs) + Turbo(revs, hiss) + Gears(revs);
            // Fades the whole mix below 400 rpm, so 200 rpm halves it and a stopped engine falls
            // silent.
            sound *= Math.Min(1f, rpm / StalledRpm);
            samples[i] = inCabin ? cabin.Low(sound, CabinHertz) : sound;
        }
    }

    private float Firing(float hiss)
    {
        // Each cylinder fires once in two turns: 3000 rpm with four cylinders gives 25 * 4 = 100
        // firings a second.
        float firingsPerSample = rpm / 120f * voice.Cylinders * SampleSeconds;
        stroke += firingsPerSample;
        burst = (burst * burstFade) + Floor;
        if (stroke >= 1f)
        {
            // Keeping the remainder, not resetting to 0, holds the average firing rate exact.
            stroke -= 1f;
            cylinder = (cylinder + 1) % strengths.Length;
            burst += strengths[cylinder] * (1f + (0.12f * hiss));

            // A pulse lasts a share of the gap to the next one, but at idle it is a short puff.
            burstFade = 1f - Math.Max(firingsPerSample * (2.6f + load), SampleSeconds / 0.005f);
        }

        float roar = grit.Low(hiss, 2400f) * (0.35f + (voice.Rasp * load));
        return burst * (1f + roar);
    }

    private float Pops(float revs, float hiss)
    {
        // Remembers the recent peak of load times revs. After lifting off from 1 it stays above
        // 0.25 for about 0.8 seconds, the time in which pops can start.
        overrun = Math.Max((overrun * (1f - OverrunFade)) + Floor, load * revs);
        pop = (pop * (1f - PopFade)) + Floor;
        if (load < 0.3f && overrun > 0.25f && Math.Abs(noise.Next()) < voice.Crackle * overrun * PopsPerSecond * SampleSeconds)
        {
            pop = noise.Between(2f, 5f);
        }

        return pop * (0.5f + hiss);
    }

    private float Exhaust(float pulses, float revs)
    {
        // The slot is read before it is overwritten, so it yields the sample from one pipe length
        // ago.
        float rung = rumbleCut.High(pulses, 38f) + (pipe[pipeAt] * PipeReflection);
        pipe[pipeAt] = rung;
        pipeAt = (pipeAt + 1) % pipe.Length;

        float bark = throat.Band(rung, voice.PipeHertz * 4.5f) * (0.5f + load);
        // Tanh bounds the signal between -1 and 1, so strong pulses and pops grow harsher instead
        // of ever louder.
        float driven = MathF.Tanh((rung + bark) * (0.9f + (load * (0.7f + voice.Rasp))));
        // The muffler opens from 480 Hz at rest to 4430 Hz at full revs and load with Rasp 1.
        float opening = 480f + (900f * revs) + (load * (450f + (2600f * voice.Rasp * revs)));
        return Level * offsetCut.High(muffler.Low(driven, opening), 25f);
    }

    private float Turbo(float revs, float hiss)
    {
        if (voice.Turbo == 0f)
        {
            return 0f;
        }

        float wanted = load * revs;
        boost += (wanted - boost) * (wanted > boost ? SpoolUp : SpoolDown);
        // While boost builds it stays below load, so there is no hiss. On lifting off, load falls
        // faster than boost, and the difference is heard.
        float dumped = valve.Band(hiss, 2200f + (2600f * boost)) * Math.Max(0f, boost - load);
        return voice.Turbo * ((0.016f * boost * whistle.Sine(1400f + (3800f * boost))) + (0.7f * dumped));
    }

    private float Gears(float revs)
    {
        float level = (0.05f * voice.Whine * revs * (0.3f + load)) + (0.07f * ReverseWhine);
        // At 3000 rpm the tone is 50 * 17 = 850 Hz.
        return level == 0f ? 0f : level * gears.Triangle(rpm / 60f * 17f);
    }
}
