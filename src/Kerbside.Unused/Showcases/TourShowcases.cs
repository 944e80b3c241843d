/*
 * Prepares a camera tour along a named road and then builds the map around it, passing on the
 * build's progress. Both entry points go through Build, which turns the road's centre line into a
 * lane line and gives the tour its points, distances and landmarks. These are lazy sequences:
 * nothing happens until the caller enumerates them, and the work is complete only when they are
 * read to the end.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Weather;
using Kerbside.Game.Core;
using Kerbside.Game.World;
using Kerbside.Simulation.Roads;

namespace Kerbside.Unused.Showcases;

/// <summary>Camera tours of the real map: round the ring highway, and over the mountain pass.</summary>
internal static class TourShowcases
{
    private const float MetresRightOfCentre = 2.2f;
    private const int PassCorners = 6;

    public static IEnumerable<float> BuildHighway() => Build(new CityHighwayPreview(), Streets.Ring);

    public static IEnumerable<float> BuildMountainPass()
    {
        MountainPassPreview tour = new() { cornerCount = PassCorners, speed = 20f };
        foreach (float progress in Build(tour, RegionStreets.EaglePass))
        {
            yield return progress;
        }

        // Reached only after the last progress value has been consumed.
        new SceneObject("Hills").Add<HillsLoader>();
    }

    private static IEnumerable<float> Build(RoutePreview tour, string wayName)
    {
        Way way = WorldPlan.Roads.Roads.First(road => road.Name == wayName).Way;
        var centre = new RoadLine(way.Line.Select(point => point.AtHeight(way.Level(point))));
        // For a road running along +Z the cross product is +X, so the lane lies 2.2 m to that
        // side.
        var lane = new RoadLine(centre.Distances.Select(metres => centre.PointAt(metres)
            + (Vector3.Cross(Vector3.UnitY, centre.DirectionAt(metres)) * MetresRightOfCentre)));
        (tour.route, tour.chainages) = ([.. lane.Points], [.. lane.Distances]);
        // Landmarks at 20, 40, 60 and 80 per cent of the lane.
        tour.landmarkDistances = [.. Enumerable.Range(1, 4).Select(fifth => lane.Length * fifth / 5f)];
        // The extra metre keeps the second point apart from the first on a closed ring.
        ShowcaseContent.AddCamera(lane.Start, lane.End + Vector3.UnitZ).Add(tour);

        Environments.AddSky().Hour = 15f;
        foreach (float progress in WorldMap.Build(new EnvironmentManagerGame()))
        {
            yield return progress;
        }
    }

    /// <summary>A region can only be loaded beside a scene that is already running.</summary>
    private sealed class HillsLoader : Component
    {
        protected override void OnStart() => Stage.Load(SceneNames.Offroad, LoadMode.Beside);
    }
}
