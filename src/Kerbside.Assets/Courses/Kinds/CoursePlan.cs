using Kerbside.Assets.Map;
using Kerbside.Game.Core;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Courses;

/// <summary>One level of one event: where it leads, what it asks, and how its course is built.</summary>
public abstract class CoursePlan
{
    /// <summary>One of <see cref="EventTypes"/>.</summary>
    public abstract string EventType { get; }

    /// <summary>From the start to the finish, along the middle of the way.</summary>
    public abstract RoadLine Line { get; }

    public Place Start => Line.PlaceAt(0f);

    /// <summary>About where it starts, for those who should not have to wait for the whole line.</summary>
    internal virtual Vector3 RoughStart => Start.Position;

    /// <summary>Writes what it takes to win onto the starter.</summary>
    internal virtual void SetTerms(EventProperties starter)
    {
    }

    /// <summary>Builds the course under its root, and gives the checkpoints in driving order.</summary>
    internal abstract SceneObject[] Build(SceneObject root);
}
