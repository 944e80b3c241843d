namespace Kerbside.Simulation.Driving;

// Springs, steering and the forces of the tyres.
public sealed partial class CarController
{
    private const float StandardGravity = 9.81f;

    // Real tyres give about 1 g, which feels like ice on a screen.
    private const float CorneringPerGrip = 1.5f * StandardGravity;
    private const float BrakingPerGrip = 12f;
    private const float HandbrakeSlowing = 4f;
    private const float EngineBraking = 0.8f;
    private const float RearGripBonus = 1.15f;
    private const float FullLockDegrees = 36f;
    private const float SlipAtFullLockDegrees = 1.6f;
    private const float SteeringPerSecond = 9f;
    private const float ParkingSpeed = 1f;

    // Tyres push this far up from the road towards the centre of mass: enough roll to see, too little to tip over.
    private const float RollCentre = 0.7f;

    private float groundedShare;
    private float wheelspin;
    private float surfaceGrip = 1f;
    private Vector3 groundNormal = Vector3.UnitY;

    /// <summary>From -1 to 1: where the steering wheel is.</summary>
    public float Steering { get; private set; }

    /// <summary>Metres a second squared that the car can corner at on the ground that it is on.</summary>
    public float CorneringLimit => CorneringPerGrip * handling.Grip * surfaceGrip;

    /// <summary>Metres a second squared that full brakes give on the ground that it is on.</summary>
    public float BrakingLimit => MathF.Min(
        BrakingPerGrip * MathF.Sqrt(handling.Grip * surfaceGrip),
        handling.BrakeTorque * Wheels.Length / (frontLeft.Radius * handling.Mass));

    public float Wheelbase => frontLeft.Owner.LocalPosition.Z - rearLeft.Owner.LocalPosition.Z;

    /// <summary>Degrees that full steering turns the front wheels at this speed: just what the tyres can use.</summary>
    public float SteeringLock => MathF.Min(
        FullLockDegrees,
        MathF.Atan2(Wheelbase * CorneringLimit, ForwardSpeed * ForwardSpeed) * Maths.RadiansToDegrees + SlipAtFullLockDegrees);

    /// <summary>The car's velocity over the ground, which may itself be moving.</summary>
    private Vector3 Travel => Body.Velocity - (rearLeft.IsGrounded ? rearLeft.GroundVelocity : Vector3.Zero);

    private float Handbrake => canControl ? Maths.Clamp01(handbrakeInput) : 0;

    private void Suspend()
    {
        (int grounded, float grip, float drag, Vector3 normals) = (0, 0, 0, Vector3.Zero);
        foreach (CarWheel wheel in Wheels)
        {
            wheel.Probe(Body, handling.Stiffness);
        }

        foreach (CarWheel wheel in Wheels)
        {
            if (wheel.IsGrounded)
            {
                Body.AddImpulseAt(wheel.ContactNormal * (wheel.Load * Clock.Step), PushPoint(wheel));
                Ground ground = Ground.Of(wheel.Surface);
                grip += float.Lerp(ground.Grip, 1, handling.Offroad);
                drag += ground.Drag * (1 - handling.Offroad);
                normals += wheel.ContactNormal;
                grounded++;
            }
        }

        groundedShare = grounded / (float)Wheels.Length;
        surfaceGrip = grounded > 0 ? grip / grounded : surfaceGrip;
        groundNormal = grounded > 0 ? Vector3.Normalize(normals) : Owner.Up;
        Body.Velocity -= Body.Velocity * (drag / Wheels.Length * Clock.Step);
    }

    private void Steer()
    {
        Steering = Maths.MoveTowards(Steering, canControl ? Math.Clamp(steerInput, -1, 1) : 0, SteeringPerSecond * Clock.Step);
        float skid = ForwardSpeed > 4f ? SlipAngle - Math.Clamp(SlipAngle, -6f, 6f) : 0;
        float angle = Steering * SteeringLock - skid * float.Lerp(steeringAssist, 1, slide);
        frontLeft.SteerAngle = frontRight.SteerAngle = Math.Clamp(angle, -FullLockDegrees, FullLockDegrees);
    }

