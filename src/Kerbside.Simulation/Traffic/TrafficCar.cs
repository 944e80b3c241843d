using Kerbside.Simulation.Roads;

namespace Kerbside.Simulation.Traffic;

/// <summary>
/// One car of the traffic. It glides along its lane as a real body, so a crash shares momentum properly; once hit it rolls
/// free with its hazard lights on, and drives on later if it can. <see cref="TrafficRig"/> puts one together.
/// </summary>
public sealed partial class TrafficCar : Component, ICollisionListener
{
    internal static readonly int RoadUsers = Layers.Mask(Layers.VehicleBody, Layers.TrafficAI, Layers.People);

    private const float OutOfPlayDepth = 5f;
    private const float Acceleration = 2.8f;
    private const float HardestBraking = 9f;
    private const float TightestTurnRadius = 3.5f;
    private const float SettlingRate = 12f;
    private const float HeaviestDebris = 200f;
    private const float ShockSeconds = 4f;
    private const float FurthestRejoin = 7f;

    private Itinerary itinerary;
    private JunctionBook? junctions;

    public Body Body { get; init; } = null!;

    /// <summary>Width, height and length in metres.</summary>
    public Vector3 Size { get; init; }

    /// <summary>What it stands on once it has been hit.</summary>
    public Collider[] Tyres { get; init; } = [];

    /// <summary>How long it stays away after being moved below the road.</summary>
    public float SecondsOutOfPlay { get; set; }

    /// <summary>The game time from which it may be used again.</summary>
    internal float AvailableAt { get; private set; }

    /// <summary>Metres a second.</summary>
    public float Speed { get; private set; }

    public bool IsShaken { get; private set; }

    public bool IsBraking { get; private set; }

    public float SecondsStanding { get; private set; }

    /// <summary>The turn that its indicators should show.</summary>
    public TurnKind Turning =>
        junctions is not null && itinerary.ToJunction < SignalMetres ? itinerary.Link.Turn : TurnKind.Straight;

    /// <summary>Raised when the driver is hit, or has been held up for too long by someone who is not traffic.</summary>
    public event Action? Annoyed;

    // A car steers about its rear axle. A long vehicle steers about its middle, or its nose would sweep the next lane.
    private float Tail => Maths.Lerp(1.2f, 0f, Maths.InverseLerp(4.5f, 6.5f, Size.Z));

    private Vector3 RearAxle => Owner.Position - Owner.Forward * Tail;

    public void OnCollisionEnter(in Collision collision)
    {
        if (!IsShaken && collision.Other.Body is not null)
        {
            Annoyed?.Invoke();
        }

        OnCollisionStay(collision);
    }

    public void OnCollisionStay(in Collision collision)
    {
        bool isVehicle = collision.Other.Body is { Mass: > HeaviestDebris } && collision.Other.Owner.Layer != Layers.People;
        bool isWall = collision.Other.Body is null && collision.ImpactSpeed > 1 && MathF.Abs(collision.Normal.Y) < 0.5f;
        if (!IsShaken && (isVehicle || isWall))
        {
            SetShaken(true);
        }
    }

    internal void Enter(Itinerary start, JunctionBook book)
    {
        (itinerary, junctions) = (start, book);
        Vector3 direction = start.DirectionAhead(0);
        Owner.SetPose(start.PointAhead(0) + direction * Tail, Rotations.Look(direction));
        Owner.Show();
        SetShaken(false);
        haste = Chance.Range(0.85f, 1.1f);
        stepsToThought = Chance.Range(0, StepsPerThought);
        Speed = CruisingSpeed;
        Think();
        Speed = wantedSpeed;
    }

    protected override void OnStep()
    {
        if (junctions is null)
        {
            return;
        }

        if (Owner.Position.Y < itinerary.PointAhead(0).Y - OutOfPlayDepth || itinerary.IsOnClosedRoad)
        {
            AvailableAt = Clock.Time + SecondsOutOfPlay;
            Owner.Hide();
            return;
        }

        if (itinerary.Follow(RearAxle))
        {
            CancelCrossing();
        }

        SecondsStanding = Speed < 0.3f ? SecondsStanding + Clock.Step : 0;
        if (IsShaken)
        {
            Recover();
            return;
        }

        if (--stepsToThought < 0)
        {
            stepsToThought = StepsPerThought - 1;
            Think();
        }

        IsBraking = wantedSpeed < Speed - 0.3f || wantedSpeed < 0.3f;
        Speed = Maths.MoveTowards(Speed, wantedSpeed, (wantedSpeed > Speed ? Acceleration : HardestBraking) * Clock.Step);
        Glide();
    }

    protected override void OnDisable() => CancelCrossing();

    /// <summary>Steers at a point a little way along the lane, and keeps the wheels on whatever is under them.</summary>
    private void Glide()
    {
        Vector3 toAim = Owner.DirectionToLocal(itinerary.PointAhead(2.5f + Speed * 0.3f) - RearAxle).Flat();
        float curvature =
            Math.Clamp(2 * toAim.X / MathF.Max(toAim.LengthSquared(), 1), -1 / TightestTurnRadius, 1 / TightestTurnRadius);
        float yawRate = curvature * Speed;

        bool seesGround =
            Rays.Cast(Owner.Position + Vector3.UnitY, -Vector3.UnitY, 2.5f, out RayHit ground, Layers.RayMask & ~RoadUsers);
        float height = seesGround ? ground.Point.Y : itinerary.PointAhead(Tail).Y;
        Vector3 up = seesGround && ground.Normal.Y > 0.9f ? ground.Normal : Vector3.UnitY;

        Body.Velocity =
            Owner.Forward * Speed + Owner.Right * (yawRate * Tail) + Vector3.UnitY * ((height - Owner.Position.Y) * SettlingRate);
        Body.AngularVelocity = Owner.Up * yawRate + Vector3.Cross(Owner.Up, up) * SettlingRate;
    }

    private void Recover()
    {
        Speed = Body.Velocity.Length();
        bool nearLane = Vector3.Distance(RearAxle, itinerary.PointAhead(0)) < FurthestRejoin;
        if (SecondsStanding > ShockSeconds && nearLane && Owner.Up.Y > 0.9f
            && Vector3.Dot(Owner.Forward, itinerary.DirectionAhead(0)) > 0.2f)
        {
            SetShaken(false);
        }
    }

    private void SetShaken(bool shaken)
    {
        IsShaken = IsBraking = Body.UseGravity = shaken;
        SecondsStanding = wantedSpeed = 0;
        CancelCrossing();
        foreach (Collider tyre in Tyres)
        {
            tyre.Enabled = shaken;
        }
    }
}
