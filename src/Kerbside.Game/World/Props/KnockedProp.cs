using Kerbside.Game.Core;

namespace Kerbside.Game.World;

/// <summary>What is left of smashed street furniture: it flies off ahead of the car and is cleared away after a while.</summary>
public sealed class KnockedProp : Component
{
    private const float LifeSeconds = 12f;
    private const float ShareOfCarSpeed = 1.15f;
    private const float LiftPerSpeed = 0.22f;
    private const float TumblePerSpeed = 0.18f;

    protected override void OnStart()
    {
        Vector3 push = GameManager.currentCarObject?.Get<Body>()?.Velocity ?? Vector3.Zero;
        Body body = Owner.Require<Body>();
        body.Velocity =
            (push * ShareOfCarSpeed) + (((Vector3.UnitY * LiftPerSpeed) + (Chance.OnSphere() * 0.1f)) * push.Length());
        body.AngularVelocity = Vector3.Cross(Vector3.UnitY, push) * TumblePerSpeed;
        After(LifeSeconds, Owner.Destroy);
    }
}
