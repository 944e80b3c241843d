/*
 * Draws a looping cartoon of a car as six sprites. Frames gives Paint a phase from 0 up to but not
 * including 1, and the streaks, the wheels and the bobbing body take their motion from it. Each
 * motion is back at its start at phase 1, so the last frame runs on into the first. Paint works
 * from back to front and shifts the canvas as it goes, so the order of its steps matters.
 */
using Kerbside.Assets.Painting;
using SkiaSharp;

namespace Kerbside.Assets.Screens;

/// <summary>A coupé in profile, driving to the right: the frames of a short loop.</summary>
public static class CartoonCar
{
    public const float Width = 760f;
    public const float Height = 184f;

    private const int FrameCount = 6;
    private const int Spokes = 5;

    /// <summary>
    /// The two arcs of radius 51 cut the wheel arches, centred on x = 130 and 470, the same numbers
    /// that Paint passes to PaintWheel.
    /// </summary>
    private const string Body =
        "M22 128L18 84Q20 72 38 70L116 62Q190 20 286 18Q350 18 422 64Q528 72 572 96Q590 106 588 128"
        + "L582 152H519A51 51 0 1 0 421 152H179A51 51 0 1 0 81 152L36 146z";

    public static Sprite[] Frames { get; } =
    [
        .. Enumerable.Range(0, FrameCount)
            .Select(frame => new Sprite($"CartoonCar{frame}", Width, Height, canvas => Paint(canvas, (float)frame / FrameCount))),
    ];

    private static void Paint(SKCanvas canvas, float phase)
    {
        PaintSpeedLines(canvas, phase);
        // The streaks are drawn before this shift and end at x = 176, just behind the car, whose
        // leftmost point lands at 178.
        canvas.Translate(160f, 0f);

        // The shadow, and the dark inside the wheel arches.
        canvas.Draw("R30 172 550 10 5", Brushes.Fill(Color.Black.WithAlpha(0.45f)));
        canvas.Draw("R76 84 450 66 10", Brushes.Fill(Theme.Ink));
        PaintWheel(canvas, 130f, phase);
        PaintWheel(canvas, 470f, phase);

        // The body bobs over its wheels: spoiler, paint, windows, highlight, door, trim and lamps.
        canvas.Translate(0f, 1.2f * Maths.Sin(360f * phase));
        canvas.Draw("M44 70L36 48h10l14 20zM6 38l70 6-2 8-66-4z", Brushes.Fill(Theme.Ink));
        canvas.Draw(
            Body, Brushes.Vertical(18f, 152f, Color.Hex(0x9DF4FF), Theme.Accent, Color.Hex(0x139BD6), Color.Hex(0x0B4F9E)));
        canvas.Draw(
            "M160 62Q206 32 250 29V66zM260 28Q334 24 394 68L260 66z",
            Brushes.Vertical(28f, 68f, Color.Hex(0x3A3F86), Theme.Ink));
        canvas.Draw("M60 80Q300 74 540 92", Brushes.Stroke(Color.White.WithAlpha(0.55f), 3f));
        canvas.Draw("M255 70Q246 110 262 138H388Q404 104 398 72M268 92h26", Brushes.Stroke(Theme.Ink.WithAlpha(0.4f), 2.5f));
        canvas.Draw("M182 140H418V152H182zM196 92h30l-6 30h-22zM548 126h40l-4 18h-42zR366 56 26 14 6", Brushes.Fill(Theme.Ink));
        canvas.Draw("M528 90Q562 94 580 108L540 104z", Brushes.Fill(Color.Hex(0xFFF8D6)));
        canvas.Draw("M18 82h40l-6 13H19z", Brushes.Fill(Color.Hex(0xFF3352)));
    }

    private static void PaintSpeedLines(SKCanvas canvas, float phase)
    {
        (float, float, Color)[] streaks = [(88f, 0f, Theme.Red), (116f, 0.4f, Color.White), (142f, 0.7f, Theme.Accent)];
        foreach ((float y, float shift, Color color) in streaks)
        {
            // The tail swings between x = 10 and 110, and the shift puts the three streaks out of
            // step.
            float tail = 10f + (50f * (1f + Maths.Sin(360f * (phase + shift))));
            using SKPaint fading = Brushes.Linear(new SKPoint(tail, 0f), new SKPoint(176f, 0f), color.WithAlpha(0f), color);
            canvas.DrawLine(tail, y, 176f, y, fading.Stroked(7f));
        }
    }

    private static void PaintWheel(SKCanvas canvas, float x, float phase)
    {
        canvas.Save();
        canvas.Translate(x, 136f);
        // One loop turns the wheel by two spoke gaps, 144 degrees or 24 a frame; a whole number of
        // gaps is what makes the loop close.
        canvas.RotateDegrees(phase * 360f / Spokes * 2f);
        canvas.Draw("O0 0 43", Brushes.Fill(Color.Hex(0x141A26)));
        using SKPaint metal = Brushes.Stroke(Color.Hex(0xDCE6F2), 5f);
        canvas.Draw("O0 0 30", metal);
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            canvas.Draw("M-4 -29L0 0 4 -29", metal);
            canvas.RotateDegrees(360f / Spokes);
        }

        canvas.Restore();
    }
}
