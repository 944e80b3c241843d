/*
 * At its start it searches round the body for a vehicle, derives one push from it, and gives the
 * limbs that push, a lift and a shared spin. With no vehicle found, the push goes backwards from
 * the way the person faces. A timer then runs Sink, which ends in the owner's destruction.
 */
namespace Kerbside.Simulation.Crowds;

/// <summary>
/// Throws the ragdoll on its object head over heels, away from the vehicle that hit it, and clears it away later.
/// </summary>
public sealed class Tumble : Component
{
    private const float SearchMetres = 3.5f;
    private const float ShareOfVehicleSpeed = 1.15f;
    private const float SidewaysSpeed = 2.5f;
    private const float LeastLift = 3f;
    private const float LiftPerSpeed = 0.4f;
    private const float SpinRadiansPerSecond = 7f;
    private const float LieSeconds = 9f;
    private const float SinkSeconds = 1.5f;

    protected override void OnStart()
    {
        Vector3 middle = Owner.Position + Vector3.UnitY;
        Vector3 push = -Owner.Forward * SidewaysSpeed;
        List<Collider> near = [];
        if (Rays.OverlapSphere(middle, SearchMetres, Layers.Mask(Layers.VehicleBody), near) && near[0].Body is { } vehicle)
        {
            // The sign of the local X picks the side: somebody right of the vehicle's centre line
            // is thrown right.
            Vector3 aside = vehicle.Owner.Right * MathF.CopySign(SidewaysSpeed, vehicle.Owner.PointToLocal(middle).X);
            push = (vehicle.Velocity.Flat() * ShareOfVehicleSpeed) + aside;
        }

        // A push of 10 m/s lifts at 3 + 10 * 0.4 = 7 m/s.
        Vector3 lift = Vector3.UnitY * (LeastLift + (push.Length() * LiftPerSpeed));
        Vector3 spin = Vector3.Cross(push.Normalized(), Vector3.UnitY) * SpinRadiansPerSecond;
        foreach (Body limb in Owner.GetAllInChildren<Body>())
        {
            // The cross product turns the limbs about one middle, so they tumble together: those
            // above it move against the push, those below along it.
            limb.Velocity = push + lift + Vector3.Cross(spin, limb.Owner.Position - middle) + Chance.InsideSphere();
            limb.AngularVelocity = spin;
        }

        After(LieSeconds, Sink);
    }

    private void Sink()
    {
        // Physics and collisions stop first, or they would work against the slide into the ground.
        foreach (Body limb in Owner.GetAllInChildren<Body>())
        {
            limb.Enabled = false;
        }

        Owner.GetAllInChildren<Collider>().ForEach(static collider => collider.Enabled = false);
        Owner.MoveTo(Owner.Position - (Vector3.UnitY / 2f), SinkSeconds).Eased(Ease.InQuad).Then(Owner.Destroy);
    }
}
