using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Core;

/// <summary>
/// The player's car, the car being driven and the camera that shows them. The older handles on
/// <see cref="GameManager"/>, <see cref="TheManager"/> and the two screens all read from here, so that none of them can
/// be left on a car that was replaced. A car or camera that has been destroyed reads as null.
/// </summary>
public static class CurrentCar
{
    /// <summary>The player's car; in the garage, the one on show.</summary>
    public static SceneObject? Object { get => field.IfExists(); private set; }

    public static CarController? Controller { get => field.IfExists(); private set; }

    /// <summary>What the player's car touches, and whether it is in the air.</summary>
    public static CarCollision? Collision { get => field.IfExists(); private set; }

    /// <summary>The car that the player is in, or last got out of: not their own after a change of cars on foot.</summary>
    public static SceneObject? Driving { get => field.IfExists(); private set; }

    /// <summary>The controller of <see cref="Driving"/>.</summary>
    public static CarController? Driven { get => field.IfExists(); private set; }

    /// <summary>The camera of the scene's view: the garage's, or on the road the one that follows the car.</summary>
    public static Camera? Camera { get => field.IfExists(); private set; }

    /// <summary>The rig that follows the car on the road; none in the garage.</summary>
    public static CarCamera? Rig { get => field.IfExists(); private set; }

    /// <summary>Makes a car that was just spawned the player's car, and the one that they drive.</summary>
    public static void Take(SceneObject car)
    {
        Object = car;
        Controller = car.Require<CarController>();
        Collision = car.Get<CarCollision>();
        Drive(car);
    }

    /// <summary>Puts the player at the wheel of a car, their own or another.</summary>
    public static void Drive(SceneObject car)
    {
        Driving = car;
        Driven = car.Get<CarController>();
    }

    /// <summary>Shows the scene through a camera that follows no car.</summary>
    public static void Watch(Camera camera) => (Camera, Rig) = (camera, null);

    /// <summary>Shows the scene through the camera of a rig that follows the car.</summary>
    public static void Follow(CarCamera rig) => (Camera, Rig) = (rig.Owner.Require<Camera>(), rig);

    internal static void Reset()
    {
        (Object, Controller, Collision) = (null, null, null);
        (Driving, Driven) = (null, null);
        (Camera, Rig) = (null, null);
    }
}
