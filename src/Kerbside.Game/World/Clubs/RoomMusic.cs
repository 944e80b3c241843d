using Kerbside.Game.Gameplay;

namespace Kerbside.Game.World;

/// <summary>Plays a room's own music in place of the road's, through the same source, so that the volume setting holds.</summary>
public sealed class RoomMusic : Component
{
    public SoundClip? clip;

    private SoundSource? player;
    private SoundClip? outside;

    protected override void OnEnable()
    {
        player = UIManagerGamePlay.Instance.IfExists()?.Get<SoundSource>();
        outside = player?.Clip;
        Play(clip);
    }

    protected override void OnDisable() => Play(outside);

    private void Play(SoundClip? music)
    {
        if (player is { IsRunning: true })
        {
            player.Clip = music;
            player.Play();
        }
    }
}
