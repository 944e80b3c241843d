/*
 * Creates cars through CareerManager from values stored in Preferences and checks the
 * CarController that results. The constructor prepares the world anew for each test: content, the
 * chosen car, a start pose and a GameManager. A test stores its upgrades or body setting before it
 * asks for a car, and then finds that car through the statics of TheManager and CareerManager.
 */
using Kerbside.Assets;
using Kerbside.Game.Core;
using Kerbside.Simulation.Driving;
using Kerbside.Unused.Career;

namespace Kerbside.Unused.Tests.Career;

/// <summary>The career's car operations, on the first car with a small part set.</summary>
public sealed class CareerAssemblyTests : EngineTest
{
    private const string Id = TheManager.FirstCarID;

    public CareerAssemblyTests()
    {
        GameContent.Register();
        // The car object gets the keepers a part set needs and is then registered as its own part
        // set, so one object serves both paths.
        SceneObject car = Content.Require<SceneObject>(ContentPaths.Car(Id));
        car.Add(new PartKeeperSimple());
        car.Add(new CarKeeper { shadowProjector = car.Child("ContactShadow")!.Require<GroundProjector>() });
        Content.Register(PartPaths.PartSet(Id), () => car);
        // These paths must resolve when wheels and shadow are put together, but empty templates
        // will do, as the tests look at names, scales and places and not at shapes.
        string[] emptyParts = [PartPaths.Shadow(Id), PartPaths.Tire("Standard", "010"), PartPaths.Tire("Standard", "050")];
        foreach (string path in emptyParts)
        {
            Content.RegisterTemplate(path, _ => { });
        }

        Preferences.SetString(PrefKeys.CurrentCarID, Id);
        Preferences.SetString(Id + CarKeys.RimID, "020");
        GameSetup.TireSize("010");
        // The yaw given here is the heading of 90 that the road test expects of the finished car.
        CareerSetup.CarStart(new SceneObject("Start") { Rotation = Rotations.Yaw(90f) });
        new SceneObject("Game").Add<GameManager>();
    }

    [Fact]
    public void ACarForTheRoadGetsItsWheelsUnderglowAndUpgrades()
    {
        Preferences.SetInt(Id + CarKeys.EngineLevel, 2);
        Preferences.SetInt(Id + CarKeys.NitroLevel, 5);
        Preferences.SetInt(Id + CarKeys.LedEnabled, 1);
        StockCarProperties stock = TheManager.StockOf(Id)!;

        CareerManager.CreateCarForGamePlay(Vector3.UnitY);

        CarController car = TheManager.carController;
        // The upgrade is added before the division: a stock torque of 520 would give (520 + 180) /
        // 1.4 = 500. The top speed below follows the same pattern with 6 and 1.2.
        Assert.Equal((stock.stockTorque + 180f) / 1.4f, car.handling.Torque, tolerance: 0.01f);
        Assert.Equal(((stock.stockTopSpeed + 6f) / 1.2f, DrivenWheels.All, 200f), (car.MaxSpeed, car.handling.Drive, car.NoS));
        Assert.Equal(90f, car.Owner.Forward.Heading(), tolerance: 0.01f);
        Assert.All(CareerManager.rims, rim => Assert.Equal(new Vector3(1f, 1.21f, 1.21f), rim.LocalScale));
        // Calipers are mirrored on every second wheel in the order of Wheels; only the sign is
        // compared, so their size is free to change.
        Assert.Equal([1f, -1f, 1f, -1f], car.Wheels.Select(wheel => (float)MathF.Sign(wheel.Caliper!.LocalScale.X)));
        Assert.Contains(GroundProjector.Active.ToArray(), projector => projector.Material == TheManager.carLedMat);
    }

    [Fact]
    public void ACarForTheMenuTakesAWideBodyAndOtherWheels()
    {
        // Read from the registered car before the body is widened, since the created car's wheel
        // must end up 0.1 further towards negative X.
        float stockX = Content.Require<SceneObject>(ContentPaths.Car(Id)).Require<CarController>().rearLeft.Owner.LocalPosition.X;
        CareerSetup.WideBody(2f);

        CareerManager.CreateCarForMenu(Vector3.Zero);
        CareerManager.SpawnRimsAndTires(CareerManager.currentPartKeeperSimple, "030", "050");
        RunFrames();

        CarWheel wheel = TheManager.carController.rearLeft;
        Assert.Equal(stockX - 0.1f, wheel.Owner.LocalPosition.X, tolerance: 0.001f);
        // The list must match exactly, so a rim or tire left over from an earlier spawn fails the
        // test.
        Assert.Equal(["030(Clone)", "050_Tire(Clone)"], wheel.Model.Children.Select(part => part.Name));
    }

    [Fact]
    public void TheOlderUpgradesAddToTheCarsOwnFigures()
    {
        Preferences.SetInt("EngineLevel", 1);
        Preferences.SetInt("TurboLevel", 2);
        Preferences.SetInt("NitroLevel", 10);
        CareerManager.CreateCarForMenu(Vector3.Zero);
        (GameManager game, CarController car) = (GameManager.Instance, TheManager.carController);
        CareerUpgrades upgrades = new(game);
        // Taken before the upgrades are applied, because the sums at the end are measured against
        // the car's own figures.
        Handling stock = car.handling;

        game.SetCarProperties(car.Owner);
        upgrades.GetDefaultPerformanceValues();
        upgrades.GetPerformanceValues();
        upgrades.SetPerformanceValues(car);

        Assert.Equal(stock.Torque + 1300f, car.handling.Torque, tolerance: 0.01f);
        Assert.Equal((stock.TopSpeed + 26f, 0.1f, 300f), (car.MaxSpeed, car.handling.ShiftSeconds, car.NoS));
    }
}
