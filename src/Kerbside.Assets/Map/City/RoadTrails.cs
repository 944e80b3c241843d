using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>Trails of diamonds and cash along the lanes of the city.</summary>
internal static class RoadTrails
{
    private const float MetresPerTrail = 112f;
    private const int TrailLength = 8;
    private const float Spacing = 6f;
    private const float CashShare = 0.22f;

    /// <summary>Nothing lies this near the spawn point, so that the first diamond has to be driven to.</summary>
    private const float ClearOfSpawn = 30f;

    public static void Add(CityDraft city)
    {
        // A diamond is remembered by where it lies, so these have dice of their own that nothing else disturbs.
        var dice = new Dice(1530);
        foreach (Road road in CityDraft.Roads)
        {
            float open = road.OpenTo - road.OpenFrom;
            int trails = Maths.RoundToInt(open / MetresPerTrail);
            for (int i = 0; i < trails; i++)
            {
                RoadLine lane =
                    road.Alongside(road.Profile.LaneOffset(dice.Range(0, road.Profile.LanesEachWay)) * dice.Pick([-1, 1]));
                float from = ((i + 0.5f) * open / trails) - (TrailLength * Spacing / 2f);
                Vector3[] points = [.. Pickups.Along(lane, from, TrailLength, Spacing)];
                Action<Plot> lay = dice.Roll(CashShare) ? plot => plot.Cash(points) : plot => plot.Diamonds(points);
                if (points.All(point => Vector3.Distance(point, WorldPlan.Spawn.Position) > ClearOfSpawn))
                {
                    city.Details.AddAround(points[0], lay);
                }
            }
        }
    }
}
