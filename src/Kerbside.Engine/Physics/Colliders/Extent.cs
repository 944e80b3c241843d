/*
 * Builds, joins and tests axis-aligned boxes as immutable values. Joining can start from Nothing,
 * and both sweeping and containment are built on joining. The ray test takes the output of
 * Reciprocal rather than a direction, so one division serves many boxes.
 */
namespace Kerbside.Engine.Physics;

/// <summary>An axis-aligned box by its corners, with the few tests that collision search needs.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// The corners are inverted, so the first box or point joined to it replaces both.
    /// </summary>
    public static readonly Extent Nothing = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>The extent of a box that is turned by <paramref name="rotation"/>.</summary>
    public static Extent Around(Vector3 centre, Vector3 halfSize, Quaternion rotation)
    {
        Matrix4x4 axes = Matrix4x4.CreateFromQuaternion(rotation);
        // Each matrix row is one turned axis of the box, and the sum of their absolute parts is
        // the farthest that a corner reaches. A cube of half size 1 turned 45 degrees about Y
        // reaches 1.414 in X and Z, but still 1 in Y.
        Vector3 reach = Vector3.Abs(new Vector3(axes.M11, axes.M12, axes.M13)) * halfSize.X
            + Vector3.Abs(new Vector3(axes.M21, axes.M22, axes.M23)) * halfSize.Y
            + Vector3.Abs(new Vector3(axes.M31, axes.M32, axes.M33)) * halfSize.Z;
        return new Extent(centre - reach, centre + reach);
    }

    public Extent With(in Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Extent With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Extent Swept(Vector3 travel) => With(new Extent(Min + travel, Max + travel));

    public bool Touches(in Extent other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z
        && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>
    /// Joining a box that lies within changes nothing; shared faces still count as held.
    /// </summary>
    public bool Holds(in Extent other) => With(other) == this;

    /// <summary>One over each component, kept finite so that a ray along an axis gives no NaN.</summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.Clamp(Vector3.One / direction, new Vector3(-1e20f), new Vector3(1e20f));

    public bool IsCrossedBy(Vector3 origin, Vector3 reciprocal, float length)
    {
        Vector3 toMin = (Min - origin) * reciprocal;
        Vector3 toMax = (Max - origin) * reciprocal;
        Vector3 near = Vector3.MinNative(toMin, toMax);
        Vector3 far = Vector3.MaxNative(toMin, toMax);
        // The bounds 0 and length drop boxes behind the ray or past its end. For x from 2 to 4,
        // seen from 0 along +X, a length of 3 gives 2 <= 3, a hit, and a length of 1 gives 2 <= 1,
        // a miss.
        float enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        float leave = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, length));
        return enter <= leave;
    }
}
