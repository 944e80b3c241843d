/*
 * Paints one tall texture of eight shop walls, stacked as strips of 256 by 128. PaintAll fills a
 * strip with its wall colour, calls the painter for that trade and moves the canvas down, so every
 * painter works as if its strip began at (0, 0). Nothing clips a painter to its strip: what spills
 * below is covered by the next wall, but what spills above would mark the strip before. The
 * painters share one seeded dice, so their order and number of rolls decide how all later strips
 * look.
 */
using Kerbside.Assets.Painting;
using SkiaSharp;

namespace Kerbside.Assets.Map;

/// <summary>
/// The back walls seen through shop windows: a strip for each <see cref="Trade"/>, each of which repeats sideways.
/// </summary>
internal static class ShopInteriors
{
    private const int Count = 8;
    private const int Width = 256;
    private const int Height = 128;

    /// <summary>
    /// Indexed by strip, so it must have at least Count entries in the same order as trades in
    /// PaintAll.
    /// </summary>
    private static readonly uint[] Walls = [0xF2DDB5, 0xC98F5E, 0xE4EEF0, 0xEBC5BC, 0x6F9B8E, 0xF5EBD8, 0xB4553C, 0x39456B];
    private static readonly uint[] Goods = [0xD9483B, 0xF2B632, 0x2F7FC1, 0x3FA66B, 0xF4F1EA, 0x2B2F3A, 0xE9789E, 0xEE8434];

    public static Texture Paint() => Texture.Paint(Width, Height * Count, PaintAll, TextureWrap.Repeat, onlyDrawn: true);

    private static void PaintAll(SKCanvas canvas)
    {
        // The fixed seed gives the same picture on every run.
        var dice = new Dice(41);
        // The position here decides the strip: Produce, at index 2, starts 256 pixels down. The
        // order of the methods below does not matter.
        Action<SKCanvas, Dice>[] trades = [Shelves, Counter, Produce, Clothes, Flowers, Cakes, Tables, Screens];
        for (int strip = 0; strip < Count; strip++)
        {
            canvas.Fill(0f, 0f, Width, Height, Walls[strip]);
            trades[strip](canvas, dice);
            // The moves add up, as the canvas is not restored between strips.
            canvas.Translate(0f, Height);
        }
    }

