/*
 * Sends pedestrians along routes on the empty plain and checks where they get to, which animation
 * plays and who replaces them. Most tests go through Send, which uses Path to wrap a route in a
 * WalkPath and places one person at its start; nobody moves until the test runs frames. The crowd
 * test uses Path alone and leaves the placing to Crowd. Expected positions follow from WalkSpeed
 * and RunSpeed times the seconds run.
 */
using Kerbside.Assets.People;
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Game.Garage;
using Kerbside.Game.World;
using Kerbside.Simulation.Crowds;

namespace Kerbside.Assets.Tests.People;

public sealed class PedestrianTests : PeopleTest
{
    private const float WalkSpeed = 1.4f;
    private const float RunSpeed = 4f;

    /// <summary>
    /// The last point repeats the first, so a loop goes from goal 3 to goal 0 and index 4 is never
    /// a goal in the loop test.
    /// </summary>
    private static readonly Vector3[] Square =
        [new(0f, 0f, 0f), new(0f, 0f, 8f), new(8f, 0f, 8f), new(8f, 0f, 0f), new(0f, 0f, 0f)];
    private static readonly Vector3[] Street = [.. Enumerable.Range(0, 200).Select(i => new Vector3(0f, 0f, 6f * i))];

    [Theory]
    [InlineData(true, new[] { 1, 2, 3, 0, 1 })]
    [InlineData(false, new[] { 3, 2, 1, 0, 3 })]
    public void ALoopIsWalkedRoundAndRound(bool forward, int[] goals)
    {
        MovePath walker = Send(Square, loop: true, forward);
        foreach (int goal in goals)
        {
            Assert.Equal(goal, walker.targetPoint);
            // A side of 8 m takes about 5.7 seconds at 1.4 m/s, so 12 seconds is ample.
            RunUntil(() => walker.targetPoint != goal, withinSeconds: 12f);
            // The target has already moved on, so this measures the distance to the corner just
            // reached: walkers turn within about a metre of it.
            Assert.InRange(Vector3.Distance(walker.Owner.Position, Square[goal]), 0f, 1.01f);
        }
    }

    [Fact]
    public void AtTheEndOfAnOpenRouteSomebodyNewSetsOff()
    {
        MovePath first = Send(Square, loop: false);
        RunUntil(() => !first.Exists());

        MovePath next = Assert.Single(Stage.FindAll<MovePath>());
        // Both ends of this route lie at the origin, so the position cannot tell them apart; the
        // direction is checked next.
        Assert.InRange(next.Owner.Position.Length(), 0f, 0.1f);
        Assert.Equal((true, WalkSpeed), (next.forward, next.walkSpeed));
    }

    [Fact]
    public void AWalkerStepsOntoAKerbAndWaitsForACar()
    {
        // The block is centred at height 0, so its top makes a kerb of 0.15 m, from z = 2 to z =
        // 18.
        AddBlock(new Vector3(0f, 0f, 10f), new Vector3(4f, 0.3f, 16f));
        SceneObject car = AddBlock(new Vector3(0f, 1f, 6f), new Vector3(2f), Layers.VehicleBody);
        MovePath walker = Send(Street, loop: false);
        // Unhindered, the walker would cover 8.4 m in this time. The car's near side is at z = 5,
        // and the walker stops 1 m short of it.
        Run(6f);
        Assert.Equal("idle1", walker.animator.CurrentState);
        Assert.Equal(4f, walker.Owner.Position.Z, 0.1f);
        Assert.Equal(0.15f, walker.Owner.Position.Y, 0.01f);

        car.Destroy();
        Run(1f);
        Assert.Equal("walk", walker.animator.CurrentState);
        Assert.Equal(4f + WalkSpeed, walker.Owner.Position.Z, 0.15f);
    }

