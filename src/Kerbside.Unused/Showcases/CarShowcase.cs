/*
 * Builds a viewing scene for cars and then puts one car at a time into it. Build sets up the sky,
 * camera and solid ground, and lays out a model of each TrafficKind and each loaded rim in rows
 * off to the sides. Show replaces the current car and hands the new one to TheManager. SitInside
 * finds its car through TheManager.carController, so Show has to run before it.
 */
using Kerbside.Assets.Cars;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Weather;
using Kerbside.Game.Core;
using Kerbside.Simulation.Driving;

namespace Kerbside.Unused.Showcases;

/// <summary>A scene for looking at one car at a time, at the origin, with the traffic and the rims in rows beside it.</summary>
internal static class CarShowcase
{
    private const float AfternoonHour = 14.5f;
    private const float TrafficX = 100f;
    private const float RimsX = -100f;
    private const int RimsPerRow = 7;

    public static void Build()
    {
        TheManager.GetMaterials();
        Environments.AddSky().Hour = AfternoonHour;
        new SceneObject("Camera") { Position = new Vector3(0f, 2f, -8f) }.Add(new Camera());
        var ground = new SceneObject("Ground");
        var floor = new MeshBuilder { Color = Color.Hex(0x70757E) };
        floor.Floor(Outlines.Rectangle(900f, 900f), 0f);
        ground.AddModel("Floor", floor.ToMesh(), CarMaterials.Trim);
        // The box is 2 m thick and centred 1 m down, so its top face lies at height 0, level with
        // the drawn floor.
        ground.Add(new BoxCollider { Centre = -Vector3.UnitY, Size = new Vector3(900f, 2f, 900f) });

        foreach (TrafficKind kind in Enum.GetValues<TrafficKind>())
        {
            (int row, int column) = Math.DivRem((int)kind, 5);
            // Kinds from Police upwards share one dark paint. The others step the hue by 0.37 and
            // wrap it, so neighbours differ clearly: kinds 1, 2 and 3 get 0.37, 0.74 and 0.11.
            Color paint = kind >= TrafficKind.Police ? Color.Hex(0x14182A) : Color.FromHsv((int)kind * 0.37f % 1f, 0.7f, 0.8f);
            TrafficModels.Add(
                new SceneObject($"{kind}") { Position = new Vector3(TrafficX + column * 3.6f, 0f, row * -8f) }, kind, paint);
        }

        foreach ((int number, SceneObject rim) in Content.LoadAll<SceneObject>(ContentPaths.Rims).Index())
        {
            (int row, int column) = Math.DivRem(number, RimsPerRow);
            // Rows run downwards and columns away from the origin: rim 9 is in row 1, column 2, at
            // x = -102.2 and y = 2.9.
            rim.Spawn(new Vector3(RimsX - column * 1.1f, 4f - row * 1.1f, 0f), Rotations.Yaw(100f));
        }
    }

    /// <summary>Puts a car on show as it leaves the factory.</summary>
    public static void Show(string carId)
    {
        GameManager.currentCarObject?.DestroyNow();
        SceneObject root = Content.Require<SceneObject>(ContentPaths.Car(carId)).Spawn();
        StockCarProperties stock = root.Require<StockCarProperties>();
        // The manager must adopt the new root before carController is read, because the fitting
        // calls below work on that controller.
        TheManager.AdoptCar(root);
        CarController car = TheManager.carController;
        CarFitting.AddExterior(car, carId);
        CarFitting.AddInterior(car, carId);
        CarFitting.MountRims(car, stock.stockRimID, stock.defaultRimSize);
        TheManager.SetStockColors(stock);
    }

    /// <summary>Looks out from the driver's seat of the car on show, until the next one takes its place.</summary>
    public static void SitInside() =>
        new SceneObject("Eye", TheManager.carController.Owner.Require<CarProperties>().insideCameraTransform)
            .Add(new Camera { FieldOfView = new CarCamera().MinFieldOfView, NearClip = 0.15f });

    public static void Wrap(string family, string name) =>
        TheManager.SetVinyl(Content.Require<Texture>(ContentPaths.Vinyl(family, name)), Color.White);
}
