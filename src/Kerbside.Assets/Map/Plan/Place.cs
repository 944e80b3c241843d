/*
 * Pairs a position with a compass heading and derives from them the directions, rotation and
 * matrix used to step about the map and set objects down.
 */
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>A position and the way something there faces, in degrees clockwise from +Z.</summary>
public readonly record struct Place(Vector3 Position, float Heading)
{
    public Vector3 Forward => Flat.Direction(Heading).AtHeight(0f);

    public Vector3 Right => Flat.RightOf(Forward);

    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Heading));

    /// <summary>
    /// The turn comes before the shift; in the other order the position itself would swing around
    /// the world's origin.
    /// </summary>
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public static Place Of(SceneObject thing) => new(thing.Position, thing.Angles.Y);

    public static Place Facing(Vector3 position, Vector3 direction) => new(position, Flat.Heading(direction.XZ()));

    public Place Moved(float right = 0f, float up = 0f, float forward = 0f) =>
        this with { Position = Position + (Right * right) + (Vector3.UnitY * up) + (Forward * forward) };

    /// <summary>
    /// The sum is not wrapped: 270 turned by 180 gives 450, which faces the same way as 90.
    /// </summary>
    public Place Turned(float degrees) => this with { Heading = Heading + degrees };

    /// <summary>Makes an empty object that stands here.</summary>
    public SceneObject NewObject(string name, SceneObject? parent = null)
    {
        var made = new SceneObject(name, parent);
        made.SetPose(Position, Rotation);
        return made;
    }
}
