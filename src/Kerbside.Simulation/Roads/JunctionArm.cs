namespace Kerbside.Simulation.Roads;

/// <summary>One end of a road, seen from the junction there.</summary>
public sealed record JunctionArm(Road Road, bool IsStart)
{
    /// <summary>The distance along the road at which it meets the junction's edge.</summary>
    public float Mouth => IsStart ? Road.OpenFrom : Road.OpenTo;

    /// <summary>The level unit direction away from the junction, at the mouth.</summary>
    public Vector2 Outward => Vector2.Normalize(Road.Centre.DirectionAt(Mouth).XZ()) * Sign;

    public Junction FarEnd => IsStart ? Road.To : Road.From;

    private float Sign => IsStart ? 1f : -1f;

    /// <summary>A point on the road, measured from the mouth while facing away from the junction.</summary>
    public Vector3 PointAt(float right, float outward = 0f) => Road.PointAt(Mouth + (outward * Sign), right * Sign);
}
