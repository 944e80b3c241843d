namespace Kerbside.Simulation.Roads;

/// <summary>The way that a lane link leads across its junction.</summary>
public enum TurnKind
{
    Straight,
    Left,
    Right,
    Back,
}

/// <summary>The curve across a junction from the end of one lane to the start of the next.</summary>
[Shared]
public sealed record LaneLink(Lane To, TurnKind Turn, RoadLine Path);
