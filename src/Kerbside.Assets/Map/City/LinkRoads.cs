using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>The country roads between the ring highway and the regions, with their gates, lamps and diamonds.</summary>
internal static class LinkRoads
{
    private const float LampSpacing = 55f;
    private const float GateSink = 10f;

    /// <summary>A wall across the whole valley, so that nobody slips past over the hills or along the beach.</summary>
    private static readonly Vector3 GateSize = new(2400f, 400f, 3f);

    public static BakedScenery Make(RegionPlan region)
    {
        var scenery = new Scenery();
        scenery.AddRoads(region.LinkZone);
        StreetLamps.Highway.Line(scenery, region.Link, LampSpacing);

        RoadLine lane = region.Link.Alongside(region.Link.Profile.LaneOffset(0));
        foreach (float distance in (float[])[20f, lane.Length / 2f])
        {
            scenery.AddAround(lane.PointAt(distance), plot => plot.Diamonds(Pickups.Along(lane, distance, count: 8)));
        }

        float outward = region.Entrance.Heading;
        foreach ((string command, Place place) in region.Gates)
        {
            scenery.Add(place.Moved(up: -GateSink) with { Heading = outward }, plot => plot.Put(Gates.Across(command, GateSize)));
        }

        return scenery.Bake();
    }
}
