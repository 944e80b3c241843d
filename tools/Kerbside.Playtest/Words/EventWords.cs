/*
 * Starts missions from the garage and has the autopilot play them. Launch unlocks and starts a
 * mission, and returns once the driving scene reports a running event, which Play needs. Play
 * looks up the course plan, gets a matching driver from DriverFor and calls it before each frame
 * until the event ends. Win repeats Play, pressing the retry button between attempts, and judges
 * success by the finish screen.
 */
using Kerbside.Assets.Courses;
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Game.Garage;
using Kerbside.Playtest.Autopilot;
using Kerbside.Playtest.Scripting;
using Kerbside.Simulation.Driving;
using Kerbside.Simulation.Roads;

namespace Kerbside.Playtest.Words;

/// <summary>Launching missions, and letting the autopilot play them.</summary>
public static class EventWords
{
    /// <summary>
    /// Also limits the wait for the retry button after a defeat.
    /// </summary>
    private const float LaunchPatienceSeconds = 60f;
    private const float EventPatienceSeconds = 400f;
    private const float RacingDaring = 0.8f;

    /// <summary><c>mission ID</c>: completes the levels before it, launches it, and runs until its event has started.</summary>
    [Word("mission")]
    public static void Launch(Session session, Line line)
    {
        string id = line.Text("a mission's id");
        ChallengeMission mission = ChallengeCatalog.Find(id)
            ?? throw new PlaytestFailure($"expected a mission {id} in the catalogue");
        // Only lower levels of the same category are recorded: for a mission of level 3, those of
        // levels 1 and 2.
        foreach (ChallengeMission earlier in ChallengeCatalog.GetMissions(mission.Category)
            .Where(other => other.Level < mission.Level))
        {
            ChallengeProgress.RecordCompletion(earlier.EventType, earlier.EventNo, earlier.EventLevel);
        }

        // Without a garage menu the call yields null, which also differs from true, so a missing
        // menu and a refused launch both fail at once, without waiting for the event.
        if (UIManagerMenu.Instance.IfExists()?.LaunchChallenge(mission) != true
            || !session.RunUntil(() => UIManagerGamePlay.Instance.IfExists() is { eventMode: true }, LaunchPatienceSeconds))
        {
            throw new PlaytestFailure($"expected the garage to launch {id}");
        }
    }

    /// <summary>
    /// <c>drive event [at KMH] [until COND] [within S]</c>: plays the running event to its end, and says how it went.
    /// </summary>
    [Word("drive event")]
    public static void Play(Session session, Line line)
    {
        // The optional parts are read in a fixed order: at, until, within.
        float? topKmh = line.Accept("at") ? line.Number("km/h") : null;
        Condition? until = line.Accept("until") ? new Condition(session, line) : null;
        float patience = line.Within(EventPatienceSeconds);
        (UIManagerGamePlay game, CarController car) = (Values.Game, DrivingWords.Car);
        EventProperties starter = game.eventMode ? game.eventProperties! : throw new PlaytestFailure("expected a running event");
        CoursePlan plan = Missions.Find(starter.eventType, starter.EventLevel, starter.eventNo).Plan;
        // The limit applies to this wait and again to the drive, so within 100 allows up to 200
        // simulated seconds in all.
        session.RunUntil(() => car.canControl && !game.faderEvent.Shown, patience);

        // Taken after the wait, so the time printed at the end covers the driving alone.
        float began = Clock.Time;
        (Action<float> drive, Func<string> figures) = DriverFor(plan, starter, car, topKmh);
        if (!session.RunUntil(DriveOn, patience))
        {
            throw new PlaytestFailure($"expected the event to end within {patience} s; the car is at {car.Owner.Position:0}");
        }

        // When the until condition stopped the drive, the event is still running and has no result
        // to print.
        if (!game.eventMode)
        {
            Console.WriteLine($"{starter.Mission?.Id} in {game.currentCarID}: {(starter.once ? "won" : "lost")}"
                + $" after {Clock.Time - began:0.0} s, {plan.Line.Length:0} m, {figures()}");
        }

        bool DriveOn()
        {
            // The event's end is tested first, so the condition is not asked once the event is
            // over. Without an until part the comparison with true is false.
            if (!game.eventMode || until?.Holds() == true)
            {
                return true;
            }

            drive(Session.FrameSeconds * Clock.Scale);
            return false;
        }
    }

    /// <summary><c>win event [in N]</c>: plays the running event, and tries again after a defeat, N times in all.</summary>
    [Word("win event")]
    public static void Win(Session session, Line line)
    {
        // Only the number of tries is taken here; Play reads on from there.
        int tries = line.Accept("in") ? (int)line.Number("a number of tries") : 1;
        Play(session, line);
        for (int tried = 1; !Values.Game.finishedParent.Shown; tried++)
        {
            // With two tries, a first defeat finds tried at 1 and plays again; a second finds it
            // at 2 and fails.
            if (tried == tries)
            {
                throw new PlaytestFailure($"expected to win the event in {tries} tries");
            }

            session.RunUntil(() => Values.Game.failedEventFinalButtonParent.Shown, LaunchPatienceSeconds);
            session.Run(1f);
            // Runs as a script line would, so an unknown word or a logged error fails here in the
            // same way.
            Vocabulary.Run(session, "tap TryAgainButton");
            Play(session, line);
        }
    }

    /// <summary>
    /// Returns the steering step and a function for the closing figures. The figures are read when
    /// that function is called, after the event, so they show the final state.
    /// </summary>
    private static (Action<float> Drive, Func<string> Figures) DriverFor(
        CoursePlan plan, EventProperties starter, CarController car, float? topKmh)
    {
        UIManagerGamePlay game = Values.Game;
        if (plan is Parkour parkour)
        {
            // Parkour is settled first because it has its own driver and needs no road line.
            var climber = new ParkourDriver(car, parkour, game);
            return (climber.Drive, () => $"{climber.Falls} falls");
        }

        // The opponents keep to the middle of the road, so the way past them is in the lane.
        RoadLine line = plan is SprintRace race ? race.Route.LaneLine() : plan.Line;
        // A speed given in the script wins; otherwise a drift run takes the drift driver's speed
        // and other courses have no limit. The search for the car's place on the line is bounded
        // by 200 until a checkpoint has been passed, and unbounded afterwards.
        var route = new RouteDriver(car, line)
        {
            Daring = RacingDaring,
            TopSpeed = topKmh ?? (plan is DriftRun ? DriftDriver.Kmh : float.MaxValue),
            Progress = line.Nearest(car.Owner.Position, 0f, game.currentCheckpointNumber > 0 ? float.MaxValue : 200f),
        };
        // A drift run gets the drift driver, built on top of the route driver, only when the
        // script gives no speed; with one, the route driver steers alone.
        return plan switch
        {
            DriftRun => (topKmh is null ? new DriftDriver(car, route).Drive : route.Drive,
                () => $"{game.currentDriftPoints:0} points of {starter.requiredPointsToComplete}"),
            SprintRace => (route.Drive, () => $"place {game.finishList.Count}"),
            _ => (route.Drive, () => $"{game.timerClass?.time:0.0} s left of {starter.time}"),
        };
    }
}
