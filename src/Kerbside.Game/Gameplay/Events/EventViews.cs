namespace Kerbside.Game.Gameplay;

/// <summary>The starter that the offer card speaks of.</summary>
/// <param name="Level">Counted from 0.</param>
public readonly record struct OfferedEvent(string EventType, int Level);

/// <summary>How far a failed event got: a drift's points against those that it needed, or the checkpoints passed.</summary>
public readonly record struct EventShortfall(string EventType, int DriftPoints, float RequiredPoints, int Checkpoint, int Checkpoints);

/// <summary>What the event dashboards show besides their counters, as it stands at the end of a frame.</summary>
/// <param name="PoliceChase">The police meters then take the top of the screen.</param>
/// <param name="TimeIsShort">A time trial's clock is about to run out.</param>
/// <param name="DriftPoints">Those banked, and those of the drift that is still running.</param>
/// <param name="RacePosition">The player's place in the race, from 1; 0 while no race is on the dashboard.</param>
/// <param name="AnyoneFinished">A driver has crossed the line of the race.</param>
public readonly record struct EventBoards(
    bool PoliceChase, bool TimeIsShort, float DriftPoints, float RequiredPoints, int RacePosition, bool AnyoneFinished);