    private void Roll()
    {
        float speed = Travel.Length();
        float airDrag = drivetrain.AirDrag(speed) * (groundedShare > 0 ? 1 : 0.3f);
        Body.Velocity -= Travel.Normalized() * (airDrag * Clock.Step);

        bool parked = Throttle < 0.05f && speed < ParkingSpeed;
        float slowing = (parked ? 1 : Braking) * BrakingLimit + Drivetrain.RollingDrag + (Throttle < 0.05f ? EngineBraking : 0);
        float traction = BrakingLimit * (handling.Drive == DrivenWheels.All ? 1.5f : 1.3f);
        float drive = Math.Clamp(pull, -traction, traction) * (1 - Handbrake * 0.8f);
        float strain = MathF.Abs(pull) / (traction * surfaceGrip) * (handling.Drive == DrivenWheels.All ? 0.7f : 1.25f);
        wheelspin = Maths.InverseLerp(0.4f, 0.8f, strain - tractionAssist) * Maths.InverseLerp(16f, 5f, speed);

        // Every tyre is shown the same motion, so that none has the advantage of going first.
        (Vector3 push, Vector3 twist) = (Vector3.Zero, Vector3.Zero);
        foreach (CarWheel wheel in Wheels)
        {
            Vector3 impulse = RollWheel(wheel, drive, slowing);
            push += impulse;
            twist += Vector3.Cross(PushPoint(wheel) - Body.WorldCentreOfMass, impulse);
        }

        Body.AddImpulse(push);
        Body.AddAngularImpulse(twist);
    }

    private Vector3 RollWheel(CarWheel wheel, float drive, float slowing)
    {
        if (!wheel.IsGrounded)
        {
            wheel.Skid = 0;
            wheel.TreadSpeed *= Braking > 0 ? 0.8f : 0.995f;
            return Vector3.Zero;
        }

        // The pull is shared by all wheels, whichever are seen to spin, so that a car with one in the air drives straight.
        float handbrake = wheel.IsFront ? 0 : Handbrake;
        float brake = slowing + handbrake * 2 * float.Lerp(BrakingLimit, HandbrakeSlowing, slide);
        float bearing = MathF.Min(wheel.Load / StandardGravity, wheel.Burden * 2);
        float cornering =
            CorneringLimit * float.Lerp(bearing, wheel.Burden, 0.5f) * (wheel.IsFront ? 1 : RearGripBonus) * (1 - slide);
        Vector3 velocity = Body.VelocityAt(PushPoint(wheel)) - wheel.GroundVelocity + PhysicsWorld.Gravity * Clock.Step;
        Vector3 impulse =
            wheel.Grip(velocity, Owner.Rotation, drive * wheel.Burden * (1 - slide), brake * wheel.Burden, cornering);

        bool driven = handling.Drive == DrivenWheels.All || wheel.IsFront == (handling.Drive == DrivenWheels.Front);
        float spin = driven ? wheelspin : 0;
        float sideways = Maths.InverseLerp(8f, 24f, MathF.Min(MathF.Abs(SlipAngle), 180 - MathF.Abs(SlipAngle)));
        float locked = MathF.Max(handbrake, Braking * 0.4f * Maths.InverseLerp(90f, 60f, Speed));
        wheel.Skid =
            MathF.Max(spin, MathF.Max(sideways * (wheel.IsFront ? 0.45f : 1), locked) * Maths.InverseLerp(6f, 25f, Speed));
        wheel.TreadSpeed = (wheel.TreadSpeed + spin * Direction * 8f) * (1 - handbrake);
        return impulse;
    }

    private Vector3 PushPoint(CarWheel wheel)
    {
        Vector3 up = Owner.Up;
        return wheel.ContactPoint + up * (Vector3.Dot(Body.WorldCentreOfMass - wheel.ContactPoint, up) * RollCentre);
    }
}
