/*
 * Drives an EventRun by hand through courses, clocks, races and payouts, and checks what its calls
 * return and what they leave behind. Most tests set a Starter whose EventProperties give the type,
 * number, level and reward, call Begin, lay a course and then pass checkpoints or tick in steps of
 * a sixtieth of a second. Paying also reaches the shared Wallet and ChallengeProgress, so the
 * expected totals count on each test starting from empty ones. Many calls change the run as well
 * as answer, so their order, even inside a tuple, is part of the test.
 */
using Kerbside.Assets;
using Kerbside.Assets.Courses;
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;

namespace Kerbside.Game.Tests.Gameplay;

public sealed class EventRunTests : EngineTest
{
    private const float Frame = 1f / 60f;

    private readonly EventRun run = new();

    private static EventProperties TimeTrial() => new SceneObject("Starter").Add(new EventProperties
    {
        eventType = EventTypes.TimeTrial,
        eventNo = "2",
        EventLevel = 1,
        cashReward = 40000,
        time = 20f,
    });

    /// <summary>
    /// Rounds because the float quotient can fall just under a whole number, and a plain cast would
    /// then lose a frame; 15 seconds gives 900.
    /// </summary>
    private static int Frames(float seconds) => (int)MathF.Round(seconds / Frame);

    [Fact]
    public void ATimeTrialWonInTimePaysItsRewardOnceAndRecordsItsLevel()
    {
        // With no Starter both calls must refuse; the || reaches Pay only because Begin returned
        // false.
        Assert.False(run.Begin() || run.Pay());
        run.Starter = TimeTrial();
        Assert.True(run.Begin());
        // A run that has begun cannot begin again until End is called.
        Assert.False(run.Begin());

        run.LayCourse(checkpoints: 3);
        run.SetClock(run.Starter.time);
        run.ClockRuns = true;
        // 900 frames use up 15 of the 20 seconds, so TickClock must not report time out and 5
        // seconds stay for the check below.
        for (int i = 0; i < Frames(15f); i++)
        {
            Assert.False(run.TickClock(Frame));
        }

        // Tuple items are evaluated left to right: two of the three checkpoints lead on to
        // another, the last returns false, and Checkpoint then rests on index 2.
        Assert.Equal((true, true, false, 2), (run.PassCheckpoint(), run.PassCheckpoint(), run.PassCheckpoint(), run.Checkpoint));
        Assert.Equal(5f, run.TimeLeft, 2);

        Assert.True(run.Pay());
        Assert.False(run.Pay());
        // Level 1 has been paid, so the next level to play is 2; the refused second Pay added no
        // cash.
        Assert.Equal((40000, 40000, 2), (run.Payout, Wallet.Cash, ChallengeProgress.GetNextEventLevel(EventTypes.TimeTrial, "2")));

        // Won again, it pays again, and the level stays done.
        run.End();
        Assert.True(run.Begin() && run.Pay());
        Assert.Equal((80000, 2), (Wallet.Cash, ChallengeProgress.GetNextEventLevel(EventTypes.TimeTrial, "2")));
    }

    [Fact]
    public void ATimeTrialsClockRunsOutAtItsLimitAndStopsAtZero()
    {
        run.SetClock(2f);
        // Starts at 1 because the tick that ends the loop is not counted in its body. Two seconds
        // should take 120 frames, and one frame either way allows for float error in the sum.
        int frames = 1;
        while (!run.TickClock(Frame))
        {
            frames++;
        }

        Assert.InRange(frames, Frames(2f) - 1, Frames(2f) + 1);
        float left = run.TimeLeft;
        // A clock that has run out keeps reporting it, and further ticks take nothing more off
        // TimeLeft.
        Assert.True(run.TickClock(Frame));
        Assert.Equal(left, run.TimeLeft);
    }

