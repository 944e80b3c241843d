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
            for (float along = road.OpenFrom + 1f; along < road.OpenTo; along += 3f)
            {
                foreach (float side in new[] { -0.8f, 0f, 0.8f })
                {
                    Vector3 point = road.PointAt(along, side * road.Profile.HalfWidth);
                    Assert.True(Rays.Cast(point + Vector3.UnitY, -Vector3.UnitY, 1.2f, out _), $"{road} has a hole at {point}.");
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

    [Fact]
    public void NoPavedRoadLeansSteeplySideways()
    {
        Assert.All(WorldPlan.Roads.Roads.Where(road => road.Kind != RoadKind.Dirt), road => Assert.InRange(
            road.Stations().Max(along => MathF.Abs(road.PointAt(along, 0.5f).Y - road.PointAt(along, -0.5f).Y)), 0f, 0.15f));
    }
}
