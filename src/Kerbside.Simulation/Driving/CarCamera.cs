namespace Kerbside.Simulation.Driving;

/// <summary>
/// The chase camera. It swings behind the car, widens with speed, can be dragged around it and stays out of walls.
/// </summary>
public sealed class CarCamera : Component
{
    private const float AimHeight = 1.25f;
    private const float SwingRate = 5.5f;
    private const float TravelShare = 0.55f;
    private const float WidestAtKmh = 240f;
    private const float NitroWidening = 6f;
    private const float WallClearance = 0.35f;
    private const float LensRadius = 0.15f;
    private const float TeleportMetres = 14f;
    private const float OrbitStepsPerWindow = 20f;
    private const float OrbitHoldSeconds = 1.5f;
    private const float RiseOverFollower = 1.5f;
    private const float FollowerReach = 0.8f;

    // It looks a little past and below its pivot, which lifts the car clear of the instruments at the foot of the screen.
    private static readonly Vector3 Gaze = new(0, -0.05f, 1.5f);

    private static readonly int WallLayers =
        Layers.RayMask & ~Layers.Mask(Layers.VehicleBody, Layers.VehicleHead, Layers.TrafficAI, Layers.People, Layers.Trailer);

    private CarController? car;
    private Camera? lens;
    private bool isPlaced;
    private Vector3 aim;
    private Quaternion shownRotation;
    private float heading;
    private float slope;
    private float lag;
    private float lastSpeed;
    private float room = 1f;
    private float rise;
    private Vector2 orbit;
    private float secondsSinceOrbit;

    /// <summary>The object that it follows.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>Metres behind the car.</summary>
    public float Distance { get; set; } = 6.7f;

    /// <summary>Metres above the road.</summary>
    public float Height { get; set; } = 2.1f;

    /// <summary>Degrees at rest.</summary>
    public float MinFieldOfView { get; set; } = 52f;

    /// <summary>Degrees at speed.</summary>
    public float MaxFieldOfView { get; set; } = 66f;

    /// <summary>Degrees for a drag across a twentieth of the window's height.</summary>
    public float OrbitSpeedX { get; set; } = 10f;

    public float OrbitSpeedY { get; set; } = 10f;

    public void SetPlayerCar(SceneObject playerCar)
    {
        Target = playerCar;
        car = playerCar.Get<CarController>();
        isPlaced = false;
    }

    protected override void OnCreate() => lens = Owner.GetInChildren<Camera>();

    protected override void OnEnable() => isPlaced = false;

    protected override void OnLateFrame()
    {
        if (!Target.Exists())
        {
            return;
        }

        Vector3 wantedAim = Target.Position + Vector3.UnitY * AimHeight;
        bool turnedByGame = Owner.Rotation != shownRotation;
        if (!isPlaced || turnedByGame || Vector3.Distance(wantedAim, aim) > TeleportMetres)
        {
            (aim, heading, slope, lag, orbit, room) = (wantedAim, Target.Forward.Heading(), 0, 0, default, 1);
            (isPlaced, lastSpeed) = (true, car?.ForwardSpeed ?? 0);
        }

        if (Pointers.Primary is { IsDown: true, PressedObject: null } finger && Clock.Delta > 0)
        {
            Orbit(finger.Delta / Display.Height);
        }

        Follow(Target, wantedAim, Clock.Delta);
        Place(Clock.Delta);
        if (lens is not null)
        {
            float wanted = Maths.Lerp(MinFieldOfView, MaxFieldOfView, (car?.Speed ?? 0) / WidestAtKmh);
            wanted += car is { NitroFiring: true } ? NitroWidening : 0;
            lens.FieldOfView = float.Lerp(lens.FieldOfView, wanted, Maths.Smoothing(3f, Clock.RealDelta));
        }
    }

    // Ducking in front of every lamp post and tree would make the view pump.
    private static bool IsWide(Collider collider) => collider is not CapsuleCollider;

