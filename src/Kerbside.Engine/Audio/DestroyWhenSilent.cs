namespace Kerbside.Engine.Audio;

/// <summary>Removes its object once the object's sound source has finished playing.</summary>
public sealed class DestroyWhenSilent : Component
{
    protected override void OnLateFrame()
    {
        if (Owner.Get<SoundSource>() is not { IsPlaying: true })
        {
            Owner.Destroy();
        }
    }
}
