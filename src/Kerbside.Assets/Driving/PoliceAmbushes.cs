/*
 * Places the triggers that mark where police SUVs wait. Build goes through the junctions that
 * IsOnMainRoad lets pass and keeps those far enough from the ones already taken. Each ambush
 * stands a little way up a side street and faces its junction.
 */
using Kerbside.Assets.Map;
using Kerbside.Game.Core;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Driving;

/// <summary>The side streets out of which police SUVs pull when a wanted player comes near.</summary>
internal static class PoliceAmbushes
{
    // A chaser gives up at 100 m, so it must appear nearer than that.
    private const float TripMetres = 80f;
    /// <summary>
    /// More than twice TripMetres, so two triggers cannot overlap: their radii add up to only 160
    /// m.
    /// </summary>
    private const float LeastSpacingMetres = 330f;
    private const float UpSideStreetMetres = 6f;

    public static void Build(SceneObject root)
    {
        List<Vector3> taken = [];
        foreach (Junction junction in WorldPlan.Roads.Junctions.Where(IsOnMainRoad))
        {
            // First come, first kept: of two junctions too close together, the one earlier in
            // Junctions wins.
            if (taken.TrueForAll(other => Vector3.Distance(other, junction.Position) > LeastSpacingMetres))
            {
                taken.Add(junction.Position);
                // The narrowest city arm counts as the side street.
                JunctionArm side =
                    junction.Arms.Where(arm => arm.Road.Zone == Zones.City).MinBy(arm => arm.Road.Profile.HalfWidth)!;
                Vector3 place = side.PointAt(right: 0f, UpSideStreetMetres) + Vector3.UnitY * 0.2f;
                var ambush = new SceneObject("Ambush", root) { Tag = Tags.PoliceSpawnSUV };
                ambush.SetPose(place, Rotations.Look((junction.Position - place).Flat()));
                ambush.Add(new SphereCollider { Radius = TripMetres, IsTrigger = true });
            }
        }
    }

    private static bool IsOnMainRoad(Junction junction) => junction.MainRoad.Kind is RoadKind.Avenue or RoadKind.Highway
        && junction.MainRoad.Zone == Zones.City && junction.Arms.Count > 2;
}
