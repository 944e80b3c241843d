using SkiaSharp;

namespace Kerbside.Assets.Painting;

/// <summary>Short ways to make paints and to draw with them, for sprites and textures alike.</summary>
public static class Brushes
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKPaint Fill(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    public static SKPaint Stroke(Color color, float width) => Fill(color).Stroked(width);

    /// <summary>A gradient through evenly spaced colours.</summary>
    public static SKPaint Linear(SKPoint from, SKPoint to, params Color[] colors) =>
        Shaded(SKShader.CreateLinearGradient(from, to, [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp));

    public static SKPaint Vertical(float top, float bottom, params Color[] colors) =>
        Linear(new SKPoint(0f, top), new SKPoint(0f, bottom), colors);

    public static SKPaint Radial(SKPoint centre, float radius, params Color[] colors) =>
        Shaded(SKShader.CreateRadialGradient(centre, radius, [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp));

    public static SKPaint Stroked(this SKPaint paint, float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    public static SKPaint Blurred(this SKPaint paint, float sigma)
    {
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        return paint;
    }

    /// <summary>Draws SVG path data, in which <c>O x y r</c> also makes a circle and <c>R x y w h r</c> a rounded box.</summary>
    public static void Draw(this SKCanvas canvas, string pathData, SKPaint paint)
    {
        using SKPath path = PathData.Parse(pathData);
        canvas.DrawPath(path, paint);
    }

    public static void DrawPolygon(this SKCanvas canvas, SKPaint paint, params SKPoint[] corners)
    {
        using SKPathBuilder outline = new();
        outline.AddPoly(corners);
        using SKPath path = outline.Detach();
        canvas.DrawPath(path, paint);
    }

    /// <summary>An offset at degrees clockwise from straight up.</summary>
    public static SKPoint Spoke(float degrees, float length) => new(Maths.Sin(degrees) * length, -Maths.Cos(degrees) * length);

    private static SKPaint Shaded(SKShader shader) => new() { IsAntialias = true, IsDither = true, Shader = shader };
}
