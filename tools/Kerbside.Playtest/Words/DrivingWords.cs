/*
 * Lets a script line drive the car: wildly, roaming the city, fleeing over the fast roads or to a
 * given point. Apart from the wild drive, each word builds a RoamingDriver with its own way of
 * choosing goals and passes it to Run, which steers before each frame through Session.RunUntil.
 * Run tells whether the end was reached in time, and the word decides whether a timeout is a
 * failure. A car that vanishes or stays stuck fails the drive from inside Run.
 */
using Kerbside.Assets.Map;
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Playtest.Autopilot;
using Kerbside.Playtest.Hands;
using Kerbside.Playtest.Scripting;
using Kerbside.Simulation.Driving;
using Kerbside.Simulation.Roads;

namespace Kerbside.Playtest.Words;

/// <summary>Hands the car to the autopilot.</summary>
public static class DrivingWords
{
    private const float RoamingKmh = 80f;
    private const float StuckForGoodSeconds = 45f;
    private const float ShortestTripMetres = 400f;
    /// <summary>
    /// Measured in a straight line to the goal on the road, not to the point that the script named.
    /// </summary>
    private const float ArrivalMetres = 15f;
    private const float DefaultPatienceSeconds = 300f;

    internal static CarController Car =>
        GameManager.currentCarController ?? throw new PlaytestFailure("expected a car to drive");

    [Word("drive wild")]
    public static void DriveWild(Session session, Line line) => new Joyride(session, Car).Run(line.Number("seconds"));

    [Word("drive roam")]
    public static void Roam(Session session, Line line)
    {
        // Goals are drawn through Chance, which the session seeds when it starts.
        var driver = new RoamingDriver(Car, WorldPlan.Roads, () => Chance.Pick(FarPlaces(IsInCity)))
        {
            TopSpeed = RoamingKmh,
            Allowed = IsInCity,
        };
        // The end condition is never true, so the drive lasts the full time and the false that Run
        // returns is the normal outcome.
        Run(session, driver, () => false, line.Number("seconds"));
    }

    /// <summary>Flat out, by way of the highway.</summary>
    [Word("drive flee")]
    public static void Flee(Session session, Line line)
    {
        // The condition is read from the line before the time limit, so the script must give them
        // in that order.
        Condition until = new(session, line);
        float seconds = line.Within(DefaultPatienceSeconds);
        var driver = new RoamingDriver(Car, WorldPlan.Roads, StraightestGetaway) { UsesNitro = true, Allowed = IsFast };
        if (!Run(session, driver, until.Holds, seconds))
        {
            throw new PlaytestFailure($"after {seconds} s: {until.Complaint()}");
        }
    }

    [Word("drive to")]
    public static void DriveTo(Session session, Line line)
    {
        Vector3 place = new(line.Number("x"), 0, line.Number("z"));
        float seconds = line.Within(DefaultPatienceSeconds);
        CarController car = Car;
        // The goal moves to the nearest point on a road, so a place beside the road counts as
        // reached from the road.
        Vector3 goal = WorldPlan.Roads.Nearest(place).Position;
        var driver = new RoamingDriver(car, WorldPlan.Roads, () => goal) { TopSpeed = RoamingKmh, NextGoalWithin = 0 };
        if (!Run(session, driver, () => Vector3.Distance(car.Owner.Position, goal) < ArrivalMetres, seconds))
        {
            throw new PlaytestFailure($"expected to reach {goal:0} within {seconds} s, got to {car.Owner.Position:0}");
        }
    }

    private static bool Run(Session session, RoamingDriver driver, Func<bool> done, float seconds)
    {
        // Held for the whole run, so the checks in DriveOn concern the car it began with, even if
        // GameManager names another later.
        CarController car = Car;
        bool finished = session.RunUntil(DriveOn, seconds);
        driver.LetGo();
        return finished;

        bool DriveOn()
        {
            if (!car.Exists() || driver.SecondsStuck > StuckForGoodSeconds)
            {
                string fate = car.Exists() ? "is stuck" : "vanished";
                throw new PlaytestFailure($"expected the car to keep going, but it {fate} at {car.Owner.Position:0}");
            }

            // A speed camera stops the world until its photograph is put away.
            if (UIManagerGamePlay.Instance.speedCapturedParent.Shown)
            {
                KeyHand.Tap(Key.Enter);
            }

            // The driver gets game time, not real time: at 60 frames a second and a clock scale of
            // 0.5 it is told 1/120 s.
            driver.Drive(Session.FrameSeconds * Clock.Scale);
            return done();
        }
    }

    private static bool IsInCity(Road road) => road.Zone == Zones.City;

    /// <summary>
    /// The "or" belongs to the pattern, so a road must be in the city and be either a highway or an
    /// avenue.
    /// </summary>
    private static bool IsFast(Road road) => IsInCity(road) && road.Kind is RoadKind.Highway or RoadKind.Avenue;

    private static List<Vector3> FarPlaces(Func<Road, bool> suits) =>
    [
        .. WorldPlan.Roads.Roads.Where(suits).Select(road => road.PointAt(road.Length / 2))
            .Where(place => Vector3.Distance(place, Car.Owner.Position) > ShortestTripMetres),
    ];

    /// <summary>
    /// The place on the highway that is reached with the fewest corners, and the first of them as late as possible.
    /// </summary>
    private static Vector3 StraightestGetaway() => FarPlaces(road => road.Kind == RoadKind.Highway).MinBy(place =>
    {
        // Tuples compare by their first part, then their second, so fewest corners wins and the
        // longest opening straight breaks a tie: 500 m gives -500, which beats -400. After Skip(1)
        // the index i points at the leg before, so ways A, A, B, A count two corners. A place
        // without a route gets int.MaxValue and sorts last.
        IReadOnlyList<RouteLeg>? legs = WorldPlan.Roads.Route(Car.Owner.Position, place, Car.Owner.Forward, IsFast)?.Legs;
        return legs is null ? (int.MaxValue, 0f)
            : (legs.Skip(1).Where((leg, i) => leg.Road.Way != legs[i].Road.Way).Count(),
                -legs.TakeWhile(leg => leg.Road.Way == legs[0].Road.Way).Sum(leg => leg.Length));
    });
}
