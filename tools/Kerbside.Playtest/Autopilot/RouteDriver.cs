using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;
using Kerbside.Playtest.Hands;
using Kerbside.Simulation.Driving;
using Kerbside.Simulation.Roads;

namespace Kerbside.Playtest.Autopilot;

/// <summary>
/// Drives a car along a line with a player's controls: it brakes for bends, steers round what is in the way and backs out when
/// stuck. Call <see cref="Drive"/> before every frame and <see cref="LetGo"/> at the end.
/// </summary>
public sealed class RouteDriver(CarController car, RoadLine line)
{
    private const float SecondsBetweenLooks = 0.1f;
    private const float StuckSeconds = 1.5f;
    private const float BackingSeconds = 1.5f;
    private const float HeadwayMetres = 12f;
    private const float SecondsBeforeAnyWayRound = 5f;
    private const float SecondsBeforeReset = 9f;

    private readonly Lookout lookout = new(car, line);
    private SpeedPlan? plan;
    private float secondsToLook;
    private float secondsStuck;
    private float secondsBacking;
    private float secondsToReset = SecondsBeforeReset;
    private float headwayMark;

    /// <summary>Km/h.</summary>
    public float TopSpeed { get; set; } = 400f;

    /// <summary>The share of the car's grip that it plans to use.</summary>
    public float Daring { get; init; } = 0.7f;

    /// <summary>Mask of the layers that it steers round; leave scenery out where the line leads over ramps.</summary>
    public int Obstacles { get; init; } = Layers.RayMask;

    /// <summary>Where it may go to get round an obstacle, unless it is stuck; anywhere when left empty.</summary>
    public Predicate<Vector3>? MaySwerveTo { get; init; }

    public bool UsesNitro { get; init; }

    /// <summary>Metres along the line.</summary>
    public float Progress { get; set; }

    public float Remaining => line.Length - Progress;

    public float MetresOffLine => Vector3.Distance(car.Owner.Position, line.PointAt(Progress));

    public float SecondsWithoutHeadway { get; private set; }

    public void Drive(float seconds)
    {
        plan ??= new SpeedPlan(line, car.CorneringLimit * Daring, car.BrakingLimit * Daring);
        Progress = line.Nearest(car.Owner.Position, Progress - 8f, Progress + 20f);
        float speed = MathF.Max(0, car.ForwardSpeed);
        float wanted =
            MathF.Min(TopSpeed / Maths.KmhPerMetrePerSecond, MathF.Min(plan.At(Progress), plan.At(Progress + speed * 0.25f)));
        if ((secondsToLook -= seconds) <= 0)
        {
            secondsToLook = SecondsBetweenLooks;
            lookout.Look(Progress, wanted, Obstacles, SecondsWithoutHeadway < SecondsBeforeAnyWayRound ? MaySwerveTo : null);
        }

        float aimAt = Progress + 4f + speed * 0.42f;
        Vector3 direction = line.DirectionAt(aimAt);
        Vector3 aim =
            line.PointAt(aimAt) + direction * MathF.Max(0, aimAt - line.Length) + Flat.RightOf(direction) * lookout.Offset;
        Vector3 toAim = car.Owner.DirectionToLocal(aim - car.Owner.Position).Flat();
        float bearing = toAim.Heading();
        float wheels = MathF.Atan(2 * car.Wheelbase * Maths.Sin(Math.Clamp(bearing, -90, 90)) / MathF.Max(toAim.Length(), 3));
        float steer = MathF.Abs(bearing) > 60 ? MathF.Sign(bearing) : wheels * Maths.RadiansToDegrees * 1.25f / car.SteeringLock;

        // Running out of lock, or facing the wrong way, means that it is going too fast for where it is.
        wanted = MathF.Min(wanted, MathF.Abs(bearing) > 45 ? 6f : MathF.Abs(steer) > 1.15f ? MathF.Max(6f, speed - 2) : wanted);
        Work(Math.Clamp(steer, -1, 1), MathF.Min(wanted, lookout.SafeSpeed) - speed);
        Unstick(seconds);
    }

    public void LetGo()
    {
        car.ResetInputs();
        car.boostInput = 1;
    }

    private void Work(float steer, float shortfall)
    {
        bool backing = secondsBacking > 0;
        car.steerInput = car.ForwardSpeed < -0.3f ? -steer : steer;
        car.gasInput = backing || shortfall < -0.5f ? 0 : Maths.Clamp01(0.35f + shortfall * 0.6f);
        car.brakeInput = backing || shortfall < -1f ? 1 : 0;
        bool boosts = UsesNitro && TheManager.currentNitroLevel > 0 && shortfall > 6 && MathF.Abs(steer) < 0.4f;
        car.boostInput = boosts ? NOSButton.Boost : 1;
    }

    private void Unstick(float seconds)
    {
        secondsBacking -= seconds;
        secondsStuck = car.Speed < 3 && car.canControl && secondsBacking <= 0 ? secondsStuck + seconds : 0;
        if (secondsStuck > StuckSeconds)
        {
            secondsBacking = BackingSeconds + MathF.Min(SecondsWithoutHeadway * 0.08f, 1.5f);
        }

        SecondsWithoutHeadway += seconds;
        secondsToReset -= car.Owner.Up.Y < 0.5f ? seconds * 5 : seconds;
        if (Progress > headwayMark + HeadwayMetres || !car.canControl)
        {
            (headwayMark, SecondsWithoutHeadway, secondsToReset) = (Progress, 0, SecondsBeforeReset);
        }
        else if (secondsToReset <= 0)
        {
            secondsToReset = SecondsBeforeReset;
            KeyHand.Tap(Key.R);
        }
    }
}
