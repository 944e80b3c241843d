namespace Kerbside.Engine.Interface;

/// <summary>An upright rectangle from its bottom left corner to its top right one.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2f;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2f), centre + (size / 2f));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The point at the given shares of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Min + (Size * share);

    /// <summary>The inverse of <see cref="At"/>.</summary>
    public Vector2 ShareOf(Vector2 point) => (point - Min) / Vector2.Max(Size, new Vector2(1e-6f));

    /// <summary>The smallest upright rectangle around this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 transform)
    {
        Vector2 across = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * Width;
        Vector2 up = Vector2.Abs(new Vector2(transform.M21, transform.M22)) * Height;
        return Around(Vector2.Transform(Centre, transform), across + up);
    }
}
