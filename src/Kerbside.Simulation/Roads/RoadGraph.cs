namespace Kerbside.Simulation.Roads;

/// <summary>All the roads of a world and the junctions between them. It never changes, so any thread may read it.</summary>
[Shared]
public sealed class RoadGraph
{
    private readonly RoadIndex index;

    private RoadGraph(List<Road> roads, List<Junction> junctions)
    {
        Roads = roads;
        Junctions = junctions.FindAll(junction => junction.Arms.Count > 0);
        foreach (Junction junction in Junctions)
        {
            junction.Shape();
        }

        roads.ForEach(road => road.LayLanes());
        Lanes = [.. roads.SelectMany(road => road.Lanes)];
        foreach (Lane lane in Lanes)
        {
            lane.LinkExits();
        }

        index = new RoadIndex(roads);
        Pavements = PavementLoops.Trace(Junctions);
    }

    /// <summary>Indexed by <see cref="Road.Id"/>.</summary>
    public IReadOnlyList<Road> Roads { get; }

    public IReadOnlyList<Junction> Junctions { get; }

    public IReadOnlyList<Lane> Lanes { get; }

    /// <summary>
    /// Closed walks at kerb height along the middle of the pavement, one round each block. None crosses a road.
    /// </summary>
    public IReadOnlyList<RoadLine> Pavements { get; }

    public static RoadGraph From(IEnumerable<Way> ways)
    {
        var cutter = new WayCutter([.. ways]);
        return new RoadGraph(cutter.Roads, cutter.Junctions);
    }

    public RoadSpot Nearest(Vector3 position) => index.Nearest(position.XZ(), float.MaxValue, null)!.Value;

    /// <summary>The nearest accepted road whose centre line is within so many metres, if any.</summary>
    public RoadSpot? Nearest(Vector2 point, float within, Predicate<Road>? accept = null) => index.Nearest(point, within, accept);

    /// <summary>The lane of the nearest road that suits a vehicle heading this way, and the distance along that lane.</summary>
    public (Lane Lane, float Distance) NearestLane(Vector3 position, Vector3 heading)
    {
        RoadSpot spot = Nearest(position);
        RoadProfile profile = spot.Road.Profile;
        bool forward = Vector3.Dot(spot.Direction, heading) >= 0f;
        float outward = (forward ? spot.Right : -spot.Right) - (profile.Median / 2f);
        int across = Math.Clamp((int)(outward / profile.LaneWidth), 0, profile.LanesEachWay - 1);
        Lane lane = spot.Road.Lanes[(across * 2) + (forward ? 0 : 1)];
        return (lane, lane.Path.Nearest(position));
    }

    /// <summary>The junction at which two named ways meet.</summary>
    public Junction Crossing(string way, string otherWay)
    {
        return Junctions.FirstOrDefault(junction => Serves(junction, way) && Serves(junction, otherWay))
            ?? throw new ArgumentException($"{way} does not meet {otherWay}.");

        static bool Serves(Junction junction, string name) => junction.Arms.Any(arm => arm.Road.Name == name);
    }

    /// <summary>The shortest way by road between the points nearest two positions, or null when none joins them.</summary>
    /// <param name="heading">When given, the route sets off this way instead of turning round.</param>
    public RoadRoute? Route(Vector3 from, Vector3 to, Vector3? heading = null, Predicate<Road>? accept = null)
    {
        return Nearest(from.XZ(), float.MaxValue, accept) is { } start && Nearest(to.XZ(), float.MaxValue, accept) is { } goal
            ? RouteFinder.Find(start, goal, heading, accept)
            : null;
    }

    /// <summary>One route that visits the stops in order without turning round at any of them.</summary>
    public RoadRoute? RouteThrough(IReadOnlyList<Vector3> stops, Vector3? heading = null, Predicate<Road>? accept = null)
    {
        List<RouteLeg> legs = [];
        for (int i = 1; i < stops.Count; i++)
        {
            if (Route(stops[i - 1], stops[i], heading, accept) is not { } part)
            {
                return null;
            }

            legs.AddRange(part.Legs);
            heading = legs[^1].FinalDirection;
        }

        return new RoadRoute(legs);
    }
}
