/*
 * Keeps the solid shapes attached to a body and derives its centre of mass and inertia from them.
 * Changes only clear flags here; the sums wait in UpdateMass until a step, an impulse or a query
 * needs them, so attaching many shapes costs one calculation.
 */
namespace Kerbside.Engine.Physics;

// The colliders that make up a body, and how they spread its mass.
public sealed partial class Body
{
    private const float SmallestSide = 0.1f;

    [NotCopied]
    private List<PlacedShape>? solids;

    private bool massIsKnown;
    private Vector3 massCentre;
    private Vector3 inertia;

    internal List<PlacedShape> Solids => solids ??= [];

    internal void Attach(PlacedShape shape)
    {
        if (!shape.IsTrigger)
        {
            Solids.Add(shape);
            ShapesChanged();
        }
    }

    internal void Detach(PlacedShape shape)
    {
        if (Solids.Remove(shape))
        {
            ShapesChanged();
            Wake();
        }
    }

    /// <summary>
    /// The solver flag falls too, because its copy of mass and inertia is stale.
    /// </summary>
    internal void ShapesChanged() => massIsKnown = solverIsConfigured = false;

    private static void RebuildColliders(SceneObject part)
    {
        foreach (Component component in part.Components)
        {
            // Colliders already held by the right body stay as they are; a disabled one is passed
            // on, but its Rebuild does nothing.
            if (component is Collider collider && collider.Body != Carrying(part))
            {
                collider.Rebuild();
            }
        }

        foreach (SceneObject child in part.Children)
        {
            RebuildColliders(child);
        }
    }

    private void UpdateMass()
    {
        if (massIsKnown)
        {
            return;
        }

        ShapeIndex.Refresh();
        Quaternion toLocal = Quaternion.Conjugate(Owner.Rotation);
        Bounds extent = Solids.Count > 0 ? Bounds.Empty : default;
        foreach (PlacedShape shape in Solids)
        {
            Vector3 centre = Vector3.Transform(shape.Position - Owner.Position, toLocal);
            extent = extent.With(shape.Convex.BoundsAt(centre, toLocal * shape.Rotation));
        }

        // The least side keeps a flat or missing shape from giving zero inertia, by which SpinFrom
        // divides.
        Vector3 size = Vector3.Max(extent.Size, new Vector3(SmallestSide));
        Vector3 squares = size * size;
        massCentre = CentreOfMass ?? extent.Centre;
        // Mass 12 and sides 1, 2, 3 give (13, 10, 5).
        inertia = Inertia ?? Mass / 12 * new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        massIsKnown = true;
    }
}
