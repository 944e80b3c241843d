/*
 * Gives the driving scene one manager that holds a flat source for effects, a radio source and a
 * pool of sources placed in the world. EnsureInstance finds or builds the manager and fills in
 * effectAudioSource, which is null until something sets it. The radio source is made for the first
 * radio clip, and a pooled source is made only when none is silent.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Vehicle;

/// <summary>The driving scene's shared sound sources.</summary>
public sealed class SoundManager : Component
{
    private const float RadioVolume = 0.6f;

    /// <summary>Flat, and at the effects volume: countdowns, cameras and results play on it.</summary>
    public SoundSource effectAudioSource = null!;
    public SoundSource? musicAudioSource;
    public SoundSource? _pausePanelMusicAudioSource;
    public SoundSource? _missionCompletedPanelMusicAudioSource;
    public bool _isFPSMode;

    private readonly List<SoundSource> pool = [];

    /// <summary>
    /// A destroyed manager reads as null, so EnsureInstance builds another and OnCreate can
    /// register it. While one is alive, a second does not replace it.
    /// </summary>
    public static SoundManager? Instance { get => field.IfExists(); internal set; }

    public static SoundManager EnsureInstance()
    {
        SoundManager manager = Instance ?? new SceneObject("Gameplay Sound Manager").Add(new SoundManager());
        if (!manager.effectAudioSource.Exists())
        {
            manager.effectAudioSource = manager.Owner.Add(new SoundSource { Group = SoundGroup.Own });
            manager.effectAudioSource.Volume = GameSettings.EffectsVolume;
        }

        return manager;
    }

    public void EnableCarSounds(bool on)
    {
        if (GameManager.DrivenCar is { } car)
        {
            car.Owner.GetAllInChildren<SoundSource>().ForEach(source => source.Enabled = on);
        }
    }

    /// <summary>Plays a clip at a place, on a source that is used again once it has fallen silent.</summary>
    public SoundSource PlayAudioClip(SoundClip clip, bool loop, Vector3 position)
    {
        // Silence is what marks a source as free, so a caller that keeps the returned source may
        // later find it playing someone else's clip. When all are busy the pool grows by one.
        SoundSource? source = pool.Find(pooled => !pooled.IsPlaying);
        if (source is null)
        {
            source = new SceneObject("Pooled Sound", Owner).Add(new SoundSource { Positional = true });
            pool.Add(source);
        }

        source.Owner.Position = position;
        source.Clip = clip;
        source.Loop = loop;
        source.PlayOnce(clip);
        return source;
    }

    /// <summary>The radio plays once and from no particular place, whatever is asked.</summary>
    public void PlayRadioAudioClip(SoundClip clip, bool loop, Vector3 position)
    {
        musicAudioSource ??= Owner.Add(new SoundSource { Group = SoundGroup.Music });
        musicAudioSource.Volume = RadioVolume;
        musicAudioSource.Loop = false;
        musicAudioSource.PlayOnce(clip);
    }

    public void StopSound()
    {
        // Effects and pooled sounds play on; only the three music sources stop, and those not yet
        // made are skipped.
        musicAudioSource?.Stop();
        _pausePanelMusicAudioSource?.Stop();
        _missionCompletedPanelMusicAudioSource?.Stop();
    }

    public void EnteredTruck() => _isFPSMode = true;

    public void ExitedTruck()
    {
        _isFPSMode = false;
        musicAudioSource?.Stop();
    }

    protected override void OnCreate() => Instance ??= this;
}
