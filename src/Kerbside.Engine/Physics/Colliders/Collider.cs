namespace Kerbside.Engine.Physics;

/// <summary>
/// A solid or trigger shape. It belongs to the nearest <see cref="Physics.Body"/> on its object or above it; without one it is
/// scenery, which costs nothing until something comes near. It follows its object's position, rotation and scale.
/// </summary>
public abstract class Collider : Component
{
    [NotCopied]
    private PlacedShape? placed;

    /// <summary>A trigger stops nothing and reports the bodies that enter and leave it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    /// <summary>A pair of colliders slides with the geometric mean of their frictions, so 0 slides on everything.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0 to 1; a pair bounces as well as the bouncier of the two.</summary>
    public float Bounce { get; set; }

    public Surface Surface { get; set; }

    /// <summary>Mask of the layers that this collider neither hits nor, as a trigger, reports.</summary>
    public int IgnoredLayers { get; set; }

    /// <summary>The body that the collider moves with while it is enabled, or nothing for scenery.</summary>
    public Body? Body => placed?.Body;

    protected override void OnEnable() => placed = ShapeIndex.Add(this);

    protected override void OnDisable()
    {
        if (placed is not null)
        {
            ShapeIndex.Remove(placed);
            placed = null;
        }
    }

    /// <summary>The shape with <paramref name="scale"/> applied, and where its middle lies in the object's frame.</summary>
    internal abstract ConvexShape Describe(Vector3 scale, out Vector3 centre);

    internal bool Meets(Collider other) =>
        (IgnoredLayers & (1 << other.Owner.Layer)) == 0 && (other.IgnoredLayers & (1 << Owner.Layer)) == 0;

    /// <summary>Looks for its body afresh, after one was added or removed above it.</summary>
    internal void Rebuild()
    {
        if (placed is not null)
        {
            ShapeIndex.Remove(placed);
            placed = ShapeIndex.Add(this);
        }
    }

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        placed?.Reshape();
    }
}
