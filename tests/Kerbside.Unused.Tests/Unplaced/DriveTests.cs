/*
 * Starts the real game, goes from the menu into a drive and adds objects there that react to the
 * player's car. The constructor brings each test as far as the menu, and StartDrive must be called
 * before Car is used, because the car belongs to the game stage.
 */
using Kerbside.Assets;
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Game.Garage;
using Kerbside.Simulation.Driving;
using Kerbside.Unused.Unplaced;

namespace Kerbside.Unused.Tests.Unplaced;

/// <summary>What a map can place but ours does not, tried in the running game.</summary>
public sealed class DriveTests : EngineTest
{
    public DriveTests()
    {
        // Preferences and content have to be in place before stage 0 loads, since the startup
        // reads them on its way to the menu.
        Preferences.SetInt(PrefKeys.BirthYear, 1990);
        GameContent.Register();
        Stage.Load(0);
        RunUntil(() => Stage.Active.Name == SceneNames.Menu);
        Run(2f);
    }

    private static CarController Car => UIManagerGamePlay.Instance.currentCarController;

    [Fact]
    public void AHitchhikersAreaPutsSomebodyOnItsSpot()
    {
        StartDrive();
        // The area is added only once the drive is running, and must have its person in place at
        // once, without a frame in between.
        HitchHikerArea area = new SceneObject("Area").Add(new HitchHikerArea { personTransform = new SceneObject("Spot") });
        Assert.True(area.id > 0 && area.hitchHikingPerson.Owner.IsActive);
        Assert.Same(area.personTransform, area.hitchHikingPerson.Owner.Parent);
    }

    [Fact]
    public void AViolationHoldsTheCarForOnePicture()
    {
        StartDrive();
        SceneObject lens = new SceneObject("Lens") { Shown = false, Position = Car.Owner.Position + new Vector3(6f, 3f, 9f) };
        lens.Add<Camera>();
        PoliceCarViolation trap = new SceneObject("Trap").Add(new PoliceCarViolation { camera = lens });
        // Called before the car is pushed, so this must not use up the trap: the picture is taken
        // by the second call.
        trap.PoliceCarViolationShow(trap.Owner);
        Assert.True(trap.once);

        Car.Body.Velocity = Car.Owner.Forward * 15f;
        RunFrames(3);
        Vector3 caughtAt = Car.Owner.Position;
        trap.PoliceCarViolationShow(trap.Owner);
        // The hold lasts about 4 seconds: at 3.8 the car must still be where it was caught, and
        // 0.4 later it must be free and the lens hidden again.
        Run(3.8f);
        Assert.InRange(Vector3.Distance(caughtAt, Car.Owner.Position), 0f, 0.5f);
        Assert.True(Vector3.Dot(lens.Forward, (caughtAt - lens.Position).Normalized()) > 0.99f);
        Assert.NotNull(trap.renderTextureTmp);
        Run(0.4f);
        Assert.Equal((false, Freeze.None), (lens.Shown, Car.Body.Frozen));
    }

    /// <summary>
    /// Works only from the menu. The extra time after the stage change lets the car come to rest on
    /// the road.
    /// </summary>
    private static void StartDrive()
    {
        UIManagerMenu.Instance.NoTrafficButton();
        RunUntil(() => Stage.Active.Name == SceneNames.Game);
        Run(1.5f);
    }
}
