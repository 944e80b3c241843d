/*
 * Provides the pieces from which the posters are composed, drawn straight on to the canvas they
 * are given. The road has one perspective: OnRoad turns a position on it into a point of the
 * poster, and Road builds its strips from such points. Pieces such as Car, Pine and Helicopter are
 * drawn around their own origin inside Placed, which moves and scales the canvas until its scope
 * is disposed. Later calls cover earlier ones, so a caller has to go from back to front.
 */
using Kerbside.Assets.Painting;
using SkiaSharp;
using static Kerbside.Assets.Painting.Brushes;

namespace Kerbside.Assets.Screens;

// The pieces that the posters are put together from.
internal static partial class DriveArt
{
    /// <summary>
    /// Half the road's width at the foot of the poster. OnRoad multiplies it by depth, so at depth
    /// 0.5 the kerbs are 310 from the middle.
    /// </summary>
    private const float RoadHalfWidth = 620f;

    /// <summary>A point on the ground: across is -1 to 1 between the kerbs, depth 0 at the horizon and 1 at the foot.</summary>
    private static SKPoint OnRoad(float across, float depth) =>
        new(Middle + (across * RoadHalfWidth * depth), float.Lerp(Horizon, Height, depth));

    /// <summary>
    /// The extra row below the horizon leaves no seam against the ground.
    /// </summary>
    private static void Sky(SKCanvas canvas, params uint[] topToHorizon) =>
        canvas.DrawRect(0f, 0f, Width, Horizon + 1f, Vertical(0f, Horizon, Color.Hexes(topToHorizon)));

    private static void Glow(SKCanvas canvas, SKPoint centre, float radius, Color color) =>
        canvas.DrawCircle(centre, radius, Radial(centre, radius, color, color.WithAlpha(color.A * 0.3f), color.WithAlpha(0f)));

    private static void Sun(SKCanvas canvas, SKPoint centre, float radius, Color color)
    {
        Glow(canvas, centre, radius * 3f, color.WithAlpha(0.8f));
        canvas.DrawCircle(centre, radius, Fill(color));
    }

    /// <summary>
    /// The arcs step 30, 66, 48 and 34 to the right and their rises cancel out, so the cloud is 178
    /// wide on a flat base at y.
    /// </summary>
    private static void Cloud(SKCanvas canvas, float x, float y, Color color) =>
        canvas.Draw($"M{x - 90f} {y}a22 22 0 0 1 30-20a36 36 0 0 1 66-14a28 28 0 0 1 48 12a22 22 0 0 1 34 22z", Fill(color));

    private static void Rays(SKCanvas canvas, SKPoint from, Color color)
    {
        for (float angle = -84f; angle < 90f; angle += 18f)
        {
            canvas.DrawPolygon(Fill(color), from, from + Spoke(angle - 4f, 700f), from + Spoke(angle + 4f, 700f));
        }
    }

    private static void Star(SKCanvas canvas, SKPoint centre, float radius, Color color) => canvas.DrawPolygon(
        Fill(color), [.. Enumerable.Range(0, 10).Select(i => centre + Spoke(i * 36f, i % 2 == 0 ? radius : radius * 0.46f))]);

    /// <summary>Towers that get lower towards the middle, where the road runs in.</summary>
    private static void Skyline(SKCanvas canvas, int seed, float tallest, Color color, Color windows, float dip = 0.08f)
    {
        var dice = new Dice(seed);
        for (float left = 0f, width; left < Width; left += width)
        {
            width = dice.Range(34f, 66f);
            // The last factor grows from dip at the middle to 1 at 280 away: with the default dip,
            // a tower centred 140 off gets 0.54.
            float height = tallest * dice.Range(0.6f, 1f) * Maths.Lerp(dip, 1f, MathF.Abs(left + (width / 2f) - Middle) / 280f);
            canvas.DrawRect(left, Horizon - height, width + 1f, height + 1f, Fill(color));
            // When the roll succeeds, a mast tops the roof by 12 per cent of the tower's height;
            // otherwise its height is 0 and nothing shows.
            canvas.DrawRect(left + (width / 2f), Horizon - (height * 1.12f), 3f, dice.OneIn(3f) ? height : 0f, Fill(color));
            // Rows start 10 below the roof and stop 12 above the horizon, so a tower 22 high or
            // lower has no windows.
            for (float y = Horizon - height + 10f; y < Horizon - 12f; y += 15f)
            {
                for (float x = left + 7f; x < left + width - 9f; x += 11f)
                {
                    canvas.DrawRect(
                        x, y, 5f, 7f, Fill(windows.WithAlpha(dice.OneIn(3f) ? windows.A * dice.Range(0.4f, 1f) : 0f)));
                }
            }
        }
    }

