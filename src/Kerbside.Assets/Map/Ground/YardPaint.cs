namespace Kerbside.Assets.Map;

/// <summary>
/// The paint of the working yards' concrete, which the ground's shader lays: blocks of 48 by 30 metres, each with a yellow
/// lane line and white dashes, and in some a red box, hatched white, where nothing may be left standing. The shader
/// spells the same rule with the same numbers, so that what is placed here can keep out of the boxes that it paints.
/// </summary>
public static class YardPaint
{
    public static readonly Vector2 Block = new(48f, 30f);

    /// <summary>Where in its block a box lies: its middle runs from this far along...</summary>
    private static readonly Vector2 LowestMiddle = new(14f, 15f);

    /// <summary>...to this much further, by the block's own number.</summary>
    private const float Shift = 16f;

    private static readonly Vector2 BoxSize = new(14f, 10f);

    /// <summary>The share of blocks, by their own number, that have no box.</summary>
    private const float Unboxed = 0.55f;

    /// <summary>Whether the ground shows a yard's paint at a point, as <see cref="GroundCover"/> gives the shader its shares.</summary>
    public static bool IsPainted(Vector2 point) =>
        GroundCover.At(point) is { Paved: > 0.5f, Sand: <= 0.5f, Bare: >= 0.5f };

    /// <summary>The boxes painted on the ground that meet an area, whole, wherever the yard's paint shows on any of them.</summary>
    public static IEnumerable<Area> Boxes(Area area)
    {
        (int west, int south) = ((int)MathF.Floor(area.West / Block.X), (int)MathF.Floor(area.South / Block.Y));
        (int east, int north) = ((int)MathF.Floor(area.East / Block.X), (int)MathF.Floor(area.North / Block.Y));
        for (int row = south; row <= north; row++)
        {
            for (int column = west; column <= east; column++)
            {
                if (BoxIn(column, row) is { } box && Corners(box).Any(IsPainted))
                {
                    yield return box;
                }
            }
        }
    }

    /// <summary>Whether something that takes so much ground around a place keeps out of every painted box.</summary>
    public static bool IsClear(Place place, Vector2 size)
    {
        // The upright rectangle around the turned one: a little too careful at a slant, never too little.
        Vector2 right = place.Right.XZ() * size.X / 2f;
        Vector2 forward = place.Forward.XZ() * size.Y / 2f;
        Vector2 reach = Vector2.Abs(right) + Vector2.Abs(forward);
        Vector2 centre = place.Position.XZ();
        var ground = new Area(centre.X - reach.X, centre.Y - reach.Y, centre.X + reach.X, centre.Y + reach.Y);
        return !Boxes(ground).Any(box => Overlap(box, ground));
    }

    /// <summary>The box of a block, by its column and row, if it has one.</summary>
    public static Area? BoxIn(int column, int row)
    {
        var block = new Vector2(column, row);
        float chosen = Hash(block);
        if (chosen < Unboxed)
        {
            return null;
        }

        Vector2 middle = (block * Block) + LowestMiddle + (Vector2.UnitX * Shift * chosen);
        (Vector2 low, Vector2 high) = (middle - (BoxSize / 2f), middle + (BoxSize / 2f));
        return new Area(low.X, low.Y, high.X, high.Y);
    }

    private static bool Overlap(Area one, Area other) =>
        one.West < other.East && other.West < one.East && one.South < other.North && other.South < one.North;

    private static IEnumerable<Vector2> Corners(Area box) =>
        [new(box.West, box.South), new(box.East, box.South), new(box.West, box.North), new(box.East, box.North), box.Centre];

    /// <summary>The shader's number from 0 to 1 for a point, worked in single precision as the graphics device works it.</summary>
    private static float Hash(Vector2 point)
    {
        var q = Fract(new Vector3(point.X, point.Y, point.X) * 0.1031f);
        q += new Vector3(Vector3.Dot(q, new Vector3(q.Y, q.Z, q.X) + new Vector3(33.33f)));
        return Fract((q.X + q.Y) * q.Z);
    }

    private static Vector3 Fract(Vector3 value) => new(Fract(value.X), Fract(value.Y), Fract(value.Z));

    private static float Fract(float value) => value - MathF.Floor(value);
}
