/*
 * Builds the world that tests of a fitted car share. The constructor registers the sounds and a
 * one-box game scene, loads that scene, then adds a GameManager, the spawned car and a camera.
 * Build is handed to the template as its recipe and puts the rig, properties, interior, lights and
 * sounds on one root. Subclasses work through Car, Eye and Parts.
 */
using Kerbside.Assets.Cars;
using Kerbside.Assets.Sounds;
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Driving;

namespace Kerbside.Assets.Tests.Cars;

/// <summary>
/// A bare car with its lights, sounds and cockpit, spawned from a template onto a plain, and a camera behind it.
/// </summary>
public abstract class FittedCarTest : EngineTest
{
    protected FittedCarTest()
    {
        SoundContent.Register();
        // The box is 2 high and centred 1 below the origin, so its top face lies at Y = 0.
        Stage.Register(SceneNames.Game, () =>
            new SceneObject("Ground").Add(new BoxCollider { Centre = -Vector3.UnitY, Size = new Vector3(2000f, 2f, 2000f) }));
        Stage.Load(SceneNames.Game);
        RunFrames(2);
        new SceneObject("Game").Add<GameManager>();
        CurrentCar.Take(Content.MakeTemplate("Car", Build).Spawn());
        // Read only after Take has been given the spawned car; the null-forgiving mark relies on
        // that order.
        Car = CurrentCar.Controller!;
        // Parented to the car, so the offset is local and the camera keeps its place behind the
        // car as it drives.
        Eye = new SceneObject("Camera", Car.Owner) { LocalPosition = new Vector3(0f, 2f, -6f) };
        Eye.Add(new Camera());
    }

    protected CarController Car { get; }

    protected SceneObject Eye { get; }

    protected CarProperties Parts => Car.Owner.Require<CarProperties>();

    private static void Build(SceneObject root)
    {
        var handling = new Handling(Mass: 1200f, ZeroToHundred: 7f, TopSpeed: 200f, Grip: 1f, DrivenWheels.Rear);
        var measures = new CarMeasures(new Vector3(1.8f, 1.4f, 4.2f), 1.3f, -1.3f, 1.5f, 0.33f);
        CarController car = CarRig.Build(root, handling, measures);
        var wiper = new SceneObject("Wiper", car.chassis);
        _ = new SceneObject("Mask", wiper);
        root.Add(new CarProperties
        {
            insideCameraTransform = new SceneObject("Seat", car.chassis) { LocalPosition = new Vector3(-0.4f, 1.1f, 0f) },
            leftSignalIndicator = new SceneObject("LeftIndicator", car.chassis) { Shown = false },
            wipers = [wiper],
            wipersAnimatedPoint = [new SceneObject("WiperEnd", car.chassis) { LocalAngles = new Vector3(0f, 0f, 80f) }],
        });
        root.Add(new InteriorSystem());
        car.chassis.Add(new CarChassis());
        CarLightRig.Add(root, car.chassis, new Vector3(0.6f, 0.7f, 2.1f), new Vector3(0.6f, 0.8f, -2.1f), new Material("Tail"));
        CarSounds.Add(root, EngineVoices.For("010"));
    }
}