    private static void Road(SKCanvas canvas, Color verge, Color near, Color far, Color lines)
    {
        // The last argument is a height, so the rectangle overruns the foot of the poster; the
        // gradient has its own ends and isn't stretched by that.
        canvas.DrawRect(0f, Horizon, Width, Height, Vertical(Horizon, Height, verge, verge * 0.4f));
        Strip(Vertical(Horizon, Height, far, near, near), -1f, 1f, 0f, 1f);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Strip(Fill(lines), side * 0.93f, side * 0.98f, 0f, 1f);
            // Dashes lengthen towards the viewer: each covers 0.35 of its starting depth and the
            // next starts at 1.75 times it, so they begin at 0.02 and 0.035, and the seventh and
            // last runs from about 0.57 to 0.78. The start must stay above 0, or the
            // multiplication would never move it.
            for (float depth = 0.02f; depth < 1f; depth *= 1.75f)
            {
                Strip(Fill(lines.WithAlpha(0.8f)), side * 0.32f, side * 0.345f, depth, depth * 1.35f);
            }
        }

        void Strip(SKPaint paint, float left, float right, float from, float to) =>
            canvas.DrawPolygon(paint, OnRoad(left, from), OnRoad(right, from), OnRoad(right, to), OnRoad(left, to));
    }

    private static void Pine(SKCanvas canvas, SKPoint foot, float depth)
    {
        using SKAutoCanvasRestore scope = Placed(canvas, foot, depth * 9f);
        canvas.Draw("R-3 -16 6 16 1", Fill(Color.Hex(0x4A3426)));
        canvas.Draw("M0-120l18 38h-8l17 34h-9l18 36h-72l18-36h-9l17-34h-8z", Fill(Color.Hex(0x12634F)));
        // Repeats the right half of the outline above in a lighter green, so the two must change
        // together.
        canvas.Draw("M0-120l18 38h-8l17 34h-9l18 36H0z", Fill(Color.Hex(0x1F8A62)));
    }

    private static void Gantry(SKCanvas canvas)
    {
        const float Square = 26f;
        canvas.Draw("R118 262 16 280 3 R606 262 16 280 3", Fill(Color.Hex(0x120A30)));
        canvas.Draw("R104 250 532 90 6", Fill(Color.Hex(0x120A30)));
        for (int cell = 0; cell < 60; cell++)
        {
            // Three rows of 20: cell 21 is row 1, column 1, whose even sum gives alpha 0 and lets
            // the dark board show.
            var (row, column) = Math.DivRem(cell, 20);
            canvas.DrawRect(
                110f + (column * Square), 256f + (row * Square), Square, Square, Fill(Color.White.WithAlpha((row + column) % 2)));
        }
    }

    private static void Helicopter(SKCanvas canvas, SKPoint centre)
    {
        using SKAutoCanvasRestore scope = Placed(canvas, centre, 1f);
        canvas.RotateDegrees(-8f);
        canvas.Draw("M-38 4q2-24 34-24 22 0 34 12l62-2 10-16h6l-4 26-72 10Q14 22-14 20-38 18-38 4z", Fill(Color.Hex(0x4A5596)));
        canvas.Draw("M-34 2q2-16 22-18v18z", Fill(Color.Hex(0x9CD8FF)));
        canvas.Draw("M-84-29H84M0-29v10M-30 30h54M-16 20v10M12 18v12", Stroke(Color.Hex(0x7A86C8), 3.5f));
        Glow(canvas, new SKPoint(-6f, 22f), 34f, Color.White);
    }

    private static void PoliceCar(SKCanvas canvas, SKPoint foot, float scale)
    {
        // Car undoes its own placement before it returns, so the same foot and scale are set again
        // for the lamps on the roof.
        Car(canvas, foot, scale, Color.Hex(0xDDE4F2));
        using SKAutoCanvasRestore scope = Placed(canvas, foot, scale);
        Glow(canvas, new SKPoint(-60f, -204f), 300f, Color.Hex(0xFF2040, 0.8f));
        Glow(canvas, new SKPoint(60f, -204f), 300f, Color.Hex(0x2070FF, 0.8f));
        canvas.Draw("R-72 -214 68 22 8", Fill(Color.Hex(0xFFB0B8)));
        canvas.Draw("R4 -214 68 22 8", Fill(Color.Hex(0xB8D8FF)));
    }

    /// <summary>A coupé from behind, 340 wide at scale 1, standing on <paramref name="foot"/>.</summary>
    private static void Car(SKCanvas canvas, SKPoint foot, float scale, Color paint, bool grounded = true)
    {
        Color trim = Color.Hex(0x0B0D16);
        using SKAutoCanvasRestore scope = Placed(canvas, foot, scale);

        // Shadow, tyres and mirrors.
        canvas.DrawOval(0f, -4f, 200f, 22f, Fill(Color.Black.WithAlpha(grounded ? 0.65f : 0f)).Blurred(9f));
        // The body, drawn later, ends 24 above the foot and covers the upper part of the tyres.
        canvas.Draw("R-164 -70 58 70 12 R106 -70 58 70 12", Fill(trim));
        canvas.Draw("R-166 -148 40 20 9 R126 -148 40 20 9", Fill(paint * 0.7f));

        // The body, the rear window with its glint, the spoiler and the bumper.
        canvas.Draw(
            "M-82-190q82-12 164 0 14 4 46 62 36 10 41 44l-2 46q-2 14-18 14h-298q-16 0-18-14l-2-46q5-34 41-44 32-58 46-62z",
            Vertical(-196f, -24f, Color.Lerp(paint, Color.White, 0.45f), paint, paint, paint * 0.5f));
        canvas.Draw("M-76-179q76-9 152 0l30 48q-106-10-212 0z", Vertical(-184f, -130f, Color.Hex(0x3B4F7A), trim));
        canvas.Draw("M-30-183h34l-30 47h-34z", Fill(Color.White.WithAlpha(0.13f)));
        canvas.Draw("M-148-124q148-14 296 0v9q-148-13-296 0z", Fill(trim));
        canvas.Draw("R-154 -104 308 26 12 M-132-24l14-32h236l14 32z", Fill(trim));

        // Tail lamps, number plate and exhaust pipes.
        Glow(canvas, new SKPoint(-112f, -91f), 78f, Color.Hex(0xFF2A3C, 0.6f));
        Glow(canvas, new SKPoint(112f, -91f), 78f, Color.Hex(0xFF2A3C, 0.6f));
        canvas.Draw("M-144-94h288M-144-94l8 9h52l10-9M144-94l-8 9h-52l-10-9", Stroke(Color.Hex(0xFF5560), 5f));
        canvas.Draw("R-32 -72 64 22 4", Fill(Color.Hex(0xE8ECF2)));
        canvas.Draw("O-104 -39 8 O-83 -39 8 O83 -39 8 O104 -39 8", Stroke(Color.Hex(0x9AA6B8), 3f));
    }

    /// <summary>
    /// Callers must hold the result in a using, or the canvas stays moved and scaled. Translating
    /// before scaling keeps the origin in the caller's units.
    /// </summary>
    private static SKAutoCanvasRestore Placed(SKCanvas canvas, SKPoint origin, float scale)
    {
        SKAutoCanvasRestore scope = new(canvas, doSave: true);
        canvas.Translate(origin);
        canvas.Scale(scale);
        return scope;
    }
}
