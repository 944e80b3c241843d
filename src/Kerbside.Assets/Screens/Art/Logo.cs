/*
 * Paints the slanted wordmark: it skews the canvas once, then draws the name and a row of
 * alternating red and white stones in that same skewed space.
 */
using Kerbside.Assets.Painting;
using SkiaSharp;

namespace Kerbside.Assets.Screens;

/// <summary>The game's name, standing on a racing kerb.</summary>
public static class Logo
{
    public const float Width = 1400f;
    public const float Height = 330f;

    private const int KerbStones = 11;
    private const float Slant = -0.22f;

    public static Sprite Wordmark { get; } = new(nameof(Wordmark), Width, Height, canvas =>
    {
        // The skew moves a point left by 0.22 of its depth, about 66 units at the foot of the
        // kerb, and this shift brings the first stone back inside the sprite.
        canvas.Translate(66f, 0f);
        canvas.Skew(Slant, 0f);
        PaintName(canvas);
        for (int stone = 0; stone < KerbStones; stone++)
        {
            canvas.Draw($"R{16 + (stone * 120)} 258 112 44 6", Brushes.Fill(stone % 2 == 0 ? Theme.Red : Color.White));
        }
    });

    private static void PaintName(SKCanvas canvas)
    {
        using SKFont font = new(Fonts.Typeface(), 264f);
        // Measured before any scaling, so the name comes out 1300 units wide whichever typeface is
        // loaded.
        font.ScaleX = 1300f / font.MeasureText("KERBSIDE");
        using SKPaint face = Brushes.Vertical(30f, 225f, Color.White, Color.White, Color.Hex(0x9BEFFF));
        using SKPaint shadow = Brushes.Fill(Theme.Ink.WithAlpha(0.55f));
        // The shadow goes first, 12 units lower, so that the face covers it.
        foreach ((SKPaint paint, float drop) in new[] { (shadow, 12f), (face, 0f) })
        {
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 14f, SKStrokeJoin.Round);
            canvas.DrawText("KERBSIDE", 16f, 218f + drop, SKTextAlign.Left, font, paint);
        }
    }
}
