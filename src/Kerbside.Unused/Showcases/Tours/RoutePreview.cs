/*
 * Moves its owner along a polyline by distance travelled, with a view that eases towards the road
 * ahead. OnCreate validates the route and limits the speeds; after that each frame reads the keys,
 * advances the distance, applies the pose and draws the panel, in that order. CurrentDistance is
 * the state that everything shares: keys and buttons change it through JumpTo, and the pose is
 * sampled from it. With an invalid route the component disables itself, and the public controls
 * leave it where it is.
 */
namespace Kerbside.Unused.Showcases;

/// <summary>Flies its camera along a road at eye height, so that the road can be shown and inspected.</summary>
public abstract partial class RoutePreview(string name) : Component
{
    private const float SpeedKeysPerSecond = 18f;
    private const float SlowestAllowed = 0.1f;
    /// <summary>
    /// Squared metres, so a direction shorter than about 3 cm counts as none.
    /// </summary>
    private const float NoDirectionSquared = 0.001f;
    private const int LandmarkKeys = 4;

    public Vector3[] route = [];

    /// <summary>Metres along the road of each point of the route; strictly increasing.</summary>
    public float[] chainages = [];

    /// <summary>The first four get a button and a key.</summary>
    public float[] landmarkDistances = [];

    public string routeTitle = name;
    public int cornerCount;
    public bool autoPlay = true;

    // Metres, and metres a second.
    public float startDistance = 30f;
    public float speed = 32f;
    public float minimumSpeed = 5f;
    public float maximumSpeed = 80f;
    public float eyeHeight = 2.1f;
    public float lookAhead = 25f;

    /// <summary>How quickly the view turns to the road ahead, per second.</summary>
    public float rotationResponse = 5f;

    private readonly string badRouteWarning = name + " preview needs matching route points and increasing chainages.";
    private bool validRoute;

    public float CurrentDistance { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Chainage of the last point, which needs a route that is not empty.
    /// </summary>
    private float RouteLength => chainages[^1];

    private bool IsFinished => CurrentDistance >= RouteLength;

    /// <summary>
    /// Keeps the distance within the route and turns the view at once, without easing. Does nothing
    /// until OnCreate has accepted the route.
    /// </summary>
    public void JumpTo(float metres)
    {
        if (validRoute)
        {
            CurrentDistance = Math.Clamp(metres, chainages[0], RouteLength);
            ApplyPose(instant: true);
            nextStatisticsRefresh = 0f;
        }
    }

    public void JumpToLandmark(int index)
    {
        if (index >= 0 && index < landmarkDistances.Length)
        {
            JumpTo(landmarkDistances[index]);
        }
    }

    public void TogglePlayback()
    {
        if (!validRoute)
        {
            return;
        }

        // Playback has stopped itself at the end, so toggling there rewinds first and then starts
        // to play.
        if (IsFinished)
        {
            JumpTo(startDistance);
        }

        IsPlaying = !IsPlaying;
    }

    public void Restart()
    {
        JumpTo(startDistance);
        IsPlaying = validRoute;
    }

    protected override void OnCreate()
    {
        // Compares each chainage with its successor. Equal neighbours are refused too, because
        // Sample needs a span above zero between two points.
        validRoute = route.Length > 1 && route.Length == chainages.Length
            && chainages.Zip(chainages.Skip(1)).All(pair => pair.Second > pair.First);
        if (!validRoute)
        {
            Log.Warning(badRouteWarning);
            // Keeps OnFrame from running, since it would index the route arrays.
            Enabled = false;
            return;
        }

        // The minimum is settled first and the maximum raised to it if need be, because Math.Clamp
        // throws when its limits are reversed. The change of zero then brings the starting speed
        // into range.
        minimumSpeed = MathF.Max(SlowestAllowed, minimumSpeed);
        maximumSpeed = MathF.Max(minimumSpeed, maximumSpeed);
        ChangeSpeed(0f);
        IsPlaying = autoPlay;
        JumpTo(startDistance);
    }

    protected override void OnFrame()
    {
        ReadKeys();
        if (IsPlaying)
        {
            // Stops exactly on the route's length, so IsFinished holds and playback ends in the
            // same frame.
            CurrentDistance = MathF.Min(RouteLength, CurrentDistance + (speed * Clock.Delta));
            IsPlaying = !IsFinished;
        }

        ApplyPose(instant: false);
        DrawPanel();
    }

    private void ReadKeys()
    {
        // Holding a key for half a second changes the speed by 9 m/s.
        ChangeSpeed(Keyboard.Forward * SpeedKeysPerSecond * Clock.Delta);
        if (Keyboard.WentDown(Key.Space))
        {
            TogglePlayback();
        }

        if (Keyboard.WentDown(Key.R))
        {
            Restart();
        }

        for (int i = 0; i < LandmarkKeys; i++)
        {
            // Counts up from the 1 key, so index 0 is the first landmark.
            if (Keyboard.WentDown(Key.D1 + i))
            {
                JumpToLandmark(i);
            }
        }
    }

    private void ChangeSpeed(float change) => speed = Math.Clamp(speed + change, minimumSpeed, maximumSpeed);

    /// <summary>
    /// Finds the point at a distance by binary search. With chainages 0, 10 and 30, a distance of
    /// 15 is not found; the complement gives index 2, and the result lies a quarter of the way from
    /// point 1 to point 2.
    /// </summary>
    private Vector3 Sample(float metres)
    {
        int found = Array.BinarySearch(chainages, metres);
        // At least 1, so that there is a point before it, and at most the last index for distances
        // beyond the end.
        int next = Math.Clamp(found < 0 ? ~found : found, 1, route.Length - 1);
        return Vector3.Lerp(route[next - 1], route[next], Maths.InverseLerp(chainages[next - 1], chainages[next], metres));
    }

    private void ApplyPose(bool instant)
    {
        Vector3 here = Sample(CurrentDistance);
        Vector3 direction = Sample(CurrentDistance + lookAhead) - here;
        if (direction.LengthSquared() < NoDirectionSquared)
        {
            // Too little road ahead, as near the end: the stretch just covered gives the direction
            // instead. If that is too short as well, the present heading is kept.
            direction = here - Sample(CurrentDistance - lookAhead);
        }

        Quaternion wanted = Rotations.Look(direction.LengthSquared() < NoDirectionSquared ? Owner.Forward : direction);
        // Only the turn is eased; the position follows the road exactly.
        float share = instant ? 1f : Maths.Smoothing(rotationResponse, Clock.Delta);
        Owner.SetPose(here + (Vector3.UnitY * eyeHeight), Quaternion.Slerp(Owner.Rotation, wanted, share));
    }
}
