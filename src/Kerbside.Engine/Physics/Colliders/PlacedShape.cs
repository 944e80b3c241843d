/*
 * Keeps a collider's shape, pose and world extent as of the last FollowOwner, which ShapeIndex
 * calls when it refreshes stale shapes. Moves and reshapes only mark the shape stale. Three frames
 * meet here: the world, the shape's frame about its middle, and the mesh's own unscaled one. A
 * mesh point becomes a shape point by scaling and then subtracting centre, and queries undo those
 * steps in reverse.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerbside.Engine.Physics;

/// <summary>An enabled collider as collision search sees it: its shape, where that is in the world, and whose it is.</summary>
internal sealed class PlacedShape(Collider collider, ulong id) : IDynamicTreeProxy, IPoseWatcher
{
    /// <summary>
    /// Compared with a squared distance, so a change of about 0.001 counts. Scale is stored only
    /// when the shape is described anew, so slow creep adds up until it passes.
    /// </summary>
    private const float ScaleTolerance = 1e-6f;

    private bool described;
    /// <summary>
    /// From the owner's origin to the middle of the shape, scaled but not yet turned.
    /// </summary>
    private Vector3 centre;

    public Collider Collider { get; } = collider;

    public ulong Id { get; } = id;

    /// <summary>
    /// Read once, because it decides which tree holds the shape for as long as it is filed.
    /// </summary>
    public bool IsTrigger { get; } = collider.IsTrigger;

    public Body? Body { get; set; }

    public ConvexShape Convex { get; private set; }

    public CollisionMesh? Mesh { get; private set; }

    /// <summary>Where the middle of <see cref="Convex"/> is.</summary>
    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; }

    public Vector3 Scale { get; private set; }

    public Bounds Extent { get; private set; }

    /// <summary>The roomier extent under which the tree files it, so that small moves leave the tree alone.</summary>
    public Bounds? Filed { get; set; }

    public bool IsStale { get; set; }

    public bool IsRemoved { get; set; }

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    /// <summary>
    /// Filed must be set before the tree is given this shape.
    /// </summary>
    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => new(Filed!.Value.Min, Filed.Value.Max);

    public void OnMoved() => ShapeIndex.MarkStale(this);

    public void Reshape()
    {
        described = false;
        ShapeIndex.MarkStale(this);
    }

    public void FollowOwner()
    {
        SceneObject owner = Collider.Owner;
        Vector3 scale = owner.Scale;
        if (!described || Vector3.DistanceSquared(scale, Scale) > ScaleTolerance)
        {
            Scale = scale;
            Convex = Collider.Describe(scale, out centre);
            Mesh = (Collider as MeshCollider)?.Mesh;
            described = true;
            Body?.ShapesChanged();
        }

        // The order matters: Position needs the new centre and rotation, and Extent needs all
        // three.
        Rotation = owner.Rotation;
        Position = owner.Position + Vector3.Transform(centre, Rotation);
        Extent = Convex.BoundsAt(Position, Rotation);
    }

    /// <summary>
    /// Measured from Position but along the world's axes; Position is not added.
    /// </summary>
    public Vector3 Furthest(Vector3 direction) => Vector3.Transform(Convex.Furthest(ToLocal(direction)), Rotation);

    public void GatherFacets(in Bounds region, List<int> found)
    {
        Vector3 middle = ToLocal(region.Centre - Position) + centre;
        Bounds local = Bounds.AroundTurned(middle, region.Size / 2, Quaternion.Conjugate(Rotation));
        // A negative scale swaps the corners, so the box is joined up again from empty: 1 to 2 at
        // a scale of -2 becomes -1 to -0.5.
        Mesh!.Gather(Bounds.Empty.With(local.Min / Scale).With(local.Max / Scale), found);
    }

    /// <summary>A triangle along the world's axes, measured from a nearby point to keep its numbers small.</summary>
    public Facet FacetFrom(Vector3 origin, int index)
    {
        ref readonly Facet facet = ref Mesh![index];
        Vector3 shift = Position - origin;
        return new Facet(Turned(facet.A) + shift, Turned(facet.B) + shift, Turned(facet.C) + shift);
    }

    public bool CastRay(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        Vector3 localOrigin = ToLocal(origin - Position);
        Vector3 localDirection = ToLocal(direction);
        if (Mesh is null)
        {
            bool hit = Convex.CastRay(localOrigin, localDirection, out distance, out normal) && distance <= length;
            normal = Vector3.Transform(normal, Rotation);
            return hit;
        }

        distance = length;
        // Dividing origin and direction alike keeps distances along the ray the same in both
        // frames.
        int index = Mesh.CastRay((localOrigin + centre) / Scale, localDirection / Scale, ref distance);
        // Normals divide by the scale where points multiply, or they would tilt off the face under
        // uneven scaling.
        normal = index < 0 ? Vector3.Zero : Vector3.Transform(Vector3.Normalize(Mesh[index].Normal / Scale), Rotation);
        // Triangles are two-sided, so the normal is turned to face the ray.
        normal = Vector3.Dot(normal, direction) > 0 ? -normal : normal;
        return index >= 0;
    }

    private Vector3 Turned(Vector3 meshPoint) => Vector3.Transform(meshPoint * Scale - centre, Rotation);

    private Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
}
