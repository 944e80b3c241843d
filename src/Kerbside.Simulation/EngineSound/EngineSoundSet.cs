namespace Kerbside.Simulation.EngineSound;

/// <summary>A car's engine as heard from outside or from the cabin. It sounds while its object is shown.</summary>
public sealed class EngineSoundSet : Component
{
    private const float FullWhineShare = 0.15f;

    [NotCopied]
    private EngineSynthesiser? synthesiser;

    public required EngineVoice Voice { get; init; }

    public required SoundSource Source { get; init; }

    /// <summary>Muffles the sound, as the car's body does.</summary>
    public bool InCabin { get; init; }

    public bool AllowsReverseSound { get; set; } = true;

    public float RpmLimit { get; set; } = 7000f;

    /// <summary>km/h.</summary>
    public float TopSpeed { get; set; } = 200f;

    /// <summary>Volume when idling.</summary>
    public float MinVolume { get; set; } = 0.4f;

    /// <summary>Volume at full revs and full gas.</summary>
    public float MaxVolume { get; set; } = 1f;

    /// <summary>Above 1 the engine sounds higher than its revs.</summary>
    public float Pitch { get; set; } = 1f;

    public float Rpm { get; set; }

    /// <summary>km/h.</summary>
    public float Speed { get; set; }

    public bool GasPressed { get; set; }

    public bool Shifting { get; set; }

    public bool Reversing { get; set; }

    protected override void OnLateFrame()
    {
        float load = GasPressed && !Shifting ? 1f : 0f;
        float rpm = float.IsFinite(Rpm) ? Math.Clamp(Rpm, 0f, 2f * RpmLimit) : 0f;
        synthesiser ??= new EngineSynthesiser(Voice, InCabin);
        synthesiser.RpmLimit = RpmLimit * Pitch;
        synthesiser.Rpm = rpm * Pitch;
        synthesiser.Load = load;
        synthesiser.ReverseWhine = Reversing ? Math.Min(1f, Math.Abs(Speed) / (TopSpeed * FullWhineShare)) : 0f;
        Source.Volume = float.Lerp(MinVolume, MaxVolume, 0.5f * (load + Math.Min(1f, rpm / RpmLimit)));
        if (!Source.IsPlaying)
        {
            Source.Play(synthesiser);
        }
    }

    protected override void OnDisable() => Source.Stop();
}
