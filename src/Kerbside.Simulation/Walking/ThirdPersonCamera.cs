namespace Kerbside.Simulation.Walking;

/// <summary>
/// Circles a walker at a distance, drifts round behind them as they go, and comes closer rather than enter a wall.
/// </summary>
public sealed class ThirdPersonCamera : Component
{
    private const float Distance = 3.9f;
    private const float PivotHeight = 1.5f;
    private const float RestingPitch = 11f;
    private const float LowestPitch = -25f;
    private const float HighestPitch = 65f;
    private const float FollowRate = 12f;
    private const float BackOffRate = 4f;
    private const float DriftDegreesPerMetre = 9f;
    private const float Clearance = 0.25f;
    private const float CutMetres = 5f;

    public SceneObject target = null!;

    private Vector3? pivot;
    private float pitch;
    private float distance;

    /// <summary>The compass angle of the view.</summary>
    public float Heading { get; private set; }

    /// <summary>Turns the view right and up, in degrees.</summary>
    public void Rotate(float right, float up)
    {
        Heading += right;
        pitch = Math.Clamp(pitch - up, LowestPitch, HighestPitch);
    }

    protected override void OnEnable() => pivot = null;

    protected override void OnLateFrame()
    {
        Vector3 wanted = target.Position + (Vector3.UnitY * PivotHeight);
        if (pivot is not { } before || Vector3.Distance(before, wanted) > CutMetres)
        {
            // The way that the stick is held must still lead ahead, or whoever backs out of a door would back in again.
            Heading = target.Forward.Heading() - target.Require<ThirdPersonMotor>().input.Heading();
            (before, pitch, distance) = (wanted, RestingPitch, Distance);
        }

        Vector3 centre = Vector3.Lerp(before, wanted, Maths.Smoothing(FollowRate, Clock.Delta));
        pivot = centre;
        Heading += Vector3.Dot(centre - before, Vectors.FromHeading(Heading + 90f)) * DriftDegreesPerMetre;

        Quaternion rotation = Rotations.Euler(pitch, Heading, 0f);
        Vector3 back = rotation.Rotate(-Vector3.UnitZ);
        int solid = Layers.RayMask & ~Layers.Mask(Layers.People);
        float room = Rays.CastSphere(centre, Clearance, back, Distance, out RayHit wall, solid) ? wall.Distance : Distance;
        distance = MathF.Min(room, float.Lerp(distance, Distance, Maths.Smoothing(BackOffRate, Clock.Delta)));
        Owner.SetPose(centre + (back * distance), rotation);
    }
}
