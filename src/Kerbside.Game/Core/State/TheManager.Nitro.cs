using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Core;

// The nitro tank, and what is seen while it burns.
public static partial class TheManager
{
    /// <summary>What the tank grows by at the fifth level and at the tenth: one ring of the gauge.</summary>
    public const float NitroPerRing = 100f;

    /// <summary>What <see cref="RefillNOSTank"/> leaves in the tank.</summary>
    public static float maxNosTank;

    public static bool boosting;
    public static bool useBlurEffect = true;

    /// <summary>The camera's field of view when the last boost began.</summary>
    public static float lastFov;

    public static SceneObject? nitrousLight;

    public static void RefillNOSTank() => carController.NoS = maxNosTank;

    /// <summary>Gives the car a full tank of that level, and returns its size.</summary>
    internal static float FitNitro(CarController car, int level)
    {
        car.useNOS = true;
        return car.NoS = car.nosCapacity = NitroPerRing * (level < 5 ? 1 : level < 10 ? 2 : 3);
    }
}
