/*
 * Runs the traffic manager on the map's roads around a bare camera, without the rest of the game.
 * The constructor supplies the roads, a test for open zones and the car templates; each test moves
 * the eye, lets time run and inspects InPlay. Two theories watch the flow second by second at
 * chosen places. The other tests take one car from CarOnAStraight and disturb it.
 */
using Kerbside.Assets.Map;
using Kerbside.Simulation.Roads;
using Kerbside.Simulation.Traffic;

namespace Kerbside.Assets.Tests.Driving;

/// <summary>Traffic on the map's own roads, with nothing else in the world.</summary>
public sealed class TrafficTests : EngineTest
{
    private readonly SceneObject eye;
    private readonly TrafficManager traffic;
    /// <summary>
    /// The IsOpen lambda reads this field at each call, so a test can close a zone while traffic is
    /// running.
    /// </summary>
    private string closedZone = "";

    public TrafficTests()
    {
        eye = new SceneObject("Eye").Add<Camera>().Owner;
        Vector3[] sizes = [new(1.8f, 1.45f, 4.4f), new(1.7f, 1.5f, 3.8f), new(2.3f, 3f, 8f)];
        // The 25 templates cycle through the three sizes by i % 3, giving 9 of the first and 8
        // each of the others.
        traffic = new SceneObject("Traffic").Add(new TrafficManager
        {
            Roads = WorldPlan.Roads,
            IsOpen = road => road.Zone != closedZone,
            Templates = [.. Enumerable.Range(0, 25).Select(i => CarOfSize(sizes[i % 3]))],
        });

        static SceneObject CarOfSize(Vector3 size) => Content.MakeTemplate("Car", root => TrafficRig.Build(root, size));
    }

    /// <summary>
    /// Vehicles also holds cars that are hidden until they are used again; only shown ones count as
    /// traffic.
    /// </summary>
    private IEnumerable<TrafficCar> InPlay => traffic.Vehicles.Where(car => car.Owner.Shown);

    [Theory]
    [InlineData(-476f, -66f)] // By the cathedral.
    [InlineData(200f, 430f)] // In the park.
    [InlineData(60f, -454f)] // Along the beach.
    [InlineData(0f, Landscape.BridgeZ)]
    [InlineData(0f, -405f)] // Where a drive begins.
    public void TrafficKeepsMovingOnTheRoadWithoutCrashing(float x, float z)
    {
        eye.Position = WorldPlan.OnRoad(x, z) + Vector3.UnitY * 2;
        eye.Rotation = Rotations.Look(WorldPlan.Roads.Nearest(eye.Position).Direction);
        // Gives the roads five seconds to fill before the lower bound of 6 cars is applied.
        Run(5);
        for (int second = 0; second < 120; second++)
        {
            Run(1);
            Assert.InRange(InPlay.Count(), 6, 25);
            foreach (TrafficCar car in InPlay)
            {
                RoadSpot spot = WorldPlan.Roads.Nearest(car.Owner.Position);
                Assert.False(car.IsShaken, $"A crash at {car.Owner.Position} after {second} s.");
                // Gap is held against the road's half width plus 4 m, so a car may stand a little
                // beyond the edge.
                Assert.True(spot.Gap < spot.Road.Profile.HalfWidth + 4, $"Off the road at {car.Owner.Position}.");
                Assert.True(car.SecondsStanding < 70, $"A jam at {car.Owner.Position}.");
            }
        }
    }

