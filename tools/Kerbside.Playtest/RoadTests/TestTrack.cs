using Kerbside.Game.Core;
using Kerbside.Playtest.Hands;
using Kerbside.Playtest.Scripting;
using Kerbside.Simulation.Driving;

namespace Kerbside.Playtest.RoadTests;

/// <summary>A vast flat slab high above the map, and a driver on it who has nothing but the keys.</summary>
public sealed class TestTrack
{
    private const float Altitude = 900f;
    private const float PatienceSeconds = 60f;

    private static readonly Vector3 Start = new(0, Altitude, -2000f);

    private readonly Session session;
    private readonly KeyHand hands = new();

    public TestTrack(Session session)
    {
        this.session = session;
        Block(new Vector3(0, -1, 2000), new Vector3(3000, 2, 9000));
        Values.Game.carSpawnPoint.SetPose(Start, Quaternion.Identity);
    }

    public CarController Car { get; private set; } = null!;

    /// <summary>From the start line.</summary>
    public Vector3 Position => Car.Owner.Position - Start;

    /// <summary>The most degrees that the car has leant over since it was launched.</summary>
    public float Lean { get; private set; }

    /// <summary>Puts a solid box at a place measured from the start line.</summary>
    public static SceneObject Block(Vector3 position, Vector3 size, float pitch = 0)
    {
        var block = new SceneObject("TestBlock") { Position = Start + position, Rotation = Rotations.Euler(pitch, 0, 0) };
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    /// <summary>Brings out a car as the save describes it.</summary>
    public void TakeCar(string id)
    {
        Preferences.SetString(PrefKeys.CurrentCarID, id);
        Values.Game.currentCameraObject.Destroy();
        Values.Game.SpawnCar();
        Car = Values.Game.currentCarController;
        Hold(1.5f);
    }

    /// <summary>Sets the car rolling from the start line.</summary>
    public void Launch(float kmh)
    {
        Hold(0.5f);
        Car.Owner.SetPose(Start with { Y = Car.Owner.Position.Y }, Quaternion.Identity);
        Car.Body.Stop();
        Car.Body.Velocity = Vector3.UnitZ * (kmh / Maths.KmhPerMetrePerSecond);
        Car.ChangeGear(Car.GearCount - 1);
        Hold(0.1f);
        Lean = 0;
    }

    /// <summary>Holds these keys, and no others, for a time.</summary>
    public void Hold(float seconds, params Key[] keys)
    {
        float end = session.Seconds + seconds;
        HoldUntil(() => session.Seconds >= end, keys);
    }

    /// <summary>Holds these keys, and no others, and gives the seconds that it took.</summary>
    public float HoldUntil(Func<bool> done, params Key[] keys)
    {
        hands.HoldOnly(keys);
        float began = session.Seconds;
        return session.RunUntil(WatchUntilDone, PatienceSeconds)
            ? session.Seconds - began
            : throw new PlaytestFailure(
                $"car {Values.Game.currentCarID} never finished a trial: {Car.Speed:0} km/h at {Position:0}");

        bool WatchUntilDone()
        {
            Lean = MathF.Max(Lean, Vectors.Angle(Car.Owner.Up, Vector3.UnitY));
            return done();
        }
    }
}