    [Fact]
    public void AWalkerPassingCloseByGoesRoundThePlayer()
    {
        SceneObject player = Content.Require<SceneObject>(ContentPaths.Character(CharacterCatalog.DefaultId)).Spawn();
        // The player stands 0.5 m beside the route, so a walker who kept straight on would come
        // nearer than the 0.8 m asked for below.
        player.Position = new Vector3(0.5f, 0f, 10f);
        MovePath walker = Send(Street, loop: false);
        float nearest = float.MaxValue;
        for (int frame = 0; frame < 900; frame++)
        {
            RunFrames();
            nearest = MathF.Min(nearest, (walker.Owner.Position - player.Position).Flat().Length());
        }

        Assert.InRange(nearest, 0.8f, 1f);
        Assert.True(walker.Owner.Position.Z > 16f, $"{walker.Owner.Position}");
    }

    /// <summary>
    /// Flight has a near limit as well as a far one: an accident 0.2 m away leaves the walker
    /// walking, and so does one at 40 m.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(39f, true)]
    [InlineData(40f, false)]
    public void AnAccidentNearbyCausesTenSecondsOfFlight(float metresAway, bool flees)
    {
        MovePath walker = Send(Street, loop: false);
        RunFrames(2);
        UIManagerGamePlay.OnCitizenDead!(walker.Owner.Position + (Vector3.UnitX * metresAway));
        // Stops just short of ten seconds, when a fleeing walker has run about 39.6 m and a calm
        // one has walked about 13.9 m.
        Run(9.9f);
        Assert.Equal(flees ? "run" : "walk", walker.animator.CurrentState);
        Assert.Equal(9.9f * (flees ? RunSpeed : WalkSpeed), walker.Owner.Position.Z, 1f);

        Run(0.5f);
        // After fleeing, the walker goes on at 1 m/s, not at the speed it was given when placed.
        Assert.Equal(("walk", flees ? 1f : WalkSpeed), (walker.animator.CurrentState, walker.walkSpeed));
    }

    [Fact]
    public void TheFallenLandOnTheGroundAndAreClearedAway()
    {
        SceneObject remains = Send(Street, loop: false).Owner.Require<DestructibleProp>().SpawnRemains();
        Run(6f);
        Assert.All(remains.GetAllInChildren<Body>(), limb => Assert.InRange(limb.Owner.Position.Y, -0.05f, 0.6f));

        // Counted from the fall, the remains have 12 seconds at most to vanish.
        RunUntil(() => !remains.Exists(), withinSeconds: 6f);
    }

    [Fact]
    public void TheCrowdKeepsUpWithTheCameraWithoutGrowing()
    {
        SceneObject eye = new SceneObject("Camera") { Position = new Vector3(5f, 2f, 100f) }.Add(new Camera()).Owner;
        Crowd crowd = new SceneObject("Crowd").Add(new Crowd { paths = [Path(Street, loop: true)], population = 12 });
        for (int frame = 0; frame < 1200; frame++)
        {
            // The camera moves at 30 m/s, far faster than anyone walks, so people can stay ahead
            // of it only by being placed anew.
            eye.Position += Vector3.UnitZ * (30f * FrameSeconds);
            RunFrames();
        }

        // Hidden walkers count too, so a crowd that hid people and spawned others would fail.
        Assert.Equal(12, Stage.FindAll<MovePath>(includeHidden: true).Count);
        Assert.True(crowd.People.Count(person => person.Position.Z - eye.Position.Z is > 0f and < 135f) >= 4);
    }

    private static WalkPath Path(Vector3[] route, bool loop) =>
        new SceneObject("Path")
            .Add(new WalkPath { routes = [route, route], loop = loop, walkers = Citizens.PedestrianTemplates() });

    private static MovePath Send(Vector3[] route, bool loop, bool forward = true)
    {
        WalkPath path = Path(route, loop);
        SceneObject person = path.walkers[0].Spawn();
        path.Place(person, route: 0, index: 0, along: 0f, forward, WalkSpeed, RunSpeed);
        return person.Require<MovePath>();
    }
}
