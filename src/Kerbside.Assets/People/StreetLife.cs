/*
 * Fills the city with people under one "People" object. Build first gives the registry its layers
 * and hitchhiker models, then creates the hitchhiker points, and stops there when traffic is off.
 * Otherwise it adds the walking crowd and turns each gathering spot into a chat or roadworks.
 * Routes and the roadworks mesh are made on first use and kept in static fields, so later builds
 * reuse them.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;
using Kerbside.Game.World;
using Kerbside.Simulation.Crowds;
using Kerbside.Simulation.Walking;

namespace Kerbside.Assets.People;

/// <summary>
/// Peoples the city's pavements: a crowd that follows the camera, chats and roadworks that stay put, and hitchhikers.
/// </summary>
internal static class StreetLife
{
    /// <summary>How many people walk about at each graphics level.</summary>
    private static readonly int[] Populations = [24, 40, 52, 60];

    private static readonly Lazy<Vector3[][][]> Routes = new(() => [.. WorldPlan.Roads.Pavements.Select(WalkPath.BothWaysAlong)]);
    private static readonly Lazy<Mesh> WorksMesh = new(MakeWorks);
    private static readonly Material WorksMaterial = new("Roadworks");

    /// <summary>
    /// Adds the people under the city, so that they go when it does. A drive without traffic has only its hitchhikers.
    /// </summary>
    public static void Build(EnvironmentManagerGame registry, KerbSpots spots)
    {
        // The registry must already hold cityDetailsParent and environmentObjects, since both are
        // used below without a check.
        registry.layersForCitizens = Layers.Mask(Layers.Default);
        registry.layersForCitizensWalking = Layers.Mask(Layers.VehicleBody, Layers.TrafficAI, Layers.People);
        registry.hitchHikingStandingPersons = HitchhikerTemplates.StandingModels();
        registry.hitchHikingSittingPersons = HitchhikerTemplates.SeatedModels();

        var root = new SceneObject("People", registry.cityDetailsParent);
        registry.environmentObjects!.hitchhikerPoints = [.. spots.Hitchhikers.Select(spot => AddHitchhikerSpot(root, spot))];
        if (!TheManager.trafficMode)
        {
            return;
        }

        AddCrowd(root);
        // One Dice serves the gatherings in turn, so an extra draw in one of them shifts what the
        // later ones receive.
        var dice = new Dice(7);
        foreach ((int number, Place spot) in spots.Gatherings.Index())
        {
            Place alongStreet = spot.Turned(90f);
            // Spots 1, 4, 7 and so on become roadworks; the two between them become chats.
            if (number % 3 == 1)
            {
                AddRoadworks(root, alongStreet, dice);
            }
            else
            {
                AddChat(root, alongStreet, dice);
            }
        }
    }

    private static void AddCrowd(SceneObject root)
    {
        SceneObject[] walkers = Citizens.PedestrianTemplates();
        // The level counts from 1 and is clamped to the table: 0 gives 24 people, 3 gives 52 and 9
        // gives 60. Every pavement gets its own WalkPath, and they share one array of walkers.
        root.Add(new Crowd
        {
            population = Populations[Math.Clamp(Preferences.GetInt(PrefKeys.CurrentGraphicsLevel), 1, Populations.Length) - 1],
            paths = Array.ConvertAll(Routes.Value, AddPath),
        });

        WalkPath AddPath(Vector3[][] routes) =>
            new SceneObject("Pavement", root).Add(new WalkPath { routes = routes, loop = true, walkers = walkers });
    }

    /// <summary>They half face the traffic that comes towards them, so that the thumb is out over the kerb.</summary>
    private static SceneObject AddHitchhikerSpot(SceneObject root, Place spot)
    {
        SceneObject point = spot.Turned(-60f).NewObject("HitchhikerPoint", root);
        // The district under the spot decides which kind of hitchhiker its keeper holds.
        bool byTheSea = WorldPlan.DistrictAt(spot.Position.XZ()) == District.BeachFront;
        point.Add(new HitchhikerKeeper { hitchhikerType = byTheSea ? HitchhikerKeeper.Beach : HitchhikerKeeper.Normal });
        return point;
    }

    private static void AddChat(SceneObject root, Place spot, Dice dice)
    {
        Add(Motions.Talking, spot.Moved(forward: -0.55f));
        // Moving comes before turning: the two stand 1.1 apart, face to face. Turned first, this
        // person would step back onto the other's place. The first person is talking in any case,
        // so a chat never has two idlers.
        Add(dice.Pick([Motions.Talking, Motions.Idle]), spot.Moved(forward: 0.55f).Turned(180f));

        void Add(string state, Place place) =>
            Citizens.AddStanding(root, dice.Pick(Townsfolk.Pedestrians), state, place);
    }

    private static void AddRoadworks(SceneObject root, Place spot, Dice dice)
    {
        spot.NewObject("Roadworks", root)
            .Add(new MeshView { Mesh = WorksMesh.Value, Material = WorksMaterial, DrawDistance = 120f });
        Add(digging: true, spot.Moved(forward: -0.9f));
        // This worker stands beyond the heap, which lies at 0.75, and faces back to the hole.
        // About half of them dig; the one at -0.9 does so at every site.
        Add(digging: dice.Roll(0.5f), spot.Moved(forward: 1.7f).Turned(180f));

        void Add(bool digging, Place place) =>
            Citizens.AddWorker(root, dice.Pick(Townsfolk.Workers), digging, place);
    }

    /// <summary>A hole with its heap of earth, between cones.</summary>
    private static Mesh MakeWorks()
    {
        var pen = new MeshBuilder { Smooth = false, Color = Color.Hex(0x2E2018) };
        // The hole is a flat dark disc, raised 0.015 so that it does not flicker against the
        // ground.
        pen.Lathe([new(0.55f, 0.015f), new(0f, 0.015f)], sides: 7);
        pen.Color = Color.Hex(0x7A5636);
        pen.Cone(new Vector3(0f, 0f, 0.75f), new Vector3(0f, 0.36f, 0.72f), 0.5f, 0.08f, sides: 6);
        foreach (Vector2 place in (Vector2[])[new(-0.4f, -2f), new(0.4f, -2.1f), new(-0.4f, 2.8f), new(0.4f, 2.9f)])
        {
            using (pen.At(place.AtHeight(0f)))
            {
                pen.Color = Color.Hex(0xFF6A1E);
                pen.Lathe([new(0.2f, 0f), new(0.13f, 0.04f), new(0f, 0.6f)], sides: 6);
                pen.Color = Color.White;
                // The white band lies about 0.01 outside the cone: at height 0.24 the cone's
                // radius is about 0.084 and the band's is 0.095. A band flush with the cone would
                // flicker.
                pen.Lathe([new(0.095f, 0.24f), new(0.062f, 0.38f)], sides: 6);
            }
        }

        return pen.ToMesh();
    }
}
