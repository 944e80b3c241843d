using Kerbside.Assets.Courses;
using Kerbside.Assets.Map;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Regions;

/// <summary>A region while it is being laid out. It starts with its roads.</summary>
internal sealed class RegionDraft
{
    private const int TrailLength = 10;

    /// <summary>How far things keep from the edge of a box painted on a yard.</summary>
    private const float BoxMargin = 0.5f;

    private readonly RegionPlan plan;

    public RegionDraft(RegionPlan plan)
    {
        this.plan = plan;
        Scenery.AddRoads(plan.Zone);
        CourseLand.KeepClear(Land);
        foreach (Area box in YardPaint.Boxes(plan.Area))
        {
            Land.Claim(Lot.Around(box.Centre, box.Size.X + (2f * BoxMargin), box.Size.Y + (2f * BoxMargin)));
        }
    }

    public Scenery Scenery { get; } = new();

    public LandUse Land { get; } = new(WorldPlan.Roads);

    public Dice Dice { get; } = new(31);

    public IEnumerable<Road> Roads => WorldPlan.Roads.Roads.Where(road => road.Zone == plan.Zone);

    /// <summary>Draws on the ground at a point, facing a compass heading, and keeps wild growth that many metres away.</summary>
    public void At(float x, float z, float heading, Action<Plot> draw, float clearing = 0f)
    {
        var point = new Vector2(x, z);
        At(new Place(point.AtHeight(Terrain.HeightAt(point)), heading), draw, clearing);
    }

    public void At(Place place, Action<Plot> draw, float clearing = 0f)
    {
        if (clearing > 0f)
        {
            Land.Claim(Lot.Around(place.Position.XZ(), clearing * 2f, clearing * 2f, place.Heading));
        }

        Scenery.Add(place, draw);
    }

    /// <summary>
    /// Draws on the ground at a point, facing a compass heading, and takes a lot of that size around it; but only where
    /// all of the lot is free: off the roads and the courses, and not taken by anything that went this way before.
    /// </summary>
    public void OnFreeGround(float x, float z, float heading, Vector2 size, Action<Plot> draw)
    {
        if (Land.TryClaim(Lot.Around(new Vector2(x, z), size.X, size.Y, heading)))
        {
            At(x, z, heading, draw);
        }
    }

    /// <summary>Draws in world coordinates around a point.</summary>
    public void Around(Vector2 point, Action<Plot> draw) => Scenery.AddAround(point.AtHeight(0f), draw);

    /// <summary>Puts lamps along the roads, on alternate sides.</summary>
    public void LightRoads(StreetLamp lamp, float spacing, Func<Road, bool>? where = null)
    {
        foreach (Road road in Roads.Where(where ?? (_ => true)))
        {
            lamp.Line(Scenery, road, spacing);
        }
    }

    /// <summary>
    /// Lays a trail of pickups in a lane every so many metres; every third is cash and the others are diamonds.
    /// </summary>
    public void LayTrails(float spacing)
    {
        int laid = 0;
        foreach (Road road in Roads)
        {
            foreach (float distance in new Kerb(road, 1).Every(spacing, phase: 0.3f))
            {
                float lane = road.Profile.LaneOffset(0) * (laid % 2 == 0 ? 1f : -1f);
                Vector3[] points = [.. Enumerable.Range(0, TrailLength).Select(i => road.PointAt(distance + (i * 6f), lane))];
                Scenery.AddAround(points[0], ++laid % 3 == 0 ? plot => plot.Cash(points.Take(5)) : plot => plot.Diamonds(points));
            }
        }
    }
}
