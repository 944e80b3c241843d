namespace Kerbside.Simulation.Roads;

/// <summary>One lane of a road, in its direction of travel, from the edge of one junction to the edge of the next.</summary>
[Shared]
public sealed class Lane
{
    private const float StraightOnDegrees = 35f;
    private const int LinkSteps = 8;

    private readonly List<LaneLink> exits = [];

    internal Lane(Road road, bool isForward, int index, RoadLine path)
    {
        (Road, IsForward, Index, Path) = (road, isForward, index, path);
    }

    public Road Road { get; }

    /// <summary>Whether it runs the way the road's distances grow.</summary>
    public bool IsForward { get; }

    /// <summary>0 next to the centre line, counting towards the kerb.</summary>
    public int Index { get; }

    public RoadLine Path { get; }

    public Junction To => IsForward ? Road.To : Road.From;

    /// <summary>The ways across <see cref="To"/>. There is always at least one; at a dead end it turns round.</summary>
    public IReadOnlyList<LaneLink> Exits => exits;

    private bool IsOutermost => Index == Road.Profile.LanesEachWay - 1;

    internal void LinkExits()
    {
        List<LaneLink> possible = [.. To.Arms.Where(arm => arm.Road != Road || To.Arms.Count == 1).Select(LinkInto)];
        exits.AddRange(possible.Where(link => link.Turn switch
        {
            TurnKind.Left => Index == 0,
            TurnKind.Right => IsOutermost,
            _ => true,
        }));
        if (exits.Count == 0)
        {
            exits.AddRange(possible);
        }
    }

    private LaneLink LinkInto(JunctionArm arm)
    {
        Vector2 leaving = Vector2.Normalize(Path.DirectionAt(Path.Length).XZ());
        float degrees = Flat.Turn(leaving, arm.Outward);
        TurnKind turn = arm.Road == Road ? TurnKind.Back
            : MathF.Abs(degrees) < StraightOnDegrees ? TurnKind.Straight
            : degrees > 0f ? TurnKind.Right : TurnKind.Left;
        int outermost = arm.Road.Profile.LanesEachWay - 1;
        int index = turn == TurnKind.Right && IsOutermost ? outermost : Math.Min(Index, outermost);
        Lane next = arm.Road.Lanes.First(lane => lane.IsForward == arm.IsStart && lane.Index == index);
        Vector2[] bend = Flat.Bend(Path.End.XZ(), leaving, next.Path.Start.XZ(), arm.Outward, LinkSteps);
        return new LaneLink(next, turn, new RoadLine(bend.Select(Road.Drape)));
    }
}