    /// <summary>Looks around the car by a drag in window heights. The view returns once the car drives on.</summary>
    private void Orbit(Vector2 drag)
    {
        orbit.X = Maths.AngleBetween(0, orbit.X + drag.X * OrbitStepsPerWindow * OrbitSpeedX);
        orbit.Y = Math.Clamp(orbit.Y - drag.Y * OrbitStepsPerWindow * OrbitSpeedY, -10f, 55f);
        secondsSinceOrbit = 0;
    }

    private void Follow(SceneObject target, Vector3 wantedAim, float seconds)
    {
        // Height trails a little, which irons out kerbs and lets a jump be seen.
        float height = float.Lerp(aim.Y, wantedAim.Y, Maths.Smoothing(10f, seconds));
        aim = wantedAim with { Y = Math.Clamp(height, wantedAim.Y - 0.7f, wantedAim.Y + 1.2f) };

        // Looking partly along the path shows the car's flank in a slide, and the road that it is sliding along.
        Vector3 velocity = car?.Body.Velocity ?? Vector3.Zero;
        float forwardSpeed = car?.ForwardSpeed ?? 0;
        float moving = Maths.InverseLerp(2f, 10f, forwardSpeed);
        if (target.Up.Y > 0.2f)
        {
            float wanted = Maths.LerpAngle(target.Forward.Heading(), velocity.Heading(), TravelShare * moving);
            heading = Maths.LerpAngle(heading, wanted, Maths.Smoothing(SwingRate, seconds));
        }

        float climb = MathF.Asin(Math.Clamp(target.Forward.Y, -0.5f, 0.5f)) * Maths.RadiansToDegrees;
        slope = float.Lerp(slope, climb * 0.7f, Maths.Smoothing(2.5f, seconds));

        // The gap between the speed and its own slow average measures acceleration without the jitter of steps.
        lastSpeed = float.Lerp(lastSpeed, forwardSpeed, Maths.Smoothing(2f, seconds));
        lag = float.Lerp(lag, Math.Clamp((forwardSpeed - lastSpeed) * 0.12f, -0.5f, 0.5f), Maths.Smoothing(5f, seconds));

        secondsSinceOrbit += seconds;
        if (secondsSinceOrbit > OrbitHoldSeconds)
        {
            orbit *= 1 - Maths.Smoothing(3f * Maths.InverseLerp(1f, 6f, velocity.Length()), seconds);
        }
    }

    private void Place(float seconds)
    {
        Quaternion swing = Rotations.Euler(orbit.Y - slope, heading + orbit.X, 0);
        int traffic = Layers.Mask(Layers.TrafficAI);

        // A car on the bumper would fill the picture with its roof.
        bool followed = Rays.OverlapSphere(aim + swing.Rotate(new Vector3(0, -0.3f, -0.7f * Distance)), FollowerReach, traffic);
        rise = float.Lerp(rise, followed ? RiseOverFollower : 0, Maths.Smoothing(followed ? 3f : 0.8f, seconds));
        Vector3 arm = swing.Rotate(new Vector3(0, Height + rise - AimHeight, -(Distance + lag)));
        float length = arm.Length();

        // It looks over the cars behind, but one that would swallow it counts as a wall: where it would stand, or where a
        // wall has pulled it in to.
        bool swallowed = Rays.OverlapSphere(aim + arm, LensRadius, traffic) || Rays.OverlapSphere(aim + (arm * room), LensRadius, traffic);
        int obstacles = swallowed ? WallLayers | traffic : WallLayers;
        bool blocked = Rays.CastSphere(aim, WallClearance, arm, length, out RayHit wall, obstacles, accept: IsWide);
        float free = blocked ? wall.Distance / length : 1;
        room = MathF.Min(free, float.Lerp(room, free, Maths.Smoothing(2.5f, seconds)));

        // Pressed against a wall it rises to look over the roof.
        Vector3 position = aim + arm * room + Vector3.UnitY * (Maths.InverseLerp(0.6f, 0.2f, room) * 1.1f);
        Owner.SetPose(position, Rotations.Look(aim + swing.Rotate(Gaze) - position));
        shownRotation = Owner.Rotation;
    }
}
