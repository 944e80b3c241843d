/*
 * Drives the default character through ThirdPersonMotor and checks how it meets kerbs, walls,
 * bystanders, jumps and its own camera. The constructor spawns it at the origin of PeopleTest's
 * plain and frees its body; a test then adds obstacles, sets the input and runs frames. The last
 * two tests leave the walker alone and ask UIManagerGamePlay where a driver would step out of a
 * car.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.People;
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Game.Garage;
using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Walking;

namespace Kerbside.Assets.Tests.People;

public sealed class WalkerTests : PeopleTest
{
    private readonly SceneObject walker;
    private readonly ThirdPersonMotor motor;

    public WalkerTests()
    {
        walker = Content.Require<SceneObject>(ContentPaths.Character(CharacterCatalog.DefaultId)).Spawn();
        motor = walker.Require<ThirdPersonMotor>();
        RunFrames(2);
        walker.Require<Body>().IsKinematic = false;
    }

    [Fact]
    public void AKerbIsClimbedAndAWallIsNot()
    {
        // The kerb's top is at 0.2 m from z = 3 on. The wall's face is at z = 8, so a walker who
        // stops at 7.7 is 0.3 m short of it and still on the kerb.
        AddBlock(new Vector3(0f, 0f, 13f), new Vector3(20f, 0.4f, 20f));
        AddBlock(new Vector3(0f, 1f, 8.5f), new Vector3(20f, 2f, 1f));
        motor.input = Vector3.UnitZ;
        Run(3f);
        Assert.Equal(0.2f, walker.Position.Y, 0.02f);
        Assert.Equal(7.7f, walker.Position.Z, 0.1f);
    }

    [Fact]
    public void SomebodyInTheWayIsWalkedRound()
    {
        // Only 0.1 m off the walker's line, so going straight on would break the 0.4 m limit.
        var spot = new Vector3(0.1f, 0f, 4f);
        Citizens.AddStanding(new SceneObject("Street"), Townsfolk.Pedestrians[0], Motions.Idle, new Place(spot, Heading: 0f));
        motor.input = Vector3.UnitZ;
        for (int frame = 0; frame < 150; frame++)
        {
            RunFrames();
            Assert.True(Vector3.Distance(walker.Position, spot) > 0.4f);
        }

        Assert.True(walker.Position.Z > 6f);
        // Once passed, the bystander must have left the motor's list.
        Assert.Empty(motor.bystanders);
    }

    [Fact]
    public void ForwardIsWhereTheCameraLooks()
    {
        (motor.input, motor.viewHeading) = (Vector3.UnitZ, 90f);
        // The input points along Z, but a view heading of 90 turns it towards X, and the walker
        // turns to face that way.
        Run(2f);
        Assert.Equal(2f * ThirdPersonMotor.RunSpeed, walker.Position.X, 1f);
        Assert.Equal(90f, walker.Forward.Heading(), 2f);
    }

    [Fact]
    public void AJumpRisesAboutAMetreAndCannotBeRepeatedInTheAir()
    {
        CarGameCharacterInput input = CarGameCharacterInput.Setup(walker, null, null);
        float highest = 0f;
        for (int frame = 0; frame < 45; frame++)
        {
            // Jump is asked for on each frame, so a second jump in the air would carry the walker
            // above the 1.4 m limit.
            input.Jump();
            RunFrames();
            highest = MathF.Max(highest, walker.Position.Y);
        }

        Assert.InRange(highest, 0.9f, 1.4f);
        Run(1f);
        Assert.Equal(0f, walker.Position.Y, 0.02f);
        Assert.Equal("Idle", walker.Require<Animator>().CurrentState);
    }

    [Fact]
    public void TheCameraStaysOutOfAWallBehindTheWalker()
    {
        SceneObject camera = walker.Require<CharacterPrefab>().characterCamera;
        // The wall's near face is at z = -1.5, so the camera must stay at least 0.1 m in front of
        // it.
        AddBlock(new Vector3(0f, 2f, -2f), new Vector3(20f, 4f, 1f));
        camera.Show();
        Run(1f);
        Assert.InRange(camera.Position.Z, -1.4f, -1f);
    }

    [Fact]
    public void SettingUpTwiceReusesTheInput() =>
        Assert.Same(CarGameCharacterInput.Setup(walker, null, null), CarGameCharacterInput.Setup(walker, null, null));

    /// <summary>
    /// In the first two rows the driver stands 0.05 m above the block's top. In the third the block
    /// is 50 m down, and the driver stays 0.1 m above the car's own height.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.05f)]
    [InlineData(0f, 2f, 2.05f)]
    [InlineData(50f, 0f, 50.1f)]
    public void TheDriverStepsOutOntoTheHighestThingBesideTheCar(float carHeight, float wallHeight, float expectedHeight)
    {
        var car = new SceneObject("Car") { Position = new Vector3(30f, carHeight, 0f) };
        // This part of the car hangs right over the spot, 2.6 m to the left, and must not be taken
        // for something to stand on.
        new SceneObject("Wing", car) { LocalPosition = new Vector3(-2.6f, 3f, 0f) }.Add(new BoxCollider
        {
            Size = new Vector3(0.5f),
        });
        AddBlock(new Vector3(27.4f, wallHeight - 1f, 0f), new Vector3(2f));
        RunFrames(2);
        Assert.InRange(
            Vector3.Distance(new Vector3(27.4f, expectedHeight, 0f), UIManagerGamePlay.BesideDriverDoor(car)), 0f, 0.01f);
    }

    [Fact]
    public void AHouseOnTheLeftSendsTheDriverOutOnTheRight()
    {
        var car = new SceneObject("Car") { Position = new Vector3(30f, 0f, 0f) };
        // The house reaches x = 28.5 and covers the left spot at 27.4, so the answer is the same
        // 2.6 m on the other side: 32.6.
        AddBlock(new Vector3(23.5f, 0f, 0f), new Vector3(10f, 20f, 10f));
        RunFrames(2);
        Assert.Equal(32.6f, UIManagerGamePlay.BesideDriverDoor(car).X, 0.01f);
    }
}
