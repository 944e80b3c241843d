/*
 * Walks the default character through a group of dancers and checks that they make room and then
 * return to their spots. The constructor adds the walker to the plain that PeopleTest has loaded;
 * the theory adds the dancers, steers through the motor's input and measures after each step.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.People;
using Kerbside.Game.Core;
using Kerbside.Game.Garage;
using Kerbside.Simulation.Walking;

namespace Kerbside.Assets.Tests.People;

public sealed class DancerTests : PeopleTest
{
    /// <summary>Nearer than this a dancer's arms swing through the walker.</summary>
    private const float ArmsMetres = 0.75f;

    private readonly SceneObject walker;
    private readonly ThirdPersonMotor motor;

    public DancerTests()
    {
        walker = Content.Require<SceneObject>(ContentPaths.Character(CharacterCatalog.DefaultId)).Spawn();
        motor = walker.Require<ThirdPersonMotor>();
        RunFrames(2);
        // The physics does not push a kinematic body, so it is released before the walk.
        walker.Require<Body>().IsKinematic = false;
    }

    /// <summary>A knot of dancers straight ahead, one of them dead on the walker's line, walked and run through.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.3f)]
    public void DancersInTheWayStepAsideAndComeBack(float pace)
    {
        var floor = new SceneObject("Floor");
        Vector3[] spots = [new(0f, 0f, 4f), new(0.7f, 0f, 5.2f), new(-0.8f, 0f, 5.5f), new(0.1f, 0f, 7f)];
        SceneObject[] dancers =
            [.. spots.Select((spot, i) => Citizens.AddDancer(floor, i, new Place(spot, Heading: 0f)))];
        motor.input = Vector3.UnitZ * pace;
        // Ends at 10 m, past the last dancer at 7 m, or after 600 frames; the assertion after the
        // loop tells the two apart.
        for (int frame = 0; frame < 600 && walker.Position.Z < 10f; frame++)
        {
            RunFrames();
            Assert.All(dancers, dancer => Assert.True(
                (dancer.Position - walker.Position).Flat().Length() > ArmsMetres, $"{dancer.Position} at {walker.Position}"));
        }

        Assert.True(walker.Position.Z >= 10f, $"the walker got no further than {walker.Position}");
        motor.input = Vector3.Zero;
        // With the walker gone by, the dancers have 4 seconds to get back within 0.1 m of where
        // they began.
        Run(4f);
        Assert.All(spots.Zip(dancers), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second.Position), 0f, 0.1f));
    }
}
