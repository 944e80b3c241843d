using Kerbside.Assets.Map;

namespace Kerbside.Assets.Courses;

/// <summary>The land that the map keeps clear for events: start grids, under the parkours, and around the jump ramps.</summary>
public static class CourseLand
{
    private const float ParkourClearMetres = 16f;
    private const float GridClearMetres = 24f;

    private static readonly Lazy<Vector3[]> Starts = new(() => [.. Missions.All.Select(mission => mission.Plan.RoughStart)]);

    public static bool IsOnStartGrid(Vector3 point) =>
        Starts.Value.Any(start => Vector3.Distance(start, point) < GridClearMetres);

    public static void KeepClear(LandUse land) => Lots.ForEach(land.Claim);

    private static List<Lot> Lots =>
    [
        .. Stunts.Ramps.Select(ramp => ramp.Lane),
        .. Missions.All.Select(mission => mission.Plan).OfType<Parkour>().SelectMany(parkour => parkour.Track.Points)
            .Select(point => Lot.Around(point.XZ(), ParkourClearMetres, ParkourClearMetres)),
    ];
}
