/*
 * Paints eight shop walls, 256 by 128 pixels each, one below the other into a single texture.
 * PaintAll gives each strip its own wall colour and then one of three kinds of furnishing, which
 * share one Dice and so draw from it in turn.
 */
using SkiaSharp;

namespace Kerbside.Assets.Map;

/// <summary>The back walls seen through shop windows: eight strips, each of which repeats sideways.</summary>
internal static class ShopInteriors
{
    public const int Count = 8;

    private const int Width = 256;
    private const int Height = 128;

    /// <summary>
    /// Indexed by strip, so it needs at least Count colours.
    /// </summary>
    private static readonly uint[] Walls = [0xF2DDB5, 0xC98F5E, 0xE4EEF0, 0xEBC5BC, 0x6F9B8E, 0xF5EBD8, 0xB4553C, 0xD5DCEB];
    private static readonly uint[] Goods = [0xD9483B, 0xF2B632, 0x2F7FC1, 0x3FA66B, 0xF4F1EA, 0x2B2F3A, 0xE9789E, 0xEE8434];

    public static Texture Paint() => Texture.Paint(Width, Height * Count, PaintAll, TextureWrap.Repeat);

    private static void PaintAll(SKCanvas canvas)
    {
        var dice = new Dice(41);
        Action<SKCanvas, Dice>[] trades = [Shelves, Counter, Shelves, Clothes];
        for (int strip = 0; strip < Count; strip++)
        {
            canvas.Fill(0f, 0f, Width, Height, Walls[strip]);
            // Four entries serve eight strips: strip 5 gets Counter, as strip 1 does.
            trades[strip % trades.Length](canvas, dice);
            // Moves the origin down, so that each painter can draw from y = 0. Nothing here clips
            // a strip: what runs below 128 is covered by the next wall.
            canvas.Translate(0f, Height);
        }
    }

    private static void Shelves(SKCanvas canvas, Dice dice)
    {
        // Cases start at 8, 93 and 178. The last ends at 250, which leaves a 14 pixel gap across
        // the seam, close to the 13 between cases.
        for (float left = 8f; left < Width; left += 85f)
        {
            canvas.Fill(left, 30f, 72f, 98f, 0x7A5A40);
            for (float shelf = 52f; shelf < Height; shelf += 23f)
            {
                for (float x = left + 3f; x < left + 63f; x += 9f)
                {
                    // Shelves are 23 apart and 3 thick, so goods up to 18 high fit between them.
                    float height = dice.Range(9f, 18f);
                    canvas.Fill(x, shelf - height, 7f, height, dice.Pick(Goods), rounding: 1.5f);
                }

                canvas.Fill(left, shelf, 72f, 3f, 0xF0E6D2);
            }
        }
    }

    private static void Counter(SKCanvas canvas, Dice dice)
    {
        for (float x = 14f; x < Width; x += 64f)
        {
            canvas.Fill(x, 30f, 34f, 32f, 0x262B2B, rounding: 2f);
            canvas.Fill(x + 5f, 37f, 24f, 2f, 0xF4F1EA);
            canvas.Fill(x + 5f, 45f, 16f, 2f, 0xF4F1EA);
            canvas.Fill(x + 49f, 0f, 1.5f, 26f, 0x262B2B);
            canvas.Disc(x + 49f, 30f, 6f, 0xFFF6D6);
            canvas.Fill(x + dice.Range(0f, 30f), 76f, 14f, 14f, dice.Pick(Goods), rounding: 4f);
        }

        // Painted after the goods, so that the counter's top edge covers their lowest 3 pixels and
        // they seem to stand on it.
        canvas.Fill(0f, 90f, Width, 38f, 0x5B3A26);
        canvas.Fill(0f, 87f, Width, 5f, 0xF4F1EA);
    }

    private static void Clothes(SKCanvas canvas, Dice dice)
    {
        canvas.Fill(0f, 50f, Width, 2f, 0x3A3A40);
        for (float x = 6f; x < Width - 16f; x += 21f)
        {
            float hem = dice.Range(84f, 112f);
            canvas.Shape(dice.Pick(Goods), (x + 8f, 53f), (x + 17f, 60f), (x + 15f, hem), (x + 1f, hem), (x - 1f, 60f));
        }

        canvas.Fill(0f, 120f, Width, 8f, 0x8A7660);
    }
}
