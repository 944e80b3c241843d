/*
 * Describes a ball as a single point rounded by a radius.
 */
namespace Kerbside.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override ConvexShape Describe(Vector3 scale, out Vector3 centre)
    {
        centre = Centre * scale;
        // Rounding is uniform, so the largest axis wins: a radius of 0.5 at scale (1, -3, 2)
        // becomes 1.5.
        Vector3 size = Vector3.Abs(scale);
        return new ConvexShape(Vector3.Zero, Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }
}
