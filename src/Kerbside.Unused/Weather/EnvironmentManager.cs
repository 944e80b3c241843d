/*
 * Picks a weather name from a list in which each name stands as often as it has lots.
 */
using Kerbside.Game.World;

namespace Kerbside.Unused.Weather;

/// <summary>Draws a kind of weather by lot. The drive has <see cref="EnvironmentManagerGame"/> instead.</summary>
public sealed class EnvironmentManager : Component
{
    public static EnvironmentManager? Instance;

    /// <summary>
    /// The lots add up to 111, so they are weights and not percentages: Rainy has 28 in 111, about
    /// one in four.
    /// </summary>
    private static readonly (string Weather, int Lots)[] Odds =
    [
        (Weathers.Sunny, 14), (Weathers.SunnyClear, 14), (Weathers.SunnyCloudy, 14), (Weathers.Cloudy, 10), (Weathers.Rainy, 28),
        (Weathers.LightRainy, 4), (Weathers.Snowy, 20), (Weathers.Dusty, 2), (Weathers.Foggy, 3), (Weathers.LessFoggy, 2),
    ];

    public static string GetRandomWeatherCondition() =>
        Chance.Pick<string>([.. Odds.SelectMany(row => Enumerable.Repeat(row.Weather, row.Lots))]);

    protected override void OnCreate() => Instance = this;
}
