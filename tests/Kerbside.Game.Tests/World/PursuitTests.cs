/*
 * Checks the forces and corrections that keep pursuing cars moving, upright and out of each other,
 * the footprint geometry behind them, and the stars for a wanted level. Two tests run whole chases
 * in the engine, with the private components Pusher and Shover calling Pursuit: the push once a
 * frame, the corrections once a physics step. The others call ClearZone, Pursuit or StarBand
 * directly with numbers that can be worked out by hand. Overlap is an independent measure of how
 * deep two hulls reach into each other.
 */
using Kerbside.Game.Gameplay;
using Kerbside.Game.World;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Tests.World;

public sealed class PursuitTests : EngineTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void APushedCarTurnsClimbsAKerbAndIsAsFastAtAnyFrameRate(int framesPerSecond)
    {
        new SceneObject("Road").Add(new BoxCollider { Centre = -Vector3.UnitY, Size = new Vector3(2000, 2, 2000) });
        // The pavement begins at 230 - 200 = 30 and its top is at 0.26 / 2 = 0.13, the height
        // expected of the car at the end.
        new SceneObject("Pavement").Add(new BoxCollider { Centre = new Vector3(0, 0, 230), Size = new Vector3(400, 0.26f, 400) });
        // The car starts 70 degrees off the direction of the push, so it has to turn before it
        // meets the kerb.
        var car = new SceneObject("Chaser") { Rotation = Rotations.Yaw(70) };
        Body body = SliderRig.Build(car, new Vector3(1.9f, 1.4f, 4.6f), damping: 2f);
        car.Add<Pusher>();
        // The frame count grows with the rate, so each row simulates the same 8 seconds and must
        // reach the same speed.
        for (int frame = 0; frame < 8 * framesPerSecond; frame++)
        {
            GameLoop.RunFrame(1f / framesPerSecond);
        }

        Assert.Equal(20f, body.Velocity.Z, 0.6f);
        Assert.Equal(0.13f, car.Position.Y, 0.05f);
        Assert.True(car.Up.Y > 0.99f);
    }

    [Fact]
    public void PushedCarsStopShortOfTheCarAheadAndOfEachOther()
    {
        new SceneObject("Road").Add(new BoxCollider { Centre = -Vector3.UnitY, Size = new Vector3(2000, 2, 2000) });
        var size = new Vector3(1.9f, 1.4f, 4.6f);
        var car = new SceneObject("Car");
        car.Add(new Body { Mass = 1400f, Inertia = new Vector3(2200, 2400, 600) });
        car.Add(new HullCollider
        {
            Points = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i % 2 - 0.5f, (i / 2 % 2) + 0.1f, i / 4 - 0.5f) * size)],
        });

        // Nose to tail, and a third car half beside them, all shoving as hard as an interceptor at full chase.
        SceneObject[] chasers = [.. new[] { new Vector3(0, 0, -6), new Vector3(0, 0, -12), new Vector3(1.2f, 0, -18) }
            .Select(place => new SceneObject("Chaser") { Position = place })];
        foreach (SceneObject chaser in chasers)
        {
            SliderRig.Build(chaser, size, damping: 2f);
            // The components share one array and look up the bodies in it only in OnStep, so no
            // frame may run until this loop has built every chaser.
            chaser.Add(new Shover { target = car, others = chasers });
        }

        float deepest = 0f;
        SceneObject[] cars = [car, .. chasers];
        for (int frame = 0; frame < 6 * 60; frame++)
        {
            GameLoop.RunFrame(1f / 60);
            // Skip(i + 1) compares each pair once, six pairs for four cars. The worst value of the
            // whole run is kept, so a brief overlap cannot go unseen.
            deepest = MathF.Max(deepest, cars.SelectMany((one, i) => cars.Skip(i + 1).Select(other => Overlap(one, other))).Max());
        }

        // A chaser's hull is a little larger than its body, so a touch of the hulls is not yet seen.
        Assert.True(deepest < 0.15f, $"the cars went {deepest:0.00} m into each other");
        // Without this, cars that never closed up would pass the overlap check. With a length of
        // 4.6, middles 6 apart leave a gap of 1.4.
        Assert.True(Vector3.Distance(chasers[0].Position, car.Position) < 6f, "the first chaser hung back");
    }

    /// <summary>A car 2 m wide and 4 m long at the origin, facing +Z, against another of its size.</summary>
    [Theory]
    [InlineData(3f, 0f, 0f, 1f, 1f, 0f)] // abreast
    [InlineData(2.2f, -3f, 0f, 0.2f, 1f, 0f)] // at a rear quarter, where the line between the middles crosses both
    [InlineData(0f, 3.8f, 0f, -0.2f, 0f, 1f)] // nose into tail
    [InlineData(0.5f, 3.5f, 90f, 0.5f, 0f, 1f)] // across the nose
    [InlineData(-2.5f, 2.5f, 45f, 0.41f, -0.71f, 0.71f)] // turned across its front corner
    public void FootprintsArePartedAlongTheSideThatPartsThemMost(
        float right, float ahead, float heading, float gap, float towardRight, float towardAhead)
    {
        var half = new Vector2(1f, 2f);
        var car = new ClearZone(Vector3.Zero, Vector3.UnitZ, half, Vector3.Zero);
        var other = new ClearZone(new Vector3(right, 0f, ahead), Vectors.FromHeading(heading), half, Vector3.Zero);

        (float apart, Vector3 toward) = car.Apart(other);
        Assert.Equal(gap, apart, 0.01f);
        Assert.Equal(towardRight, toward.X, 0.01f);
        Assert.Equal(towardAhead, toward.Z, 0.01f);
    }

    [Fact]
    public void ACrashIsUndoneHalfByEachPursuerAndWhollyByTheOneInThePlayersCar()
    {
        var half = new Vector2(1f, 2f);
        Body one = Slider(new Vector3(0f, 0f, 0f)), other = Slider(new Vector3(1.5f, 0f, 0f));
        // Cars 1.5 apart with half widths of 1 overlap by 0.5. They end 2.15 apart, so 0.15 is
        // left between them, and each moves half of 0.65.
        Assert.True(Pursuit.PushApart(one, half, other, half));
        Assert.Equal(-0.325f, one.Owner.Position.X, 0.001f);
        Assert.Equal(1.825f, other.Owner.Position.X, 0.001f);

        var player = new ClearZone(new Vector3(0f, 0f, 3.5f), Vector3.UnitZ, half, Vector3.Zero);
        // Only the pursuer gives way here. Lengthwise 3.5 - 2 - 2 = -0.5, and with the same 0.15
        // to spare it moves back the full 0.65.
        Pursuit.PushOut(one, half, player);
        Assert.Equal(-0.325f, one.Owner.Position.X, 0.001f);
        Assert.Equal(-0.65f, one.Owner.Position.Z, 0.001f);
        // At 40 m nothing touches, so the body must stay exactly where it was.
        Pursuit.PushOut(other, half, player with { Middle = new Vector3(0f, 0f, 40f) });
        Assert.Equal(new Vector3(1.825f, 0f, 0f), other.Owner.Position);

        static Body Slider(Vector3 place) => new SceneObject("Chaser") { Position = place }.Add(new Body());
    }

    /// <summary>
    /// A level below zero still gives one star. Exactly 50 lies in no band, so Of returns null and
    /// the result is null, while 50.01 already gives two.
    /// </summary>
    [Theory]
    [InlineData(-3f, 1)]
    [InlineData(50f, null)]
    [InlineData(50.01f, 2)]
    [InlineData(150f, 3)]
    [InlineData(499f, 4)]
    [InlineData(501f, 5)]
    public void TheWantedLevelGivesTheStars(float level, int? stars) => Assert.Equal(stars, StarBand.Of(level)?.Stars);

    /// <summary>How far the solid hulls of two cars reach into each other, by the level axis where it is least; below 0 apart.</summary>
    private static float Overlap(SceneObject one, SceneObject other)
    {
        Vector3[] first = Hull(one), second = Hull(other);
        // Both hulls are projected on 90 level axes, 2 degrees apart; half a circle is enough,
        // since an opposite axis gives the same overlap. Boxes 4.6 long and 6 apart nose to tail
        // give 2.3 - 3.7 = -1.4 along their length, which means apart.
        return Enumerable.Range(0, 90).Select(degrees => Vectors.FromHeading(degrees * 2f)).Min(axis =>
            MathF.Min(first.Max(point => Vector3.Dot(point, axis)), second.Max(point => Vector3.Dot(point, axis)))
            - MathF.Max(first.Min(point => Vector3.Dot(point, axis)), second.Min(point => Vector3.Dot(point, axis))));

        static Vector3[] Hull(SceneObject car) =>
            [.. car.Require<HullCollider>().Points.Select(car.PointToWorld)];
    }

    private sealed class Shover : Component
    {
        public SceneObject target = null!;
        public SceneObject[] others = [];

        protected override void OnFrame() => Pursuit.Push(Owner.Require<Body>(), target.Position, newtons: 30000);

        protected override void OnStep()
        {
            Body body = Owner.Require<Body>();
            Vector2 footprint = Pursuit.Footprint(Owner);
            // The shared array holds this chaser too, which must not be kept clear of itself. The
            // target is added because it is not in the array.
            foreach (SceneObject other in others.Where(other => other != Owner).Append(target))
            {
                Pursuit.KeepClear(body, footprint, other.Require<Body>(), Pursuit.Footprint(other));
            }

            Pursuit.KeepUpright(body);
            Pursuit.PressDown(body);
        }
    }

    private sealed class Pusher : Component
    {
        protected override void OnFrame() => Pursuit.Push(Owner.Require<Body>(), Vector3.UnitZ * 900, newtons: 10000);

        protected override void OnStep()
        {
            Body body = Owner.Require<Body>();
            Pursuit.LimitClimb(body);
            Pursuit.KeepUpright(body);
            Pursuit.PressDown(body);
        }
    }
}
