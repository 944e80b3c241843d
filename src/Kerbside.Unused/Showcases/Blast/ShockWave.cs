using Kerbside.Game.Core;

namespace Kerbside.Unused.Showcases;

/// <summary>The front of a blast, which is heard when it reaches the player.</summary>
public sealed class ShockWave : Component, ITriggerListener
{
    public SoundSource shockwaveSound = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            shockwaveSound.Play();
        }
    }
}
