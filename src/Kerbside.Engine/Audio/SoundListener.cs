namespace Kerbside.Engine.Audio;

/// <summary>The player's ears. The listener enabled last hears; without one, the main camera does.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> Active = [];

    /// <summary>Scales all sound, 0 to 1.</summary>
    public static float MasterVolume { get; set; } = 1f;

    public static float EffectsVolume { get; set; } = 1f;

    public static float MusicVolume { get; set; } = 1f;

    public static float TrafficVolume { get; set; } = 1f;

    /// <summary>The object that sounds are heard from.</summary>
    internal static SceneObject? Ears => Active.Count > 0 ? Active[^1].Owner : Camera.Main?.Owner;

    internal static float VolumeOf(SoundGroup group) => MasterVolume * group switch
    {
        SoundGroup.Effects => EffectsVolume,
        SoundGroup.Music => MusicVolume,
        SoundGroup.Traffic => TrafficVolume,
        _ => 1f,
    };

    internal static void Reset()
    {
        Active.Clear();
        MasterVolume = 1f;
        EffectsVolume = 1f;
        MusicVolume = 1f;
        TrafficVolume = 1f;
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
