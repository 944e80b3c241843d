namespace Kerbside.Game.World;

/// <summary>
/// The steering law of everything that drives by being pushed: police cars, race opponents and the UFO. It suits a light,
/// frictionless, strongly damped body.
/// </summary>
public static class Pursuit
{
    private const float SteeringTorque = 10000f;
    private const float UprightTorque = 2000f;
    private const float FastestClimb = 1f;
    private const float CornerPress = 100f;
    private const float LeadKmh = 40f;

    private static readonly Vector3[] Corners = [new(-2, -3.5f, -1), new(2, -3.5f, -1), new(-2, -3.5f, 1), new(2, -3.5f, 1)];

    /// <summary>What a fixed amount per frame is multiplied by, so that it adds up the same at any frame rate.</summary>
    public static float FrameShare => Clock.Delta * 60f;

    /// <summary>
    /// How hard a pursuer wants to go: a little faster than its quarry, and harder for each metre that it lags.
    /// </summary>
    public static float Urge(float quarryKmh, float topKmh, float lagMetres) =>
        Math.Clamp(quarryKmh + LeadKmh, 0f, topKmh) + lagMetres;

    /// <summary>Once a frame: turns the nose towards a point and pushes along the nose.</summary>
    public static void Push(Body body, Vector3 towards, float newtons) => Push(body, towards, newtons, FrameShare);

    /// <summary>The same, at a share of its strength; 1 when it is called once a step.</summary>
    public static void Push(Body body, Vector3 towards, float newtons, float share)
    {
        Vector3 forward = body.Owner.Forward;
        body.AddTorque(Vector3.Cross(forward, (towards - body.Owner.Position).Normalized()) * (SteeringTorque * share));
        body.AddForce(forward * (newtons * share));
    }

    /// <summary>Once a step: keeps bumps from launching the body.</summary>
    public static void LimitClimb(Body body, float fastest = FastestClimb) =>
        body.Velocity = body.Velocity with { Y = MathF.Min(body.Velocity.Y, fastest) };

    /// <summary>Once a step.</summary>
    public static void KeepUpright(Body body, float torque = UprightTorque)
    {
        Quaternion rotation = body.Owner.Rotation;
        body.AddTorque(CalculateTorque(rotation, Rotations.FromTo(body.Owner.Up, Vector3.UnitY) * rotation) * torque);
    }

    /// <summary>Once a step.</summary>
    public static void PressDown(Body body)
    {
        foreach (Vector3 corner in Corners)
        {
            ApplyForceToCorner(body, body.Owner.Position + corner);
        }
    }

    /// <summary>The axis times the radians of the shortest turn from one rotation to another.</summary>
    public static Vector3 CalculateTorque(Quaternion current, Quaternion target)
    {
        Quaternion turn = target * Quaternion.Inverse(current);
        turn = turn.W < 0 ? -turn : turn;
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        return axis.Normalized() * (2 * MathF.Atan2(axis.Length(), turn.W));
    }

    public static void ApplyForceToCorner(Body body, Vector3 corner) => body.AddImpulseAt(-Vector3.UnitY * CornerPress, corner);
}
