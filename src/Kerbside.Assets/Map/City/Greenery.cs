/*
 * Scatters plants over jittered grids and road verges, and plants a point only if a dice roll and
 * tests of the ground both pass. Add works on the city draft and checks its land claims without
 * adding any, so it has to run after whatever claims land. Woods builds a separate scenery with
 * its own dice and land use, and both end in Plant.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>The trees on land that nothing else has taken, and the woods on the hills around.</summary>
internal static class Greenery
{
    private const float CitySpacing = 16f;
    private const float VergeSpacing = 13f;
    private const float WoodSpacing = 21f;
    private const float WoodTileMetres = 240f;

    public static void Add(CityDraft city)
    {
        foreach (Vector2 cell in WorldPlan.CityArea.Grid(CitySpacing))
        {
            Vector2 point = cell + (city.Dice.InsideCircle() * CitySpacing * 0.45f);
            District district = WorldPlan.DistrictAt(point);
            // Smooth noise varies the chance over distance, which gives groves and clearings. With
            // noise of 0.2 a suburb's 0.3 becomes 0.36.
            float grove = 1f + Noise.Smooth(point.X / 70f, point.Y / 70f, seed: 4);
            if (city.Dice.Roll(Density(district) * grove) && Landscape.Height(point) > -0.2f
                && city.Land.IsFree(point, radius: 3f))
            {
                Plant(city.Fabric, Species(district, city.Dice), point, city.Dice.Range(0.95f, 1.5f));
            }
        }

        foreach (Kerb kerb in CityDraft.Roads.SelectMany(Kerb.Of))
        {
            foreach (float distance in kerb.Every(VergeSpacing))
            {
                Vector2 point = kerb.At(distance, behind: city.Dice.Range(8f, 14f)).Position.XZ();
                if (city.Dice.Roll(0.55f) && GroundCover.At(point).Surface == Surface.Grass
                    && city.Land.IsFree(point, radius: 2f))
                {
                    Plant(city.Fabric, Trees.Shrub, point, city.Dice.Range(0.8f, 1.3f));
                }
            }
        }
    }

    public static Scenery Woods()
    {
        var woods = new Scenery(WoodTileMetres);
        // This land use starts from the roads alone and knows none of the city's claims; the test
        // of wildness below is what limits the woods to wild land.
        var land = new LandUse(WorldPlan.Roads);
        var dice = new Dice(7);
        foreach (Vector2 cell in WorldPlan.WholeWorld.Grid(WoodSpacing))
        {
            Vector2 point = cell + (dice.InsideCircle() * WoodSpacing * 0.5f);
            // The chance runs from 0.08 where the woodland value is 0 to 0.88 where it is 1.
            if (Landscape.Wildness(point) is > 0f and < Landscape.DeepestWild
                && dice.Roll(0.08f + (0.8f * GroundCover.Woodland(point)))
                && land.IsFree(point, radius: 3f))
            {
                Plant(woods, Trees.Pine, point, dice.Range(1f, 1.8f));
            }
        }

        return woods;
    }

    private static float Density(District district) => district switch
    {
        District.Park => 0.75f,
        District.Suburb or District.Country or District.OldTown or District.BeachFront => 0.3f,
        District.Midtown or District.Towers => 0.15f,
        _ => 0f,
    };

    private static ITree Species(District district, Dice dice) => district switch
    {
        District.BeachFront => Trees.Palm,
        District.OldTown => dice.Pick([Trees.Cypress, Trees.Cypress, Trees.Plane]),
        District.Suburb or District.Country => Trees.AnyWild(dice),
        _ => Trees.AnyInGarden(dice),
    };

    private static void Plant(Scenery scenery, ITree tree, Vector2 point, float scale)
    {
        // The tree's position is in map coordinates, not relative to the plot. It is sunk by 0.15
        // so that the foot of the trunk does not hover on a slope.
        scenery.AddAround(point.AtHeight(0f), plot =>
            tree.Plant(plot, point.AtHeight(Terrain.HeightAt(point) - 0.15f), scale));
    }
}
