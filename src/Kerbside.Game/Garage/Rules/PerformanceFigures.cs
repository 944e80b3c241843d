using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

/// <summary>
/// What the garage's three bars show of a car with its upgrades: each a figure and how full its bar is, which may run past 1.
/// They are for show; on the road only the nitro level counts.
/// </summary>
public readonly record struct PerformanceFigures(
    (string Text, float Fill) Speed, (string Text, float Fill) Handling, (string Text, float Fill) Offroad)
{
    /// <summary>The figures of <see cref="TheManager.currentCarID"/>.</summary>
    public static PerformanceFigures OfCurrentCar()
    {
        TheManager.GetNormalizedPerformanceValues();

        // Seven digits are all that a float has; more would only show its noise.
        return new(
            ($"{TheManager.maxSpeedToSet:G7}", TheManager.normalizedTorque),
            ($"{TheManager.steerHelperToSet * 10f:G7}", TheManager.normalizedHandling),
            ($"{TheManager.currentOffroadAbility * 10f:G7}", TheManager.normalizedOffroad));
    }
}
