namespace Kerbside.Simulation.Roads;

/// <summary>The stretch of a way from one junction to the next. Distances are metres from <see cref="From"/>.</summary>
[Shared]
public sealed class Road
{
    private readonly List<Lane> lanes = [];

    internal Road(int id, Way way, Junction from, Junction to, RoadLine centre)
    {
        (Id, Way, From, To, Centre) = (id, way, from, to, centre);
        Profile = RoadProfile.Of(way.Kind);
    }

    public int Id { get; }

    public Way Way { get; }

    public string Name => Way.Name;

    public RoadKind Kind => Way.Kind;

    public string Zone => Way.Zone;

    public RoadProfile Profile { get; }

    public Junction From { get; }

    public Junction To { get; }

    /// <summary>From the middle of one junction to the middle of the other.</summary>
    public RoadLine Centre { get; }

    public float Length => Centre.Length;

    /// <summary>Where the road leaves its first junction and its lanes and kerbs begin.</summary>
    public float OpenFrom { get; internal set; }

    /// <summary>Where the road enters its second junction.</summary>
    public float OpenTo { get; internal set; }

    public IReadOnlyList<Lane> Lanes => lanes;

    /// <summary>A point on the road's surface, <paramref name="right"/> metres beside the centre line.</summary>
    public Vector3 PointAt(float distance, float right = 0f)
    {
        return Drape((Centre.PointAt(distance) + (Flat.RightOf(Centre.DirectionAt(distance)) * right)).XZ());
    }

    public Vector3 Drape(Vector2 point) => point.AtHeight(Way.Level(point));

    /// <summary>The distances of the centre line's points between the two junctions, both ends included.</summary>
    public IEnumerable<float> Stations()
    {
        return [OpenFrom, .. Centre.Distances.Where(distance => distance > OpenFrom + 1f && distance < OpenTo - 1f), OpenTo];
    }

    /// <summary>A line between the two junctions, parallel to the centre line.</summary>
    public RoadLine Alongside(float right) => new(Stations().Select(distance => PointAt(distance, right)));

    public override string ToString() => $"{Name} #{Id}";

    internal void LayLanes()
    {
        for (int index = 0; index < Profile.LanesEachWay; index++)
        {
            lanes.Add(new Lane(this, isForward: true, index, Alongside(Profile.LaneOffset(index))));
            lanes.Add(new Lane(this, isForward: false, index, Alongside(-Profile.LaneOffset(index)).Reversed()));
        }
    }
}
