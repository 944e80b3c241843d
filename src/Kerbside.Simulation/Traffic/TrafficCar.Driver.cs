/*
 * Turns the road ahead into wantedSpeed, which OnStep then works towards. Enter calls Think once,
 * and OnStep repeats it every StepsPerThought steps unless the car is shaken. Think probes the
 * lane for obstacles, lets DecideOnJunction settle mayCross, and keeps the lowest of the speeds
 * that follow. mayCross goes with an entry in the JunctionBook, so CancelCrossing drops both
 * together.
 */
using Kerbside.Simulation.Roads;

namespace Kerbside.Simulation.Traffic;

// How fast the driver wants to go: the limit, the next turn, the lights, and whoever is in the way.
public sealed partial class TrafficCar
{
    private const int StepsPerThought = 6;
    private const float GentleBraking = 3.5f;
    private const float TurningSpeed = 5.5f;
    private const float SignalMetres = 28f;
    private const float StopLineGap = 3f;
    private const float QueueGap = 1.2f;

    /// <summary>Behind the player's car there has to be room for the chase camera.</summary>
    private const float GapBehindPlayer = 5.5f;

    private const float ProbeSpacing = 2.2f;
    private const float PatienceSeconds = 4f;
    private const float SecondsBeforeHorn = 3.5f;

    private static readonly List<Collider> Seen = [];

    private float haste = 1f;
    private float wantedSpeed;
    private float secondsHeldUp;
    private int stepsToThought;
    private bool mayCross;

    private float CruisingSpeed => itinerary.Lane.Road.Profile.SpeedLimit * haste / Maths.KmhPerMetrePerSecond;

    /// <summary>
    /// Itinerary distances count from the point it steers about, so a 4.5 m car has its bumper at
    /// 1.2 + 2.25 = 3.45 m.
    /// </summary>
    private float Nose => Tail + Size.Z / 2;

    private static float SpeedToStopIn(float metres) => MathF.Sqrt(2 * GentleBraking * MathF.Max(0, metres));

    private void Think()
    {
        float reach = 6f + Speed * 0.6f + Speed * Speed / (2 * GentleBraking);
        float clear = LookAhead(reach + GapBehindPlayer - QueueGap, out Body? obstacle);
        float toLine = itinerary.ToJunction - Nose;
        TrafficCar? leader = obstacle?.Get<TrafficCar>();
        // Whoever is stuck behind something before the line must not book the junction, unless
        // that is a traffic car which may cross itself.
        bool isQueuing = clear < toLine && leader is not { mayCross: true };
        DecideOnJunction(toLine, isNext: toLine < reach && !isQueuing);

        float throughJunction = itinerary.Link.Turn == TurnKind.Straight
            ? SpeedToStopIn(itinerary.Link.To.Path.Length) : TurningSpeed;
        // Gentle braking from this speed reaches throughJunction at the line: 10 m before a turn,
        // sqrt(30.25 + 70) is about 10 m/s.
        float approach = MathF.Sqrt(throughJunction * throughJunction + 2 * GentleBraking * MathF.Max(0, toLine));
        wantedSpeed = MathF.Min(CruisingSpeed, mayCross ? approach : SpeedToStopIn(toLine - StopLineGap));
        if (obstacle is not null)
        {
            float away = MathF.Max(0, Vector3.Dot(obstacle.Velocity, Owner.Forward));
            float gap = obstacle.Owner.Layer == Layers.VehicleBody ? GapBehindPlayer : QueueGap;
            // Half a second of travel is held back, and the obstacle's own hard braking distance
            // is added. With 20 m clear behind a traffic car, both at 9 m/s: 20 - 1.2 - 4.5 + 4.5
            // = 18.8 m to stop in.
            wantedSpeed = MathF.Min(wantedSpeed, SpeedToStopIn(clear - gap - Speed * 0.5f + away * away / (2 * HardestBraking)));
        }

        secondsHeldUp = obstacle is not null && leader is null && Speed < 0.3f ? secondsHeldUp + StepsPerThought * Clock.Step : 0;
        if (secondsHeldUp > SecondsBeforeHorn)
        {
            // Starting below zero puts about 5.5 to 11.5 seconds between horns while the way stays
            // blocked.
            secondsHeldUp = -Chance.Range(2f, 8f);
            Annoyed?.Invoke();
        }
    }

    private void DecideOnJunction(float toLine, bool isNext)
    {
        // Allows braking half as hard again as usual: at 10.5 m/s the car can stop if the line is
        // over 10 m away.
        bool canStop = toLine > Speed * Speed / (2 * GentleBraking * 1.5f) - 0.5f;
        bool isGreen = TrafficSignals.For(itinerary.Lane, Clock.Time) == Signal.Green;
        if (mayCross && canStop && (!isGreen || SecondsStanding > 1))
        {
            CancelCrossing();
        }
        else if (!mayCross && (toLine < -1 || (isNext && isGreen && HasRoomBeyond())))
        {
            // Whoever was knocked into a junction has to get out of it, booked or not.
            mayCross = junctions!.TryBook(this, itinerary.Lane, itinerary.Link, insists: SecondsStanding > PatienceSeconds)
                || (toLine < -1 && SecondsStanding > ShockSeconds);
        }
        else if (!mayCross)
        {
            // A refused car that insisted still has a place in the book, which would hold up
            // others once it is no longer ready to cross.
            CancelCrossing();
        }
    }

    private bool HasRoomBeyond() =>
        Probe(itinerary.ToNextLane + Size.Z / 2) is not { } waiting || waiting.Velocity.LengthSquared() > 1;

    /// <summary>Metres of free road before the bumper.</summary>
    private float LookAhead(float reach, out Body? obstacle)
    {
        // A car 1.8 m wide probes 2.3 m spheres every 2.2 m, so they overlap, and the result is a
        // multiple of 2.2.
        for (float metres = 0; metres < reach; metres += ProbeSpacing)
        {
            obstacle = Probe(Nose + metres + Size.X / 2);
            if (obstacle is not null)
            {
                return metres;
            }
        }

        obstacle = null;
        return float.MaxValue;
    }

    private Body? Probe(float metresAhead)
    {
        Seen.Clear();
        Rays.OverlapSphere(itinerary.PointAhead(metresAhead) + Vector3.UnitY * 0.7f, Size.X / 2 + 0.25f, RoadUsers, Seen);
        foreach (Collider collider in Seen)
        {
            if (collider.Body is { } other && other != Body)
            {
                return other;
            }
        }

        return null;
    }

    private void CancelCrossing()
    {
        mayCross = false;
        junctions?.Cancel(this);
    }
}
