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
    public static void KeepClear(Body body, Vector2 footprint, Body other, Vector2 otherFootprint) =>
        KeepClear(body, footprint, ClearZone.Of(other, otherFootprint));

    /// <summary>The same for any level rectangle, such as the room that a camera needs.</summary>
    public static void KeepClear(Body body, Vector2 footprint, ClearZone other)
    {
        var own = ClearZone.Of(body, footprint);
        if (!own.IsNear(other, ClearanceMetres))
        {
            return;
        }

        (float gap, Vector3 toward) = own.Apart(other);
        // It may close half of what is left of the gap within a step, since the other may be closing too, but no more. Short
        // of an overlap only its own way towards the other counts: one that is shoved from behind must not be shoved on into
        // the next.
        float room = gap - ClearanceMetres;
        float allowed = MathF.Max(Vector3.Dot(other.Velocity, toward), 0f)
            + (room > 0f ? room / (2f * Clock.Step) : gap < 0f ? MathF.Max(gap * BackOutRate, -FastestBackOut) : 0f);
        // A car that turns swings its corners, so the corner that faces the other must not close in either: a spin that
        // would carry it in is stopped before the car itself is held back.
        Vector3 corner = (own.Right * (MathF.Sign(Vector3.Dot(toward, own.Right)) * own.Half.X))
            + (own.Forward * (MathF.Sign(Vector3.Dot(toward, own.Forward)) * own.Half.Y));
        float swingPerSpin = Vector3.Dot(Vector3.Cross(Vector3.UnitY, corner), toward);
        float swing = body.AngularVelocity.Y * swingPerSpin;
        float speed = Vector3.Dot(body.Velocity, toward) + swing;
        if ((speed > 0f || gap < 0f) && speed > allowed)
        {
            float unswung = MathF.Min(speed - allowed, MathF.Max(swing, 0f));
            body.AngularVelocity -= Vector3.UnitY * (unswung > 0f ? unswung / swingPerSpin : 0f);
            body.Velocity -= toward * (speed - allowed - unswung);
        }
    }

    /// <summary>
    /// Once a step: a car that a crash has knocked into another is moved back out to a hand's breadth before the step is
    /// drawn, so that neither is ever seen inside the other, even if the next step knocks them together again or they lean.
    /// </summary>
    public static void PushOut(Body body, Vector2 footprint, ClearZone other)
    {
        if (OutOf(ClearZone.Of(body, footprint), other) is { } way)
        {
            body.Owner.Position += way;
        }
    }

    /// <summary>The same for two pursuers, which each move half the way; whether they had to.</summary>
    public static bool PushApart(Body one, Vector2 oneFootprint, Body other, Vector2 otherFootprint)
    {
        if (OutOf(ClearZone.Of(one, oneFootprint), ClearZone.Of(other, otherFootprint)) is not { } way)
        {
            return false;
        }

        one.Owner.Position += way / 2f;
        other.Owner.Position -= way / 2f;
        return true;
    }

    /// <summary>How far one rectangle must move to stand a hand's breadth from another, or nothing if it does.</summary>
    private static Vector3? OutOf(ClearZone own, ClearZone other) =>
        own.IsNear(other, ClearanceMetres) && own.Apart(other) is var (gap, toward) && gap < ClearanceMetres
            ? toward * (gap - ClearanceMetres)
            : null;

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

/// <summary>A level rectangle that moves: a car's footprint, or room kept free beside one.</summary>
public readonly record struct ClearZone(Vector3 Middle, Vector3 Forward, Vector2 Half, Vector3 Velocity)
{
    public Vector3 Right => new(Forward.Z, 0f, -Forward.X);

    public static ClearZone Of(Body body, Vector2 footprint) =>
        new(body.Owner.Position, body.Owner.Forward.Flat().Normalized(), footprint, body.Velocity);

    /// <summary>Whether it may come within so many metres of another: their corners are that close, or closer.</summary>
    public bool IsNear(ClearZone other, float metres) =>
        Vector3.Distance(other.Middle.Flat(), Middle.Flat()) <= Half.Length() + other.Half.Length() + metres;

    /// <summary>
    /// The gap to another rectangle and the level direction towards it, along whichever of their sides parts them most;
    /// a negative gap is the least that they overlap by.
    /// </summary>
    public (float Gap, Vector3 Toward) Apart(ClearZone other)
    {
        Vector3 between = (other.Middle - Middle).Flat();
        ReadOnlySpan<Vector3> axes = [Forward, Right, other.Forward, other.Right];
        (float gap, Vector3 toward) = (float.NegativeInfinity, Vector3.Zero);
        foreach (Vector3 axis in axes)
        {
            float along = Vector3.Dot(between, axis);
            float apart = MathF.Abs(along) - Reach(axis) - other.Reach(axis);
            if (apart > gap)
            {
                (gap, toward) = (apart, along < 0f ? -axis : axis);
            }
        }

        return (gap, toward);
    }

    /// <summary>How far it reaches from its middle along a level direction.</summary>
    private float Reach(Vector3 direction) =>
        (MathF.Abs(Vector3.Dot(direction, Right)) * Half.X) + (MathF.Abs(Vector3.Dot(direction, Forward)) * Half.Y);
}
