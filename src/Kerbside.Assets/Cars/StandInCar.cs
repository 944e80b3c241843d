/*
 * Registers a simple box-shaped car under the id "010", so that there is something to drive.
 * Register supplies the materials and two templates, one for the complete car and one for its
 * exterior alone; Build fills the complete one with handling, properties, lights and sounds.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Sounds;
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Driving;

namespace Kerbside.Assets.Cars;

/// <summary>A plain car to drive until the modelled ones replace it.</summary>
public static class StandInCar
{
    public static void Register()
    {
        // Materials go first because the exterior template requires BodyMaterial by its path. Each
        // path gets a material of its own, though all share one surface.
        foreach (string path in (string[])[ContentPaths.BodyMaterial, ContentPaths.HoodMaterial, ContentPaths.RoofMaterial,
            ContentPaths.InteriorMaterial, ContentPaths.RimMaterial, ContentPaths.CaliperMaterial, ContentPaths.UnderglowMaterial])
        {
            Content.Register(path, () => new Material(path, Surfaces.CarPaint));
        }

        Content.RegisterTemplate(ContentPaths.Car("010"), Build);
        Content.RegisterTemplate(ContentPaths.Exterior("010"), root =>
        {
            MeshBuilder mesh = new();
            // Read as centre and size, this box spans heights 0.2 to 0.9 and the next 0.8 to 1.4,
            // so they overlap without a gap and reach the 1.4 given to CarMeasures.
            mesh.BevelledBox(new Vector3(0f, 0.55f, 0f), new Vector3(1.8f, 0.7f, 4.2f), 0.2f);
            mesh.BevelledBox(new Vector3(0f, 1.1f, -0.3f), new Vector3(1.5f, 0.6f, 2.2f), 0.25f);
            root.Add(new MeshView { Mesh = mesh.ToMesh(), Material = Content.Require<Material>(ContentPaths.BodyMaterial) });
        });
    }

    private static void Build(SceneObject root)
    {
        var handling = new Handling(Mass: 1200f, ZeroToHundred: 8f, TopSpeed: 180f, Grip: 1f, DrivenWheels.Rear);
        // The rig comes before the rest because the seat, CarChassis and lights all attach to the
        // chassis it returns.
        CarController car = CarRig.Build(root, handling, new CarMeasures(new Vector3(1.8f, 1.4f, 4.2f), 1.3f, -1.3f, 1.5f, 0.33f));
        root.Add(new CarProperties
        {
            insideCameraTransform = new SceneObject("Seat", car.chassis) { LocalPosition = new Vector3(-0.4f, 1.1f, 0f) },
        });
        root.Add(new StockCarProperties
        {
            carID = "010",
            carName = "Stand-in",
            carType = "Hatchback",
            stockColor = Color.Hex(0xFF6A13),
            stockBodySoftness = 0.9f,
            stockRimID = "010",
            stockSuspensionHeight = 0.6f,
            stockTopSpeed = 180f,
        });
        root.Add(new InteriorSystem());
        root.Add(new CarCollision { Enabled = false });
        car.chassis.Add(new CarChassis());
        CarLightRig.Add(root, car.chassis, new Vector3(0.6f, 0.7f, 2.1f), new Vector3(0.6f, 0.8f, -2.1f), new Material("Tail"));
        CarSounds.Add(root, EngineVoices.For("010"));
    }
}
