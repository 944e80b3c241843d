/*
 * Plays the real game and puts into it things that the tests place by hand: triggers, a wreck, a
 * second car and a seated character. The constructor runs the start-up scenes as far as the menu.
 * StartDrive then goes on to the game scene, and must come before anything that uses Gameplay or
 * Car; the character test stays in the menu. Steps are followed by waits in game time, because
 * their effects take frames to arrive.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Game.Garage;
using Kerbside.Game.Vehicle;
using Kerbside.Game.World;
using Kerbside.Simulation.Driving;

namespace Kerbside.Assets.Tests.Driving;

/// <summary>What a map can place but ours does not, tried in the running game.</summary>
public sealed class DriveTests : EngineTest
{
    public DriveTests()
    {
        // Stored before the first scene loads, so the start-up scenes already find it.
        Preferences.SetInt(PrefKeys.BirthYear, 1990);
        GameContent.Register();
        Stage.Load(0);
        RunUntil(() => Stage.Active.Name == SceneNames.Menu);
        Run(2f);
    }

    private static UIManagerGamePlay Gameplay => UIManagerGamePlay.Instance;

    private static CarController Car => Gameplay.currentCarController;

    [Fact]
    public void ScriptedTriggersAndAreasActOnTheCar()
    {
        StartDrive();
        CarCollision contacts = Car.Owner.Require<CarCollision>();
        // Placed at the car's own position, so the car is inside the sphere from the start and no
        // driving is needed.
        SceneObject scripted = Trigger(Tags.InteractiveTrigger, Car.Owner.Position);
        scripted.Add(new InteractiveTrigger
        {
            voidEnterName = nameof(UIManagerGamePlay.EnterNoGravityZone),
            voidExitName = nameof(UIManagerGamePlay.ExitNoGravityZone),
        });
        // Kept before any frame runs with the trigger, so that leaving the zone can be checked to
        // restore exactly this value.
        Vector3 pull = PhysicsWorld.Gravity;
        RunUntil(() => PhysicsWorld.Gravity == Vector3.Zero, withinSeconds: 0.2f);
        // Lifting the 2 m sphere by 50 m takes it off the car, which counts as leaving it.
        scripted.Position += Vector3.UnitY * 50f;
        RunUntil(() => PhysicsWorld.Gravity == pull, withinSeconds: 0.2f);

        // Any other operation of the scene, however public, is not one that a trigger can call.
        Trigger(Tags.InteractiveTrigger, Car.Owner.Position).Add(new InteractiveTrigger { voidEnterName = "HeadLights" });
        Run(0.2f);
        Assert.False(Gameplay.headLights);
        // The refusal must also be reported by name; lights that stay off would not alone show
        // that the trigger fired.
        Assert.Contains(Messages, message => message.Contains("HeadLights", StringComparison.Ordinal));

        SceneObject pump = Trigger(Tags.FuelArea, Car.Owner.Position);
        Trigger(Tags.RestArea, Car.Owner.Position);
        RunUntil(() => contacts is { fuelArea: true, restArea: true }, withinSeconds: 0.2f);
        Assert.Same(pump, contacts.fuelAreaObject);

        // Frozen first, so that the release can only be seen if the garage trigger acts.
        Car.Body.Frozen = Freeze.All;
        Trigger(Tags.Garage, Car.Owner.Position);
        RunUntil(() => Car.Body.Frozen == Freeze.None, withinSeconds: 0.2f);
    }

    [Fact]
    public void AWreckStaysWhereItStoppedAndIsThenPutAway()
    {
        StartDrive();
        Gameplay.PoliceChaseStarted();
        Vector3 ahead = Car.Owner.Position + (Car.Owner.Forward * 40f);
        SceneObject wreck = Content.Require<SceneObject>(ContentPaths.PoliceChaser).Spawn(ahead, Quaternion.Identity);
        RunFrames(2);
        wreck.Require<PoliceChaseAI>().DestroyExplosion();
        Assert.Single(Stage.FindAll<DestroyWhenSilent>());
        Run(2.5f);
        // After 2.5 s the wreck must still lie within 6 m of where it was spawned.
        Assert.InRange(Vector3.Distance(ahead, wreck.Position), 0f, 6f);
        Run(1f);
        // One second later it has been moved to a height of about -100 and not destroyed, since
        // its position can still be read.
        Assert.InRange(wreck.Position.Y, -103f, -97f);
    }

    [Fact]
    public void AMarkedDoorLeadsIntoItsCarAndOutAgain()
    {
        StartDrive();
        Gameplay.GetOutOfCar();
        Run(2f);
        SceneObject other = Content.Require<SceneObject>(ContentPaths.Car("030"))
            .Spawn(Car.Owner.Position + (Car.Owner.Forward * 12f), Car.Owner.Rotation);
        other.Require<CarProperties>().otherCar = true;
        SceneObject door = Trigger(Tags.EnterCar, Gameplay.walkingCharacter!.Owner.Position);
        // The door sits two levels below the car, under Doors, yet carToEnter must come out as the
        // car itself.
        door.SetParent(new SceneObject("Doors", other));
        var marker = new SceneObject("Marker", door);
        Button button = new SceneObject("Button").Add<Button>();
        // Stands in the list of buttons that entering another car disables, so its state shows
        // whether the list was worked through.
        Gameplay.buttonsToDisableOtherCars = [button.Owner];
        RunUntil(() => GameManager.Instance.carToEnter == other, withinSeconds: 0.5f);

        Gameplay.EnterCar();
        Run(0.5f);
        Assert.Same(other, Gameplay.currentCameraObject!.Require<CarCamera>().Target);
        Assert.Equal((false, false, true), (marker.Shown, button.Interactable, other.Require<CarCollision>().Enabled));

        Gameplay.ExitCar();
        Run(0.5f);
        // Leaving undoes the entry: the marker is back and the other car's collision handling is
        // off again.
        Assert.Equal((true, false), (marker.Shown, other.Require<CarCollision>().Enabled));
    }

    [Fact]
    public void TheCharacterSitsInTheGaragesCarAndAlights()
    {
        CharacterManager manager = new SceneObject("Characters").Add<CharacterManager>();
        SceneObject figure = Content.Require<SceneObject>(ContentPaths.Character(CharacterCatalog.DefaultId)).Spawn();
        CharacterPrefab walker = manager.currentCharacter = figure.Require<CharacterPrefab>();
        CarProperties car = UIManagerMenu.Instance.carProperties;

        manager.OnEnteredTruck();
        Run(0.7f);
        // The walking figure is hidden while its seated counterpart is active; getting out swaps
        // the two back.
        Assert.Equal((true, false, true), (manager.enteredTruck, figure.Shown, walker.sittingCharacter!.IsActive));
        Assert.Same(car.driverTransform, walker.sittingCharacter.Parent);

        manager.OnExitedTruck();
        Run(0.7f);
        Assert.Equal((false, true, false), (manager.enteredTruck, figure.Shown, walker.sittingCharacter.IsActive));
        // Height is flattened out, so only the distance along the ground from the entry point
        // counts: 5 m, give or take 0.2.
        Assert.Equal(5f, (figure.Position - car.enterPoint!.Position).Flat().Length(), 0.2f);
    }

    /// <summary>
    /// Starts from the menu with the traffic-free choice, waits for the game scene, then gives it
    /// 1.5 s more before the test acts.
    /// </summary>
    private static void StartDrive()
    {
        UIManagerMenu.Instance.NoTrafficButton();
        RunUntil(() => Stage.Active.Name == SceneNames.Game);
        Run(1.5f);
    }

    /// <summary>
    /// Add returns the component, so Owner leads back to the new object.
    /// </summary>
    private static SceneObject Trigger(string tag, Vector3 position) =>
        new SceneObject(tag) { Tag = tag, Position = position }.Add(new SphereCollider { Radius = 2f, IsTrigger = true }).Owner;
}
