using Kerbside.Assets.Map;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Courses;

/// <summary>Where a course is, and how it turns, at distances along its line.</summary>
internal static class LinePlaces
{
    public static Place PlaceAt(this RoadLine line, float distance) =>
        Place.Facing(line.PointAt(distance), line.DirectionAt(distance));

    /// <summary>Degrees by which the line turns right between two distances.</summary>
    public static float TurnBetween(this RoadLine line, float from, float to) =>
        Flat.Turn(line.DirectionAt(from).XZ(), line.DirectionAt(to).XZ());
}
