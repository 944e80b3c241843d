namespace Kerbside.Simulation.Roads;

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
