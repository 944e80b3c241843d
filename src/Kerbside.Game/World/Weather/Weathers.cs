/*
 * Supplies the names that CheckCurrentWeather and SetEnvironmentMaterials switch on; a new one
 * needs a case in both, or it keeps the previous sky and gets no set-up.
 */
namespace Kerbside.Game.World;

/// <summary>The names of the kinds of weather.</summary>
public static class Weathers
{
    public const string Sunny = "sunny";
    public const string SunnyClear = "sunnyClear";
    public const string SunnyCloudy = "sunnyCloudy";
    public const string Cloudy = "cloudy";
    public const string Rainy = "rainy";
    public const string LightRainy = "lightRainy";
    public const string Snowy = "snowy";
    public const string SnowyDark = "snowyDark";
    public const string Dusty = "dusty";
    public const string Foggy = "foggy";
    public const string LessFoggy = "lessFoggy";
}
