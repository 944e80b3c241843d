using Kerbside.Assets.Cars;
using Kerbside.Assets.Map;
using Kerbside.Assets.Weather;
using Kerbside.Game.Core;
using Kerbside.Game.World;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Tests.Map;

public sealed class CityTests : EngineTest
{
    private const int PriceOfAllCharacters = 1530;

    public CityTests()
    {
        GameContent.Register();
        Stage.Register("Map", () => WorldMap.Build(Environments.AddToDrivingScene()));
        Stage.Load("Map");
        RunFrames(2);

        // Parked cars are solid only while the player is near.
        Array.ForEach(Stage.FindAll<GridDetail>()[0].detailAreas, area => area.Children[0].Show());
        RunFrames(2);
    }

    [Fact]
    public void EveryLaneAndJunctionIsSolidSmoothAndClear()
    {
        string[] zones = [Zones.City, .. WorldPlan.Regions.Select(region => region.LinkZone)];
        IEnumerable<RoadLine> lines = WorldPlan.Roads.Lanes
            .Where(lane => zones.Contains(lane.Road.Zone) && zones.Contains(lane.To.MainRoad.Zone))
            .SelectMany(lane => lane.Exits.Select(exit => exit.Path).Append(lane.Path));
        List<string> faults = [];
        foreach (RoadLine line in lines)
        {
            for (float along = 0.5f; along < line.Length; along += 2f)
            {
                Vector3 point = line.PointAt(along);
                if (!Rays.Cast(point + Vector3.UnitY, -Vector3.UnitY, 2f, out RayHit hit)
                    || MathF.Abs(hit.Point.Y - point.Y) > 0.2f)
                {
                    faults.Add($"hole or step at {point}");
                }
                else if (Rays.OverlapSphere(point + (Vector3.UnitY * 1.4f), 1.05f))
                {
                    faults.Add($"blocked at {point}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void ThereAreDiamondsEnoughForEverythingAndNoneIsWalledIn()
    {
        foreach (string region in (string[])[SceneNames.Port, SceneNames.Airport, SceneNames.Offroad])
        {
            Stage.Load(region, LoadMode.Beside);
        }

        RunFrames(3);
        List<DiamondKeeper> diamonds = Stage.FindAll<DiamondKeeper>(includeHidden: true);

        Assert.InRange(diamonds.Count, PriceOfAllCharacters + CarTable.Rows.Where(car => car.Diamonds)
            .Sum(car => car.Price), 4000);
        Assert.Distinct(diamonds.Select(diamond => diamond.id));
        Assert.Empty(diamonds.Where(diamond => Rays.OverlapSphere(diamond.Owner.Position + Vector3.UnitY, 0.3f))
            .Select(diamond => diamond.id));
    }
}
