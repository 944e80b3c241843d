namespace Kerbside.Simulation.Walking;

/// <summary>
/// Walks, runs and jumps the body on its object. The body's capsule ends above the knees and a ray holds it over the ground,
/// so kerbs and steps are climbed without a bump. It rests while the body is kinematic.
/// </summary>
public sealed class ThirdPersonMotor : Component
{
    /// <summary>The highest step that is walked over, in metres. The capsule should start this far above the feet.</summary>
    public const float StepHeight = 0.35f;

    public const float WalkSpeed = 1.6f;
    public const float RunSpeed = 5f;

    private const float GroundAcceleration = 24f;
    private const float AirAcceleration = 7f;
    private const float TurnRate = 13f;
    private const float JumpSpeed = 4.8f;
    private const float SettleRate = 18f;
    private const float ProbeHeight = 0.8f;
    private const float LeastGroundNormalY = 0.6f;
    private const float FallAfterSeconds = 0.2f;
    private const float LostAfterSeconds = 4f;
    private const float FootingSeconds = 2f;
    private const float ElbowRoom = 0.6f;
    private const float SidestepRate = 8f;

    /// <summary>The wish to move, as seen from <see cref="viewHeading"/>: x to the right and z ahead, up to length 1.</summary>
    public Vector3 input;

    /// <summary>The compass angle that counts as ahead.</summary>
    public float viewHeading;

    /// <summary>People within touch who have no solid body, and whom the walker therefore steps round by itself.</summary>
    public readonly List<SceneObject> bystanders = [];

    private Body body = null!;
    private Animator animator = null!;
    private float airSeconds;
    private float footingAge;
    private (Vector3 Older, Vector3 Newer) footing;

    public event Action? Jumped;

    public bool IsGrounded { get; private set; } = true;

    /// <summary>Over the ground, in metres a second.</summary>
    public float Speed => body.Velocity.Flat().Length();

    public bool CanJump => IsRunning && IsGrounded && !body.IsKinematic;

    public void Jump()
    {
        body.Velocity = body.Velocity with { Y = JumpSpeed };
        IsGrounded = false;
        animator.SetTrigger(Motions.Jump);
        Jumped?.Invoke();
    }

    protected override void OnCreate()
    {
        body = Owner.Require<Body>();
        animator = Owner.Require<Animator>();
    }

    protected override void OnEnable()
    {
        input = Vector3.Zero;
        footing = (Owner.Position, Owner.Position);
    }

    protected override void OnStep()
    {
        if (body.IsKinematic)
        {
            return;
        }

        Vector3 wish = Rotations.Yaw(viewHeading).Rotate(input.Flat().Limited(1f));
        float acceleration = IsGrounded ? GroundAcceleration : AirAcceleration;
        Vector3 velocity = Maths.MoveTowards(body.Velocity.Flat(), wish * RunSpeed, acceleration * Clock.Step);
        body.Velocity = RoundBystanders(velocity) with { Y = HoldOverGround() };
        body.UseGravity = !IsGrounded;

        float turn = wish == Vector3.Zero ? 0f : Maths.AngleBetween(Owner.Forward.Heading(), wish.Heading());
        body.AngularVelocity = Vector3.UnitY * (turn * Maths.DegreesToRadians * TurnRate);
        KeepFooting();
    }

    protected override void OnFrame()
    {
        float pace = Speed < WalkSpeed ? Speed / WalkSpeed : 1f + Maths.InverseLerp(WalkSpeed, RunSpeed, Speed);
        animator.SetFloat(Motions.Speed, pace / 2f);
        bool shownInAir = animator.CurrentState is Motions.Jump or Motions.Fall;
        if (IsGrounded ? shownInAir : !shownInAir && airSeconds > FallAfterSeconds)
        {
            animator.SetTrigger(IsGrounded ? Motions.Idle : Motions.Fall);
        }
    }

    private Vector3 RoundBystanders(Vector3 velocity)
    {
        foreach (SceneObject person in bystanders)
        {
            Vector3 apart = (Owner.Position - person.Position).Flat();
            Vector3 away = apart.Normalized();
            velocity += away * MathF.Max(0f, ((ElbowRoom - apart.Length()) * SidestepRate) - Vector3.Dot(velocity, away));
        }

        return velocity;
    }

    /// <summary>Looks for the ground and gives the vertical speed that keeps the feet on it.</summary>
    private float HoldOverGround()
    {
        float rising = body.Velocity.Y;
        float reach = ProbeHeight + (IsGrounded ? StepHeight : -rising * Clock.Step);
        RayHit ground = default;
        IsGrounded = (IsGrounded || rising <= 0f)
            && Rays.Cast(Owner.Position + (Vector3.UnitY * ProbeHeight), -Vector3.UnitY, reach, out ground, ignore: body)
            && ground.Normal.Y > LeastGroundNormalY;
        return IsGrounded ? (ProbeHeight - ground.Distance) * SettleRate : rising;
    }

    /// <summary>Remembers where the feet were a few seconds ago, and returns there after a fall without end.</summary>
    private void KeepFooting()
    {
        airSeconds = IsGrounded ? 0f : airSeconds + Clock.Step;
        footingAge += Clock.Step;
        if (IsGrounded && footingAge > FootingSeconds)
        {
            footing = (footing.Newer, Owner.Position);
            footingAge = 0f;
        }
        else if (airSeconds > LostAfterSeconds && body.Velocity.Y < -JumpSpeed)
        {
            body.Stop();
            Owner.Position = footing.Older;
            airSeconds = 0f;
        }
    }
}
