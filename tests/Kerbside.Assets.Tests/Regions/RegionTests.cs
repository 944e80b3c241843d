/*
 * Checks the regions' roads, diamonds, event places and painted yards with physics queries against
 * the loaded scene, and the sideways lean of paved roads from the plan alone. The scene tests load
 * a scene and run a few frames before they query. They then take points from the world plan and
 * ask with short rays and small spheres what lies at each. The roads test fails at the first bad
 * point, while the clearance test gathers every blocked spot into one message.
 */
using Kerbside.Assets.Courses;
using Kerbside.Assets.Map;
using Kerbside.Game.Core;
using Kerbside.Game.World;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Tests.Regions;

public sealed class RegionTests : EngineTest
{
    public RegionTests() => GameContent.Register();

    [Theory]
    [InlineData(SceneNames.Port, Zones.Port)]
    [InlineData(SceneNames.Airport, Zones.Airport)]
    [InlineData(SceneNames.Offroad, Zones.Offroad)]
    public void EveryRoadIsSolidClearAndAboveTheGround(string scene, string zone)
    {
        Stage.Load(scene);
        RunFrames(3);

        foreach (Road road in WorldPlan.Roads.Roads.Where(road => road.Zone == zone))
        {
            // Samples start 1 past the open end of the road and go on in steps of 3, so the very
            // ends, where the road meets something else, are not tested.
            for (float along = road.OpenFrom + 1f; along < road.OpenTo; along += 3f)
            {
                foreach (float side in new[] { -0.8f, 0f, 0.8f })
                {
                    // The sides are shares of the half width: a half width of 5 gives points at
                    // -4, 0 and 4, short of the edges.
                    Vector3 point = road.PointAt(along, side * road.Profile.HalfWidth);
                    // The ray starts 1 above the point and is 1.2 long, so the surface may lie at
                    // most 0.2 below the planned height.
                    Assert.True(Rays.Cast(point + Vector3.UnitY, -Vector3.UnitY, 1.2f, out _), $"{road} has a hole at {point}.");
                    // The sphere spans 0.4 to 2.6 above the road, so the surface itself does not
                    // count as a block.
                    Assert.False(Rays.OverlapSphere(point + (Vector3.UnitY * 1.5f), 1.1f), $"{road} is blocked at {point}.");
                    Assert.True(Terrain.HeightAt(point.XZ()) < point.Y, $"The ground shows through {road} at {point}.");
                }
            }
        }

        List<DiamondKeeper> diamonds = Stage.FindAll<DiamondKeeper>(includeHidden: true);
        Assert.InRange(diamonds.Count, 250, 600);
        Assert.Distinct(diamonds.Select(diamond => diamond.id));
        Assert.DoesNotContain(diamonds, diamond => Rays.OverlapSphere(diamond.Owner.Position + Vector3.UnitY, 0.2f));
    }

