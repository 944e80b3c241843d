namespace Kerbside.Engine.Audio;

/// <summary>
/// Plays clips, flat or from its object's position. Whether it is playing follows the engine's real-time clock and never
/// the device, so a run is the same with sound or without. Disabling it stops it.
/// </summary>
public sealed class SoundSource : Component
{
    private const float SpeedOfSound = 343f;
    private const float FastestApproach = 90f;
    private const float DopplerResponse = 8f;
    private const float WidestPan = 0.8f;

    private float lastDistance = -1f;
    private float approachSpeed;

    public SoundClip? Clip { get; set; }

    /// <summary>0 to 1; it also scales one-shots.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Playing speed; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>Plays the clip each time the source becomes enabled, which includes being spawned.</summary>
    public bool PlayOnEnable { get; set; }

    public SoundGroup Group { get; set; } = SoundGroup.Effects;

    /// <summary>Whether it sounds from its place in the world. Such sounds are hushed while game time stands still.</summary>
    public bool Positional { get; set; }

    /// <summary>Metres within which a positional sound is at full volume.</summary>
    public float MinDistance { get; set; } = 6f;

    /// <summary>Metres at which a positional sound has faded out.</summary>
    public float MaxDistance { get; set; } = 120f;

    /// <summary>Whether the pitch rises on approach and falls on leaving, like a passing siren.</summary>
    public bool Doppler { get; set; }

    /// <summary>True while its clip or any of its one-shots is playing.</summary>
    public bool IsPlaying => Mixer.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        if (IsRunning && Clip is not null)
        {
            Mixer.Start(this, Clip, null, 1f, oneShot: false);
        }
    }

    /// <summary>Plays an endless generated sound in place of the clip.</summary>
    public void Play(ISoundGenerator generator)
    {
        if (IsRunning)
        {
            Mixer.Start(this, null, generator, 1f, oneShot: false);
        }
    }

    /// <summary>Plays a clip once, over whatever else the source is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1f)
    {
        if (IsRunning && clip is not null)
        {
            Mixer.Start(this, clip, null, volume, oneShot: true);
        }
    }

    /// <summary>Stops the clip and all one-shots.</summary>
    public void Stop() => Mixer.Stop(this);

    internal Reception Place(SceneObject? ears, float echo)
    {
        float gain = Math.Clamp(Volume, 0f, 1f) * SoundListener.VolumeOf(Group);
        float pitch = Math.Clamp(Pitch, 0.05f, 8f);
        if (!float.IsFinite(gain + pitch) || (Positional && Clock.Scale == 0f) || GameLoop.Suspended)
        {
            return new Reception(Vector2.Zero, 1f, 0f);
        }

        if (!Positional || ears is null)
        {
            return new Reception(new Vector2(gain), pitch, 0f);
        }

        Vector3 offset = Owner.Position - ears.Position;
        float distance = offset.Length();
        if (!(distance < MaxDistance))
        {
            return new Reception(Vector2.Zero, pitch, 0f);
        }

        // Sounds close by stay near the middle, so that one's own car does not jump from ear to ear.
        float reach = Math.Max(distance, MinDistance);
        float pan = WidestPan * Vector3.Dot(offset, ears.Right) / reach;
        float fade = Math.Min(1f, 2f * (1f - (distance / MaxDistance)));
        var sides = new Vector2(MathF.Sqrt(1f - pan), MathF.Sqrt(1f + pan));
        float shift = SpeedOfSound / (SpeedOfSound - approachSpeed);
        return new Reception(sides * (gain * fade * MinDistance / reach), pitch * shift, echo);
    }

    internal void TrackApproach(SceneObject ears, float seconds)
    {
        float distance = Vector3.Distance(Owner.Position, ears.Position);
        float speed = (lastDistance - distance) / seconds;

        // Anything faster is a teleport or a change of camera.
        if (lastDistance >= 0f && Math.Abs(speed) < FastestApproach)
        {
            approachSpeed += (speed - approachSpeed) * Math.Min(1f, seconds * DopplerResponse);
        }

        lastDistance = distance;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
