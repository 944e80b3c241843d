using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Vehicle;

/// <summary>Measures the room behind a car and bends its reversing guide lines with the steering.</summary>
public sealed class CarReverseController : Component
{
    private const float OriginAdvanceMetres = 1.5f;
    private const float FullBendDegrees = 20f;
    private const float IgnoredHitDistance = 1f;

    public SceneObject Origin = null!;
    public int maxDistance = 20;

    /// <summary>Metres to what was last seen behind the car.</summary>
    public float distance;
    public SceneObject[] backLinePoints = [];

    private CarController car = null!;

    protected override void OnStart()
    {
        car = Owner.Require<CarController>();
        Origin.Position += Origin.Forward * OriginAdvanceMetres;
    }

    protected override void OnStep()
    {
        // The ray reaches past the limit, so that something too far away is told apart from nothing at all.
        if (Rays.Cast(Origin.Position, -Origin.Forward, 5f * maxDistance, out RayHit hit, ignore: car.Body))
        {
            bool isVehicle = hit.Collider.Owner.Layer is Layers.VehicleBody or Layers.VehicleHead;
            distance = hit.Distance < maxDistance && !isVehicle ? hit.Distance : IgnoredHitDistance;
        }

        foreach (SceneObject point in backLinePoints)
        {
            point.LocalRotation = Rotations.Yaw(-car.Steering * FullBendDegrees);
        }
    }
}
