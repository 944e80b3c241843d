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
        new SceneObject("Pavement").Add(new BoxCollider { Centre = new Vector3(0, 0, 230), Size = new Vector3(400, 0.26f, 400) });
        var car = new SceneObject("Chaser") { Rotation = Rotations.Yaw(70) };
        Body body = SliderRig.Build(car, new Vector3(1.9f, 1.4f, 4.6f), damping: 2f);
        car.Add<Pusher>();
        for (int frame = 0; frame < 8 * framesPerSecond; frame++)
        {
            GameLoop.RunFrame(1f / framesPerSecond);
        }

        Assert.Equal(20f, body.Velocity.Z, 0.6f);
        Assert.Equal(0.13f, car.Position.Y, 0.05f);
        Assert.True(car.Up.Y > 0.99f);
    }

    [Theory]
    [InlineData(-3f, 1)]
    [InlineData(50f, null)]
    [InlineData(50.01f, 2)]
    [InlineData(150f, 3)]
    [InlineData(499f, 4)]
    [InlineData(501f, 5)]
    public void TheWantedLevelGivesTheStars(float level, int? stars) => Assert.Equal(stars, StarBand.Of(level)?.Stars);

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
