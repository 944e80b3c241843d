/*
 * Paints gauge faces and a small map in code and wraps each picture in an unlit cutout material
 * through Lit. Paint puts zero at the middle of the dial and takes its sweep from CarController,
 * so that the scale follows the same constant as the controller; Map draws in plain pixels from
 * the top left corner.
 */
using Kerbside.Assets.Painting;
using Kerbside.Simulation.Driving;
using SkiaSharp;

namespace Kerbside.Assets.Cars;

/// <summary>The lit pictures of a dashboard.</summary>
internal static class DialFaces
{
    public const string MapPath = "CarMaterials/dashboardMap";

    private const int Pixels = 192;
    private const float Radius = Pixels / 2f;

    private static readonly Color Accent = Color.Hex(0x22D3EE);

    /// <summary>A scale from 0 to <paramref name="top"/>, which is red from a share of its sweep.</summary>
    public static Material Paint(float top, int step, float redFrom, bool classic) => Lit(Texture.Paint(Pixels, Pixels, canvas =>
    {
        const float Sweep = CarController.NeedleSweepDegrees;
        using SKPaint face = Brushes.Fill(Color.Hex(classic ? 0xD9CFB4u : 0x12161Fu));
        using SKPaint bezel = Brushes.Stroke(classic ? Color.Grey(0.7f) : Accent, classic ? 8 : 4);
        using SKPaint ink = Brushes.Fill(classic ? Color.Grey(0.1f) : Color.White);
        using SKPaint red = Brushes.Stroke(Color.Hex(0xE5322B), 8);
        using var font = new SKFont(Fonts.Typeface(FontWeight.Bold), step == 1 ? 25 : 19);
        canvas.Translate(Radius, Radius);
        canvas.DrawCircle(0, 0, Radius - 4, face);
        canvas.DrawCircle(0, 0, Radius - 5, bezel);
        // Skia counts angles clockwise from the right, so -90 means straight up. With redFrom 0.75
        // the arc covers the last quarter of the sweep.
        canvas.DrawArc(
            new SKRect(-80, -80, 80, 80), -90 + Sweep * (redFrom - 0.5f), Sweep * (1 - redFrom), useCenter: false, red);
        // Marks come every half step, numerals at the even ones. With top 8 and step 1, tick 4 is
        // the value 2, a quarter sweep left of straight up. The step must be above zero, or the
        // loop would not end.
        for (int tick = 0; tick * step / 2f <= top; tick++)
        {
            float degrees = Sweep * (tick * step / 2f / top - 0.5f);
            canvas.RotateDegrees(degrees);
            canvas.DrawRect(-1.5f, -86, 3, tick % 2 == 0 ? 13 : 7, ink);
            // Turned back at once, so that numerals stand upright and the next angle starts from
            // zero.
            canvas.RotateDegrees(-degrees);
            if (tick % 2 == 0)
            {
                canvas.DrawText(
                    $"{tick / 2 * step}", 57 * Maths.Sin(degrees), 8 - 57 * Maths.Cos(degrees), SKTextAlign.Center, font, ink);
            }
        }
    }));

    /// <summary>The street plan on the screen in the middle of a modern dashboard.</summary>
    public static Material Map() => Lit(Texture.Paint(256, 136, canvas =>
    {
        canvas.Clear(Color.Hex(0x142238).ToSkia());
        canvas.Draw("M0 96C40 84 50 136 90 136H0Z M176 8H226V46H176Z", Brushes.Fill(Color.Hex(0x1C5048)));
        canvas.Draw(
            "M0 30L256 62M0 84L256 100M50 0L30 136M128 0V136M170 0L196 136M232 0L256 90",
            Brushes.Stroke(Color.Hex(0x44587A), 6));
        canvas.Draw("M128 116V46L182 53L172 8", Brushes.Stroke(Accent, 7));
        canvas.Draw("M128 96L142 126L128 119L114 126Z", Brushes.Fill(Color.White));
    }));

    private static Material Lit(Texture picture) =>
        new("Dial", Surfaces.Unlit) { MainTexture = picture, Blend = BlendMode.Cutout };
}
