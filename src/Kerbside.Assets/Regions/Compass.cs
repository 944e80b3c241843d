/*
 * Names the four quarter turns, counted in degrees from North by way of East.
 */
namespace Kerbside.Assets.Regions;

/// <summary>Headings in degrees.</summary>
internal static class Compass
{
    public const float North = 0f;
    public const float East = 90f;
    public const float South = 180f;
    public const float West = 270f;
}
