/*
 * Feeds StuntScore and WrongWayWatch positions along one axis and checks the metres, records,
 * points and verdicts that come out. Both belong to one Drive, because in drift-X the score
 * depends on the Drive's wrong-way watch and banks its points into the Drive's Event. Jumps go
 * through TakeOff, Fly, BankJump and Land, drifts through Slide, Pause, BankDrift and EndDrift.
 * Records are kept in Preferences, from which a new Drive can load them.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;

namespace Kerbside.Game.Tests.Gameplay;

public sealed class StuntScoreTests : EngineTest
{
    private readonly Drive drive = new();

    private StuntScore Stunts => drive.Stunts;

    /// <summary>
    /// With every point on the x axis, a distance is simply the difference of two numbers.
    /// </summary>
    private static Vector3 East(float metres) => new(metres, 0f, 0f);

    [Fact]
    public void AJumpIsMeasuredFromItsTakeOffAndItsRecordKeptInWholeMetres()
    {
        Preferences.SetInt(PrefKeys.BestJump, 14);
        Stunts.LoadRecords();
        Stunts.TakeOff(East(100f));
        // Fly returns true once in a jump, when it becomes long enough to show: not yet at 5
        // metres, at 12, and not again at 15.8.
        Assert.Equal((false, true, false), (Stunts.Fly(East(105f)), Stunts.Fly(East(112f)), Stunts.Fly(East(115.8f))));
        Assert.Equal(15.8f, Stunts.Metres, 3);
        Assert.True(Stunts.Jumping);

        // 15.8 metres beats 14 and is kept as 15.
        Assert.True(Stunts.BankJump());
        Stunts.ClearMetres();
        Stunts.Land();
        Assert.Equal((15, 15, 0f, false), (Stunts.BestJump, Preferences.GetInt(PrefKeys.BestJump), Stunts.Metres, Stunts.Jumping));

        // The fraction that the record lost does not beat it again, and the next jump may pop up again.
        Stunts.TakeOff(Vector3.Zero);
        Assert.True(Stunts.Fly(East(15.9f)));
        // 15.9 is also 15 in whole metres, so it only equals the record; 16.1 makes 16 and beats
        // it.
        Assert.False(Stunts.BankJump());
        Stunts.Fly(East(16.1f));
        Assert.True(Stunts.BankJump());

        var next = new Drive();
        next.Stunts.LoadRecords();
        Assert.Equal(16, next.Stunts.BestJump);
    }

    [Fact]
    public void ADriftAddsUpItsSlideThroughShortPausesAndBanksAsRecordNitroAndDriftXPoints()
    {
        // The first slide only marks where the drift begins; metres are added from the second on.
        Stunts.Slide(East(0f));
        Stunts.Slide(East(2f));
        Assert.False(Stunts.DriftIsWorthShowing);
        // A pause of exactly the allowed length does not end the drift, and the way covered during
        // it counts: sliding on from 2 to 10 gives 10 metres.
        Assert.False(Stunts.Pause(StuntScore.DriftPauseSeconds));
        Stunts.Slide(East(10f));
        Assert.True(Stunts.DriftIsWorthShowing);
        Assert.Equal((10f, 10f), (Stunts.Metres, Stunts.DriftPointsSoFar));

        // The pause ended with the slide, so a whole one may pass again before the drift ends.
        Assert.False(Stunts.Pause(StuntScore.DriftPauseSeconds));
        // The pause before it used up the whole allowance, so any more time ends the drift.
        Assert.True(Stunts.Pause(0.01f));

        Assert.Equal(new BankedDrift(true, 10f / StuntScore.DriftMetresPerNitro), Stunts.BankDrift());
        Stunts.EndDrift();
        // Outside drift-X, banking sets the record but gives the Event no points.
        Assert.Equal((10, 10, 0f, 0f), (Stunts.BestDrift, Preferences.GetInt(PrefKeys.BestDrift), Stunts.Metres, drive.Event.DriftPoints));

        // In drift-X the metres are points as well; less than a metre earns no nitro.
        Stunts.DriftX = true;
        drive.Event.StartDriftPoints(100f);
        // EndDrift forgot the last position, so this slide starts afresh at 0 instead of adding
        // the 10 metres back from the previous drift.
        Stunts.Slide(East(0f));
        Stunts.Slide(East(0.5f));
        Assert.Equal(0.5f, Stunts.DriftPointsSoFar);
        Assert.Equal(new BankedDrift(false, 0f), Stunts.BankDrift());
        Assert.Equal(0.5f, drive.Event.DriftPoints);
    }

    [Fact]
    public void InDriftXTheWrongWayScoresNothing()
    {
        Stunts.DriftX = true;
        Stunts.Slide(East(0f));
        Stunts.Slide(East(20f));
        Assert.Equal(20f, Stunts.Metres);

        // Sets the nearest point at 10 metres from the checkpoint, begins the leaving at 11, and
        // then goes just over the limit past that.
        drive.WrongWay.Watch(Vector3.Zero, East(10f));
        drive.WrongWay.Watch(Vector3.Zero, East(11f));
        Assert.Equal(WayStep.Wrong, drive.WrongWay.Watch(Vector3.Zero, East(11f + WrongWayWatch.WrongWayMetres + 0.1f)));
        Assert.True(Stunts.ScoresNothing);
        // Sliding the wrong way also wipes the 20 metres already gathered.
        Stunts.Slide(East(40f));
        Assert.Equal(0f, Stunts.Metres);

        // Out of drift-X the same way scores.
        Stunts.DriftX = false;
        // The slide that scored nothing still moved the last position to 40, so this one adds 10
        // metres and not 30.
        Stunts.Slide(East(50f));
        Assert.Equal(10f, Stunts.Metres);
        Stunts.DriftX = true;
        // Begin clears the metres as well, since the car is still the wrong way and drift-X is on
        // again.
        Stunts.Begin();
        Assert.Equal(0f, Stunts.Metres);
    }

    [Theory]
    [InlineData(19.9f, true, false, null)]
    [InlineData(20f, true, true, true)]
    [InlineData(60f, false, true, null)]
    [InlineData(60f, true, true, false)]
    public void OnlyAJumpThatBeginsJustOffARampIsJudgedAgainstIt(float kmh, bool soonAfter, bool fastEnough, bool? cleared)
    {
        Stunts.RequiredMetres = 30f;
        // A ramp needs at least 20 km/h, and the speed is noted even when it is too low.
        Assert.Equal(fastEnough, Stunts.LeaveRamp(kmh));
        Assert.Equal(kmh, Stunts.Speed);

        // The window is the HUD's to hold open, and only a fast enough car gets one.
        Stunts.AtRamp = fastEnough && soonAfter;
        Stunts.TakeOff(Vector3.Zero);
        // The jump must be longer than the required 30 metres; exactly 30 is judged as not
        // cleared.
        Stunts.Fly(East(cleared == true ? 30.5f : 30f));
        // Begin tells whether the jump is a ramp attempt, which depends on AtRamp having been set
        // before take-off.
        Assert.Equal(cleared is not null, Stunts.Begin());
        Assert.Equal(cleared, Stunts.JudgeRamp());
        // A verdict is given once; judging ends the attempt, so asking again gives null.
        Assert.Null(Stunts.JudgeRamp());
        Assert.False(Stunts.RampAttempt);
    }

    [Theory]
    [InlineData(90f, 29.9f, CameraVerdict.Unnoticed)]
    [InlineData(90f, 30f, CameraVerdict.TooSlow)]
    [InlineData(90f, 89.99f, CameraVerdict.TooSlow)]
    [InlineData(90f, 90f, CameraVerdict.Captured)]
    [InlineData(20f, 19.9f, CameraVerdict.Unnoticed)]
    [InlineData(20f, 20f, CameraVerdict.Captured)]
    public void ASpeedCameraNoticesACarFromThirtyOrWhatItAsksAndCapturesOnlyAtWhatItAsks(
        float asked, float kmh, CameraVerdict verdict)
    {
        // The car is noticed from 30 km/h or the asked speed, whichever is lower: a camera asking
        // 20 captures at 20, one asking 90 finds 30 too slow.
        Stunts.RequiredSpeed = asked;
        Assert.Equal(verdict, Stunts.PassCamera(kmh));
        Assert.Equal(kmh, Stunts.Speed);
    }

    [Fact]
    public void TheWayIsWrongOnlyWellPastTheNearestPointAndRightAgainOnceNearer()
    {
        WrongWayWatch watch = drive.WrongWay;
        Vector3 checkpoint = East(100f);
        Assert.Equal(WayStep.Nearer, watch.Watch(checkpoint, East(0f)));
        Assert.Equal(WayStep.Nearer, watch.Watch(checkpoint, East(50f)));
        Assert.Equal(50f, watch.ClosestMetres);

        // Leaving begins where the car first drew away, and counts the metres from there, not from the checkpoint.
        Assert.Equal(WayStep.Same, watch.Watch(checkpoint, East(45f)));
        // Leaving began at 45, so the limit is measured from there; exactly at the limit the way
        // is not yet wrong, and a tenth of a metre more makes it so.
        Assert.Equal(WayStep.Same, watch.Watch(checkpoint, East(45f - WrongWayWatch.WrongWayMetres)));
        Assert.False(watch.IsWrong);
        Assert.Equal(WayStep.Wrong, watch.Watch(checkpoint, East(44.9f - WrongWayWatch.WrongWayMetres)));
        Assert.True(watch.IsWrong);

        // Back towards where it began to leave, but no nearer than it has been, the car is still the wrong way.
        Assert.Equal(WayStep.Same, watch.Watch(checkpoint, East(40f)));
        Assert.True(watch.IsWrong);

        Assert.Equal(WayStep.Nearer, watch.Watch(checkpoint, East(51f)));
        Assert.Equal((false, 49f), (watch.IsWrong, watch.ClosestMetres));
        // Clearing forgets the nearest distance, so even 100 metres counts as nearer.
        watch.Clear();
        Assert.Equal(WayStep.Nearer, watch.Watch(checkpoint, East(0f)));
    }
}
