using Kerbside.Simulation.Roads;

namespace Kerbside.Simulation.Traffic;

/// <summary>
/// Where a traffic car is and where it goes next: a lane, the turn chosen at its end, and the lane after that. Distances run
/// from the start of the lane through all three.
/// </summary>
internal struct Itinerary
{
    private const float StraightOnWeight = 3f;

    // A dirt track is taken only where the paved road ends.
    private const float DirtWeight = 1e-6f;

    private readonly Predicate<Road> isOpen;

    public Itinerary(Lane lane, float along, Predicate<Road> isOpen)
    {
        (Lane, Along, this.isOpen) = (lane, along, isOpen);
        Link = ChooseExit(lane, isOpen);
    }

    public Lane Lane { get; private set; }

    public LaneLink Link { get; private set; }

    public float Along { get; private set; }

    /// <summary>Negative inside the junction.</summary>
    public readonly float ToJunction => Lane.Path.Length - Along;

    public readonly float ToNextLane => ToJunction + Link.Path.Length;

    public readonly bool IsOnClosedRoad => !isOpen(Lane.Road);

    public readonly Vector3 PointAhead(float metres) => LineAhead(metres, out float at).PointAt(at);

    public readonly Vector3 DirectionAhead(float metres) => LineAhead(metres, out float at).DirectionAt(at);

    /// <summary>Keeps up with the car; true when that took it across the junction and on to a new lane.</summary>
    public bool Follow(Vector3 position)
    {
        Along = MathF.Max(0, Along + Math.Clamp(Vector3.Dot(position - PointAhead(0), DirectionAhead(0)), -1f, 1f));
        if (ToNextLane > 0)
        {
            return false;
        }

        (Along, Lane) = (-ToNextLane, Link.To);
        Link = ChooseExit(Lane, isOpen);
        return true;
    }

    private static LaneLink ChooseExit(Lane lane, Predicate<Road> isOpen)
    {
        LaneLink chosen = lane.Exits[0];
        float total = 0;
        for (int i = 0; i < lane.Exits.Count; i++)
        {
            LaneLink exit = lane.Exits[i];
            float weight = !isOpen(exit.To.Road) ? 0
                : exit.To.Road.Kind == RoadKind.Dirt ? DirtWeight
                : exit.Turn == TurnKind.Straight ? StraightOnWeight : 1;
            total += weight;
            chosen = weight > 0 && Chance.Roll(weight / total) ? exit : chosen;
        }

        return chosen;
    }

    private readonly RoadLine LineAhead(float metres, out float at)
    {
        (RoadLine line, at) = metres < ToJunction ? (Lane.Path, Along + metres)
            : metres < ToNextLane ? (Link.Path, metres - ToJunction)
            : (Link.To.Path, metres - ToNextLane);
        return line;
    }
}
