/*
 * Sets the volume of the source on its own object, frame by frame, from the speed of the body
 * found through its parents.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Vehicle;

/// <summary>The noise of rolling, louder with speed.</summary>
public sealed class TruckGoingSound : Component
{
    private const float FullVolumeMetresPerSecond = 35f;

    private Body? body;
    private SoundSource source = null!;

    protected override void OnStart()
    {
        source = Owner.Require<SoundSource>();
        body = Owner.GetInParents<Body>();
        body?.Get<CarProperties>()?.truckGoingAudioSource = Owner;
    }

    /// <summary>
    /// At 17.5 m/s the volume is 0.5; from 35 m/s it stays at 1, and without a body it is 0.
    /// </summary>
    protected override void OnFrame() =>
        source.Volume = Math.Min(1f, (body?.Velocity.Length() ?? 0f) / FullVolumeMetresPerSecond);
}
