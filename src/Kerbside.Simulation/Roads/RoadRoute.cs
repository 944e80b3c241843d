namespace Kerbside.Simulation.Roads;

/// <summary>The stretch of one road that a route drives, between two distances along that road.</summary>
public readonly record struct RouteLeg(Road Road, bool IsForward, float From, float To)
{
    public float Length => MathF.Abs(To - From);

    public Vector3 FinalDirection => Road.Centre.DirectionAt(To) * (IsForward ? 1f : -1f);
}

/// <summary>A way through the road graph.</summary>
[Shared]
public sealed class RoadRoute(IEnumerable<RouteLeg> legs)
{
    private const int CornerSteps = 8;

    public IReadOnlyList<RouteLeg> Legs { get; } = [.. legs];

    /// <summary>The route along the middle of its roads, with rounded corners.</summary>
    public RoadLine CentreLine() => Line(_ => 0f);

    /// <summary>The route in a right-hand lane: 0 is next to the centre line, and narrower roads use their outermost.</summary>
    public RoadLine LaneLine(int index = 0) => Line(profile => profile.LaneOffset(Math.Min(index, profile.LanesEachWay - 1)));

    private RoadLine Line(Func<RoadProfile, float> offset)
    {
        List<Vector3> points = [];
        Vector2 leaving = default;
        Road? previous = null;
        foreach ((Road road, bool forward, float legFrom, float legTo) in Legs)
        {
            float sign = forward ? 1f : -1f;
            float right = offset(road.Profile) * sign;
            (float low, float high) = (MathF.Min(legFrom, legTo), MathF.Max(legFrom, legTo));

            // Inside a junction the line is drawn by the bend between two legs, not by the legs.
            (low, high) = (MathF.Max(low, road.OpenFrom), MathF.Min(high, road.OpenTo));
            if (low > high)
            {
                continue;
            }

            List<float> stations = [low, .. road.Stations().Where(station => station > low && station < high), high];
            if (!forward)
            {
                stations.Reverse();
            }

            if (previous is not null)
            {
                Vector2 arriving = Vector2.Normalize(road.Centre.DirectionAt(stations[0]).XZ()) * sign;
                Vector2 entry = road.PointAt(stations[0], right).XZ();
                points.AddRange(Flat.Bend(points[^1].XZ(), leaving, entry, arriving, CornerSteps).Select(road.Drape));
            }

            points.AddRange(stations.Select(station => road.PointAt(station, right)));
            leaving = Vector2.Normalize(road.Centre.DirectionAt(stations[^1]).XZ()) * sign;
            previous = road;
        }

        (RouteLeg first, RouteLeg last) = (Legs[0], Legs[^1]);
        if (points.Count == 0 || IsInJunction(first.Road, first.From))
        {
            points.Insert(0, first.Road.PointAt(first.From));
        }

        if (IsInJunction(last.Road, last.To))
        {
            points.Add(last.Road.PointAt(last.To));
        }

        return new RoadLine(points);
    }

    private static bool IsInJunction(Road road, float distance) => distance < road.OpenFrom || distance > road.OpenTo;
}
