/*
 * Finds the triangles near a box, or the first one along a ray, without testing them all. The
 * constructor drops slivers, then Split reorders the facets in place and lists the nodes depth
 * first. Gather and CastRay walk that list without a stack: the next index enters a node's
 * children, and Next jumps past them when its box is missed.
 */
namespace Kerbside.Engine.Physics;

/// <summary>
/// Triangles sorted into a tree of boxes. It never changes, so it can be built on any thread and shared by many colliders.
/// </summary>
[Shared]
public sealed class CollisionMesh
{
    private const int FacetsPerLeaf = 4;
    /// <summary>
    /// Compared with the squared cross product, whose length is twice the area, so areas up to
    /// 0.000005 are dropped.
    /// </summary>
    private const float SmallestAreaSquared = 1e-10f;
    /// <summary>
    /// Gives the box of a flat, axis-aligned triangle some thickness.
    /// </summary>
    private const float Padding = 0.005f;

    private readonly Facet[] facets;
    private readonly Node[] nodes;

    /// <summary>Three indices make a triangle; triangles without area are dropped.</summary>
    public CollisionMesh(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices)
    {
        var kept = new List<Facet>(indices.Length / 3);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var facet = new Facet(positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            if (Vector3.Cross(facet.B - facet.A, facet.C - facet.A).LengthSquared() > SmallestAreaSquared)
            {
                kept.Add(facet);
            }
        }

        facets = [.. kept];
        var tree = new List<Node>();
        // Needs facets to be set, since it sorts that array; indices found later refer to the
        // sorted order, not the caller's.
        Split(tree, first: 0, facets.Length);
        nodes = [.. tree];
    }

    public static CollisionMesh Empty { get; } = new([], []);

    /// <summary>
    /// The root comes first and encloses everything.
    /// </summary>
    internal Bounds Extent => facets.Length > 0 ? nodes[0].Extent : default;

    internal ref readonly Facet this[int index] => ref facets[index];

    internal void Gather(in Bounds region, List<int> found)
    {
        found.Clear();
        for (int at = 0; at < nodes.Length;)
        {
            ref readonly Node node = ref nodes[at];
            if (!node.Extent.Touches(region))
            {
                at = node.Next;
                continue;
            }

            // Inner nodes have a count of 0, so this runs for leaves only.
            for (int i = node.First; i < node.First + node.Count; i++)
            {
                if (facets[i].Extent.Touches(region))
                {
                    found.Add(i);
                }
            }

            at++;
        }
    }

    /// <summary>The nearest triangle within <paramref name="distance"/>, which is shortened to it; -1 for a miss.</summary>
    internal int CastRay(Vector3 origin, Vector3 direction, ref float distance)
    {
        Vector3 reciprocal = Bounds.Reciprocal(direction);
        int nearest = -1;
        for (int at = 0; at < nodes.Length;)
        {
            ref readonly Node node = ref nodes[at];
            if (!node.Extent.IsCrossedBy(origin, reciprocal, distance))
            {
                at = node.Next;
                continue;
            }

            for (int i = node.First; i < node.First + node.Count; i++)
            {
                // Each hit shortens the distance, so boxes farther off are skipped from then on. A
                // hit exactly at the limit counts as a miss.
                if (facets[i].CastRay(origin, direction, out float reach) && reach < distance)
                {
                    (nearest, distance) = (i, reach);
                }
            }

            at++;
        }

        return nearest;
    }

    private Bounds Split(List<Node> tree, int first, int count)
    {
        int at = tree.Count;
        // Reserves the parent's place ahead of its children; it is filled in below, once their
        // extent and the end of the subtree are known.
        tree.Add(default);
        Bounds extent = Bounds.Empty;
        if (count <= FacetsPerLeaf)
        {
            foreach (Facet facet in facets.AsSpan(first, count))
            {
                extent = extent.With(facet.Extent.Grown(Padding));
            }
        }
        else
        {
            int lower = Partition(facets.AsSpan(first, count));
            // The lower half must be split first, as its nodes have to follow the parent directly.
            extent = Split(tree, first, lower).With(Split(tree, first + lower, count - lower));
        }

        // Eight triangles split evenly give a root with Next 3 and leaves at 1 and 2 with Next 2
        // and 3.
        tree[at] = new Node(extent, first, count <= FacetsPerLeaf ? count : 0, tree.Count);
        return extent;
    }

    /// <summary>Moves the triangles in the lower half of the widest axis to the front, and counts them.</summary>
    private static int Partition(Span<Facet> range)
    {
        Bounds centres = Bounds.Empty;
        foreach (ref readonly Facet facet in range)
        {
            // The sum of the corners is three times the centroid; as only comparisons follow, the
            // division is spared.
            centres = centres.With(facet.A + facet.B + facet.C);
        }

        Vector3 size = centres.Size;
        Vector3 axis = size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX : size.Y >= size.Z ? Vector3.UnitY : Vector3.UnitZ;
        float middle = Vector3.Dot(centres.Centre, axis);
        int lower = 0;
        for (int i = 0; i < range.Length; i++)
        {
            if (Vector3.Dot(range[i].A + range[i].B + range[i].C, axis) < middle)
            {
                (range[i], range[lower]) = (range[lower], range[i]);
                lower++;
            }
        }

        // If all centroids fall on one side, as when they coincide, the range is halved by count.
        // Neither part is ever empty, so Split comes to an end.
        return lower == 0 || lower == range.Length ? range.Length / 2 : lower;
    }

    /// <summary>Nodes lie depth first; <paramref name="Next"/> skips a node's whole subtree. Only leaves have a count.</summary>
    private readonly record struct Node(Bounds Extent, int First, int Count, int Next);
}
