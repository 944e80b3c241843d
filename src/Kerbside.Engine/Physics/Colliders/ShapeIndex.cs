/*
 * Files each enabled collider in one of two trees, solids or triggers, and answers region and ray
 * queries from them. Add, moves and reshapes put a shape on the Stale list, and Refresh brings its
 * pose and its place in the tree up to date, so queries see the world as of the last Refresh. The
 * state is static and shared by all callers. Query results replace whatever the given list held.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Kerbside.Engine.Physics;

/// <summary>
/// Finds colliders by place. It is kept apart from the solver's own tree, which would spend time on scenery at every step.
/// </summary>
internal static class ShapeIndex
{
    /// <summary>
    /// Added on every side when a shape leaves its filed box, so that it can drift this far before
    /// the tree changes again.
    /// </summary>
    private const float RoomToMove = 1.5f;

    private static readonly List<PlacedShape> Stale = [];
    private static DynamicTree solids = NewTree();
    private static DynamicTree triggers = NewTree();
    /// <summary>
    /// Ids start at 1 and grow; ContactFinder orders pairs by them.
    /// </summary>
    private static ulong lastId;

    public static PlacedShape Add(Collider collider)
    {
        var shape = new PlacedShape(collider, ++lastId) { Body = Body.Carrying(collider.Owner) };
        shape.Body?.Attach(shape);
        collider.Owner.Watch(shape);
        MarkStale(shape);
        return shape;
    }

    public static void Remove(PlacedShape shape)
    {
        // The shape may still wait on the Stale list, and this flag makes Refresh pass over it
        // instead of filing it again.
        shape.IsRemoved = true;
        shape.Collider.Owner.Unwatch(shape);
        shape.Body?.Detach(shape);
        // A shape removed before its first Refresh is in no tree.
        if (shape.Filed is not null)
        {
            TreeOf(shape).RemoveProxy(shape);
            LetGo(shape);
        }
    }

    public static void MarkStale(PlacedShape shape)
    {
        if (!shape.IsStale)
        {
            shape.IsStale = true;
            Stale.Add(shape);
        }
    }

    /// <summary>Catches up with the colliders that were added, moved or resized.</summary>
    public static void Refresh()
    {
        // Nothing that Refile calls may mark a shape whose flag is already clear, as adding to the
        // list would break this loop.
        foreach (PlacedShape shape in Stale)
        {
            shape.IsStale = false;
            if (!shape.IsRemoved)
            {
                Refile(shape);
            }
        }

        Stale.Clear();
    }

    public static void SolidsIn(in Bounds region, List<PlacedShape> found) => Query(solids, region, found);

    public static void TriggersIn(in Bounds region, List<PlacedShape> found) => Query(triggers, region, found);

    /// <summary>
    /// Tests only the boxes in the tree, so the results are candidates in no useful order, and the
    /// caller must cast at each shape.
    /// </summary>
    public static void SolidsAlong(Vector3 origin, Vector3 direction, float length, List<PlacedShape> found)
    {
        found.Clear();
        if (solids.Root != DynamicTree.NullNode)
        {
            Descend(solids.Nodes, solids.Root, origin, Bounds.Reciprocal(direction), length, found);
        }
    }

    public static void Reset()
    {
        Stale.Clear();
        solids = NewTree();
        triggers = NewTree();
        lastId = 0;
    }

    private static void Descend(
        ReadOnlySpan<DynamicTree.Node> nodes, int at, Vector3 origin, Vector3 reciprocal, float length, List<PlacedShape> found)
    {
        // A parent's box encloses its children's, so a miss here rules out the whole branch.
        ref readonly DynamicTree.Node node = ref nodes[at];
        if (!new Bounds(node.ExpandedBox.Min, node.ExpandedBox.Max).IsCrossedBy(origin, reciprocal, length))
        {
            return;
        }

        if (node.IsLeaf)
        {
            found.Add((PlacedShape)node.Proxy!);
            return;
        }

        Descend(nodes, node.Left, origin, reciprocal, length, found);
        Descend(nodes, node.Right, origin, reciprocal, length, found);
    }

    private static void Refile(PlacedShape shape)
    {
        // Must come before FollowOwner, which overwrites the old extent where bodies may be
        // resting. Shapes carried by a body are left out.
        if (shape is { Filed: not null, Body: null })
        {
            LetGo(shape);
        }

        shape.FollowOwner();
        if (shape.Filed is not { } filed)
        {
            // The first filing is exact, so scenery that stays put carries no slack. A shape filed
            // at 0 to 1 that moves to 0.2 to 1.2 is refiled at -1.3 to 2.7.
            shape.Filed = shape.Extent;
            TreeOf(shape).AddProxy(shape, active: false);
        }
        else if (!filed.Holds(shape.Extent))
        {
            shape.Filed = shape.Extent.Grown(RoomToMove);
            TreeOf(shape).Update(shape);
        }
    }

    /// <summary>Bodies that rest on a solid which moves or goes must not sleep on in mid-air.</summary>
    private static void LetGo(PlacedShape shape)
    {
        if (!shape.IsTrigger)
        {
            PhysicsWorld.Disturb(shape.Extent.Grown(0.1f));
        }
    }

    private static void Query(DynamicTree tree, in Bounds region, List<PlacedShape> found)
    {
        found.Clear();
        var sink = new Sink(found, region);
        tree.Query(ref sink, new JBoundingBox(region.Min, region.Max));
    }

    private static DynamicTree TreeOf(PlacedShape shape) => shape.IsTrigger ? triggers : solids;

    /// <summary>
    /// The filter turns down every pair, as these trees serve queries only.
    /// </summary>
    private static DynamicTree NewTree() => new((_, _) => false);

    private readonly struct Sink(List<PlacedShape> found, Bounds region) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            // The tree matches the roomier filed box, so the present extent is checked again.
            if (item is PlacedShape shape && shape.Extent.Touches(region))
            {
                found.Add(shape);
            }
        }
    }
}