    [Theory]
    [InlineData(EventTypes.SprintRace, true)]
    [InlineData(EventTypes.TimeTrial, false)]
    [InlineData(EventTypes.Parkour, false)]
    public void TheCountdownsGoStartsOnlyASprintRace(string type, bool started)
    {
        // Without a Starter there is no event type to look at, so the go must start nothing.
        run.Go();
        Assert.False(run.RaceStarted);
        run.Starter = new SceneObject("Starter").Add(new EventProperties { eventType = type });
        run.Go();
        Assert.Equal(started, run.RaceStarted);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyTheFirstAcrossTheLineWinsASprintRaceAndNobodyIsEnteredTwice(bool rivalFirst, bool playerWins)
    {
        run.LineUpRace();
        // A tick before the start returns false and adds no time; one stray frame would spoil the
        // 30.00 seconds expected below.
        Assert.False(run.TickRace(Frame));
        run.RaceStarted = true;
        for (int i = 0; i < Frames(30f); i++)
        {
            run.TickRace(Frame);
        }

        if (rivalFirst)
        {
            // The rival's time is passed in by the caller, while the player's is taken from
            // RaceTime, here 30 seconds.
            Assert.True(run.EnterFinisher("Rival", 29f));
        }

        // PlayerWins also enters the player as a finisher, so the race is finished after it and
        // the next TickRace returns false.
        Assert.Equal(playerWins, run.PlayerWins("Me"));
        Assert.False(run.TickRace(Frame));
        // A name already entered is refused: the rival gets in here only if it did not finish
        // first.
        Assert.True(run.EnterFinisher("Rival", 31f) != rivalFirst);
        Assert.False(run.EnterFinisher("Me", 40f));
        Assert.Equal(rivalFirst ? ["Rival", "Me"] : ["Me", "Rival"], run.Finishers);
        // The two lists share their indexes. The refused entry at 40 seconds must not have
        // replaced the player's 30.
        Assert.Equal(30f, run.FinishTimes[run.Finishers.IndexOf("Me")], 2);

        // Lining up again clears finishers, clock and finished flag, so one EventRun can serve
        // several races.
        run.LineUpRace();
        Assert.Equal((0, 0f, false), (run.Finishers.Count, run.RaceTime, run.RaceFinished));
    }

    [Theory]
    [InlineData(EventTypes.TimeTrial, false, false, false)]
    [InlineData(EventTypes.TimeTrial, true, true, true)]
    [InlineData(EventTypes.JumpX, false, true, false)]
    public void AListedEventIsWonOrLostOnlyWhileItRunsARampAlsoUnstartedAndEachOnlyOnce(
        string type, bool started, bool mayWin, bool mayFail)
    {
        // The tables must be registered before the Starter is built, or the time trial would find
        // no Mission.
        DataFiles.Register();
        Missions.Register();
        run.Starter = new SceneObject("Starter").Add(new EventProperties { eventType = type, eventNo = "0", cashReward = 100 });
        Assert.Equal(type == EventTypes.TimeTrial, run.Starter.Mission is not null);
        if (started)
        {
            Assert.True(run.Begin());
        }

        // An unstarted time trial can be neither won nor lost, a started one can be both, and an
        // unstarted ramp can be won but not lost.
        Assert.Equal((mayWin, mayFail), (run.MayWin, run.MayFail));

        // Pay asks for a Starter but not for Begin, so it succeeds in the unstarted rows too; once
        // paid, the event can be neither won nor lost.
        Assert.True(run.Pay());
        Assert.Equal((false, false), (run.MayWin, run.MayFail));
    }

    [Fact]
    public void ARacingCheckpointOnlyMovesTheNextOneOnAndOnlyTheLineOfARunningRaceCounts()
    {
        run.LineUpRace();
        run.LayCourse(checkpoints: 4);
        // Passing index 1 makes 2 the next checkpoint. Indexes 0 and -1 still add to the count of
        // passed checkpoints, but must not move the next one back.
        Assert.False(run.PassRacingCheckpoint(1, isLine: false));
        Assert.False(run.PassRacingCheckpoint(0, isLine: false));
        Assert.False(run.PassRacingCheckpoint(-1, isLine: false));
        Assert.Equal((3, 2), (run.RacingCheckpoints, run.Checkpoint));

        // The line counts only between the start and the player's finish, so the same call is
        // refused, accepted and refused again.
        Assert.False(run.PassRacingCheckpoint(3, isLine: true));
        run.RaceStarted = true;
        Assert.True(run.PassRacingCheckpoint(3, isLine: true));
        run.PlayerWins("Me");
        Assert.False(run.PassRacingCheckpoint(3, isLine: true));
        // All six passes are counted, accepted or not, and index 3 has moved the next checkpoint
        // to 4.
        Assert.Equal((6, 4), (run.RacingCheckpoints, run.Checkpoint));
    }

    /// <summary>
    /// The last checkpoint of each course: drift-X is judged there, a time trial wins only on time, and a course without a
    /// clock wins whatever a time trial before it left on the clock.
    /// </summary>
    [Theory]
    [InlineData(EventTypes.TimeTrial, 1f, CheckpointOutcome.Won)]
    [InlineData(EventTypes.TimeTrial, 0f, CheckpointOutcome.TooLate)]
    [InlineData(EventTypes.Parkour, 0f, CheckpointOutcome.Won)]
    [InlineData(EventTypes.DriftExtreme, 0f, CheckpointOutcome.Judge)]
    public void TheLastCheckpointWinsJudgesOrComesTooLate(string type, float timeLeft, CheckpointOutcome last)
    {
        // A time trial that ran out, and was left.
        run.Starter = TimeTrial();
        // Leaves a spent clock of 0 behind, which must not make the next event's last checkpoint
        // come too late.
        run.Begin();
        run.SetClock(0f);
        run.End();

        run.Starter = new SceneObject("Starter").Add(new EventProperties { eventType = type });
        Assert.True(run.Begin());
        // Only the time trial sets its clock again; the other types go on with whatever Begin
        // left.
        if (type == EventTypes.TimeTrial)
        {
            run.SetClock(timeLeft);
        }

        run.LayCourse(checkpoints: 2);
        // With two checkpoints the first call gives Next and the second gives the outcome of the
        // last.
        Assert.Equal((CheckpointOutcome.Next, last), (run.ReachCheckpoint(), run.ReachCheckpoint()));
    }

    /// <summary>The player heads for checkpoint 5; a rival is counted ahead or not.</summary>
    [Theory]
    [InlineData(false, 5, false, 3f, 1)]
    [InlineData(false, 4, true, -50f, 2)]
    [InlineData(true, 7, false, -80f, 2)]
    [InlineData(true, 3, false, 80f, 1)]
    [InlineData(true, 6, false, 1.5f, 2)]
    [InlineData(true, 4, false, 1.5f, 2)]
    [InlineData(true, 6, false, 0.5f, 1)]
    public void ARivalLeadsFromTwoCheckpointsOnOrByAMetreOnTheWayAndNobodyOnTheGrid(
        bool started, int rivalNext, bool finished, float metresAhead, int place)
    {
        run.LayCourse(checkpoints: 12);
        run.Checkpoint = 5;
        run.RaceStarted = started;
        RivalStanding behind = new(NextCheckpoint: 1, Finished: false, MetresAhead: -200f);
        Assert.Equal(place, run.Place([new(rivalNext, finished, metresAhead), behind]));
        // The same trailing rival counts as ahead once it has finished, whatever its checkpoint
        // and distance, which costs one more place.
        Assert.Equal(place + 1, run.Place([new(rivalNext, finished, metresAhead), behind with { Finished = true }]));
    }

    [Theory]
    [InlineData(EventTypes.TimeTrial, Succession.NextMission)]
    [InlineData(EventTypes.SpeedCamera, Succession.NextCamera)]
    [InlineData(EventTypes.JumpX, Succession.None)]
    public void AWonMissionGivesWayToItsNextLevelACameraToItsOwnAndARampGoes(string type, Succession after)
    {
        DataFiles.Register();
        Missions.Register();
        // NextLevel is one above the Starter's own level, 2 to 3, even for the ramp that has no
        // successor.
        var won = new SceneObject("Starter").Add(new EventProperties { eventType = type, eventNo = "1", EventLevel = 2 });
        Assert.Equal((after, 3), (EventRun.After(won), EventRun.NextLevel(won)));
    }
}
