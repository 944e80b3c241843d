using Kerbside.Simulation.Roads;

namespace Kerbside.Simulation.Paths;

/// <summary>What a position on a path is counted in.</summary>
public enum PathUnits
{
    /// <summary>Metres from the start.</summary>
    Distance,

    /// <summary>0 at the start and 1 at the end.</summary>
    Normalised,
}

/// <summary>A track through the space of its object, for a camera or a vehicle to ride on.</summary>
public sealed class CameraPath : Component
{
    /// <summary>
    /// A rider faces along the chord between the points this many metres behind and ahead, which rounds the corners.
    /// </summary>
    private const float Wheelbase = 4f;

    /// <summary>The line; on a looped path it ends where it starts.</summary>
    [field: Shared]
    public required RoadLine Line { get; init; }

    public bool Looped { get; init; }

    /// <summary>Wraps a position round a looped path, and stops it at the ends of an open one.</summary>
    public float Normalise(float position, PathUnits units)
    {
        float end = units == PathUnits.Distance ? Line.Length : 1f;
        return Looped ? Maths.Repeat(position, end) : Math.Clamp(position, 0f, end);
    }

    public (Vector3 Position, Quaternion Rotation) PoseAt(float position, PathUnits units)
    {
        float metres = units == PathUnits.Distance ? position : position * Line.Length;
        return (PointAt(metres), Rotations.Look(PointAt(metres + Wheelbase) - PointAt(metres - Wheelbase)));
    }

    private Vector3 PointAt(float metres) => Owner.PointToWorld(Line.PointAt(Normalise(metres, PathUnits.Distance)));
}
