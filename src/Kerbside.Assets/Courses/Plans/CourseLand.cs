using Kerbside.Assets.Map;

namespace Kerbside.Assets.Courses;

/// <summary>The land that the map keeps clear for events: under the parkours, and before and behind the jump ramps.</summary>
public static class CourseLand
{
    private const float ParkourClearMetres = 16f;

    public static void KeepClear(LandUse land) => Lots.ForEach(land.Claim);

    private static List<Lot> Lots =>
    [
        .. Stunts.Ramps.Select(ramp => ramp.Lane),
        .. Missions.All.Select(mission => mission.Plan).OfType<Parkour>().SelectMany(parkour => parkour.Track.Points)
            .Select(point => Lot.Around(point.XZ(), ParkourClearMetres, ParkourClearMetres)),
    ];
}
