using Kerbside.Simulation.Driving;
using Kerbside.Simulation.Roads;

namespace Kerbside.Playtest.Autopilot;

/// <summary>Drives by road to one place after another.</summary>
public sealed class RoamingDriver(CarController car, RoadGraph roads, Func<Vector3> nextGoal)
{
    private const float LostMetres = 30f;
    private const float KerbClearance = 1.2f;
    private const float PatienceSeconds = 14f;

    private RouteDriver? driver;
    private Vector3? goal;
    private Vector3 lastSeenAt = car.Owner.Position;
    private float secondsOnRoute;

    /// <summary>Km/h.</summary>
    public float TopSpeed { get; init; } = 400f;

    public bool UsesNitro { get; init; }

    /// <summary>Metres before a goal at which it sets off for the next, so that it knows the bends beyond in time.</summary>
    public float NextGoalWithin { get; init; } = 120f;

    /// <summary>The roads that it may use; any when left empty.</summary>
    public Predicate<Road>? Allowed { get; init; }

    /// <summary>How long the car has stayed within a stone's throw of one spot.</summary>
    public float SecondsStuck { get; private set; }

    public void Drive(float seconds)
    {
        secondsOnRoute += seconds;
        if (driver?.Remaining <= NextGoalWithin && secondsOnRoute > 1)
        {
            (goal, driver) = (null, null);
        }

        bool isLost = driver is { MetresOffLine: > LostMetres } or { SecondsWithoutHeadway: > PatienceSeconds };
        if (driver is null || (isLost && secondsOnRoute > 3))
        {
            Plan();
        }

        driver?.Drive(seconds);
        bool movedOn = Vector3.Distance(car.Owner.Position, lastSeenAt) > LostMetres || !car.canControl;
        (lastSeenAt, SecondsStuck) = movedOn ? (car.Owner.Position, 0) : (lastSeenAt, SecondsStuck + seconds);
    }

    public void LetGo() => driver?.LetGo();

    private bool IsClearOfKerb(Vector3 place)
    {
        RoadSpot spot = roads.Nearest(place);
        return spot.Gap < spot.Road.Profile.HalfWidth - KerbClearance;
    }

    private void Plan()
    {
        goal ??= nextGoal();
        RoadRoute? route = roads.Route(car.Owner.Position, goal.Value, car.Owner.Forward, Allowed)
            ?? roads.Route(car.Owner.Position, goal.Value);
        driver = route is null ? null
            : new RouteDriver(car, route.LaneLine()) { TopSpeed = TopSpeed, UsesNitro = UsesNitro, MaySwerveTo = IsClearOfKerb };
        goal = route is null ? null : goal;
        secondsOnRoute = 0;
    }
}
