namespace Kerbside.Simulation.Driving;

/// <summary>
/// The pull and drag that give a car the figures of its <see cref="Handling"/>. Speeds are metres a second, and forces are
/// given as the accelerations that they cause.
/// </summary>
[Shared]
internal sealed class Drivetrain
{
    /// <summary>The share of the red line at which the automatic gearbox changes up at full throttle.</summary>
    public const float ShiftUpRevs = 0.95f;

    public const float RollingDrag = 0.15f;
    public const float ReverseTopSpeed = 12.5f;

    private const float FirstGearShare = 0.27f;
    private const float TopSpeedRevs = 0.94f;

    // Below 1, high gears pull harder than true gearing would, which keeps a car lively at speed.
    private const float GearingExponent = 0.75f;

    // Air takes only this much of the top gear's pull; a governor does the rest, so top speed comes within a long straight.
    private const float DragShareAtTop = 0.6f;
    private const float GovernorBand = 0.03f;

    private readonly Handling handling;
    private readonly float topSpeed;
    private readonly float firstGearPull;

    public Drivetrain(Handling handling)
    {
        this.handling = handling;
        topSpeed = handling.TopSpeed / Maths.KmhPerMetrePerSecond;
        (float weak, float strong) = (0.5f, 30f);
        for (int i = 0; i < 16; i++)
        {
            firstGearPull = (weak + strong) / 2;
            (weak, strong) = SecondsToHundred() > handling.ZeroToHundred ? (firstGearPull, strong) : (weak, firstGearPull);
        }
    }

    /// <summary>The engine's speed as a share of the red line; gear -1 is reverse.</summary>
    public float Revs(int gear, float speed) => MathF.Abs(speed) / RedLineSpeed(gear);

    /// <summary>At full throttle. <paramref name="reach"/> above 1 lets the car run past its top speed.</summary>
    public float Pull(int gear, float speed, float reach = 1f)
    {
        float revs = Revs(gear, speed);
        float limit = (gear == handling.Gears - 1 ? topSpeed * (1 + GovernorBand * DragShareAtTop) : RedLineSpeed(gear)) * reach;
        float governor = Maths.Clamp01((1 - MathF.Abs(speed) / limit) / GovernorBand);
        float torque = 0.8f + 0.2f * Maths.SmoothStep(0.1f, 0.6f, revs);
        return GearPull(Math.Max(gear, 0)) * torque * governor;
    }

    public float AirDrag(float speed) => GearPull(handling.Gears - 1) * DragShareAtTop * speed * speed / (topSpeed * topSpeed);

    private float RedLineSpeed(int gear) =>
        gear < 0 ? ReverseTopSpeed : topSpeed / TopSpeedRevs * float.Lerp(FirstGearShare, 1, gear / (handling.Gears - 1f));

    private float GearPull(int gear) => firstGearPull * MathF.Pow(RedLineSpeed(0) / RedLineSpeed(gear), GearingExponent);

    private float SecondsToHundred()
    {
        (float speed, float seconds, float shifting, int gear) = (0, 0, 0, 0);
        for (; speed < 100 / Maths.KmhPerMetrePerSecond && seconds <= handling.ZeroToHundred + 1; seconds += Clock.Step)
        {
            if (gear < handling.Gears - 1 && Revs(gear, speed) > ShiftUpRevs)
            {
                (gear, shifting) = (gear + 1, handling.ShiftSeconds);
            }

            speed += ((shifting > 0 ? 0 : Pull(gear, speed)) - AirDrag(speed) - RollingDrag) * Clock.Step;
            shifting -= Clock.Step;
        }

        return seconds;
    }
}
