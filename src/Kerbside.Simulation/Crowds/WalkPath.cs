using Kerbside.Simulation.Roads;
using Kerbside.Simulation.Walking;

namespace Kerbside.Simulation.Crowds;

/// <summary>
/// Parallel routes of numbered points for people to follow. The last point of a route only closes it and is never a goal.
/// </summary>
public sealed class WalkPath : Component
{
    private const float LaneOffset = 0.42f;
    private const float StraightSpacing = 6f;
    private const float BendSpacing = 1.5f;
    private const float StraightCosine = 0.97f;

    /// <summary>All of the same length.</summary>
    [Shared]
    public Vector3[][] routes = [];

    public bool loop;

    /// <summary>The templates of the people who walk here; each carries an <see cref="IPathWalker"/>.</summary>
    [Shared]
    public SceneObject[] walkers = [];

    /// <summary>
    /// Two routes along a pavement, so that people keep right: route 0 is for going up the points and route 1 for coming back.
    /// </summary>
    public static Vector3[][] BothWaysAlong(RoadLine pavement)
    {
        List<float> stations = [];
        for (float at = 0f; at < pavement.Length;)
        {
            stations.Add(at);
            bool straight = Vector3.Dot(pavement.DirectionAt(at), pavement.DirectionAt(at + StraightSpacing)) > StraightCosine;
            at += straight ? StraightSpacing : BendSpacing;
        }

        stations.Add(pavement.Length);
        return [Lane(LaneOffset), Lane(-LaneOffset)];

        Vector3[] Lane(float right) =>
            [.. stations.Select(at => pavement.PointAt(at) + (Vector3.Cross(Vector3.UnitY, pavement.DirectionAt(at)) * right))];
    }

    public int PointCount(int route) => routes[route].Length;

    public Vector3 PointAt(int route, int index) => routes[route][index];

    /// <summary>Sends a new person off from the end of a route at which their direction begins.</summary>
    public SceneObject SpawnWalker(int route, bool forward, float walkSpeed, float runSpeed)
    {
        SceneObject person = Chance.Pick(walkers).Spawn(Owner);
        Place(person, route, forward ? 0 : PointCount(route) - 3, along: forward ? 0f : 1f, forward, walkSpeed, runSpeed);
        return person;
    }

    /// <summary>Puts a person on a route, a share of the way from one point to the next, and sets them walking.</summary>
    public void Place(SceneObject person, int route, int index, float along, bool forward, float walkSpeed, float runSpeed)
    {
        person.Position = Vector3.Lerp(PointAt(route, index), PointAt(route, index + 1), along);
        IPathWalker walker = person.Require<IPathWalker>();
        walker.PathObject = Owner;
        walker.MyStart(route, index, Motions.Walk, loop, forward, walkSpeed, runSpeed);
        walker.SetLookPosition();
    }
}
