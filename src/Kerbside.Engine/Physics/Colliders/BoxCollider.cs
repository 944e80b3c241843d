/*
 * Describes a box by its half edge lengths, with Abs keeping them positive under a mirroring
 * scale.
 */
namespace Kerbside.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    /// <summary>Full edge lengths in metres.</summary>
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override ConvexShape Describe(Vector3 scale, out Vector3 centre)
    {
        centre = Centre * scale;
        // Size 2 at scale -3 gives 3.
        return new ConvexShape(Vector3.Abs(Size * scale) / 2, Radius: 0);
    }
}
