/*
 * Fills the roads with other cars when traffic mode is on. Add makes one template for each paint
 * in Fleet through MakeCar, and hands them to a new TrafficManager together with the road network
 * and a test of which roads are open. MakeCar dresses a model with lamps, a rig and sounds, and
 * gives a patrol its police zone as well.
 */
using Kerbside.Assets.Cars;
using Kerbside.Assets.Courses;
using Kerbside.Assets.Map;
using Kerbside.Assets.Sounds;
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Game.World;
using Kerbside.Simulation.Roads;
using Kerbside.Simulation.Traffic;

namespace Kerbside.Assets.Driving;

/// <summary>The cars that share the roads with the player.</summary>
public static class CityTraffic
{
    private const float EngineHeardMetres = 45f;

    /// <summary>
    /// A patrol that joins a chase is not replaced at once, or there would never be a gap long enough to escape in.
    /// </summary>
    private const float SecondsBetweenPatrols = 40f;

    /// <summary>
    /// Each paint makes a template of its own, so repeating one gives its kind a larger share:
    /// three taxis among the 32 templates, against one lorry.
    /// </summary>
    private static readonly (TrafficKind Kind, uint[] Paints)[] Fleet =
    [
        (TrafficKind.Hatchback, [0xD8433A, 0x3FA7D6, 0xF2F0E8, 0x7BB661, 0xF08A3C]),
        (TrafficKind.Saloon, [0xB9C0C8, 0x24406E, 0x7A1F2B, 0x2B2F36, 0xE8DFC8]),
        (TrafficKind.Suv, [0x35604A, 0xE9ECEF, 0x4A5568, 0xA8552E]),
        (TrafficKind.Estate, [0x8A97A6, 0x1F5F6B]),
        (TrafficKind.Coupe, [0xE0B020, 0xB3202A]),
        (TrafficKind.Pickup, [0x9C3A28, 0x3B5F8C]),
        (TrafficKind.Lorry, [0x2C8C4A]),
        (TrafficKind.Taxi, [0xFFC61A, 0xFFC61A, 0xFFC61A]),
        (TrafficKind.Van, [0xF4F4F0, 0x2F7FC1, 0xC9472F]),
        (TrafficKind.Bus, [0x1FA8A0, 0xE0533D]),
        (TrafficKind.Police, [PoliceCars.Paint, PoliceCars.Paint, PoliceCars.Paint]),
    ];

    public static void Add(UIManagerGamePlay game)
    {
        // Leaves before trafficOn and trafficManager are set, so a game without traffic keeps
        // whatever they held.
        if (!TheManager.trafficMode)
        {
            return;
        }

        // A ramp closes the whole road that it stands on, not just a stretch of it; one whose
        // nearest spot is off the road closes none.
        HashSet<Road> withRamps =
        [
            .. Stunts.Ramps.Select(ramp => WorldPlan.Roads.Nearest(ramp.Place.Position))
                .Where(spot => spot.IsOnRoad).Select(spot => spot.Road),
        ];
        game.trafficOn = true;
        // IsOpen asks the map afresh at each call, so a road can open or shut with its zone, while
        // the roads with ramps are worked out once.
        game.trafficManager = new SceneObject("Traffic").Add(new TrafficManager
        {
            Roads = WorldPlan.Roads,
            IsOpen = road => WorldMap.IsShown(road.Zone) && !withRamps.Contains(road),
            Templates = [.. Fleet.SelectMany(row => row.Paints.Select(paint => MakeCar(row.Kind, Color.Hex(paint))))],
        });
    }

    private static SceneObject MakeCar(TrafficKind kind, Color paint) => Content.MakeTemplate($"Traffic{kind}", root =>
    {
        TrafficModel model = TrafficModels.Add(root, kind, paint);
        TrafficLamps.AddNightLights(root, model);
        root.Add(new TrafficLook
        {
            Car = TrafficRig.Build(root, model.Size),
            BrakeLights = TrafficLamps.AddBrakeLights(root, model),
            LeftIndicators = TrafficLamps.AddIndicators(root, model, side: -1),
            RightIndicators = TrafficLamps.AddIndicators(root, model, side: 1),
            Engine = root.Add(CarSounds.TrafficEngine(volume: 0.5f, EngineHeardMetres)),
            Horn =
                root.Add(new SoundSource { Clip = SoundPaths.Clip(SoundPaths.TrafficHorn), Positional = true, Doppler = true }),
        });
        if (kind == TrafficKind.Police)
        {
            new SceneObject("PoliceZone", root).Add<PoliceZone>();
            // No line here adds the TrafficCar by name, so this has to come after the calls that
            // build the rig.
            root.Require<TrafficCar>().SecondsOutOfPlay = SecondsBetweenPatrols;
        }
    });
}
