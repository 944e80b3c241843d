namespace Kerbside.Engine.Mathematics;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Contains nothing; with a point it gives that point.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2f;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - (size / 2f), centre + (size / 2f));

    /// <summary>The bounds of a box that is turned by <paramref name="rotation"/>.</summary>
    public static Bounds AroundTurned(Vector3 centre, Vector3 halfSize, Quaternion rotation)
    {
        Matrix4x4 axes = Matrix4x4.CreateFromQuaternion(rotation);
        Vector3 reach = Vector3.Abs(new Vector3(axes.M11, axes.M12, axes.M13)) * halfSize.X
            + Vector3.Abs(new Vector3(axes.M21, axes.M22, axes.M23)) * halfSize.Y
            + Vector3.Abs(new Vector3(axes.M31, axes.M32, axes.M33)) * halfSize.Z;
        return new Bounds(centre - reach, centre + reach);
    }

    /// <summary>One over each component, kept finite so that a ray along an axis gives no NaN.</summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.Clamp(Vector3.One / direction, new Vector3(-1e20f), new Vector3(1e20f));

    public Bounds With(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Swept(Vector3 travel) => With(new Bounds(Min + travel, Max + travel));

    public bool Touches(in Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X
        && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z
        && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public bool Holds(in Bounds other) => With(other) == this;

    /// <summary>Whether a ray meets the box; it is given by the <see cref="Reciprocal"/> of its direction.</summary>
    public bool IsCrossedBy(Vector3 origin, Vector3 reciprocal, float length)
    {
        Vector3 toMin = (Min - origin) * reciprocal;
        Vector3 toMax = (Max - origin) * reciprocal;
        Vector3 near = Vector3.MinNative(toMin, toMax);
        Vector3 far = Vector3.MaxNative(toMin, toMax);
        float enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        float leave = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, length));
        return enter <= leave;
    }

    /// <summary>0 for a point inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(Vector3.Clamp(point, Min, Max), point);

    /// <summary>The smallest box along the axes around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 size = (Vector3.Abs(matrix.X.AsVector3()) * Size.X)
            + (Vector3.Abs(matrix.Y.AsVector3()) * Size.Y)
            + (Vector3.Abs(matrix.Z.AsVector3()) * Size.Z);
        return Around(Vector3.Transform(Centre, matrix), size);
    }
}
