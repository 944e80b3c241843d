/*
 * For each solid shape of each searching body, Find asks ShapeIndex for nearby solids, drops pairs
 * that need no contact, and tests the rest as convex shapes or triangle by triangle. Collide looks
 * for an overlap first and, for fast continuous bodies, then for a hit later in the step. Register
 * passes the points to the solver, and CollisionEvents hears of the touch. Poses and extents are
 * those left by the last ShapeIndex.Refresh.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kerbside.Engine.Physics;

/// <summary>Finds what each moving body touches, or is about to, and hands those contacts to the solver.</summary>
internal static class ContactFinder
{
    // Within this depth a triangle pushes along its face only, so that nothing trips on the seams of a flat mesh.
    private const float SeamDepth = 0.12f;

    // Slower travel per step than this cannot carry a body through anything.
    private const float SafeTravel = 0.1f;
    /// <summary>
    /// The low bits of a contact key hold the triangle's index, which must stay below 16,777,216 or
    /// it would run into the shape id above it.
    /// </summary>
    private const int FacetIdBits = 24;

    /// <summary>
    /// Both lists are reused by every search, so a search must not start inside another.
    /// </summary>
    private static readonly List<PlacedShape> Candidates = [];
    private static readonly List<int> Facets = [];

    public static void Find(List<Body> bodies, float seconds)
    {
        foreach (Body body in bodies)
        {
            if (!Searches(body))
            {
                continue;
            }

            foreach (PlacedShape shape in body.Solids)
            {
                FindAround(body, shape, seconds);
            }
        }
    }

    private static bool Searches(Body body) =>
        body.IsSimulated || body.WasTeleported || body.Velocity != Vector3.Zero || body.AngularVelocity != Vector3.Zero;

    /// <summary>When two bodies both search, one of them does the work: the one that looks ahead, if any.</summary>
    private static bool IsLeftTo(PlacedShape other, PlacedShape shape) =>
        shape.Mesh is not null
        || (other.Body is { } body && other.Mesh is null && Searches(body)
            && (body.Continuous == shape.Body!.Continuous ? other.Id < shape.Id : body.Continuous));

    private static void FindAround(Body body, PlacedShape shape, float seconds)
    {
        Bounds region = body.Continuous ? shape.Extent.Swept(body.Velocity * seconds) : shape.Extent;
        ShapeIndex.SolidsIn(region, Candidates);
        foreach (PlacedShape other in Candidates)
        {
            // Two sides that cannot be pushed need no contact; scenery counts as such a side.
            bool neitherYields = body.IsKinematic && other.Body is null or { IsKinematic: true };
            if (neitherYields || other.Body?.Family == body.Family
                || IsLeftTo(other, shape) || !shape.Collider.Meets(other.Collider))
            {
                continue;
            }

            Vector3 travel = (body.Velocity - (other.Body?.Velocity ?? Vector3.Zero)) * seconds;
            // Zero travel switches the sweep off. At 50 steps a second, 20 metres a second is 0.4
            // a step and is swept, while 3 is 0.06 and is not.
            travel = body.Continuous && travel.LengthSquared() > SafeTravel * SafeTravel ? travel : Vector3.Zero;
            if (other.Mesh is null)
            {
                Collide(new Pair(shape, other, Facet: 0), other.Convex, other.Rotation, other.Position - shape.Position, travel);
                continue;
            }

            other.GatherFacets(region, Facets);
            foreach (int index in Facets)
            {
                CollideWithFacet(new Pair(shape, other, index), other.FacetFrom(shape.Position, index), travel);
            }
        }
    }

    private static void CollideWithFacet(in Pair pair, in Facet facet, Vector3 travel)
    {
        // The shape's middle is the origin here, so the flip makes inward point from that middle
        // towards the triangle's plane, whichever way its corners run.
        Vector3 inward = facet.Normal;
        inward = Vector3.Dot(inward, facet.A) < 0 ? -inward : inward;
        // How far the shape reaches past the plane. A ball of radius 0.5 with its middle 0.4 above
        // the ground gives 0.1, which is under SeamDepth, so the face decides the normal. Negative
        // means a gap.
        float depth = Vector3.Dot(pair.Shape.Furthest(inward) - facet.A, inward);
        // A cheap test before the narrow phase: a gap that this step's approach cannot close is
        // dropped.
        if (depth + MathF.Max(0, Vector3.Dot(travel, inward)) > 0)
        {
            Collide(pair, facet, Quaternion.Identity, Vector3.Zero, travel, depth < SeamDepth ? inward : null);
        }
    }

    /// <summary>Works with the first shape's middle as the origin, where floats are finest.</summary>
    private static void Collide<T>(
        in Pair pair, in T other, Quaternion rotation, Vector3 offset, Vector3 travel, Vector3? face = null)
        where T : ISupportMappable
    {
        (ConvexShape convex, Quaternion turned) = (pair.Shape.Convex, pair.Shape.Rotation);
        if (NarrowPhase.MprEpa(
            convex, other, turned, rotation, JVector.Zero, offset,
            out JVector onShape, out JVector onOther, out JVector normal, out _))
        {
            if (face is { } inward)
            {
                normal = inward;
                // Puts the other point straight along the new normal from the first, keeping the
                // depth along that normal. Points (0, -0.5, 0) and (0.1, -0.4, 0) with normal (0,
                // -1, 0) move the second to (0, -0.4, 0).
                onOther = onShape - normal * JVector.Dot(onShape - onOther, normal);
            }

            var manifold = default(CollisionManifold);
            manifold.BuildManifold(convex, other, turned, rotation, JVector.Zero, offset, onShape, onOther, normal);
            for (int i = 0; i < manifold.Count; i++)
            {
                Register(pair, manifold.ManifoldA[i], manifold.ManifoldB[i], normal);
            }
        }
        else if (travel != Vector3.Zero
            && NarrowPhase.Sweep(
                convex, other, turned, rotation, JVector.Zero, offset, travel, JVector.Zero,
                out onShape, out onOther, out normal, out float share)
            && share is > 0 and <= 1)
        {
            // One guessed point of a whole face would set the body spinning, so this contact only slows it.
            Register(pair, onShape, onOther, normal, ContactData.SolveMode.Angular);
        }
        else
        {
            // Neither overlapping nor met within the step, so there is no contact and no event.
            return;
        }

        // Reported once however many points the manifold has, with the normal from Shape to Other
        // as Note expects.
        CollisionEvents.Note(pair.Shape, pair.Other, pair.Shape.Position + (Vector3)onOther, normal);
    }

    private static void Register(
        in Pair pair, Vector3 onShape, Vector3 onOther, Vector3 normal,
        ContactData.SolveMode without = ContactData.SolveMode.None)
    {
        (PlacedShape first, PlacedShape second) = (pair.Shape, pair.Other);
        (Vector3 onFirst, Vector3 onSecond) = (onShape + first.Position, onOther + first.Position);
        // The lower id goes first, so a pair has the same key whichever side found it, and the
        // solver can find its arbiter again. Points and normal must swap along with the shapes.
        if (first.Id > second.Id)
        {
            (first, second, onFirst, onSecond, normal) = (second, first, onSecond, onFirst, -normal);
        }

        Jitter2.World solver = PhysicsWorld.Solver;
        // With second id 3 and triangle 5 the key is 3 * 16,777,216 + 5 = 50,331,653. Scenery
        // takes part as the solver's null body.
        solver.GetOrCreateArbiter(
            first.Id,
            (second.Id << FacetIdBits) + (ulong)pair.Facet,
            first.Body?.Solver ?? solver.NullBody,
            second.Body?.Solver ?? solver.NullBody,
            out Arbiter arbiter);
        solver.RegisterContact(arbiter, onFirst, onSecond, normal, without);
        // Friction is the geometric mean, so 0.4 and 0.9 give 0.6 and a zero on either side gives
        // none. For bounce the livelier side wins.
        arbiter.Handle.Data.Friction = MathF.Sqrt(first.Collider.Friction * second.Collider.Friction);
        arbiter.Handle.Data.Restitution = MathF.Max(first.Collider.Bounce, second.Collider.Bounce);
    }

    private readonly record struct Pair(PlacedShape Shape, PlacedShape Other, int Facet);
}
