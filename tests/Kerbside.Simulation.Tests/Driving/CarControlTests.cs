/*
 * Checks a driven car's answers to its controls and surroundings: parking, riding on a platform,
 * stance, gears, nitro and the chase camera. Spawn from the base class puts a settled car with a
 * running engine in Car; tests then set its inputs, let time run and read its state. Inputs keep
 * their values until they are set again, so later phases of a test begin with what earlier ones
 * left.
 */
using Kerbside.Simulation.Driving;

namespace Kerbside.Simulation.Tests.Driving;

public sealed class CarControlTests : DrivingTest
{
    [Fact]
    public void ACarLeftOnASlopeStaysThere()
    {
        // The block is pitched and then rolled, so the car is pulled both along and across its
        // wheels.
        Block(new Vector3(0, 9, 0), new Vector3(30, 2, 30), pitch: -14).Turn(0, 0, 8);
        Spawn("hatchback", at: new Vector3(0, 10.3f, 0));
        // The suspension gets two seconds to settle before the place is taken, or the settling
        // would count as creeping.
        Run(2);
        Vector3 parked = Car.Owner.Position;
        Run(20);
        Assert.True(Vector3.Distance(parked, Car.Owner.Position) < 0.05f, $"{parked} to {Car.Owner.Position}");
    }

    [Fact]
    public void ACarParkedOnAMovingPlatformRidesAlong()
    {
        Body platform = Block(new Vector3(0, 1, 0), new Vector3(12, 1, 12)).Add(new Body { IsKinematic = true });
        Spawn("hatchback", at: new Vector3(0, 1.5f, 0));
        for (int step = 1; step <= 200; step++)
        {
            // The square makes the platform speed up evenly, from rest to 12 m along each axis
            // after 200 steps.
            float travelled = step * step * 0.0003f;
            platform.MoveTo(new Vector3(travelled, 1, travelled), Quaternion.Identity);
            // A frame of exactly one physics step follows each MoveTo, so no move is skipped or
            // doubled.
            GameLoop.RunFrame(Clock.Step);
        }

        Assert.True(Vector3.Distance(Car.Owner.Position.Flat(), platform.Owner.Position.Flat()) < 1, $"{Car.Owner.Position}");
        // The platform covers about 0.12 m an axis in its last step, so a Speed near zero is one
        // measured against the ground under the car.
        Assert.True(Car.Speed < 1);
    }

    /// <summary>
    /// Ride height changes by 0.6 of the difference from 0.15: (0.36 - 0.15) * 0.6 = 0.126. The
    /// wheel centres must stay one radius above the road, whose top is at 0.
    /// </summary>
    [Theory]
    [InlineData(0.08f, -0.042f)]
    [InlineData(0.15f, 0f)]
    [InlineData(0.36f, 0.126f)]
    public void TheStanceSetsTheRideHeightAndTheTyresStayOnTheRoad(float suspension, float height)
    {
        Spawn("truck", suspension);
        Run(2);
        Assert.Equal(height, Car.Owner.Position.Y, 0.01f);
        Assert.All(Car.Wheels, wheel => Assert.Equal(wheel.Radius, wheel.Model.Position.Y, 0.005f));
    }

    [Fact]
    public void WithoutControlTheEngineRevsAndTheCarStands()
    {
        Spawn("racer");
        (Car.canControl, Car.gasInput) = (false, 1);
        Run(2);
        Assert.True(Car.Speed < 0.5f && Car.EngineRpm > 5000);
    }

    [Fact]
    public void AManualGearboxHoldsItsGearAndReversesOnTheGas()
    {
        Spawn("hatchback");
        (Car.automaticGear, Car.gasInput) = (false, 1);
        Run(8);
        // Eight seconds of full gas would take the car further in a higher gear; the narrow range
        // shows that it stays in gear 0.
        Assert.InRange(Car.Speed, 45, 55);
        // Gears count from 0, so this is the second one. The change takes time, and ChangingGear
        // is true at once.
        Car.ChangeGear(1);
        Assert.True(Car.ChangingGear);
        Run(4);
        Assert.True(Car.Speed > 75 && !Car.ChangingGear);

        (Car.gasInput, Car.brakeInput) = (0, 1);
        Run(5);
        // With the manual gearbox a held brake only stops the car. Reverse needs gear -1 and then
        // the gas pedal.
        Assert.True(Car.Speed < 0.5f);
        Car.ChangeGear(-1);
        (Car.gasInput, Car.brakeInput) = (1, 0);
        Run(2);
        Assert.True(Car.ForwardSpeed < -4);
    }

    [Fact]
    public void NitroPassesTheTopSpeedUntilTheTankIsEmpty()
    {
        Spawn("hatchback");
        Launch(Car.MaxSpeed);
        (Car.useNOS, Car.NoS, Car.gasInput, Car.boostInput) = (true, 100, 1, 1.51f);
        // The full tank must last beyond 4.5 seconds and be used up a second later.
        Run(4.5f);
        Assert.True(Car.NitroFiring && Car.Speed > Car.MaxSpeed + 15);
        Run(1);
        Assert.True(!Car.NitroFiring && Car.NoS == 0);
    }

    [Fact]
    public void TheChaseCameraMovesSmoothlyAndStaysOutOfWalls()
    {
        Spawn("racer");
        CarCamera camera = new SceneObject("Rig").Add<CarCamera>();
        camera.SetPlayerCar(Car.Owner);
        Block(new Vector3(0, 5, -4.5f), new Vector3(30, 10, 2));
        new SceneObject("Post") { Position = new Vector3(0.2f, 1.5f, -2.8f) }
            .Add(new CapsuleCollider { Radius = 0.1f, Height = 3 });
        Run(0.5f);
        // The wall's near face is at -4.5 + 1 = -3.5, so the camera has to stay in front of it.
        Assert.InRange(camera.Owner.Position.Z, -3.3f, -2f);

        (Car.gasInput, SteerKey) = (1, 0.3f);
        Run(3);
        Vector3 lastMove = default;
        for (int frame = 0; frame < 120; frame++)
        {
            Vector3 before = camera.Owner.Position;
            RunFrames();
            Vector3 move = camera.Owner.Position - before;
            // Two successive moves may differ by less than 12 mm. Frame 0 has no earlier move to
            // be compared with.
            Assert.True(frame == 0 || Vector3.Distance(move, lastMove) < 0.012f, $"Jolt at frame {frame}.");
            lastMove = move;
        }
    }
}
