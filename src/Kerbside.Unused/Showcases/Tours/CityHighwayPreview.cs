namespace Kerbside.Unused.Showcases;

/// <summary>The tour along the city highway.</summary>
public sealed class CityHighwayPreview() : RoutePreview("City Highway")
{
    protected override string PlainStatistics => "4 / 6 lane city highway     {2:0.00} km toured\n{3:0} km/h  ·  {4}";
}
