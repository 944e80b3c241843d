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

    /// <summary>Centres further apart than this cannot touch.</summary>
    private const float NearMetres = 9f;
    private const float ClearanceMetres = 0.15f;

    /// <summary>The share of an overlap that it backs out of in a second.</summary>
    private const float BackOutRate = 10f;

    /// <summary>Metres a second at most, so that a car that brakes in front of it does not send it flying back.</summary>
    private const float FastestBackOut = 6f;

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

    /// <summary>Half the width and half the length of a car's solid hulls, in metres.</summary>
    public static Vector2 Footprint(SceneObject car)
    {
        Vector2 half = Vector2.Zero;
        foreach (HullCollider hull in car.GetAllInChildren<HullCollider>().Where(hull => !hull.IsTrigger))
        {
            foreach (Vector3 point in hull.Points)
            {
                Vector3 local = car.PointToLocal(hull.Owner.PointToWorld(point));
                half = Vector2.Max(half, new Vector2(MathF.Abs(local.X), MathF.Abs(local.Z)));
            }
        }

        return half;
    }

    /// <summary>
    /// Once a step: never closes in on another car nearer than a hand's breadth, and backs out of one that it has been
    /// pushed into. Its push is far stronger than any car's, so contact alone would not stop it.
    /// </summary>
    public static void KeepClear(Body body, Vector2 footprint, Body other, Vector2 otherFootprint)
    {
        Vector3 between = (other.Owner.Position - body.Owner.Position) with { Y = 0f };
        float distance = between.Length();
        if (distance > NearMetres || distance < 0.01f)
        {
            return;
        }

        Vector3 toward = between / distance;
        float gap = distance - Reach(body.Owner, footprint, toward) - Reach(other.Owner, otherFootprint, toward);
        // It may close what is left of the gap within a step, but no more. Short of an overlap only its own way towards the
        // other counts: one that is shoved from behind must not be shoved on into the next.
        float room = gap - ClearanceMetres;
        float allowed = MathF.Max(Vector3.Dot(other.Velocity, toward), 0f)
            + (room > 0f ? room / Clock.Step : gap < 0f ? MathF.Max(gap * BackOutRate, -FastestBackOut) : 0f);
        float own = Vector3.Dot(body.Velocity, toward);
        if ((own > 0f || gap < 0f) && own > allowed)
        {
            body.Velocity -= toward * (own - allowed);
        }
    }

    /// <summary>How far a footprint reaches from its middle along a level direction.</summary>
    private static float Reach(SceneObject car, Vector2 footprint, Vector3 direction) =>
        (MathF.Abs(Vector3.Dot(direction, car.Right)) * footprint.X) + (MathF.Abs(Vector3.Dot(direction, car.Forward)) * footprint.Y);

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
