/*
 * Ties content paths to functions that build scene objects under the root they are handed.
 * Register goes through the missions first, then the stunt sites, the event icons and the pieces
 * that events share, and lastly hands over to Racers. Building happens inside the registered
 * lambdas, each of which captures its own mission, site or event type. AddToDrivingScene stands
 * apart from that and fills two fields of the gameplay manager.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Screens;
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Game.World;

namespace Kerbside.Assets.Courses;

/// <summary>Registers every starter and course, and what the events spawn while they run.</summary>
public static class CourseContent
{
    public static void Register()
    {
        Missions.Register();
        // Each mission gives two templates under the same type, level and number, so a starter and
        // its course are told apart by the kind of path alone.
        foreach (Mission mission in Missions.All)
        {
            (CoursePlan plan, int level, string number) = mission;
            string type = plan.EventType;
            Content.RegisterTemplate(EventPaths.Starter(type, level, number), root => Starters.BuildMission(root, mission));
            // The keeper takes the array just as Build returns it, so the driving order of the
            // checkpoints is settled there.
            Content.RegisterTemplate(
                EventPaths.Course(type, level, number), root =>
                    root.Add(new CheckPointKeeper { checkpoints = plan.Build(root) }));
        }

        RegisterStunts(EventTypes.SpeedCamera, Stunts.Cameras, Starters.BuildCamera);
        RegisterStunts(EventTypes.JumpX, Stunts.Ramps, Starters.BuildRamp);
        // The challenge categories do not supply these three types here, so they are appended by
        // hand; a new kind of event outside the catalogue needs adding too, or it gets no icon.
        IEnumerable<string> started = ChallengeCatalog.Categories.Select(ChallengeCatalog.EventType);
        foreach (string type in started.Concat([EventTypes.StreetShow, EventTypes.SpeedCamera, EventTypes.JumpX]))
        {
            Content.RegisterTemplate(ContentPaths.EventIcons + Starters.IconOf(type), root => Starters.BuildIcon(root, type));
        }

        Content.RegisterTemplate(EventPaths.TimeCheckpoint, root => CheckpointMarkers.BuildTrigger(root, EventTypes.TimeTrial));
        Content.RegisterTemplate(EventPaths.ParkourCheckpoint, root => CheckpointMarkers.BuildTrigger(root, EventTypes.Parkour));
        Content.RegisterTemplate(EventPaths.DriftCheckpoint, root =>
            CheckpointMarkers.BuildTrigger(root, EventTypes.DriftExtreme));
        Content.RegisterTemplate(EventPaths.Timer, root => root.Add<TimerObject>());
        Content.RegisterTemplate(EventPaths.AllGatesLocked, BuildGateLocks);
        Content.RegisterTemplate(EventPaths.RaceStartCamera, EventCameras.BuildRaceStart);
        Content.RegisterTemplate(EventPaths.SpeedCameraCamera, EventCameras.BuildPhotograph);
        Racers.Register();
    }

    internal static void AddToDrivingScene(UIManagerGamePlay game)
    {
        game.eventsParent = new SceneObject("Events");
        game.randomColorList = Racers.Paints;
    }

    /// <summary>
    /// A site's number is its index in the array, from 0, so reordering the sites changes their
    /// paths. The levels of a site differ only in the number passed to the builder: two sites give
    /// ten templates, levels 0 to 4 for each.
    /// </summary>
    private static void RegisterStunts<TSite>(string eventType, TSite[] sites, Action<SceneObject, TSite, int, string> build)
    {
        foreach ((int number, TSite site) in sites.Index())
        {
            foreach (int level in Enumerable.Range(0, Missions.Levels))
            {
                Content.RegisterTemplate(EventPaths.Starter(eventType, level, $"{number}"), root =>
                    build(root, site, level, $"{number}"));
            }
        }
    }

    /// <summary>Walls across both ends of each link road, so that no part of the map goes away from under a parkour.</summary>
    private static void BuildGateLocks(SceneObject root)
    {
        // The same size serves the panel and the collider, so what is seen matches what blocks.
        // The panel is centred at half its height, 3 m up, which puts its foot at the level of the
        // place.
        var size = new Vector3(60f, 6f, 1f);
        var wall = new MeshBuilder { Color = Theme.Red.WithAlpha(0.55f) };
        wall.Panel(Vector3.UnitY * (size.Y / 2f), Vector3.UnitX * size.X, Vector3.UnitY * size.Y);
        foreach (RegionPlan region in WorldPlan.Regions)
        {
            // The first wall stands 15 m behind the first gate and the second 15 m beyond the
            // last. A region needs at least one gate; with just one, both walls are measured from
            // it and stand 30 m apart.
            Place[] ends = [region.Gates[0].Place.Moved(forward: -15f), region.Gates[^1].Place.Moved(forward: 15f)];
            foreach (Place place in ends)
            {
                SceneObject lockedGate = place.NewObject("LockedGate", root);
                lockedGate.AddHologram(wall, drawDistance: 200f);
                lockedGate.Add(Colliders.StandingBox(size));
            }
        }
    }
}
