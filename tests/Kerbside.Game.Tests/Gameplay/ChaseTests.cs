/*
 * Checks the rules of a police chase: its level, stars, busted and escape meters, and the police
 * cars that take part. Chase needs no scene clock; tests advance it by calling Fill once per frame
 * and Rate to turn the level into stars. Seen starts a chase with police near, and RunUntilOver
 * steps it until one meter is full. Expected frame counts follow from the amounts added per
 * sixtieth of a second.
 */
using Kerbside.Game.Gameplay;

namespace Kerbside.Game.Tests.Gameplay;

public sealed class ChaseTests
{
    /// <summary>
    /// The meter amounts named in these tests are per step of this length, so changing it changes
    /// the expected counts.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>Runs frames at 60 a second until a meter is full, and says how many it took.</summary>
    private static (ChaseOutcome Outcome, int Frames) RunUntilOver(Chase chase, float speedKmh, int most = 100_000)
    {
        for (int frames = 1; frames <= most; frames++)
        {
            ChaseOutcome outcome = chase.Fill(Frame, 1f, speedKmh);
            if (outcome != ChaseOutcome.Goes)
            {
                // The chase is ended before it is rated, so the caller sees the stars of a
                // finished chase.
                chase.End();
                chase.Rate();
                return (outcome, frames);
            }

            chase.Rate();
        }

        // Reaching the limit returns Goes, so a meter that never fills fails the caller's
        // assertion instead of looping forever.
        return (ChaseOutcome.Goes, most);
    }

    private static Chase Seen(int police)
    {
        var chase = new Chase();
        // The chase begins before any car comes near, so the cars are counted for this chase.
        chase.Begin();
        for (int i = 0; i < police; i++)
        {
            chase.PoliceCameNear();
        }

        return chase;
    }

    [Fact]
    public void AChaseSeenAtSpeedClimbsToFiveStarsAndIsEscapedFiveSecondsAfterTheLastPoliceCar()
    {
        Chase chase = Seen(police: 3);
        for (int i = 0; i < 60; i++)
        {
            Assert.Equal(ChaseOutcome.Goes, chase.Fill(Frame, 1f, speedKmh: 120f));
        }

        // Seen by three for a second: 0.015 and 3/1500 a sixtieth. At speed the busted meter never fills.
        Assert.Equal(60 * (0.015f + (3f / 1500f)), chase.Level, 3);
        Assert.Equal((0f, 0f), (chase.Busted, chase.UnseenSeconds));

        for (int hit = 0; hit < 100; hit++)
        {
            chase.Hit();
        }

        chase.Rate();
        Assert.Equal((5, 40), (chase.Stars, chase.ChaserLimit));

        // Four departures for three cars: the count must stop at zero, or the chase could not tell
        // when the next car is near.
        for (int i = 0; i < 4; i++)
        {
            chase.PoliceWentAway();
        }

        Assert.Equal(0, chase.NearPolice);
        (ChaseOutcome outcome, int frames) = RunUntilOver(chase, speedKmh: 120f);

        // Five seconds unseen, then the escape meter fills at 0.002 a sixtieth.
        Assert.Equal(ChaseOutcome.Escaped, outcome);
        // Five seconds are 300 frames and 1 / 0.002 is 500 more; two frames either way allow for
        // rounding.
        Assert.InRange(frames, 300 + 498, 300 + 502);
        Assert.Equal((false, 1, 0f, 0f), (chase.IsOn, chase.Stars, chase.Level, chase.Escape));
    }

    /// <summary>
    /// Each police car near adds 0.001 a frame, so one needs 1000 frames and four need 250. The
    /// speed is just under the catchable limit.
    /// </summary>
    [Theory]
    [InlineData(1, 1000)]
    [InlineData(4, 250)]
    public void ASlowCarIsBustedTheSoonerTheMorePoliceAreAroundIt(int police, int frames)
    {
        Chase chase = Seen(police);
        (ChaseOutcome outcome, int taken) = RunUntilOver(chase, speedKmh: Chase.CatchableBelowKmh - 1f);
        Assert.Equal(ChaseOutcome.Busted, outcome);
        Assert.InRange(taken, frames - 2, frames + 2);
        Assert.Equal((false, 0f), (chase.IsOn, chase.Busted));
    }

