namespace Kerbside.Simulation.Driving;

/// <summary>
/// One sprung wheel, felt out by a ray. Its object is a child of the car's root and marks the hub of the car at rest at stock
/// height; it may be moved sideways. <see cref="Model"/> is the child that is seen to bounce, steer and spin.
/// </summary>
public sealed class CarWheel : Component
{
    /// <summary>The <see cref="SuspensionDistance"/> at which the hub rests exactly on the wheel's object.</summary>
    public const float StockSuspensionDistance = 0.15f;

    private const float LiftPerDistance = 0.6f;
    private const float RayStart = 0.3f;
    private const float HangingReach = 0.06f;
    private const float DampingRatio = 0.55f;
    private const float BumpTravel = 0.08f;
    private const float BumpStopFirmness = 0.6f;
    private const float HighestShownRise = 0.09f;
    private const float PeakSlipRadians = 0.075f;
    private const float CreepSpeed = 1.5f;
    private const float SteepestGround = 0.4f;

    private static readonly int GroundLayers = Layers.RayMask & ~Layers.Mask(Layers.People, Layers.TrafficAI, Layers.Water);

    private float rise;
    private float shownRise;
    private float spinDegrees;

    public SceneObject Model { get; set; } = null!;

    /// <summary>Metres, with the tyre.</summary>
    public float Radius { get; set; } = 0.33f;

    /// <summary>Metres, from 0.08 (slammed) to 0.36 (lifted).</summary>
    public float SuspensionDistance { get; set; } = StockSuspensionDistance;

    /// <summary>Newtons for each metre a second; without it the damping is matched to the spring.</summary>
    public float? Damper { get; set; }

    /// <summary>Degrees by which the top of the wheel leans in.</summary>
    public float Camber { get; set; }

    /// <summary>A part of the mounted rim that steers with the wheel but does not spin.</summary>
    public SceneObject? Caliper { get; set; }

    public bool CaliperIsLeft { get; set; }

    public bool UseCaliper { get; set; }

    public bool HasDriftFriction { get; private set; }

    public bool IsGrounded { get; private set; }

    /// <summary>From 0, rolling cleanly, to 1, sliding or spinning hard.</summary>
    public float Skid { get; internal set; }

    /// <summary>Where the tyre last touched; it holds while <see cref="IsGrounded"/>.</summary>
    public Vector3 ContactPoint { get; private set; }

    public Vector3 ContactNormal { get; private set; } = Vector3.UnitY;

    public Surface Surface { get; private set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; internal set; }

    /// <summary>Metres a second at the tread.</summary>
    internal float TreadSpeed { get; set; }

    /// <summary>Metres a second at which the ground under the tyre moves, as a moving platform does.</summary>
    internal Vector3 GroundVelocity { get; private set; }

    internal bool IsFront => Owner.LocalPosition.Z > 0;

    /// <summary>The kilograms of the car that rest on this wheel.</summary>
    internal float Burden { get; set; }

    /// <summary>Newtons with which the spring presses the tyre down.</summary>
    internal float Load { get; private set; }

    private float RestingDrop => (Math.Clamp(SuspensionDistance, 0.04f, 0.4f) - StockSuspensionDistance) * LiftPerDistance;

    /// <summary>Takes a caliper that was modelled for the left, and mirrors it on the right.</summary>
    public void FitCaliper(SceneObject caliper)
    {
        (Caliper, CaliperIsLeft, UseCaliper) = (caliper, Owner.LocalPosition.X < 0f, true);
        if (!CaliperIsLeft)
        {
            caliper.LocalScale = caliper.LocalScale with { X = -MathF.Abs(caliper.LocalScale.X) };
        }
    }

    /// <summary>Fits the slippery tyre of drift mode, or the wheel's own.</summary>
    public void ApplyFriction(bool drift) => HasDriftFriction = drift;

    /// <summary>Finds the ground and works out the spring's <see cref="Load"/>.</summary>
    internal void Probe(Body car, float stiffness)
    {
        float rate = stiffness * MathF.Tau;
        float sag = -PhysicsWorld.EarthGravity.Y / (rate * rate);
        Vector3 up = car.Owner.Up;
        float restingLength = RayStart + RestingDrop + Radius;
        IsGrounded =
            Rays.Cast(Owner.Position + up * RayStart, -up, restingLength + sag + HangingReach, out RayHit hit, GroundLayers, car)
            && Vector3.Dot(hit.Normal, up) > SteepestGround;
        if (!IsGrounded)
        {
            (rise, Load) = (-sag, 0);
            return;
        }

        (ContactPoint, ContactNormal, Surface) = (hit.Point, hit.Normal, hit.Collider.Surface);
        GroundVelocity = hit.Collider.Body is { IsKinematic: true } platform ? platform.VelocityAt(hit.Point) : Vector3.Zero;
        rise = restingLength - hit.Distance;

        // The damper feels the body's speed, not the ground's shape, so that a kerb is a bump and not a kick.
        float sinking = -Vector3.Dot(car.VelocityAt(hit.Point) - GroundVelocity, hit.Normal);
        float spring = rate * rate * (sag + rise) + (Damper / Burden ?? 2 * DampingRatio * rate) * sinking;
        float bumpStop = MathF.Max(0, sinking - MathF.Max(0, BumpTravel - rise) / Clock.Step) * BumpStopFirmness / Clock.Step;
        Load = rise < -sag ? 0 : Burden * MathF.Max(0, spring + bumpStop);
    }

    /// <summary>
    /// The impulse of the tyre for one step. <paramref name="drive"/> and <paramref name="brake"/> are the newtons asked of it,
    /// <paramref name="cornering"/> the newtons that it can give sideways.
    /// </summary>
    internal Vector3 Grip(Vector3 velocity, Quaternion car, float drive, float brake, float cornering)
    {
        Vector3 ahead = car.Rotate(Vectors.FromHeading(SteerAngle)).OnPlane(ContactNormal).Normalized();
        Vector3 side = Vector3.Cross(ContactNormal, ahead);
        float rolling = Vector3.Dot(velocity, ahead);
        float sliding = Vector3.Dot(velocity, side);
        TreadSpeed = rolling;

        // Neither friction may do more than stop this wheel's share of the car; that also holds it still on a slope.
        float slip = MathF.Abs(rolling) < CreepSpeed ? 1 : MathF.Tanh(MathF.Abs(sliding / rolling) / PeakSlipRadians);
        float most = cornering * slip * Clock.Step;
        float across = Math.Clamp(-sliding * Burden, -most, most);
        float along = drive * Clock.Step + Math.Clamp(-rolling * Burden, -brake * Clock.Step, brake * Clock.Step);
        return ahead * along + side * across;
    }

    internal void PoseModel(float seconds)
    {
        shownRise = float.Lerp(shownRise, MathF.Min(rise, HighestShownRise + RestingDrop), Maths.Smoothing(35f, seconds));
        spinDegrees = Maths.Repeat(spinDegrees + TreadSpeed / Radius * Maths.RadiansToDegrees * seconds, 360f);
        float lean = Owner.LocalPosition.X > 0 ? Camber : -Camber;
        Model.LocalPosition = new Vector3(0, shownRise - RestingDrop, 0);
        Model.LocalRotation = Rotations.Euler(0, SteerAngle, lean) * Rotations.Euler(spinDegrees, 0, 0);
        if (UseCaliper && Caliper.Exists())
        {
            // Right-hand rims are mounted turned about, so their calipers turn back the other way.
            Caliper.LocalRotation = Rotations.Euler(CaliperIsLeft ? -spinDegrees : spinDegrees, 0, 0);
        }
    }
}
