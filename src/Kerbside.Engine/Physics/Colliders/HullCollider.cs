namespace Kerbside.Engine.Physics;

/// <summary>The convex hull of a few points: a ramp, a rock, a car body.</summary>
public sealed class HullCollider : Collider
{
    /// <summary>In the object's frame. Every contact test visits them all, so keep to a few dozen.</summary>
    public Vector3[] Points { get; set => Reshape(ref field, value); } = [Vector3.Zero];

    internal override ConvexShape Describe(Vector3 scale, out Vector3 centre)
    {
        Vector3 middle = Points.Aggregate(Vector3.Add) * scale / Points.Length;
        centre = middle;
        return ConvexShape.Hull(Array.ConvertAll(Points, point => point * scale - middle));
    }
}
