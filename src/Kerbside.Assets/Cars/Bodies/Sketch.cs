using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Cars;

/// <summary>A view of the right half of a body in which outlines are drawn, in metres.</summary>
/// <param name="Flatten">Where a point lies in the view.</param>
/// <param name="Sees">Whether the view reaches a point.</param>
/// <param name="Inward">The way that the viewer looks.</param>
internal sealed record Sketch(Func<SkinPoint, Vector2> Flatten, Func<SkinPoint, bool> Sees, Vector3 Inward = default)
{
    private const float Reach = 0.5f;

    /// <summary>Length and height.</summary>
    public static Sketch Side { get; } = new(p => new(p.Position.Z, p.Position.Y), p => p.Normal.X > 0.25f, -Vector3.UnitX);

    /// <summary>Width and length.</summary>
    public static Sketch Top { get; } = new(p => p.Position.XZ(), p => p.Normal.Y > 0.3f, -Vector3.UnitY);

    /// <summary>Width and height, from ahead.</summary>
    public static Sketch Front { get; } = new(Across, p => p.Normal.Z > 0.2f && p.Position.Z > 0, -Vector3.UnitZ);

    public static Sketch Rear { get; } = new(Across, p => p.Normal.Z < -0.2f && p.Position.Z < 0, Vector3.UnitZ);

    /// <summary>Length and height on the unbent box, where outlines follow the lines of the body by themselves.</summary>
    public static Sketch SideChart { get; } = new(p => new(p.Chart.Z, p.Chart.Y), _ => true);

    /// <summary>Width and height on the front of the unbent box.</summary>
    public static Sketch FrontChart { get; } = new(p => new(p.Chart.X, p.Chart.Y), p => p.Chart.Z > 0);

    public static Sketch RearChart { get; } = FrontChart with { Sees = p => p.Chart.Z < 0 };

    /// <summary>
    /// A slanted view of the surroundings of one point, with x away from the car's middle and outlines enlarged.
    /// </summary>
    public static Sketch Towards(Vector3 point, Vector3 inward, float scale)
    {
        (Vector3 right, Vector3 up) = Paths.Frame(inward);
        right *= MathF.Sign(right.X);
        return new Sketch(
            p => new Vector2(Vector3.Dot(p.Position - point, right), Vector3.Dot(p.Position - point, up)) / scale,
            p => Vector3.Dot(p.Normal, inward) < 0 && MathF.Abs(Vector3.Dot(p.Position - point, inward)) < Reach,
            inward);
    }

    private static Vector2 Across(SkinPoint point) => new(point.Position.X, point.Position.Y);
}
