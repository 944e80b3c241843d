using Kerbside.Assets.Map;
using Kerbside.Game.Core;
using Kerbside.Playtest.Autopilot;
using Kerbside.Playtest.Scripting;
using Kerbside.Simulation.Driving;
using Kerbside.Simulation.Roads;

namespace Kerbside.Playtest.Words;

/// <summary>Hands the car to the autopilot.</summary>
public static class DrivingWords
{
    private const float RoamingKmh = 95f;
    private const float StuckForGoodSeconds = 45f;
    private const float ShortestTripMetres = 400f;
    private const float ArrivalMetres = 15f;
    private const float DefaultPatienceSeconds = 300f;

    private static CarController Car =>
        GameManager.currentCarObject.IfExists()?.Get<CarController>() ?? throw new PlaytestFailure("expected a car to drive");

    [Word("drive")]
    public static void Drive(Session session, Line line)
    {
        switch (line.Next("roam, flee or to"))
        {
            case "roam":
                Roam(session, line.Number("seconds"));
                break;
            case "flee":
                Flee(session, new Condition(session, line), line.Within(DefaultPatienceSeconds));
                break;
            case "to":
                DriveTo(session, new Vector3(line.Number("x"), 0, line.Number("z")), line.Within(DefaultPatienceSeconds));
                break;
            case string other:
                throw new PlaytestFailure($"the autopilot does not know how to drive \"{other}\"");
        }
    }

    private static void Roam(Session session, float seconds)
    {
        var driver = new RoamingDriver(Car, WorldPlan.Roads, () => FarPlace(IsInCity)) { TopSpeed = RoamingKmh, Allowed = IsInCity };
        Run(session, driver, () => false, seconds);
    }

    /// <summary>Flat out, by way of the highway.</summary>
    private static void Flee(Session session, Condition until, float seconds)
    {
        static bool IsFast(Road road) => IsInCity(road) && road.Kind is RoadKind.Highway or RoadKind.Avenue;
        var driver = new RoamingDriver(Car, WorldPlan.Roads, () => FarPlace(road => IsFast(road) && road.Kind == RoadKind.Highway))
        {
            UsesNitro = true,
            Allowed = IsFast,
        };
        if (!Run(session, driver, until.Holds, seconds))
        {
            throw new PlaytestFailure($"after {seconds} s: {until.Complaint()}");
        }
    }

    private static void DriveTo(Session session, Vector3 place, float seconds)
    {
        CarController car = Car;
        Vector3 goal = WorldPlan.Roads.Nearest(place).Position;
        var driver = new RoamingDriver(car, WorldPlan.Roads, () => goal) { TopSpeed = RoamingKmh, NextGoalWithin = 0 };
        if (!Run(session, driver, () => Vector3.Distance(car.Owner.Position, goal) < ArrivalMetres, seconds))
        {
            throw new PlaytestFailure($"expected to reach {goal:0} within {seconds} s, got to {car.Owner.Position:0}");
        }
    }

    private static bool Run(Session session, RoamingDriver driver, Func<bool> done, float seconds)
    {
        CarController car = Car;
        bool finished = session.RunUntil(DriveOn, seconds);
        driver.LetGo();
        return finished;

        bool DriveOn()
        {
            if (!car.Exists() || driver.SecondsStuck > StuckForGoodSeconds)
            {
                throw new PlaytestFailure($"expected the car to keep going, but it {(car.Exists() ? "is stuck" : "vanished")} at {car.Owner.Position:0}");
            }

            driver.Drive(Session.FrameSeconds * Clock.Scale);
            return done();
        }
    }

    private static bool IsInCity(Road road) => road.Zone == Zones.City;

    private static Vector3 FarPlace(Func<Road, bool> suits)
    {
        Vector3 here = Car.Owner.Position;
        return Chance.Pick(WorldPlan.Roads.Roads.Where(suits).Select(road => road.PointAt(road.Length / 2))
            .Where(place => Vector3.Distance(place, here) > ShortestTripMetres).ToList());
    }
}