    [Fact]
    public void SpeedAndBeingOutOfSightEmptyTheBustedMeter()
    {
        Chase chase = Seen(police: 2);
        for (int i = 0; i < 100; i++)
        {
            chase.Fill(Frame, 1f, speedKmh: 10f);
        }

        // Two cars for 100 frames at 0.001 each give 0.2. At 80 km/h the meter then loses 0.002 a
        // frame, which leaves 0.1 after 50.
        Assert.Equal(0.2f, chase.Busted, 4);
        for (int i = 0; i < 50; i++)
        {
            chase.Fill(Frame, 1f, speedKmh: 80f);
        }

        Assert.Equal(0.1f, chase.Busted, 4);
        chase.PoliceWentAway();
        chase.PoliceWentAway();
        for (int i = 0; i < 50; i++)
        {
            chase.Fill(Frame, 1f, speedKmh: 10f);
        }

        // The car is slow again, but with no police near the meter still drains the last 0.1. The
        // unseen time counts only these 50 frames.
        Assert.True(chase.Busted <= 0f);
        Assert.Equal(50 * Frame, chase.UnseenSeconds, 4);
    }

    [Fact]
    public void PoliceCarsCountOnceForTheirOwnChaseAndAreCalledOffWhenItIsOver()
    {
        var chase = new Chase();
        var leftOver = new object();
        // This car joins before the chase begins, so it is not among the two counted later, and
        // losing it must not lower the count.
        chase.Join(leftOver);
        chase.Begin();
        (object first, object second) = (new object(), new object());
        chase.Join(first);
        chase.Join(first);
        chase.Join(second);
        Assert.Equal(2, chase.Chasers);

        chase.Lose(leftOver);
        chase.Lose(second);
        Assert.Equal(1, chase.Chasers);

        int dismissed = 0;
        chase.CalledOff += () => dismissed++;
        chase.End();
        // Ending clears the chasers but does not dismiss them: CalledOff is raised only by
        // CallOff, and the next Begin resets the flag.
        Assert.Equal((0, 0, false), (chase.Chasers, dismissed, chase.IsCalledOff));
        chase.CallOff();
        Assert.Equal((1, true), (dismissed, chase.IsCalledOff));
        chase.Begin();
        Assert.False(chase.IsCalledOff);
    }

    [Fact]
    public void AHitMakesOnlyARunningChaseWorse()
    {
        var chase = new Chase();
        chase.Hit();
        // Without a running chase a hit leaves the level at zero; after Begin the same hit adds
        // LevelPerHit.
        Assert.Equal(0f, chase.Level);
        chase.Begin();
        chase.Hit();
        Assert.Equal(Chase.LevelPerHit, chase.Level);
    }

    [Fact]
    public void PatrolsInSightWitnessAHitOutsideAnEventAndInAChaseJoinWhileThereIsRoom()
    {
        var chase = new Chase();
        (SceneObject first, SceneObject second) = (new SceneObject("Patrol"), new SceneObject("Patrol"));
        Assert.False(chase.StartsOnHit(inEvent: false));
        // Outside a chase the answer is false, meaning the patrol does not join, but it is
        // remembered as a witness until it goes away.
        Assert.False(chase.PatrolCameNear(first) || chase.PatrolCameNear(second));
        chase.PatrolWentAway(second);
        Assert.Equal([first], chase.Patrols);
        // One remaining witness is enough to start a chase on a hit, except during an event.
        Assert.Equal((false, true), (chase.StartsOnHit(inEvent: true), chase.StartsOnHit(inEvent: false)));

        chase.Begin();
        chase.ForgetPatrols();
        chase.Rate();
        Assert.False(chase.StartsOnHit(inEvent: false));

        // At one star four may chase, and one that comes in sight at four more.
        int joined = 0;
        // Chasers are added one by one from 0; with 4 the next patrol is still let in, with 5 it
        // is refused, so five join. The bound of 100 ends the loop if the limit fails.
        while (chase.PatrolCameNear(new SceneObject("Patrol")) && joined < 100)
        {
            chase.Join(new object());
            joined++;
        }

        Assert.Equal((5, 0), (joined, chase.Patrols.Count));
    }

    /// <summary>SUVs at two stars and fast cars from three; on the very edge of a band the stars stay, and no SUVs come.</summary>
    [Theory]
    [InlineData(10f, 1, false, false)]
    [InlineData(60f, 2, true, false)]
    [InlineData(100f, 2, false, false)]
    [InlineData(150f, 3, false, true)]
    [InlineData(600f, 5, false, true)]
    public void TheStarsSayWhichPoliceCarsCome(float level, int stars, bool suvs, bool fastCars)
    {
        var chase = new Chase();
        chase.Begin();
        // A level of 100 lies on the edge between two and three stars, where rating keeps the
        // stars it had. The chase is therefore first rated at 60 to reach two stars; the other
        // rows are simply rated twice at one level.
        chase.Level = level == 100f ? 60f : level;
        chase.Rate();
        chase.Level = level;
        chase.Rate();
        Assert.Equal((stars, suvs, fastCars), (chase.Stars, chase.SendsSuvs, chase.SendsFastCars));
    }
}
