namespace Kerbside.Engine.Interface;

/// <summary>Turns what one graphic wants drawn, in its own canvas units, into quads in the window's pixels.</summary>
internal sealed class Pen(DrawList list)
{
    private const float DetailSteps = 20f;

    private Placement placement;
    private Rect clip;
    private Vector2 softness;
    private float opacity;
    private Vector4 startColor;
    private Vector4 endColor;
    private Vector2 gradientAxis;
    private AtlasPage? lastPage;

    public Rect Area => placement.Area;

    public ref readonly Matrix3x2 ToScreen => ref placement.ToScreen;

    /// <summary>Pixels per unit to paint at. It moves in steps, so that a growing panel is not painted anew each frame.</summary>
    public float Detail { get; private set; }

    /// <summary>True when nothing is turned or between two steps of detail, so that edges can sit on whole pixels.</summary>
    public bool IsCrisp { get; private set; }

    public void Begin(in Placement where, float canvasScale, Rect clipArea, Vector2 clipSoftness, float alpha)
    {
        (placement, clip, softness, opacity) = (where, clipArea, clipSoftness, alpha);
        ref readonly Matrix3x2 m = ref where.ToScreen;
        float scale = MathF.Sqrt(Math.Max((m.M11 * m.M11) + (m.M12 * m.M12), (m.M21 * m.M21) + (m.M22 * m.M22)));
        Detail = canvasScale * Math.Max(1f, MathF.Round(scale / canvasScale * DetailSteps)) / DetailSteps;
        IsCrisp = Math.Abs(m.M11 - Detail) + Math.Abs(m.M22 - Detail) + Math.Abs(m.M12) + Math.Abs(m.M21) < 1e-4f;
    }

    public void SetColor(Color color) => SetGradient(color, color, Vector2.Zero);

    /// <summary>Blends across the graphic's area along x (1, 0) or y (0, 1).</summary>
    public void SetGradient(Color start, Color end, Vector2 axis)
    {
        startColor = Premultiply(start);
        endColor = Premultiply(end);
        gradientAxis = axis;
    }

    /// <summary>The region of plain white on whichever page is in use, so that it never splits a batch.</summary>
    public AtlasRegion White() => new(lastPage ?? Atlas.FirstPage, new Rect(AtlasPage.WhiteUv, AtlasPage.WhiteUv), Vector2.One);

    /// <summary>Moves a rectangle so that its corner lies on a pixel and its size is a whole number of them.</summary>
    public Rect Snap(Rect rect)
    {
        if (!IsCrisp)
        {
            return rect;
        }

        Vector2 min = (Vector2.Round(Vector2.Transform(rect.Min, ToScreen)) - ToScreen.Translation) / Detail;
        return new Rect(min, min + (Vector2.Max(Vector2.Round(rect.Size * Detail), Vector2.One) / Detail));
    }

    /// <summary>Draws the given shares of a region over a rectangle.</summary>
    public void Quad(Rect rect, in AtlasRegion region, Rect shares)
    {
        if (rect.IsEmpty)
        {
            return;
        }

        Vector2 min = region.Uv.At(shares.Min);
        Vector2 max = region.Uv.At(shares.Max);
        Add(
            region.Page,
            Corner(rect.Min, min),
            Corner(new Vector2(rect.Max.X, rect.Min.Y), new Vector2(max.X, min.Y)),
            Corner(rect.Max, max),
            Corner(new Vector2(rect.Min.X, rect.Max.Y), new Vector2(min.X, max.Y)));
    }

    /// <summary>Draws four points, given as shares of both the rectangle and the region.</summary>
    public void Polygon(Rect rect, in AtlasRegion region, Vector2 a, Vector2 b, Vector2 c, Vector2 d) => Add(
        region.Page,
        Corner(rect.At(a), region.Uv.At(a)),
        Corner(rect.At(b), region.Uv.At(b)),
        Corner(rect.At(c), region.Uv.At(c)),
        Corner(rect.At(d), region.Uv.At(d)));

    private void Add(AtlasPage page, params ReadOnlySpan<DrawVertex> corners)
    {
        lastPage = page;
        list.AddQuad(page, clip, softness, corners);
    }

    private DrawVertex Corner(Vector2 point, Vector2 uv)
    {
        float along = Math.Clamp(Vector2.Dot(Area.ShareOf(point), gradientAxis), 0f, 1f);
        Vector4 bytes = (Vector4.Lerp(startColor, endColor, along) * 255f) + new Vector4(0.5f);
        uint rgba = (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
        return new DrawVertex(Vector2.Transform(point, ToScreen), uv, rgba);
    }

    private Vector4 Premultiply(Color color) =>
        Vector4.Clamp(new Vector4(color.R, color.G, color.B, 1f), Vector4.Zero, Vector4.One)
            * Math.Clamp(color.A * opacity, 0f, 1f);
}
