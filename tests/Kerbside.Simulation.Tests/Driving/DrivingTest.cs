/*
 * Gives the driving tests a flat road, three sample cars and a simulated keyboard. The constructor
 * lays the road; a test then calls Spawn, which sets Car, and only after that may it use Launch,
 * SteerKey or LeastUpright. SteerKey stores the held key in the Keys component on the car, which
 * moves the steering towards it frame by frame and records how far the car has leaned.
 */
using Kerbside.Simulation.Driving;

namespace Kerbside.Simulation.Tests.Driving;

/// <summary>A car on an endless flat road, steered as the keys steer it.</summary>
public abstract class DrivingTest : EngineTest
{
    /// <summary>
    /// Spawn and the Stances rows look cars up by these names, so a renamed car must be renamed in
    /// both places.
    /// </summary>
    private static readonly Dictionary<string, (Handling, CarMeasures)> Cars = new()
    {
        ["hatchback"] = (
            new(1100, 8f, 180, 1f, DrivenWheels.Front) { Gears = 5 },
            new(new(1.75f, 1.45f, 3.9f), 1.25f, -1.2f, 1.5f, 0.31f)),
        ["racer"] = (
            new(1300, 2.9f, 330, 1.4f, DrivenWheels.Rear) { Stiffness = 2.2f },
            new(new(2f, 1.1f, 4.6f), 1.35f, -1.35f, 1.7f, 0.35f)),
        ["truck"] = (
            new(3200, 9f, 170, 0.85f, DrivenWheels.All) { Stiffness = 1.4f, Offroad = 0.9f },
            new(new(2.1f, 2.2f, 5.9f), 1.9f, -1f, 1.75f, 0.47f) { ExtraAxle = -2.05f }),
    };

    /// <summary>
    /// The top lies at y = 0, so heights read as heights above the road. It reaches 4500 m from the
    /// origin, and the fastest car, at 330 km/h, covers about 3200 m in 35 seconds.
    /// </summary>
    protected DrivingTest() => Block(new Vector3(0, -1, 0), new Vector3(9000, 2, 9000));

    /// <summary>Every car slammed, and lifted.</summary>
    public static TheoryData<string, float> Stances => new()
    {
        { "hatchback", 0.08f }, { "hatchback", 0.36f },
        { "racer", 0.08f }, { "racer", 0.36f },
        { "truck", 0.08f }, { "truck", 0.36f },
    };

    protected CarController Car { get; private set; } = null!;

    /// <summary>-1, 0 or 1: the arrow key that is held.</summary>
    protected float SteerKey { set => Car.Get<Keys>()!.Held = value; }

    /// <summary>The least that the car's roof has pointed upwards.</summary>
    protected float LeastUpright => Car.Get<Keys>()!.LeastUpright;

    protected static SceneObject Block(Vector3 position, Vector3 size, float pitch = 0)
    {
        var block = new SceneObject("Block") { Position = position, Rotation = Rotations.Euler(pitch, 0, 0) };
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    protected void Spawn(string name, float suspension = CarWheel.StockSuspensionDistance, Vector3 at = default)
    {
        (Handling handling, CarMeasures measures) = Cars[name];
        SceneObject template = Content.MakeTemplate(name, root => CarRig.Build(root, handling, measures).Owner.Add<Keys>());
        // The car is dropped from 0.2 above the given place, and the run at the end lets it settle
        // on the suspension set just below.
        Car = template.Spawn(at + Vector3.UnitY * 0.2f, Quaternion.Identity).Get<CarController>()!;
        Array.ForEach(Car.Wheels, wheel => wheel.SuspensionDistance = suspension);
        Car.StartEngine();
        Run(1.5f);
    }

    /// <summary>Sets the car rolling at a speed, in the gear for it, from the origin.</summary>
    protected void Launch(float kmh)
    {
        Car.Owner.SetPose(new Vector3(0, Car.Owner.Position.Y, 0), Quaternion.Identity);
        // Stop has to come before the new velocity, which it would otherwise wipe out. Pedals and
        // steering are left as they are, so a test that launches again sets them itself.
        Car.Body.Stop();
        // Velocity is in metres a second along +Z: 90 km/h becomes 25.
        Car.Body.Velocity = Vector3.UnitZ * (kmh / 3.6f);
        Car.ChangeGear(Car.GearCount - 1);
        Run(0.1f);
    }

    private sealed class Keys : Component
    {
        /// <summary>
        /// Values between the keys work too: 0.3 holds a gentle curve.
        /// </summary>
        public float Held { get; set; }

        public float LeastUpright { get; private set; } = 1;

        protected override void OnFrame()
        {
            CarController car = Get<CarController>()!;
            // Steering builds up at 2 a second, returns at 5 when released, and gets 5 more while
            // the key opposes it. From 1 with -1 held it reaches the middle at 7 a second in 0.14
            // s, then full lock in another 0.5 s.
            float rate = (Held == 0 ? 5 : 2) + (Held * car.steerInput < 0 ? 5 : 0);
            car.steerInput = Maths.MoveTowards(car.steerInput, Held, rate * Clock.Delta);
            LeastUpright = MathF.Min(LeastUpright, Owner.Up.Y);
        }
    }
}
