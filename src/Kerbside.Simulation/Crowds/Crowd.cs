/*
 * Four times a second at most, OnFrame surveys the surroundings of the main camera. FindFreePlaces
 * lists the route points where somebody may appear, then the loop goes through the population and
 * keeps whoever is still near enough. For the others Send takes a place from the list and moves or
 * spawns a person there, and whoever gets no place is hidden until a later survey. The eye and
 * view of the survey are shared by these steps, so they must be set first.
 */
namespace Kerbside.Simulation.Crowds;

/// <summary>
/// Keeps the looping paths near the camera busy with a fixed number of people. Whoever is left behind is moved to a place
/// ahead that is too far off to notice, so a drive across the city spawns nobody but replacements for the fallen.
/// </summary>
public sealed class Crowd : Component
{
    private const float SurveySeconds = 0.25f;
    /// <summary>
    /// People are kept a little further out than they may arrive: 135 against 125 metres in view,
    /// 55 against 50 outside it. Without that gap a newcomer at the edge could be moved again at
    /// the next survey.
    /// </summary>
    private const float KeepMetres = 135f;
    private const float KeepBehindMetres = 55f;
    private const float ArriveFromMetres = 85f;
    private const float ArriveWithinMetres = 125f;
    private const float ArriveUnseenFromMetres = 15f;
    private const float ArriveUnseenWithinMetres = 50f;
    private const float CameraJumpMetres = 60f;
    private const float ViewCosine = 0.3f;
    private const float SlowestWalk = 1f;
    private const float FastestWalk = 1.45f;
    private const float RunSpeed = 3.8f;
    private const int MovesPerSurvey = 8;
    private const int DrawsPerPlace = 3;

    public WalkPath[] paths = [];

    public int population = 56;

    private readonly List<(SceneObject Person, float WalkSpeed)> people = [];
    private readonly List<(WalkPath Path, int Index)> freePlaces = [];
    private Bounds[] pathBounds = [];
    private Vector3? lastEye;
    /// <summary>
    /// Starts full, so the first frame that has a camera is surveyed without a wait.
    /// </summary>
    private float sinceSurvey = SurveySeconds;
    private Vector3 eye;
    private Vector3 view;

    /// <summary>The people who are about.</summary>
    public IEnumerable<SceneObject> People =>
        people.Select(member => member.Person).Where(person => person.Exists() && person.Shown);

    /// <summary>
    /// Measured once from the first route of each path, so paths must be filled in before this runs
    /// and each first route needs at least one point.
    /// </summary>
    protected override void OnCreate() => pathBounds =
        [.. paths.Select(path => new Bounds(path.routes[0].Aggregate(Vector3.Min), path.routes[0].Aggregate(Vector3.Max)))];

    protected override void OnFrame()
    {
        sinceSurvey += Clock.Delta;
        if (sinceSurvey < SurveySeconds || Camera.Main is not { } camera)
        {
            return;
        }

        sinceSurvey = 0f;
        eye = camera.Owner.Position;
        view = camera.Owner.Forward.Flat().Normalized();

        // After a cut nobody remembers the street being empty, so it can fill at once and close by.
        bool cut = lastEye is not { } before || Vector3.Distance(before, eye) > CameraJumpMetres;
        lastEye = eye;
        FindFreePlaces(cut);
        people.RemoveAll(static member => !member.Person.Exists());
        // Normally at most 8 people are moved per survey, which spreads the work; after a cut the
        // whole population may be placed at once.
        int moves = cut ? population : MovesPerSurvey;
        for (int i = 0; i < population; i++)
        {
            if (i < people.Count && people[i].Person.Shown && !IsLeftBehind(people[i].Person.Position))
            {
                continue;
            }

            if (moves-- > 0 && freePlaces.Count > 0)
            {
                Send(i);
            }
            else if (i < people.Count)
            {
                people[i].Person.Hide();
            }
        }
    }

    /// <summary>
    /// A cosine above 0.3 takes in about 72 degrees to either side of the flattened view direction.
    /// </summary>
    private bool IsInView(Vector3 place) => Vector3.Dot((place - eye).Normalized(), view) > ViewCosine;

    private bool IsLeftBehind(Vector3 place) => Vector3.Distance(place, eye) > (IsInView(place) ? KeepMetres : KeepBehindMetres);

    private void FindFreePlaces(bool cut)
    {
        freePlaces.Clear();
        for (int i = 0; i < paths.Length; i++)
        {
            // A cheap test first: if the path's box is further off than 125 metres, no point in it
            // can qualify.
            if (pathBounds[i].DistanceTo(eye) > ArriveWithinMetres)
            {
                continue;
            }

            Vector3[] route = paths[i].routes[0];
            // The first point and the last two are left out: a route of 10 points offers 1 to 7.
            for (int index = 1; index < route.Length - 2; index++)
            {
                float distance = Vector3.Distance(route[index], eye);
                // In view a place must be 85 to 125 metres away, or after a cut anything below
                // 125. Out of view 15 to 50 metres will do, as nobody sees the arrival.
                bool free = IsInView(route[index])
                    ? distance < ArriveWithinMetres && (cut || distance > ArriveFromMetres)
                    : distance is > ArriveUnseenFromMetres and < ArriveUnseenWithinMetres;
                if (free)
                {
                    freePlaces.Add((paths[i], index));
                }
            }
        }
    }

    private void Send(int member)
    {
        (WalkPath path, int index) = TakePlace();
        if (member >= people.Count)
        {
            member = people.Count;
            // The walking speed is drawn once and stays with the person through later moves.
            people.Add((Chance.Pick(path.walkers).Spawn(Owner), Chance.Range(SlowestWalk, FastestWalk)));
        }

        (SceneObject person, float walkSpeed) = people[member];
        bool forward = Chance.Roll(0.5f);
        path.Place(person, route: forward ? 0 : 1, index, along: Chance.Range(0f, 1f), forward, walkSpeed, RunSpeed);
        person.Show();
    }

    /// <summary>
    /// Of a few places drawn by lot, the one nearest the line of sight: the street ahead, not one behind the houses.
    /// </summary>
    private (WalkPath Path, int Index) TakePlace()
    {
        int best = 0;
        float bestOffset = float.MaxValue;
        for (int draw = 0; draw < DrawsPerPlace; draw++)
        {
            int candidate = Chance.Range(0, freePlaces.Count);
            (WalkPath path, int index) = freePlaces[candidate];
            Vector3 away = path.PointAt(0, index) - eye;
            // Measures how far the place lies from the line of sight: 100 metres ahead and 20
            // aside gives 20. For a place behind, Max makes the projection 0, so its full distance
            // counts against it.
            float offset = Vector3.Distance(away, view * MathF.Max(0f, Vector3.Dot(away, view)));
            if (offset < bestOffset)
            {
                (best, bestOffset) = (candidate, offset);
            }
        }

        (WalkPath, int) place = freePlaces[best];
        // Taken off the list, so the next person sent in this survey can't get the same place.
        freePlaces.RemoveAt(best);
        return place;
    }
}