    private static void Shelves(SKCanvas canvas, Dice dice)
    {
        for (float left = 8f; left < Width; left += 85f)
        {
            canvas.Fill(left, 30f, 72f, 98f, 0x7A5A40);
            for (float shelf = 52f; shelf < Height; shelf += 23f)
            {
                for (float x = left + 3f; x < left + 63f; x += 9f)
                {
                    // Goods are under 20 tall, the clear space between a shelf and the underside
                    // of the one above, so they cannot touch it.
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

        // Drawn after the loop so that the counter top, from 87, covers the foot of the goods that
        // end at 90.
        canvas.Fill(0f, 90f, Width, 38f, 0x5B3A26);
        canvas.Fill(0f, 87f, Width, 5f, 0xF4F1EA);
    }

    private static void Clothes(SKCanvas canvas, Dice dice)
    {
        canvas.Fill(0f, 50f, Width, 2f, 0x3A3A40);
        // Twelve garments hang from x = 6 to 237. The last one's shoulder ends at 254, inside the
        // strip.
        for (float x = 6f; x < Width - 16f; x += 21f)
        {
            float hem = dice.Range(84f, 112f);
            canvas.Shape(dice.Pick(Goods), (x + 8f, 53f), (x + 17f, 60f), (x + 15f, hem), (x + 1f, hem), (x - 1f, 60f));
        }

        canvas.Fill(0f, 120f, Width, 8f, 0x8A7660);
    }

    private static void Produce(SKCanvas canvas, Dice dice)
    {
        foreach (Vector2 crate in new Area(0f, 48f, Width, 144f).Grid(32f))
        {
            uint fruit = dice.Pick([0xD9483Bu, 0xF2B632u, 0x6DB33Fu, 0xEE8434u]);
            for (int i = -2; i < 2; i++)
            {
                // Fruit with an even i sits 3 higher, for a heaped look. The crate is drawn
                // afterwards and hides the lower part.
                canvas.Disc(crate.X + 3f + (i * 7f), crate.Y - 9f - (i % 2 == 0 ? 3f : 0f), 5f, fruit);
            }

            canvas.Fill(crate.X - 15f, crate.Y - 7f, 30f, 14f, 0xB98B55);
        }
    }

    private static void Flowers(SKCanvas canvas, Dice dice)
    {
        for (float x = 16f; x < Width; x += 32f)
        {
            float top = dice.Range(48f, 84f);
            canvas.Shape(0x2F6B3A, (x, 108f), (x - 13f, top), (x + 13f, top));
            // The pot goes over the narrow foot of the leaves, and the blooms go on top of both.
            canvas.Fill(x - 7f, 102f, 14f, 26f, 0xC4683F, rounding: 3f);
            uint petals = dice.Pick([0xE9789Eu, 0xF2B632u, 0xF4F1EAu, 0xD9483Bu]);
            for (int bloom = 0; bloom < 6; bloom++)
            {
                canvas.Disc(x + dice.Range(-11f, 11f), top + dice.Range(-9f, 6f), 4.5f, petals);
            }
        }
    }

    private static void Cakes(SKCanvas canvas, Dice dice)
    {
        for (float x = 5f; x < Width; x += 32f)
        {
            // The cakes end at 50 and 90, exactly where the shelf and counter drawn after the loop
            // begin.
            canvas.Fill(x, 38f, 24f, 12f, 0xC98A43, rounding: 6f);
            canvas.Fill(x + 1f, 76f, 21f, 14f, dice.Pick([0xE9789Eu, 0x6B4028u, 0x8FDCCBu]), rounding: 3f);
            canvas.Disc(x + 11.5f, 74f, 3f, 0xD9483B);
        }

        canvas.Fill(0f, 50f, Width, 3f, 0x7A5A40);
        canvas.Fill(0f, 90f, Width, 38f, 0xD98FA0);
    }

    private static void Tables(SKCanvas canvas, Dice dice)
    {
        canvas.Fill(0f, 84f, Width, 44f, 0x5B2A22);
        for (float x = 32f; x < Width; x += 64f)
        {
            canvas.Fill(x - 0.7f, 0f, 1.4f, 34f, 0x262B2B);
            canvas.Disc(x, 40f, 9f, 0xFFE9A8);
            canvas.Fill(x - 15f, 96f, 30f, 12f, 0xF4F1EA, rounding: 2f);
            canvas.Fill(x - 2f, 108f, 4f, 20f, 0x262B2B);
            // Seats reach 28 from the table's middle, less than half the 64 between tables, so
            // neighbours and the strip's edges stay clear.
            foreach (float seat in (float[])[x - 22f, x + 22f])
            {
                canvas.Fill(seat - 6f, 84f, 12f, 28f, dice.Pick(Goods), rounding: 5f);
                canvas.Disc(seat, 78f, 5.5f, 0xE0AC84);
            }
        }
    }

    private static void Screens(SKCanvas canvas, Dice dice)
    {
        // A cell of a sixth of the width fits a whole number of columns, so the spacing carries on
        // across the sideways repeat.
        foreach (Vector2 screen in new Area(0f, 14f, Width, 100f).Grid(Width / 6f))
        {
            canvas.Fill(screen.X - 17f, screen.Y - 12f, 34f, 25f, 0x14161A, rounding: 2f);
            canvas.Fade(SKRect.Create(screen.X - 15f, screen.Y - 10f, 30f, 20f), dice.Pick(Goods), 0x9FE8FF);
        }

        canvas.Fill(0f, 102f, Width, 26f, 0xE4EEF0);
    }
}