    /// <summary>
    /// The open ground of the regions may be filled with things, so long as none stands where an event begins, on the
    /// run-up or the landing of a jump, on the track of a parkour, which is laid over the ground when its event starts, or
    /// in a box painted on a yard where tarmac does not cover it. The ground itself, ramps and all, may rise under them.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Port)]
    [InlineData(SceneNames.Airport)]
    [InlineData(SceneNames.Offroad)]
    public void NothingStandsOnAStarterAJumpOrAParkoursTrack(string scene)
    {
        Stage.Load(scene);
        RunFrames(3);
        // Single throws unless exactly one region has this scene, so a missing or doubled region
        // fails here.
        Area area = WorldPlan.Regions.Single(region => region.Scene == scene).Area;
        RampSite[] jumps = [.. Stunts.Ramps.Where(site => area.Contains(site.Place.Position.XZ()))];
        // A jump's starter is named by its index in the whole Stunts.Ramps array, so the index
        // must not be taken from the filtered jumps.
        var starters =
            from path in ChallengeCatalog.All.Where(mission => mission.RegionScene == scene)
                .Select(mission => mission.StarterResourcePath)
                .Concat(jumps.Select(site => EventPaths.Starter(EventTypes.JumpX, 0, $"{Array.IndexOf(Stunts.Ramps, site)}")))
            select (Name: path, Point: Content.Require<SceneObject>(path).Position);
        // Three lines along each lane, a point every 3. The division is cut to a whole number: a
        // depth of 20 gives 6 points, from 0 to 15.
        var lanes =
            from site in jumps
            from along in Enumerable.Range(0, (int)(site.Lane.Depth / 3f))
            from across in new[] { -2.5f, 0f, 2.5f }
            select (Name: $"the jump at {site.Point}", Point: site.Lane.Front.Moved(across, 0f, along * 3f).Position);
        var tracks =
            from parkour in Missions.All.Select(mission => mission.Plan).OfType<Parkour>()
            where area.Contains(parkour.Start.Position.XZ())
            from point in parkour.Track.Points
            select (Name: $"the parkour from {parkour.Start.Position}", Point: point);

        Occluder[] buildings = [.. Stage.FindAll<OccluderField>().SelectMany(field => field.Blocks)];
        // Each box is shrunk by 0.5 before it is cut into a grid of 1, so things that only touch
        // its rim pass. Points hidden under paving or a building are dropped.
        var boxes =
            from box in YardPaint.Boxes(area)
            from point in box.Grown(-0.5f).Grid(1f)
            let foot = point.AtHeight(Terrain.HeightAt(point))
            where !Covered(foot) && !buildings.Any(building => Inside(building, point))
            select (Name: $"the painted box at {box.Centre}", Point: foot);

        var found = new List<Collider>();
        // Starters, lanes and tracks must be clear from 0.4 to 2.8 above the point, painted boxes
        // only from 0.5 to 1.5. Boxes are grouped by name, so one with many blocked points gives a
        // single line.
        List<string> blocked =
        [
            .. from spot in starters.ToList().Concat(lanes).Concat(tracks)
               let blocker = Blocker(spot.Point, 1.6f, 1.2f)
               where blocker is not null
               select $"{spot.Name} is blocked by {blocker} at {spot.Point}",
            .. from spot in boxes
               let blocker = Blocker(spot.Point, 1f, 0.5f, leftStanding: true)
               where blocker is not null
               group (spot.Point, blocker) by spot.Name into box
               select $"{box.Key} is blocked by {box.First().blocker} at {box.First().Point}",
        ];
        Assert.True(blocked.Count == 0, string.Join('\n', blocked));

        // Describes the first collider in the sphere that counts as an obstacle, or gives null.
        // Mesh colliders are passed over, because the ground and its ramps may rise here. The
        // found list is shared between calls and must be cleared first, or an earlier spot's
        // colliders would be reported again.
        string? Blocker(Vector3 point, float height, float radius, bool leftStanding = false)
        {
            found.Clear();
            Rays.OverlapSphere(point + (Vector3.UnitY * height), radius, found: found);
            return found.Find(collider => collider is not MeshCollider && !(leftStanding && IsStructure(collider))) is { } blocker
                ? $"{blocker.Owner.Name} of {blocker.Owner.Parent?.Name} at {blocker.Owner.Position}"
                : null;
        }

        // Tanks, silos, ramps and the like stand on the concrete for good, before its paint; they are too big to be left.
        static bool IsStructure(Collider collider) =>
            collider is BoxCollider { Size: var size } && (MathF.Max(size.X, size.Z) >= 10f || size.Y >= 8f);

        // Tarmac or paving over the ground hides its paint, and so does a building.
        static bool Covered(Vector3 foot) =>
            Rays.Cast(foot + (Vector3.UnitY * 0.6f), -Vector3.UnitY, 1.2f, out RayHit hit) && hit.Collider is MeshCollider;

        // Projects the offset on each axis of the building, so turned buildings work too. Right
        // and Forward serve as half extents: with a Right of length 6, a point up to 7 along it
        // counts as inside, 1 of that being the margin.
        static bool Inside(Occluder building, Vector2 point)
        {
            const float Reach = 1f;
            Vector2 offset = point - building.Centre;
            return MathF.Abs(Vector2.Dot(offset, Vector2.Normalize(building.Right))) <= building.Right.Length() + Reach
                && MathF.Abs(Vector2.Dot(offset, Vector2.Normalize(building.Forward))) <= building.Forward.Length() + Reach;
        }
    }

    [Fact]
    public void NoPavedRoadLeansSteeplySideways()
    {
        // The two points lie 0.5 to either side of the middle, 1 apart, so their height difference
        // is the cross slope: 0.15 means 15 percent.
        Assert.All(WorldPlan.Roads.Roads.Where(road => road.Kind != RoadKind.Dirt), road => Assert.InRange(
            road.Stations().Max(along => MathF.Abs(road.PointAt(along, 0.5f).Y - road.PointAt(along, -0.5f).Y)), 0f, 0.15f));
    }
}
