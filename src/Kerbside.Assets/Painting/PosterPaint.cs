/*
 * Draws filled shapes and text for callers that pass plain numbers instead of paints. Disc and the
 * coordinate form of Fill both end in the rectangle form of Fill. Each drawing makes its own paint
 * and disposes it afterwards.
 */
using SkiaSharp;

namespace Kerbside.Assets.Painting;

/// <summary>Flat poster-paint strokes on a canvas, with colours as 0xRRGGBB.</summary>
internal static class PosterPaint
{
    public static void Fill(this SKCanvas canvas, SKRect area, uint color, float rounding = 0f)
    {
        using SKPaint paint = Brushes.Fill(Color.Hex(color));
        canvas.DrawRoundRect(area, rounding, rounding, paint);
    }

    public static void Fill(this SKCanvas canvas, float x, float y, float width, float height, uint color, float rounding = 0f)
    {
        canvas.Fill(SKRect.Create(x, y, width, height), color, rounding);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, uint color)
    {
        // A square rounded by half its side is a circle: radius 5 gives a 10 by 10 box with
        // rounding 5.
        canvas.Fill(x - radius, y - radius, radius * 2f, radius * 2f, color, radius);
    }

    public static void Shape(this SKCanvas canvas, uint color, params (float X, float Y)[] corners)
    {
        using SKPaint paint = Brushes.Fill(Color.Hex(color));
        canvas.DrawPolygon(paint, [.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
    }

    public static void Fade(this SKCanvas canvas, SKRect area, uint top, uint bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, area.Top),
            new SKPoint(0f, area.Bottom),
            [Color.Hex(top).ToSkia(), Color.Hex(bottom).ToSkia()],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(area, paint);
    }

    /// <summary>Writes one centred line as large as fits.</summary>
    public static void Write(this SKCanvas canvas, string text, SKRect area, uint color)
    {
        const float CapitalHeight = 0.73f;
        using SKPaint paint = Brushes.Fill(Color.Hex(color));
        using var font = new SKFont(Fonts.Typeface(), area.Height);
        // The size starts at the area's height and can only shrink: text 200 wide in an area 100
        // wide halves it.
        font.Size *= MathF.Min(1f, area.Width / font.MeasureText(text));
        // Text is placed by its baseline, so that goes half a capital's height below the middle,
        // 7.3 lower at size 20.
        canvas.DrawText(text, area.MidX, area.MidY + (font.Size * CapitalHeight / 2f), SKTextAlign.Center, font, paint);
    }
}
