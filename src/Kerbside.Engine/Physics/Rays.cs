using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerbside.Engine.Physics;

/// <summary>Where a ray met a collider; the normal faces back along the ray.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>
/// Asks what lies along a line or within a volume. Triggers are never hit, nor is a collider in which a ray starts.
/// Directions need not have unit length, and <c>layers</c> is a mask with one bit a layer.
/// </summary>
public static class Rays
{
    private static readonly List<PlacedShape> Candidates = [];
    private static readonly List<int> Facets = [];

    /// <summary>Finds the nearest hit, passing through the colliders of <paramref name="ignore"/>.</summary>
    public static bool Cast(
        Vector3 origin, Vector3 direction, float length, out RayHit hit, int layers = Layers.RayMask, Body? ignore = null)
    {
        hit = default;
        direction = GatherAlong(origin, direction, length);
        foreach (PlacedShape shape in Candidates)
        {
            if (Counts(shape, layers, ignore) && shape.CastRay(origin, direction, length, out float distance, out Vector3 normal))
            {
                length = distance;
                hit = new RayHit(shape.Collider, origin + direction * distance, normal, distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Every collider along the ray, nearest first.</summary>
    public static List<RayHit> CastAll(Vector3 origin, Vector3 direction, float length, int layers = Layers.RayMask)
    {
        List<RayHit> hits = [];
        direction = GatherAlong(origin, direction, length);
        foreach (PlacedShape shape in Candidates)
        {
            if (Counts(shape, layers, null) && shape.CastRay(origin, direction, length, out float distance, out Vector3 normal))
            {
                hits.Add(new RayHit(shape.Collider, origin + direction * distance, normal, distance));
            }
        }

        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>A thick ray, for short distances. The hit's distance is how far the sphere's centre gets.</summary>
    public static bool CastSphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float length,
        out RayHit hit,
        int layers = Layers.RayMask,
        Body? ignore = null,
        Predicate<Collider>? accept = null)
    {
        var nearest = new RayHit(null!, default, default, length);
        var sphere = new ConvexShape(Vector3.Zero, radius);
        direction = Vector3.Normalize(direction);
        Bounds region = new Bounds(origin, origin).Grown(radius).Swept(direction * length);
        ShapeIndex.Refresh();
        ShapeIndex.SolidsIn(region, Candidates);
        foreach (PlacedShape shape in Candidates)
        {
            if (!Counts(shape, layers, ignore) || accept?.Invoke(shape.Collider) == false)
            {
                continue;
            }

            if (shape.Mesh is null)
            {
                Sweep(shape.Collider, shape.Convex, shape.Rotation, shape.Position - origin);
                continue;
            }

            shape.GatherFacets(region, Facets);
            foreach (int index in Facets)
            {
                Sweep(shape.Collider, shape.FacetFrom(origin, index), Quaternion.Identity, Vector3.Zero);
            }
        }

        hit = nearest;
        return hit.Collider is not null;

        void Sweep<T>(Collider collider, in T other, Quaternion rotation, Vector3 offset)
            where T : ISupportMappable
        {
            if (NarrowPhase.Sweep(
                sphere, other, rotation, offset, -direction, out JVector point, out _, out JVector normal, out float reach)
                && reach > 0 && reach < nearest.Distance)
            {
                nearest = new RayHit(collider, origin + direction * reach + (Vector3)point, -normal, reach);
            }
        }
    }

    /// <summary>
    /// Whether any solid collider reaches into the sphere; they are added to <paramref name="found"/> if it is given.
    /// </summary>
    public static bool OverlapSphere(Vector3 centre, float radius, int layers = Layers.RayMask, List<Collider>? found = null) =>
        Overlap(new ConvexShape(Vector3.Zero, radius), centre, Quaternion.Identity, layers, found);

    /// <summary>
    /// Whether any solid collider reaches into the box; they are added to <paramref name="found"/> if it is given.
    /// </summary>
    public static bool OverlapBox(
        Vector3 centre, Vector3 size, Quaternion rotation, int layers = Layers.RayMask, List<Collider>? found = null) =>
        Overlap(new ConvexShape(size / 2, Radius: 0), centre, rotation, layers, found);

    internal static bool Overlaps(in ConvexShape convex, Vector3 centre, Quaternion rotation, PlacedShape shape)
    {
        if (shape.Mesh is null)
        {
            return NarrowPhase.Overlap(convex, shape.Convex, rotation, shape.Rotation, JVector.Zero, shape.Position - centre);
        }

        shape.GatherFacets(convex.BoundsAt(centre, rotation), Facets);
        foreach (int index in Facets)
        {
            if (NarrowPhase.Overlap(shape.FacetFrom(centre, index), convex, rotation, JVector.Zero))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Overlap(in ConvexShape convex, Vector3 centre, Quaternion rotation, int layers, List<Collider>? found)
    {
        bool any = false;
        ShapeIndex.Refresh();
        ShapeIndex.SolidsIn(convex.BoundsAt(centre, rotation), Candidates);
        foreach (PlacedShape shape in Candidates)
        {
            if (Counts(shape, layers, null) && Overlaps(convex, centre, rotation, shape))
            {
                any = true;
                found?.Add(shape.Collider);
            }
        }

        return any;
    }

    private static Vector3 GatherAlong(Vector3 origin, Vector3 direction, float length)
    {
        ShapeIndex.Refresh();
        if (direction == Vector3.Zero)
        {
            Candidates.Clear();
            return direction;
        }

        direction = Vector3.Normalize(direction);
        ShapeIndex.SolidsAlong(origin, direction, length, Candidates);
        return direction;
    }

    private static bool Counts(PlacedShape shape, int layers, Body? ignore) =>
        (layers & (1 << shape.Collider.Owner.Layer)) != 0 && (ignore is null || shape.Body?.Family != ignore.Family);
}
