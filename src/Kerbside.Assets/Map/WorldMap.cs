/*
 * Prepares the costly scenery ahead of time and then assembles the world map from it. Register
 * enters the materials under their content names and queues the warm-up work; Build places the
 * finished scenery and stores its main parts in the registry, which IsShown later reads. City,
 * Woods and Links are lazy, so whichever of warm-up and Build comes first makes them, and the
 * other reuses the result.
 */
using Kerbside.Assets.People;
using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Assets.Map;

/// <summary>Puts the land, the sea, the city and the roads to the regions into the driving scene.</summary>
public static class WorldMap
{
    private const string MaterialFolder = "MapMaterials/";

    private static readonly Lazy<CityScenery> City = new(CityScenery.Make);
    private static readonly Lazy<BakedScenery> Woods = new(() => Greenery.Woods().Bake());
    /// <summary>
    /// Holds one entry for each region, in the order of WorldPlan.Regions, because Connector finds
    /// its entry by the region's index there.
    /// </summary>
    private static readonly Lazy<BakedScenery[]> Links = new(() => [.. WorldPlan.Regions.Select(LinkRoads.Make)]);

    public static void Register()
    {
        foreach (Material road in MapMaterials.Roads)
        {
            Content.Register(MaterialFolder + road.Name, () => road);
        }

        Content.Register(MaterialFolder + "Paving", () => MapMaterials.Paving);
        Breakables.Register();
        Pickups.Register();
        Properties.Register();
        // Reading Value is what makes the scenery; the result itself is not needed here.
        Warmup.Add(() => _ = City.Value);
        Warmup.Add(Terrain.Prepare);
        Warmup.Add(() => _ = (Woods.Value, Links.Value));
    }

    /// <summary>Builds the map and enters its parts in the registry. It yields its progress, from 0 to 1.</summary>
    public static IEnumerable<float> Build(EnvironmentManagerGame registry)
    {
        // As an iterator, this runs only while the caller steps through it. The registry is fully
        // filled when 1 is yielded, so a caller that stops earlier leaves parts unset.
        var map = new SceneObject("Map");
        var nightLook = new EnvironmentObjects { gridMaterials = [.. MapMaterials.WithWindows] };
        registry.environmentObjects = map.Add(nightLook);
        registry.barrierMaterial = MapMaterials.Barrier;
        registry.club1ExitPosition = WorldPlan.Club1.Exit.NewObject("Club1Exit", map);
        registry.club2ExitPosition = WorldPlan.Club2.Exit.NewObject("Club2Exit", map);

        var land = new SceneObject("Landscape", map);
        Terrain.Build(land);
        Woods.Value.Build(land);
        yield return 0.3f;

        registry.cityPortConnector = Connector(map, WorldPlan.Port);
        registry.cityAirportConnector = Connector(map, WorldPlan.Airport);
        registry.cityOffroadConnector = Connector(map, WorldPlan.Offroad);
        registry.cityParent = new SceneObject("City", map);
        // The details hang beside the city and not beneath it, so they have a parent of their own,
        // while IsShown looks only at cityParent for the city.
        registry.cityDetailsParent = new SceneObject("CityDetails", new SceneObject("Details", map));
        // The areas and the night object must exist before the city is built, since Shelve hands
        // them out as parents for its props.
        var areas = new DetailAreas(registry.cityDetailsParent);
        var atNight = new SceneObject("Night", registry.cityDetailsParent);
        nightLook.gridNightObj.Add(atNight);
        City.Value.Fabric.Build(registry.cityParent, Shelve);
        yield return 0.7f;

        City.Value.Details.Build(registry.cityDetailsParent, Shelve);
        registry.cityDetailsParent.Add(new SignalLenses { material = MapMaterials.SignalLens });
        map.Add(new GridDetail { detailAreas = areas.All });
        // This search must follow both city builds, because they are what puts the night props,
        // halos among them, under atNight.
        nightLook.gridRotateObj.AddRange(atNight.Tree().Where(part => part.Name == Glows.HaloName));
        StreetLife.Build(registry, City.Value.Spots);
        yield return 1f;

        // Chooses a parent by the prop's group: small props go to the detail area at their
        // position, night props to the shared night object, and others get null.
        SceneObject? Shelve(PlacedProp placed) => placed.Prop.Group switch
        {
            PropGroup.Small => areas.ContentsAt(placed.Place.Position),
            PropGroup.Night => atNight,
            _ => null,
        };
    }

    /// <summary>Whether the roads of one of the <see cref="Zones"/> are in the world just now.</summary>
    public static bool IsShown(string zone) => EnvironmentManagerGame.Instance is { } registry && zone switch
    {
        Zones.City => registry.cityParent is { Shown: true },
        Zones.PortLink => registry.cityPortConnector is { Shown: true },
        Zones.AirportLink => registry.cityAirportConnector is { Shown: true },
        Zones.OffroadLink => registry.cityOffroadConnector is { Shown: true },
        Zones.Port => Stage.IsLoaded(SceneNames.Port),
        Zones.Airport => Stage.IsLoaded(SceneNames.Airport),
        Zones.Offroad => Stage.IsLoaded(SceneNames.Offroad),
        _ => false,
    };

    private static SceneObject Connector(SceneObject map, RegionPlan region)
    {
        var connector = new SceneObject(region.LinkZone, map);
        // The region must be one of WorldPlan.Regions; otherwise IndexOf gives -1 and the lookup
        // throws.
        Links.Value[Array.IndexOf(WorldPlan.Regions, region)].Build(connector);
        return connector;
    }
}
