namespace Kerbside.Assets.Map;

/// <summary>The trees on land that nothing else has taken, and the woods on the hills around.</summary>
internal static class Greenery
{
    private const float CitySpacing = 19f;
    private const float WoodSpacing = 21f;
    private const float WoodTileMetres = 240f;

    public static void Add(CityDraft city)
    {
        foreach (Vector2 cell in WorldPlan.CityArea.Grid(CitySpacing))
        {
            Vector2 point = cell + (city.Dice.InsideCircle() * CitySpacing * 0.45f);
            District district = WorldPlan.DistrictAt(point);
            float density = district switch
            {
                District.Park => 0.5f,
                District.Suburb or District.Country or District.OldTown => 0.3f,
                District.BeachFront => 0.3f,
                _ => 0f,
            };
            if (city.Dice.Roll(density) && Landscape.Height(point) > -0.2f && city.Land.IsFree(point, radius: 3.5f))
            {
                ITree tree = district switch
                {
                    District.BeachFront => Trees.Palm,
                    District.OldTown => city.Dice.Pick([Trees.Cypress, Trees.Cypress, Trees.Plane]),
                    District.Park => Trees.AnyInGarden(city.Dice),
                    _ => Trees.AnyWild(city.Dice),
                };
                Plant(city.Fabric, tree, point, city.Dice.Range(0.9f, 1.4f));
            }
        }
    }

    public static Scenery Woods()
    {
        var woods = new Scenery(WoodTileMetres);
        var land = new LandUse(WorldPlan.Roads);
        var dice = new Dice(7);
        foreach (Vector2 cell in WorldPlan.WholeWorld.Grid(WoodSpacing))
        {
            Vector2 point = cell + (dice.InsideCircle() * WoodSpacing * 0.5f);
            if (Landscape.Wildness(point) is > 0f and < Landscape.DeepestWild
                && dice.Roll(0.08f + (0.8f * GroundCover.Woodland(point)))
                && land.IsFree(point, radius: 3f))
            {
                Plant(woods, Trees.Pine, point, dice.Range(1f, 1.8f));
            }
        }

        return woods;
    }

    private static void Plant(Scenery scenery, ITree tree, Vector2 point, float scale)
    {
        scenery.AddAround(point.AtHeight(0f), plot => tree.Plant(plot, plot.OnGround(point.X, point.Y) - (Vector3.UnitY * 0.3f), scale));
    }
}
