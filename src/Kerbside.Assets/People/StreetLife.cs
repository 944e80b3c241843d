using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;
using Kerbside.Simulation.Crowds;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.People;

/// <summary>Peoples the city's pavements: a crowd that follows the camera, and chats and roadworks that stay put.</summary>
public static class StreetLife
{
    private const int Gatherings = 36;
    private const float ShortestStreetMetres = 70f;
    private const float FromKerbMetres = 0.75f;

    /// <summary>How many people walk about at each graphics level.</summary>
    private static readonly int[] Populations = [24, 40, 52, 60];

    private static readonly Lazy<Vector3[][][]> Routes = new(() => [.. WorldPlan.Roads.Pavements.Select(WalkPath.BothWaysAlong)]);
    private static readonly Lazy<Mesh> WorksMesh = new(MakeWorks);
    private static readonly Material WorksMaterial = new("Roadworks");

    /// <summary>Adds the people under the city, so that they go when it does. A drive without traffic has empty pavements.</summary>
    public static void Build(SceneObject city)
    {
        if (!TheManager.trafficMode)
        {
            return;
        }

        var root = new SceneObject("People", city);
        SceneObject[] walkers = Citizens.PedestrianTemplates();
        root.Add(new Crowd
        {
            population = Populations[Math.Clamp(Preferences.GetInt(PrefKeys.CurrentGraphicsLevel), 1, Populations.Length) - 1],
            paths = [.. Routes.Value.Select(routes => new SceneObject("Pavement", root).Add(new WalkPath { routes = routes, loop = true, walkers = walkers }))],
        });

        var dice = new Dice(7);
        List<Road> streets = [.. WorldPlan.Roads.Roads.Where(IsBusyStreet).OrderBy(road => Vector3.Distance(road.Centre.PointAt(road.Length / 2f), WorldPlan.Spawn.Position) * dice.Range(0.3f, 3f))];
        foreach ((int number, Road street) in streets.Take(Gatherings).Index())
        {
            Place spot = ByTheKerb(street, dice);
            if (number % 3 == 1)
            {
                AddRoadworks(root, spot, dice);
            }
            else
            {
                AddChat(root, spot, dice);
            }
        }
    }

    private static bool IsBusyStreet(Road road) =>
        road.Zone == Zones.City && road.Profile.Pavement > 0f && road.OpenTo - road.OpenFrom > ShortestStreetMetres;

    /// <summary>A place between the kerb and the walkers' lanes, facing along the street.</summary>
    private static Place ByTheKerb(Road street, Dice dice)
    {
        float along = float.Lerp(street.OpenFrom, street.OpenTo, dice.Range(0.2f, 0.8f));
        float right = (street.Profile.HalfWidth + FromKerbMetres) * (dice.Roll(0.5f) ? 1f : -1f);
        return Place.Facing(street.PointAt(along, right) + (Vector3.UnitY * RoadProfile.KerbHeight), street.Centre.DirectionAt(along));
    }

    private static void AddChat(SceneObject root, Place spot, Dice dice)
    {
        Add(root, dice.Pick(Townsfolk.Pedestrians), "Talking", spot.Moved(forward: -0.55f));
        Add(root, dice.Pick(Townsfolk.Pedestrians), dice.Pick(["Talking", "Idle"]), spot.Moved(forward: 0.55f).Turned(180f));
    }

    private static void AddRoadworks(SceneObject root, Place spot, Dice dice)
    {
        new SceneObject("Roadworks", root) { Position = spot.Position, Rotation = spot.Rotation }
            .Add(new MeshView { Mesh = WorksMesh.Value, Material = WorksMaterial, DrawDistance = 120f });
        Add(root, dice.Pick(Townsfolk.Workers), "Digging", spot.Moved(forward: -0.9f));
        Add(root, dice.Pick(Townsfolk.Workers), "Digging", spot.Moved(forward: 1.7f).Turned(180f));
    }

    private static void Add(SceneObject root, Look look, string state, Place place) =>
        Citizens.AddStanding(root, look, state, place.Position, place.Heading);

    /// <summary>A hole with its heap of earth, between cones.</summary>
    private static Mesh MakeWorks()
    {
        var mesh = new MeshBuilder { Smooth = false, Color = Color.Hex(0x2E2018) };
        mesh.Lathe([new(0.55f, 0.015f), new(0f, 0.015f)], sides: 7);
        mesh.Color = Color.Hex(0x7A5636);
        mesh.Cone(new Vector3(0f, 0f, 0.75f), new Vector3(0f, 0.36f, 0.72f), 0.5f, 0.08f, sides: 6);
        foreach (Vector2 place in (Vector2[])[new(-0.4f, -2f), new(0.4f, -2.1f), new(-0.4f, 2.8f), new(0.4f, 2.9f)])
        {
            using (mesh.At(place.AtHeight(0f)))
            {
                mesh.Color = Color.Hex(0xFF6A1E);
                mesh.Lathe([new(0.2f, 0f), new(0.13f, 0.04f), new(0f, 0.6f)], sides: 6);
                mesh.Color = Color.White;
                mesh.Lathe([new(0.095f, 0.24f), new(0.062f, 0.38f)], sides: 6);
            }
        }

        return mesh.ToMesh();
    }
}
