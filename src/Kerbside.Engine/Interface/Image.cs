/*
 * Draws a sprite, or plain white when there is none, tinted by a gradient and cut to the filled
 * share. Draw sets the pen's colours first, because the pen reads them as each corner is added. It
 * then takes one of three routes: nine slices for a sprite with a border, a fan for a radial fill,
 * or a single quad.
 */
namespace Kerbside.Engine.Interface;

/// <summary>Which part of an image its <see cref="Image.FillAmount"/> leaves drawn.</summary>
public enum ImageFill
{
    Whole,
    LeftToRight,
    BottomToTop,
    Radial,
}

/// <summary>A sprite tinted by a colour or a gradient; without a sprite, a plain rectangle.</summary>
public sealed class Image : Graphic
{
    private const float SectorDegrees = 45f;

    public Image() => CatchesPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>When set, the tint runs from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Turns the gradient to run from left to right.</summary>
    public bool GradientIsHorizontal { get; set; }

    /// <summary>Fits the sprite into the rectangle without stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>The share that is drawn, kept within 0 to 1.</summary>
    public float FillAmount
    {
        get;
        // Math.Clamp lets NaN through, so a share computed as 0/0 is turned into 0 here.
        set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    } = 1f;

    /// <summary>Where a radial fill begins, in degrees clockwise from the top.</summary>
    public float FillStart { get; set; }

    internal override void Draw(Pen pen, float highlight)
    {
        Color start = Brighten(Color, highlight);
        Color end = Brighten(EndColor ?? Color, highlight);
        if (start.A <= 0f && end.A <= 0f)
        {
            return;
        }

        (Color from, Color to, Vector2 axis) = GradientIsHorizontal ? (start, end, Vector2.UnitX) : (end, start, Vector2.UnitY);
        // The pen blends over its whole area, not the filled part, so a growing bar uncovers its
        // gradient instead of squeezing it.
        pen.SetGradient(from, to, axis);
        Rect shares = Fill switch
        {
            ImageFill.LeftToRight => new Rect(Vector2.Zero, new Vector2(FillAmount, 1f)),
            ImageFill.BottomToTop => new Rect(Vector2.Zero, new Vector2(1f, FillAmount)),
            _ => Rect.Unit,
        };
        if (Sprite is { Border: > 0f })
        {
            DrawSliced(pen, Sprite, Part(pen.Area, shares));
            return;
        }

        Rect area = pen.Snap(FittedArea(pen.Area));
        AtlasRegion region = Sprite?.RegionFor(area.Size * pen.Detail) ?? pen.White();
        if (Fill == ImageFill.Radial)
        {
            DrawFan(pen, area, region);
        }
        else
        {
            // Rectangle and region are cut by the same shares: at 0.25 from the left, the left
            // quarter of the picture shows, unstretched.
            pen.Quad(Part(area, shares), region, shares);
        }
    }

    private static Rect Part(Rect area, Rect shares) => new(area.At(shares.Min), area.At(shares.Max));

    private static void DrawSliced(Pen pen, Sprite sprite, Rect exactArea)
    {
        // This has to precede Snap, which widens a crisp rectangle to at least one pixel and would
        // make an empty bar visible.
        if (exactArea.IsEmpty)
        {
            return;
        }

        Rect area = pen.Snap(exactArea);
        AtlasRegion region = sprite.RegionFor(sprite.Size * pen.Detail);
        // A 32-unit sprite with a border of 8 in a 48-pixel region gives 12 pixels, a share of
        // 0.25; at a Detail of 1.5 that is 8 units again.
        Vector2 pixels = Vector2.Round(region.PixelSize * sprite.Border / sprite.Size);
        Vector2 share = pixels / region.PixelSize;
        // In a small rectangle the borders stop at half its size, so they meet without crossing.
        Vector2 border = Vector2.Min(pixels / pen.Detail, area.Size / 2f);
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (int cell = 0; cell < 9; cell++)
        {
            (int y, int x) = Math.DivRem(cell, 3);
            if (!sprite.IsHollow || x != 1 || y != 1)
            {
                pen.Quad(Cell(lines, x, y), region, Cell(shares, x, y));
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));

    private static Vector2 EdgeAt(float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // Dividing by the larger part moves the point from a circle out to the square's edge: 45
        // degrees gives an offset of (0.5, 0.5), a corner.
        return Anchor.Centre + (new Vector2(sin, cos) * 0.5f / Math.Max(Math.Abs(sin), Math.Abs(cos)));
    }

    private Rect FittedArea(Rect area)
    {
        if (!KeepsAspect || Sprite is null)
        {
            return area;
        }

        return Rect.Around(area.Centre, Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y));
    }

    private void DrawFan(Pen pen, Rect area, in AtlasRegion region)
    {
        float from = FillStart;
        float last = FillStart + (360f * FillAmount);
        while (from < last)
        {
            // Pieces end at multiples of 45 degrees, so none cuts across a corner. From 30 with a
            // quarter filled, they are 30-45, 45-90 and 90-120. The centre is passed twice because
            // a quad needs four points; its second triangle has no area.
            float to = Math.Min(last, (MathF.Floor(from / SectorDegrees) + 1f) * SectorDegrees);
            pen.Polygon(area, region, Anchor.Centre, EdgeAt(from), EdgeAt(to), Anchor.Centre);
            from = to;
        }
    }
}
