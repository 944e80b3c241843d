/*
 * Looks up the Shine beside it on creation, starts a repeating play on each enable and stops it on
 * disable, so that loops do not pile up.
 */
namespace Kerbside.Game.World;

/// <summary>Sends a glint across a control at regular intervals.</summary>
public sealed class ShineLooper : Component
{
    public float delayBeforeFirstPlay;
    public float interval = 6f;

    private Shine? shineEffect;

    protected override void OnCreate() => shineEffect = Get<Shine>();

    protected override void OnEnable()
    {
        if (shineEffect is not null)
        {
            Repeat(delayBeforeFirstPlay, interval, shineEffect.Play);
        }
    }

    protected override void OnDisable() => StopRoutines();
}
