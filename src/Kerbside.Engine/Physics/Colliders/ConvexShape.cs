/*
 * Answers the support, bounds and ray questions of collision search for one shape about its own
 * origin; callers turn and shift it. Without points it is a box of HalfSize rounded by Radius,
 * otherwise the hull of Points. Jitter reaches Furthest through SupportMap, and CastRay uses
 * either exact box arithmetic or Jitter's narrow phase.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerbside.Engine.Physics;

/// <summary>A box or a hull about the origin, rounded by a radius. Spheres and capsules are rounded points and lines.</summary>
internal readonly record struct ConvexShape(Vector3 HalfSize, float Radius, Vector3[]? Points = null) : ISupportMappable
{
    /// <summary>
    /// Takes the largest absolute coordinate on each axis as the half size, so x values of -1 and 3
    /// give 3, and the bounds may be roomier than the hull. An empty array throws.
    /// </summary>
    public static ConvexShape Hull(Vector3[] points) =>
        new(points.Select(Vector3.Abs).Aggregate(Vector3.Max), Radius: 0, points);

    public Bounds BoundsAt(Vector3 centre, Quaternion rotation) => Bounds.AroundTurned(centre, HalfSize, rotation).Grown(Radius);

    public Vector3 Furthest(Vector3 direction)
    {
        if (Points is null)
        {
            Vector3 corner = Vector3.CopySign(HalfSize, direction);
            float length = direction.Length();
            // A zero direction has no length to divide by, so it gets the bare corner.
            return Radius > 0 && length > 0 ? corner + direction * (Radius / length) : corner;
        }

        Vector3 best = Vector3.Zero;
        float bestReach = float.MinValue;
        foreach (Vector3 point in Points)
        {
            float reach = Vector3.Dot(point, direction);
            if (reach > bestReach)
            {
                (best, bestReach) = (point, reach);
            }
        }

        return best;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>A ray that starts inside misses.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (Points is null && Radius == 0)
        {
            return CastAtBox(origin, direction, out distance, out normal);
        }

        bool hit = NarrowPhase.RayCast(this, origin, direction, out distance, out JVector found);
        normal = found;
        return hit && distance > 0 && normal != Vector3.Zero;
    }

    private bool CastAtBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        Vector3 reciprocal = Bounds.Reciprocal(direction);
        Vector3 side = Vector3.CopySign(HalfSize, reciprocal);
        // Side has the signs of the ray, so near holds the entry faces and far the exits: from x =
        // -3 along +X with a half size of 1, near.X is 2 and far.X is 4. The last entry must not
        // come after the first exit, and a start inside makes it negative, which is a miss.
        Vector3 near = (-side - origin) * reciprocal;
        Vector3 far = (side - origin) * reciprocal;
        distance = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        Vector3 axis = distance == near.X ? Vector3.UnitX : distance == near.Y ? Vector3.UnitY : Vector3.UnitZ;
        normal = Vector3.Dot(axis, direction) > 0 ? -axis : axis;
        return distance >= 0 && distance <= MathF.Min(far.X, MathF.Min(far.Y, far.Z));
    }
}
