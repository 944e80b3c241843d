using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

/// <summary>What the player's car coming to a checkpoint does to the event.</summary>
public enum CheckpointOutcome
{
    /// <summary>There is a checkpoint after it, now the next.</summary>
    Next,

    /// <summary>The last of drift-X's, where its points are judged.</summary>
    Judge,

    Won,

    /// <summary>The last, reached after the time trial's clock ran out.</summary>
    TooLate,
}

/// <summary>What takes the place of a won event's starter.</summary>
public enum Succession
{
    /// <summary>The starter of the mission's next level, as the catalogue lists it.</summary>
    NextMission,

    /// <summary>A speed camera stays until its photograph is taken, and then its next level's comes.</summary>
    NextCamera,

    /// <summary>Nothing: it goes, as a jump ramp does.</summary>
    None,
}

/// <summary>How a rival of a sprint race stands against the player's car.</summary>
/// <param name="NextCheckpoint">The index of the checkpoint that the rival heads for.</param>
/// <param name="MetresAhead">How far it is ahead of the player's car, along the way that that checkpoint faces.</param>
public readonly record struct RivalStanding(int NextCheckpoint, bool Finished, float MetresAhead);

/// <summary>
/// The rules of the event in hand: whether it runs, its checkpoints, the time trial's clock, the sprint race's clock and
/// arrivals, drift-X's points, and the one payout that a win earns and records.
/// </summary>
public sealed class EventRun
{
    /// <summary>The event in hand: offered, running, or being judged.</summary>
    public EventProperties? Starter { get; set; }

    public bool IsOn { get; private set; }

    /// <summary>The index of the checkpoint to reach next.</summary>
    public int Checkpoint { get; set; }

    public int Checkpoints { get; private set; }

    /// <summary>Seconds left on a time trial's clock, which runs from a moment after "GO!".</summary>
    public float TimeLeft { get; set; }

    public bool ClockRuns { get; set; }

    /// <summary>The event in hand has a clock, set since it began.</summary>
    public bool IsTimed { get; private set; }

    public bool RaceStarted { get; set; }

    public bool RaceFinished { get; set; }

    /// <summary>Seconds since a sprint race's "GO!", until the player is across the line.</summary>
    public float RaceTime { get; set; }

    /// <summary>Racing checkpoints that the player's car has come through.</summary>
    public int RacingCheckpoints { get; private set; }

    /// <summary>The drivers in the order of their arrival, and their times.</summary>
    public List<string> Finishers { get; set; } = [];

    public List<float> FinishTimes { get; set; } = [];

    public float DriftPoints { get; set; }

    public float RequiredPoints { get; set; }

    /// <summary>The reward that was paid last.</summary>
    public int Payout { get; private set; }

    /// <summary>Only what the catalogue does not list, a jump ramp, can be won without having been started; and only once.</summary>
    public bool MayWin => Starter.IfExists() is { once: false } starter && (IsOn || starter.Mission is null);

    public bool MayFail => IsOn && Starter.IfExists() is { once: false };

    /// <summary>A starter, camera or ramp that the player's car comes to becomes the event in hand.</summary>
    public void Offer(EventProperties starter) => Starter = starter;

    /// <summary>Starts the event in hand, unless one runs already; its reward may be paid once more.</summary>
    public bool Begin()
    {
        if (IsOn || Starter.IfExists() is not { } starter)
        {
            return false;
        }

        starter.once = false;
        IsOn = true;
        RaceStarted = false;
        IsTimed = false;
        return true;
    }

    public void End() => (IsOn, IsTimed) = (false, false);

    /// <summary>A course of so many checkpoints, the first of them next.</summary>
    public void LayCourse(int checkpoints) => (Checkpoints, Checkpoint) = (checkpoints, 0);

    /// <summary>Moves on to the next checkpoint, and says whether there was one; otherwise that was the last.</summary>
    public bool PassCheckpoint()
    {
        if (Checkpoint + 1 >= Checkpoints)
        {
            return false;
        }

        Checkpoint++;
        return true;
    }

    /// <summary>
    /// The player's car comes to the checkpoint that is next: it moves on to the one after, or at the last drift-X judges its
    /// points, and anything else is won unless its clock has run out.
    /// </summary>
    public CheckpointOutcome ReachCheckpoint() =>
        PassCheckpoint() ? CheckpointOutcome.Next
        : Starter?.eventType == EventTypes.DriftExtreme ? CheckpointOutcome.Judge
        : IsTimed && TimeLeft <= 0f ? CheckpointOutcome.TooLate
        : CheckpointOutcome.Won;

