/*
 * Loads the driving scene with the world map and probes it with rays, spheres and searches of the
 * stage. xUnit makes a new instance for each fact, so the constructor builds the map afresh every
 * time and no fact sees what another has loaded. The pickup fact first loads three more regions
 * beside the city, and uses LookOf to compare the pickups' meshes with a walker's height.
 */
using Kerbside.Assets.Cars;
using Kerbside.Assets.Map;
using Kerbside.Assets.Weather;
using Kerbside.Game.Core;
using Kerbside.Game.Garage;
using Kerbside.Game.Vehicle;
using Kerbside.Game.World;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Tests.Map;

public sealed class CityTests : EngineTest
{
    // Metres above the ground of a walker's knees and waist.
    private const float Knee = 0.4f;
    private const float Waist = 1.05f;

    public CityTests()
    {
        GameContent.Register();
        Stage.Register("Map", () => WorldMap.Build(Environments.AddToDrivingScene()));
        Stage.Load("Map");
        RunFrames(2);

        // Parked cars are solid only while the player is near.
        Array.ForEach(Stage.FindAll<GridDetail>()[0].detailAreas, area => area.Children[0].Show());
        // The cars just shown get two frames before the facts look for obstacles.
        RunFrames(2);
    }

    [Fact]
    public void EveryLaneAndJunctionIsSolidSmoothAndClear()
    {
        // Only the city and the zones that link it to the regions are checked: a lane is skipped
        // if its own road or the road where it ends lies in another zone.
        string[] zones = [Zones.City, .. WorldPlan.Regions.Select(region => region.LinkZone)];
        IEnumerable<RoadLine> lines = WorldPlan.Roads.Lanes
            .Where(lane => zones.Contains(lane.Road.Zone) && zones.Contains(lane.To.MainRoad.Zone))
            .SelectMany(lane => lane.Exits.Select(exit => exit.Path).Append(lane.Path));
        List<string> faults = [];
        foreach (RoadLine line in lines)
        {
            // Samples lie at 0.5 m, 2.5 m, 4.5 m and so on, so a line of 0.5 m or less gets none.
            for (float along = 0.5f; along < line.Length; along += 2f)
            {
                Vector3 point = line.PointAt(along);
                // The ray runs from 1 m above the lane to 1 m below it: no hit means a hole, and a
                // hit over 0.2 m off means a step.
                if (!Rays.Cast(point + Vector3.UnitY, -Vector3.UnitY, 2f, out RayHit hit)
                    || MathF.Abs(hit.Point.Y - point.Y) > 0.2f)
                {
                    faults.Add($"hole or step at {point}");
                }
                else if (Rays.OverlapSphere(point + (Vector3.UnitY * 1.4f), 1.05f))
                {
                    // The sphere reaches from 0.35 m to 2.45 m above the lane, so level ground
                    // within the 0.2 m tolerance does not count as an obstacle.
                    faults.Add($"blocked at {point}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void EveryOperationThatATriggerNamesIsOneThatTriggersCanCall()
    {
        string[] named = [.. Stage.FindAll<InteractiveTrigger>(includeHidden: true)
            .SelectMany(trigger => (string[])[trigger.voidEnterName, trigger.voidExitName])
            .Where(name => name.Length > 0)];
        // Without this, a map with no named operations would pass the next check with nothing
        // compared.
        Assert.NotEmpty(named);
        Assert.Empty(named.Except(ScriptedTriggers.Names));
    }

    [Fact]
    public void ThereAreDiamondsEnoughForEverythingAndNoPickupIsWalledInPersonSizedOrASlab()
    {
        foreach (string region in (string[])[SceneNames.Port, SceneNames.Airport, SceneNames.Offroad])
        {
            Stage.Load(region, LoadMode.Beside);
        }

        RunFrames(3);
        List<DiamondKeeper> diamonds = Stage.FindAll<DiamondKeeper>(includeHidden: true);

        // Adds up the prices of those characters and cars that are paid for in diamonds; the world
        // must hold at least that many keepers.
        int priceOfAll = CharacterCatalog.CreateRecords().Where(record => record.diamondPrice).Sum(record => record.price)
            + CarTable.Rows.Where(car => car.Diamonds).Sum(car => car.Price);
        Assert.InRange(diamonds.Count, priceOfAll, 4000);
        Assert.Distinct(diamonds.Select(diamond => diamond.id));
        Assert.Empty(diamonds.Where(diamond => Rays.OverlapSphere(diamond.Owner.Position + Vector3.UnitY, 0.3f))
            .Select(diamond => diamond.id));

        // A walker is 1.75 m tall: a gem hangs from the knees to the waist, and is still wide enough to see from a car.
        Bounds gem = LookOf(diamonds[0].Owner.Children[0]);
        // Both ends must lie between 0.4 m and 1.05 m, which also limits the gem's height to 0.65
        // m.
        Assert.InRange(gem.Min.Y, Knee, Waist);
        Assert.InRange(gem.Max.Y, Knee, Waist);
        Assert.True(gem.Size.X > 0.45f, $"a gem {gem.Size.X} m across is hard to see from a car");

        Assert.All(Enumerable.Range(0, 3), bundles =>
        {
            Bounds notes = LookOf(Content.Require<SceneObject>(ContentPaths.CashPickups + "Cash" + bundles));
            (float thinnest, float longest) = (MathF.Min(notes.Size.X, MathF.Min(notes.Size.Y, notes.Size.Z)),
                MathF.Max(notes.Size.X, MathF.Max(notes.Size.Y, notes.Size.Z)));
            Assert.InRange(longest, 0.6f, 1.2f);
            // A slab fails by its proportions: a pickup 1 m long must be more than 0.3 m in its
            // thinnest direction.
            Assert.True(thinnest > 0.3f * longest, $"{bundles + 1} bundle(s) {thinnest} m thin and {longest} m long");
            Assert.InRange(notes.Min.Y, 0.3f, Waist);
        });
    }

    // Where a pickup's look lies above its foot, before it spins.
    private static Bounds LookOf(SceneObject pickup)
    {
        // Single throws unless exactly one child is called Look, so pickup models must keep that
        // name.
        SceneObject look = pickup.Children.Single(child => child.Name == "Look");
        Bounds mesh = look.Require<MeshView>().Mesh!.Bounds;
        // Only the child's offset is added, so a turn or scale on it would not show in these
        // bounds.
        return new Bounds(mesh.Min + look.LocalPosition, mesh.Max + look.LocalPosition);
    }
}
