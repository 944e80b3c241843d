using Kerbside.Simulation.Roads;

namespace Kerbside.Simulation.Traffic;

/// <summary>
/// Keeps a fixed set of cars on the roads around the camera, reusing those that fall behind where no one sees it.
/// </summary>
public sealed class TrafficManager : Component
{
    private const float NearestAtStart = 30f;
    private const float NearestUnseen = 75f;
    private const float NearestInSight = 170f;
    private const float FurthestStart = 220f;
    private const float ForgottenBeyond = 260f;
    private const float ForgottenUnseenBeyond = 120f;
    private const float RoomToAppear = 9f;
    private const float RoomPerKmh = 0.25f;
    private const float RoomBeforeJunction = 22f;
    private const float HopelessSeconds = 30f;
    private const float OpeningSeconds = 1.5f;
    private const int TriesPerStep = 2;
    private const int CarsPerCountryCar = 3;

    // Most cars appear on the street that the player looks down, some on those that cross it, and a few anywhere.
    private static readonly float[] SpreadDegrees = [4f, 4f, 4f, 4f, 25f, 25f, 180f];

    private readonly List<TrafficCar> vehicles = [];
    private readonly JunctionBook junctions = new();
    private float seconds;
    private int turn;

    public RoadGraph Roads { get; init; } = null!;

    /// <summary>Templates with a <see cref="TrafficCar"/>, each of which is spawned once.</summary>
    public SceneObject[] Templates { get; init; } = [];

    /// <summary>Whether a road is there to be driven on just now. A car on one that is not goes out of play.</summary>
    public Predicate<Road> IsOpen { get; init; } = _ => true;

    /// <summary>While set, only every third car comes back into play, and none on a country road.</summary>
    public bool IsLight { get; set; }

    /// <summary>Every car, also those out of play, which are hidden. Moving one below the road takes it out of play.</summary>
    public IReadOnlyList<TrafficCar> Vehicles => vehicles;

    protected override void OnStart()
    {
        foreach (SceneObject template in Templates)
        {
            SceneObject car = template.Spawn(Owner);
            car.Hide();
            vehicles.Add(car.Require<TrafficCar>());
        }
    }

    protected override void OnStep()
    {
        if (Camera.Main?.Owner is not { } eye || vehicles.Count == 0)
        {
            return;
        }

        seconds += Clock.Step;
        for (int i = 0; i < TriesPerStep; i++)
        {
            int index = turn++ % vehicles.Count;
            TrafficCar car = vehicles[index];
            if (!car.Owner.Shown && (!IsLight || index % 3 == 0) && Clock.Time >= car.AvailableAt)
            {
                TryToPlace(car, eye, suitsCountry: !IsLight && index % CarsPerCountryCar == 0);
            }
            else if (car.Owner.Shown && IsForgotten(car, eye))
            {
                car.Owner.Hide();
            }
        }
    }

    private static bool IsAhead(Vector3 place, SceneObject eye) =>
        Vector3.Dot((place - eye.Position).Normalized(), eye.Forward) > 0.3f;

    private static bool IsInSight(Vector3 place, SceneObject eye)
    {
        Vector3 toRoof = place + Vector3.UnitY * 3f - eye.Position;
        return IsAhead(place, eye) && !Rays.Cast(eye.Position, toRoof, toRoof.Length(), out _, Layers.Mask(Layers.Default));
    }

    private static bool IsForgotten(TrafficCar car, SceneObject eye)
    {
        Vector3 place = car.Owner.Position;
        float distance = Vector3.Distance(place, eye.Position);
        bool isLeaving = Vector3.Dot(car.Body.Velocity, place - eye.Position) > 0;
        return distance > ForgottenBeyond
            || (distance > ForgottenUnseenBeyond && !IsAhead(place, eye))
            || (distance > ForgottenUnseenBeyond && isLeaving && !IsInSight(place, eye))
            || (car.SecondsStanding > HopelessSeconds && distance > NearestAtStart && !IsInSight(place, eye));
    }

    private void TryToPlace(TrafficCar car, SceneObject eye, bool suitsCountry)
    {
        float bearing = eye.Forward.Heading() + Chance.Range(-1f, 1f) * Chance.Pick(SpreadDegrees);
        Vector3 wish = eye.Position + Vectors.FromHeading(bearing) * Chance.Range(NearestAtStart, FurthestStart);
        if (Roads.Nearest(wish.XZ(), within: 50f, IsOpen) is not { Road.Kind: not RoadKind.Dirt } spot
            || (spot.Road.Kind == RoadKind.Country && !suitsCountry))
        {
            return;
        }

        Lane lane = Chance.Pick(spot.Road.Lanes);
        float along = lane.Path.Nearest(wish);
        Vector3 place = lane.Path.PointAt(along);
        float nearest = seconds < OpeningSeconds ? NearestAtStart : IsInSight(place, eye) ? NearestInSight : NearestUnseen;
        bool fits = along > RoomToAppear && lane.Path.Length - along > RoomBeforeJunction;
        float room = RoomToAppear + lane.Road.Profile.SpeedLimit * RoomPerKmh;
        Vector3 stretch = new(lane.Road.Profile.LaneWidth, 4f, room * 2);
        if (fits && Vector3.Distance(place, eye.Position) > nearest
            && !Rays.OverlapBox(place, stretch, Rotations.Look(lane.Path.DirectionAt(along)), TrafficCar.RoadUsers))
        {
            car.Enter(new Itinerary(lane, along, IsOpen), junctions);
        }
    }
}
