namespace Kerbside.Engine.Physics;

/// <summary>Two-sided triangles for ground and scenery. Two meshes never collide, so it cannot carry a falling body.</summary>
public sealed class MeshCollider : Collider
{
    public CollisionMesh Mesh { get; set => Reshape(ref field, value); } = CollisionMesh.Empty;

    internal override ConvexShape Describe(Vector3 scale, out Vector3 centre)
    {
        centre = Mesh.Extent.Centre * scale;
        return new ConvexShape(Vector3.Abs(Mesh.Extent.Size * scale) / 2, Radius: 0);
    }
}