    /// <summary>The clock stands still until <see cref="ClockRuns"/>.</summary>
    public void SetClock(float seconds) => (TimeLeft, ClockRuns, IsTimed) = (seconds, false, true);

    /// <summary>Runs the time trial's clock down, and says whether it has run out.</summary>
    public bool TickClock(float seconds)
    {
        TimeLeft -= TimeLeft > 0f ? seconds : 0f;
        return TimeLeft <= 0f;
    }

    /// <summary>The countdown has said "GO!": a sprint race runs from then on.</summary>
    public void Go() => RaceStarted |= Starter?.eventType == EventTypes.SprintRace;

    public void LineUpRace()
    {
        (RacingCheckpoints, RaceTime, RaceFinished) = (0, 0f, false);
        Finishers.Clear();
        FinishTimes.Clear();
    }

    /// <summary>
    /// The player's car comes to the racing checkpoint at <paramref name="index"/> of the course, or -1 for one that is not on
    /// it; says whether that is the line of a race that goes on.
    /// </summary>
    public bool PassRacingCheckpoint(int index, bool isLine)
    {
        RacingCheckpoints++;
        Checkpoint = Math.Max(Checkpoint, index + 1);
        return isLine && RaceStarted && !RaceFinished;
    }

    /// <summary>Runs the race clock while the race goes on, and says whether it does.</summary>
    public bool TickRace(float seconds)
    {
        if (!RaceStarted || RaceFinished)
        {
            return false;
        }

        RaceTime += seconds;
        return true;
    }

    /// <summary>
    /// The player's place in the race, from 1. A rival across the line leads; once the race runs, so does one that heads for
    /// a checkpoint two or more beyond the player's next, or otherwise stands more than a metre further along the way.
    /// Nobody leads on the grid, where on a bend a car beside the player may stand a little further along.
    /// </summary>
    public int Place(ReadOnlySpan<RivalStanding> rivals)
    {
        int place = 1;
        foreach (RivalStanding rival in rivals)
        {
            int lead = rival.NextCheckpoint - Checkpoint;
            place += rival.Finished || (RaceStarted && (Math.Abs(lead) > 1 ? lead > 0 : rival.MetresAhead > 1f)) ? 1 : 0;
        }

        return place;
    }

    /// <summary>A driver who crosses the line again, or whose name already stands on the list, keeps the first place taken.</summary>
    public bool EnterFinisher(string name, float seconds)
    {
        if (Finishers.Contains(name))
        {
            return false;
        }

        Finishers.Add(name);
        FinishTimes.Add(seconds);
        return true;
    }

    /// <summary>Enters the player at the line; only the first to arrive wins.</summary>
    public bool PlayerWins(string name)
    {
        // Judged before the entry, which a rival of the same name would keep off the list.
        bool first = Finishers.Count == 0;
        RaceFinished = true;
        EnterFinisher(name, RaceTime);
        return first;
    }

    public void StartDriftPoints(float required) => (DriftPoints, RequiredPoints) = (0f, required);

    public bool HasDriftPoints => DriftPoints >= RequiredPoints;

    /// <summary>A listed event gives way to its next level, and a speed camera to its own next level; any other goes.</summary>
    public static Succession After(EventProperties won) =>
        won.Mission is not null ? Succession.NextMission
        : won.eventType == EventTypes.SpeedCamera ? Succession.NextCamera
        : Succession.None;

    /// <summary>The level that follows a won one, of a camera or a ramp; one beyond the last has no starter.</summary>
    public static int NextLevel(EventProperties won) => won.EventLevel + 1;

    /// <summary>Pays the reward of the event in hand, once, records the level as done and saves; false when it was paid.</summary>
    public bool Pay()
    {
        if (Starter.IfExists() is not { once: false } starter)
        {
            return false;
        }

        starter.once = true;
        Payout = starter.cashReward;
        Wallet.Earn(Payout);
        ChallengeProgress.RecordCompletion(starter.eventType, starter.eventNo, starter.EventLevel);
        Preferences.Save();
        return true;
    }
}
