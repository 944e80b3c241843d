/*
 * Gives a route tour 24 corners unless an initializer replaces the count; above zero, it makes the
 * panel skip PlainStatistics.
 */
namespace Kerbside.Unused.Showcases;

/// <summary>The tour over the mountain pass.</summary>
public sealed class MountainPassPreview : RoutePreview
{
    public MountainPassPreview()
        : base("Mountain Pass") => cornerCount = 24;

    protected override string PlainStatistics =>
        "10 km road network • 6 connected loops     {2:0.00} km toured\n{3:0} km/h  ·  {4}";
}
