namespace Kerbside.Simulation.Driving;

/// <summary>A drivable car: write its inputs, read its state. <see cref="CarRig"/> puts one together.</summary>
public sealed partial class CarController : Component, ICollisionListener
{
    private const float SteeringWheelDegrees = 110f;
    public const float NeedleSweepDegrees = 240f;
    private const float HarmlessImpact = 8f;
    private const float ImpactThatWrecks = 120f;

    public Handling handling = null!;
    public CarWheel frontLeft = null!;
    public CarWheel frontRight = null!;
    public CarWheel rearLeft = null!;
    public CarWheel rearRight = null!;

    /// <summary>Left then right for each further axle. They take their stance from the rear wheels.</summary>
    public CarWheel[] extraRearWheels = [];

    /// <summary>Carries everything that is seen of the car but its wheels, and leans.</summary>
    public SceneObject chassis = null!;
    public float chassisVerticalLean = 4f;
    public float chassisHorizontalLean = 4f;

    /// <summary>These three turn clockwise about their own Z axis, from the pose in which they were handed over.</summary>
    public SceneObject? steeringWheel;
    public SceneObject? speedNeedle;
    public SceneObject? rpmNeedle;
    public SceneObject? suspensionSoundGO;

    /// <summary>From -1, left, to 1, right.</summary>
    public float steerInput;
    public float gasInput;

    /// <summary>With the automatic gearbox it also reverses, once the car has stopped.</summary>
    public float brakeInput;
    public float handbrakeInput;

    /// <summary>Above 1 it burns nitro.</summary>
    public float boostInput = 1f;

    /// <summary>While off, the car holds itself on the brakes and the throttle only revs the engine.</summary>
    public bool canControl = true;
    public bool automaticGear = true;

    /// <summary>Stability control: checks any turning that the driver did not ask for.</summary>
    public bool stabilityControl = true;

    /// <summary>From 0 to 1: how much the front wheels steer into a skid by themselves.</summary>
    public float steeringAssist = 0.4f;

    /// <summary>From 0 to 1: how much more of the engine the tyres take before they spin.</summary>
    public float tractionAssist;

    public bool useNOS;

    /// <summary>Nitro in the tank.</summary>
    public float NoS;
    public float nosCapacity = 100f;

    public float minEngineVolume = 0.45f;
    public float maxEngineVolume = 1f;

    private Drivetrain drivetrain = null!;
    private Dial wheelDial;
    private Dial speedDial;
    private Dial rpmDial;

    public Body Body { get; private set; } = null!;

    /// <summary>Front left, front right, rear left, rear right, then the extra ones.</summary>
    public CarWheel[] Wheels => field ??= [frontLeft, frontRight, rearLeft, rearRight, .. extraRearWheels];

    /// <summary>Km/h, never negative.</summary>
    public float Speed { get; private set; }

    /// <summary>Metres a second along the car's nose; negative when it rolls backwards.</summary>
    public float ForwardSpeed { get; private set; }

    public float MaxSpeed => handling.TopSpeed;

    public bool driftingNow { get; private set; }

    /// <summary>From 0 to 1. A battered car smokes, and drives as well as ever.</summary>
    public float Damage { get; private set; }

    public void Retune(Handling figures) => (handling, drivetrain) = (figures, new Drivetrain(figures));

    public void Repair() => Damage = 0;

    /// <summary>Fits every wheel with the tyres of drift mode, or its own.</summary>
    public void ApplyFriction(bool drift)
    {
        foreach (CarWheel wheel in Wheels)
        {
            wheel.ApplyFriction(drift);
        }
    }

    public void ResetInputs() => steerInput = gasInput = brakeInput = handbrakeInput = 0;

    public void OnCollisionEnter(in Collision collision)
    {
        if (collision.Other.Owner.Layer != Layers.People && MathF.Abs(collision.Normal.Y) < 0.5f)
        {
            Damage = Maths.Clamp01(Damage + MathF.Max(0, collision.ImpactSpeed - HarmlessImpact) / ImpactThatWrecks);
        }

        KeepComposure(collision);
    }

    public void OnCollisionStay(in Collision collision) => KeepComposure(collision);

    protected override void OnCreate()
    {
        Body = Owner.Require<Body>();
        Retune(handling);
        automaticGear = VehicleSettings.Instance.AutomaticGear;
        foreach (CarWheel wheel in Wheels)
        {
            wheel.Burden = Body.Mass / 2 / (wheel.IsFront ? 2 : Wheels.Length - 2);
        }
    }

    protected override void OnStep()
    {
        Speed = Travel.Length() * Maths.KmhPerMetrePerSecond;
        ForwardSpeed = Vector3.Dot(Travel, Owner.Forward);
        Suspend();
        RunEngine();
        Steer();
        Roll();
        Balance();
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < extraRearWheels.Length; i++)
        {
            (CarWheel extra, CarWheel rear) = (extraRearWheels[i], i % 2 == 0 ? rearLeft : rearRight);
            (extra.Camber, extra.SuspensionDistance) = (rear.Camber, rear.SuspensionDistance);
            extra.Owner.LocalPosition = extra.Owner.LocalPosition with { X = rear.Owner.LocalPosition.X };
        }

        foreach (CarWheel wheel in Wheels)
        {
            wheel.PoseModel(Clock.Delta);
        }

        wheelDial.Turn(steeringWheel, Steering * SteeringWheelDegrees);
        speedDial.Turn(speedNeedle, Maths.Clamp01(Speed / (MaxSpeed * NitroReach)) * NeedleSweepDegrees);
        rpmDial.Turn(rpmNeedle, EngineRpm / MaxEngineRpm * NeedleSweepDegrees);
    }

    /// <summary>Remembers the resting pose of a part that the game may swap at any time.</summary>
    private struct Dial
    {
        private SceneObject? known;
        private Quaternion rest;

        public void Turn(SceneObject? part, float clockwiseDegrees)
        {
            if (!part.Exists())
            {
                return;
            }

            if (part != known)
            {
                (known, rest) = (part, part.LocalRotation);
            }

            part.LocalRotation = rest * Rotations.Euler(0, 0, -clockwiseDegrees);
        }
    }
}