    [Theory]
    [InlineData(Zones.Port, -1640f, -600f)]
    [InlineData(Zones.AirportLink, 1060f, 130f)]
    [InlineData(Zones.Offroad, 150f, 1990f)]
    public void CountryRoadsCarryAFewCarsWhichGoWithTheirZone(string zone, float x, float z)
    {
        eye.Position = WorldPlan.OnRoad(x, z) + Vector3.UnitY * 2;
        eye.Rotation = Rotations.Look(WorldPlan.Roads.Nearest(eye.Position).Direction);
        for (int second = 0; second < 90; second++)
        {
            Run(1);
            Assert.InRange(InPlay.Count(IsInZone), 0, 12);
            Assert.DoesNotContain(InPlay, car => car.IsShaken || car.SecondsStanding > 30);
        }

        // Zero cars are allowed above, so one must be seen in the zone first; otherwise its
        // emptiness after closing would prove nothing.
        RunUntil(() => InPlay.Any(IsInZone));
        closedZone = zone;
        Run(3);
        Assert.DoesNotContain(InPlay, IsInZone);

        bool IsInZone(TrafficCar car) => WorldPlan.Roads.Nearest(car.Owner.Position).Road.Zone == zone;
    }

    [Fact]
    public void ACarWaitsWellBehindThePlayerIsShakenByItAndDrivesOn()
    {
        TrafficCar car = CarOnAStraight();
        // 36 m ahead of the car's centre, within the 40 m that HasRoomAhead has checked to be
        // straight.
        Vector3 ahead = car.Owner.PointToWorld(new Vector3(0, 0.8f, 36));
        var crate = new SceneObject("Crate") { Layer = Layers.VehicleBody, Position = ahead };
        crate.Add<BoxCollider>();
        Body body = crate.Add(new Body { Mass = 600, UseGravity = false });
        int horns = 0;
        car.Annoyed += () => horns++;
        RunUntil(() => horns > 0, withinSeconds: 15);
        // Half the car's length is taken off to measure from its nose: a 4.4 m car whose centre is
        // 9 m away leaves 6.8 m.
        Assert.InRange(Vector3.Distance(car.Owner.Position, crate.Position) - car.Size.Z / 2, 5.5f, 10f);

        // Without gravity the crate floats at its height, and this sends it back into the waiting
        // car at 8 m/s.
        body.Velocity = car.Owner.Forward * -8;
        RunUntil(() => car.IsShaken, withinSeconds: 2);
        // The crate must go before the car can be expected to pick up speed again.
        crate.Destroy();
        RunUntil(() => car is { IsShaken: false, Speed: > 3 }, withinSeconds: 12);
    }

    [Fact]
    public void ACarMovedBelowTheRoadIsUsedAgainElsewhere()
    {
        TrafficCar car = CarOnAStraight();
        car.Owner.Position -= Vector3.UnitY * 10;
        // The car is first withdrawn, almost at once, and only then shown again elsewhere; waiting
        // for Shown alone would pass immediately.
        RunUntil(() => !car.Owner.Shown, withinSeconds: 0.1f);
        RunUntil(() => car.Owner.Shown);
        Run(1);
        Assert.Equal(WorldPlan.Roads.Nearest(car.Owner.Position).Position.Y, car.Owner.Position.Y, 0.3f);
    }

    private TrafficCar CarOnAStraight()
    {
        eye.Position = WorldPlan.Spawn.Position;
        new SceneObject("Ground").Add(new BoxCollider { Centre = -Vector3.UnitY, Size = new Vector3(3000, 2, 3000) });
        RunUntil(() => InPlay.Any(HasRoomAhead));
        // No frame runs between the wait and this search, so the car that ended the wait is still
        // there to be found.
        return InPlay.First(HasRoomAhead);

        static bool HasRoomAhead(TrafficCar car)
        {
            (Lane lane, float along) = WorldPlan.Roads.NearestLane(car.Owner.Position, car.Owner.Forward);
            // Asks for 50 m of lane left, a car at the ground's level of Y = 0, and a direction 40
            // m on that differs from the car's by less than about 0.8 degrees.
            return lane.Path.Length - along > 50 && MathF.Abs(car.Owner.Position.Y) < 0.01f && lane.Path.Points.Count > 1
                && Vector3.Dot(lane.Path.DirectionAt(along + 40), car.Owner.Forward) > 0.9999f;
        }
    }
}
