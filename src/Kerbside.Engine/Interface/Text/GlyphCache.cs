using SkiaSharp;

namespace Kerbside.Engine.Interface;

/// <summary>A glyph at a size in pixels, moved to the right by <c>Phase</c> thirds of a pixel.</summary>
internal readonly record struct GlyphKey(FontFace Face, ushort Id, float Pixels, int Phase, bool IsItalic, bool IsHeavy);

/// <summary>A painted glyph, and the pixels from the pen to its bottom left corner.</summary>
internal readonly record struct PaintedGlyph(AtlasRegion Region, Vector2 Corner);

/// <summary>Paints each glyph into the atlas once for each size at which it is seen.</summary>
internal static class GlyphCache
{
    public const int Phases = 3;
    public const float HeavyEms = 0.03f;

    private const float ItalicSkew = -0.18f;

    private static readonly Dictionary<GlyphKey, PaintedGlyph?> Painted = [];
    private static int generation;

    /// <summary>Returns null for a glyph with no ink, such as a space.</summary>
    public static PaintedGlyph? Get(in GlyphKey key)
    {
        if (generation != Atlas.Generation)
        {
            generation = Atlas.Generation;
            Painted.Clear();
        }

        return Painted.TryGetValue(key, out PaintedGlyph? glyph) ? glyph : Painted[key] = Paint(key);
    }

    private static PaintedGlyph? Paint(GlyphKey key)
    {
        using var font = new SKFont(key.Face.Typeface, key.Pixels * key.Face.Scale, scaleX: 1f, key.IsItalic ? ItalicSkew : 0f);
        font.Hinting = SKFontHinting.None;
        using SKPath? outline = font.GetGlyphPath(key.Id);
        if (outline is null || outline.IsEmpty)
        {
            return null;
        }

        float thickening = key.IsHeavy ? key.Pixels * HeavyEms : 0f;
        float shift = (float)key.Phase / Phases;
        SKRect ink = outline.Bounds;
        ink.Offset(shift, 0f);
        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(ink, thickening + 1f, thickening + 1f), outwards: true);
        AtlasRegion region = Atlas.Paint(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = thickening };
            paint.Style = key.IsHeavy ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.Translate(shift - box.Left, -box.Top);
            canvas.DrawPath(outline, paint);
        });
        return new PaintedGlyph(region, new Vector2(box.Left, -box.Bottom));
    }
}
