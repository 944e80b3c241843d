using Kerbside.Assets.Courses;
using Kerbside.Game.Gameplay;
using Kerbside.Game.World;
using Kerbside.Simulation.Driving;

namespace Kerbside.Playtest.Autopilot;

/// <summary>
/// Drives a parkour: steadily along the decks, fast at the gaps, and it stops before whatever moves to watch for its moment.
/// </summary>
public sealed class ParkourDriver(CarController car, Parkour parkour, UIManagerGamePlay game)
{
    private const float CruisingKmh = 42f;
    private const float Slowing = 4.5f;
    private const float ArrivedMetres = 0.7f;
    private const float BoardingSeconds = 2.2f;
    private const float LeavingSeconds = 1.6f;

    private RouteDriver? route;
    private Queue<Halt> halts = [];
    private bool isWaiting;

    /// <summary>How often the car was put back at a checkpoint.</summary>
    public int Falls { get; private set; }

    public void Drive(float seconds)
    {
        // The game holds the car while it puts it back.
        if (car.Body.IsKinematic)
        {
            Falls += route is null ? 0 : 1;
            route = null;
            return;
        }

        route ??= SetOff();
        float room = halts.TryPeek(out Halt? halt) ? halt.At - route.Progress : float.MaxValue;
        isWaiting |= room < ArrivedMetres;
        if (isWaiting)
        {
            car.ResetInputs();
            car.handbrakeInput = 1f;
            route.Progress = parkour.Line.Nearest(car.Owner.Position, route.Progress - 8f, route.Progress + 8f);
            isWaiting = !halt!.IsTimeToGo();
            if (!isWaiting)
            {
                halts.Dequeue();
            }

            return;
        }

        float? jumpSpeed = parkour.Track.RunUps.Find(runUp => route.Progress >= runUp.From && route.Progress <= runUp.To)?.Speed;
        float stoppable = MathF.Sqrt(2f * Slowing * room) * Maths.KmhPerMetrePerSecond;
        route.TopSpeed = MathF.Min((jumpSpeed * Maths.KmhPerMetrePerSecond) ?? CruisingKmh, stoppable);
        car.handbrakeInput = 0f;
        route.Drive(seconds);
    }

    private RouteDriver SetOff()
    {
        float from = game.currentCheckpointNumber > 0 ? parkour.Track.Checkpoints[game.currentCheckpointNumber - 1] : 0f;
        List<Shuttle> seen = game.parkourParent!.GetAllInChildren<Shuttle>();
        halts = new(parkour.Track.Movers.SelectMany((entry, i) => HaltsFor(entry.Mover, entry.WaitAt, seen[i].Owner))
            .Where(halt => halt.At > from));
        isWaiting = false;
        return new RouteDriver(car, parkour.Line) { Obstacles = 0, Progress = from };
    }

    private static IEnumerable<Halt> HaltsFor(Mover mover, float waitAt, SceneObject seen)
    {
        if (mover is not Platform platform)
        {
            // A hammer that has just swept through stays away longest.
            yield return new Halt(waitAt, () => seen.Up.Y, Mark: 0.995f);
            yield break;
        }

        yield return new Halt(waitAt, () => -ShareTravelled(), -Ease.InOutCubic(BoardingSeconds / platform.Seconds));
        if (platform.Travel.X == 0f)
        {
            yield return new Halt(platform.Middle, ShareTravelled, Ease.InOutCubic(1f - (LeavingSeconds / platform.Seconds)));
        }

        float ShareTravelled() => seen.LocalPosition.Length() / platform.Travel.Length();
    }

    /// <summary>A place to wait until something that is watched rises past a mark.</summary>
    private sealed record Halt(float At, Func<float> Watched, float Mark)
    {
        private float before = float.MaxValue;

        public bool IsTimeToGo()
        {
            float earlier = before;
            before = Watched();
            return earlier < Mark && before >= Mark;
        }
    }
}
