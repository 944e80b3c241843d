using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Core;

// The nitro tank, and what is seen while it burns.
public static partial class TheManager
{
    /// <summary>What the tank grows by at the fifth level and at the tenth: one ring of the gauge.</summary>
    public const float NitroPerRing = 100f;

    /// <summary>The size of the tank that <see cref="RefillNOSTank"/> filled last.</summary>
    public static float maxNosTank;

    public static bool boosting;
    public static bool useBlurEffect = true;

    /// <summary>The camera's field of view when the last boost began.</summary>
    public static float lastFov;

    public static SceneObject? nitrousLight;

    /// <summary>Fills the spawned car's tank to the size that its nitro upgrade gives, as an event begins.</summary>
    public static void RefillNOSTank() =>
        maxNosTank = FitNitro(carController, UpgradeLevel(SavedCarID(), CarKeys.NitroLevel));

    /// <summary>Gives the car a full tank of that level, and returns its size.</summary>
    public static float FitNitro(CarController car, int level)
    {
        car.useNOS = true;
        return car.NoS = car.nosCapacity = NitroPerRing * (level < 5 ? 1 : level < 10 ? 2 : 3);
    }
}
