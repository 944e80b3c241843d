/*
 * Builds a small street scene with one complete car, then checks its mirrors and mood light as the
 * player's camera moves. The constructor registers the content and the scene before loading it,
 * and adds the GameManager before the car is spawned and fitted. The camera starts outside the
 * car, so tests that need the driver's view call SitDown first. Parts and Mirrors look the
 * components up afresh at each use.
 */
using Kerbside.Assets.Cars;
using Kerbside.Assets.Sounds;
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Driving;

namespace Kerbside.Assets.Tests.Cars;

/// <summary>A real car with its exterior and interior on the road, and the player's camera.</summary>
public sealed class CockpitTests : EngineTest
{
    private readonly CarController car;
    private readonly Camera eye;

    public CockpitTests()
    {
        DataFiles.Register();
        SoundContent.Register();
        CarContent.Register();
        // The box is 2 metres high with its centre at -1, so the road surface lies at height 0.
        Stage.Register(SceneNames.Game, () =>
            new SceneObject("Ground").Add(new BoxCollider { Centre = -Vector3.UnitY, Size = new Vector3(200f, 2f, 200f) }));
        Stage.Load(SceneNames.Game);
        RunFrames(2);
        new SceneObject("Game").Add<GameManager>();
        car = Content.Require<SceneObject>(ContentPaths.Car("010")).Spawn().Require<CarController>();
        CarFitting.AddExterior(car, "010");
        Assert.NotNull(CarFitting.AddInterior(car, "010"));
        eye = new SceneObject("Eye").Add(new Camera());
        RunFrames(2);
    }

    private CarProperties Parts => car.Owner.Require<CarProperties>();

    private SideMirror[] Mirrors => [Parts.leftCamera!.Require<SideMirror>(), Parts.rightCamera!.Require<SideMirror>()];

    [Fact]
    public void TheMirrorsShowTheStreetBehindOnlyFromTheDriversSeat()
    {
        Assert.All(Mirrors, mirror => Assert.False(mirror.Owner.IsActive));

        SitDown();
        Assert.All(Mirrors, mirror =>
        {
            Assert.True(mirror.View.Enabled && mirror.View.Owner.IsActive);
            Assert.Same(mirror.View.Target, mirror.Owner.Require<MeshView>().Material!.MainTexture);
            Assert.NotSame(Camera.Main, mirror.View);

            // Past the car's own flank, and never into its cabin.
            Vector3 look = car.Owner.DirectionToLocal(mirror.View.Owner.Forward);
            Assert.True(look.Z < -0.95f, $"The mirror looks along {look}.");
            // Each mirror must look outwards on its own side. The offset is taken in world axes
            // and the look in the car's, so the two agree only while the car stands unturned.
            Assert.Equal(MathF.Sign(mirror.Owner.Position.X - car.Owner.Position.X), MathF.Sign(look.X));
            Assert.False(Layers.InMask(Layers.TruckInteriors, mirror.View.LayerMask));
            Assert.True(Layers.InMask(Layers.TrafficAI, mirror.View.LayerMask));
        });

        // Still attached to the car, but 6 metres behind its origin: leaving the seat is enough to
        // stop the mirrors' views.
        eye.Owner.SetParent(car.Owner);
        eye.Owner.LocalPosition = new Vector3(0f, 2f, -6f);
        RunFrames();
        Assert.All(Mirrors, mirror => Assert.False(mirror.View.Owner.IsActive));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void TurningAMirrorTurnsItsViewTwiceAsFar(float across)
    {
        SitDown();
        (Vector3 left, Vector3 right) = (Mirrors[0].View.Owner.Forward, Mirrors[1].View.Owner.Forward);
        car.Owner.Require<InteriorSystem>().lMirrorRotate(new Vector2(across, 0f));
        Run(1.1f);

        Vector3 turned = Mirrors[0].View.Owner.Forward;
        // Turning a mirror by some angle turns the reflected sight by twice as much, so 20 degrees
        // of view stand for 10 of glass.
        Assert.Equal(20f, Vectors.Angle(left, turned), tolerance: 1f);

        // A turn to the right swings a view that looks back to the left.
        float swing = car.Owner.DirectionToLocal(turned).X - car.Owner.DirectionToLocal(left).X;
        Assert.Equal(-MathF.Sign(across), MathF.Sign(swing));
        // The left mirror's control must leave the right one where it was.
        Assert.Equal(0f, Vectors.Angle(right, Mirrors[1].View.Owner.Forward), tolerance: 0.1f);
    }

    [Fact]
    public void TheMoodLightReachesTheCabinAndNothingElseOfTheCar()
    {
        Light mood = Parts.insideRGBLight!;
        // Takes in each mesh of the car, as the check runs both ways: cabin parts and mirrors must
        // be on a layer that the light reaches, and the others must not.
        MeshView[] views = [.. car.Owner.Tree().Select(part => part.Get<MeshView>()).OfType<MeshView>()];
        SceneObject cabin = car.Owner.GetInChildren<InteriorProperties>()!.Owner;

        // The mirrors' glass is seen only from inside as well.
        Assert.All(views, view => Assert.True(
            (IsIn(view.Owner, cabin) || view.Get<SideMirror>() is not null) == Layers.InMask(view.Owner.Layer, mood.LayerMask),
            $"{view.Owner.Name} is on layer {view.Owner.Layer}."));
        // Makes sure that the outer body was among the views; with cabin parts alone the check
        // above would prove nothing about the rest.
        Assert.Contains(views, view => view.Owner.Name == "Body" && !IsIn(view.Owner, cabin));
    }

    /// <summary>
    /// Climbs from parent to parent. The root counts as being in itself, and a part whose chain
    /// ends without meeting it is outside.
    /// </summary>
    private static bool IsIn(SceneObject part, SceneObject root) =>
        part == root || (part.Parent is { } parent && IsIn(parent, root));

    private void SitDown()
    {
        // Attaching comes first, since the reset then puts the camera exactly at the driver's eye.
        // The two frames let the mirrors notice before a test reads their views.
        eye.Owner.SetParent(Parts.insideCameraTransform!);
        eye.Owner.ResetLocalPose();
        RunFrames(2);
    }
}
