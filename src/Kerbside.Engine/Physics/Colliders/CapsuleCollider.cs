namespace Kerbside.Engine.Physics;

public sealed class CapsuleCollider : Collider
{
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>Length from tip to tip in metres.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    /// <summary>The local axis that it lies along: one of the three unit vectors.</summary>
    public Vector3 Axis { get; set => Reshape(ref field, value); } = Vector3.UnitY;

    internal override ConvexShape Describe(Vector3 scale, out Vector3 centre)
    {
        centre = Centre * scale;
        Vector3 along = Vector3.Abs(Axis * scale);
        Vector3 across = Vector3.Abs(scale) - along;
        float radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        return new ConvexShape(Vector3.Max(along * Height / 2 - Vector3.Abs(Axis) * radius, Vector3.Zero), radius);
    }
}
