/*
 * Paints billboard advertisements from a table. Each entry of All holds the words, the background
 * and ink colours and the method that draws the picture. Paint looks up an entry by index and puts
 * down the background, then the picture, then the words, so the words stay readable where a
 * picture spreads under them. The picture methods use fixed pixel positions with Y growing
 * downwards, and later shapes cover earlier ones.
 */
using Kerbside.Assets.Painting;
using SkiaSharp;

namespace Kerbside.Assets.Map;

/// <summary>The advertisements on the billboards, each 512 by 256 pixels with its picture on the left.</summary>
internal static class Posters
{
    private static readonly Poster[] All =
    [
        new("FIZZO", "ice cold sunshine", 0xFF9A1F, 0xF0402E, 0xFFFFFF, Bottle),
        new("GRIPLINE", "tyres that hold on", 0xFFD835, 0xF5AE12, 0x1A1A1E, Tyre),
        new("FLY SKUA", "be elsewhere by noon", 0x1668C9, 0x7FD2F7, 0xFFFFFF, Aircraft),
        new("WAVE 98", "the sound of the bay", 0x2A1259, 0xD6338F, 0xFFFFFF, Equaliser),
        new("BIG BUN", "two hands needed", 0x14A38B, 0x0B6B66, 0xFFF2C7, Burger),
        new("HILL PASS", "leave the road behind", 0x5B3C9E, 0xFF9E6B, 0xFFFFFF, Peaks),
    ];

    /// <summary>
    /// Paint accepts 0 to Count - 1 and throws on other values. A new entry in All raises this by
    /// itself.
    /// </summary>
    public static int Count => All.Length;

    public static void Paint(SKCanvas canvas, int index)
    {
        Poster poster = All[index];
        canvas.Fade(SKRect.Create(512f, 256f), poster.Top, poster.Bottom);
        poster.Draw(canvas);
        canvas.Write(poster.Title, SKRect.Create(225f, 55f, 265f, 84f), poster.Ink);
        canvas.Write(poster.Line, SKRect.Create(230f, 150f, 255f, 30f), poster.Ink);
    }

    private static void Bottle(SKCanvas canvas)
    {
        canvas.Disc(120f, 128f, 96f, 0xFFE27A);
        canvas.Fill(105f, 36f, 30f, 80f, 0xC7351C, rounding: 8f);
        canvas.Fill(82f, 92f, 76f, 140f, 0xC7351C, rounding: 28f);
        canvas.Fill(82f, 136f, 76f, 48f, 0xFFFFFF);
        canvas.Disc(120f, 160f, 16f, 0xFF9A1F);
        canvas.Fill(101f, 28f, 38f, 14f, 0xFFFFFF, rounding: 4f);
    }

    private static void Tyre(SKCanvas canvas)
    {
        canvas.Disc(116f, 128f, 94f, 0x1A1A1E);
        canvas.Disc(116f, 128f, 62f, 0xDADFE5);
        for (int hole = 0; hole < 5; hole++)
        {
            // Five holes at 72 degree steps. They reach 37 + 15 = 52 from the centre, inside the
            // pale disc of 62.
            canvas.Disc(116f + (37f * Maths.Sin(hole * 72f)), 128f + (37f * Maths.Cos(hole * 72f)), 15f, 0x1A1A1E);
        }
    }

    private static void Aircraft(SKCanvas canvas)
    {
        // Both discs are centred below the bottom edge at 256, so only their tops show.
        canvas.Disc(60f, 260f, 70f, 0xFFFFFF);
        canvas.Disc(160f, 280f, 76f, 0xE8F5FF);
        canvas.Shape(0xFFFFFF, (24, 120), (210, 44), (140, 180), (104, 144));
        canvas.Shape(0xBBD9F2, (104, 144), (210, 44), (84, 134), (92, 186));
    }

    private static void Equaliser(SKCanvas canvas)
    {
        for (int bar = 0; bar < 7; bar++)
        {
            // The sine's absolute value keeps heights between 50 and 180: the first bar is about
            // 94 and the second about 180. Bars are centred on Y = 128, so they grow both ways.
            float height = 50f + (130f * MathF.Abs(Maths.Sin(20f + (bar * 68f))));
            canvas.Fill(28f + (bar * 26f), 128f - (height / 2f), 17f, height, 0x5FF2FF, rounding: 8f);
        }
    }

    private static void Burger(SKCanvas canvas)
    {
        canvas.Fill(36f, 52f, 164f, 100f, 0xF2A93B, rounding: 50f);
        canvas.Fill(38f, 160f, 160f, 42f, 0xF2A93B, rounding: 18f);
        canvas.Fill(28f, 116f, 180f, 16f, 0x7FD13B, rounding: 8f);
        canvas.Fill(36f, 130f, 164f, 12f, 0xE23B2E);
        // Drawn last to hide the gap between the two halves of the bun, from 152 to 160.
        canvas.Fill(30f, 142f, 176f, 28f, 0x5A2E1A, rounding: 13f);
    }

    private static void Peaks(SKCanvas canvas)
    {
        canvas.Disc(150f, 96f, 44f, 0xFFE9A8);
        // Runs the full width, but at the right it stays low, under the words.
        canvas.Shape(0x46306F, (0, 170), (76, 70), (150, 176), (196, 140), (300, 226), (512, 206), (512, 256), (0, 256));
        canvas.Shape(0xFFFFFF, (76, 70), (102, 107), (82, 100), (68, 114), (52, 102));
    }

    private sealed record Poster(string Title, string Line, uint Top, uint Bottom, uint Ink, Action<SKCanvas> Draw);
}
