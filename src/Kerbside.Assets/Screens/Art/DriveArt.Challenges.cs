/*
 * Paints the posters of four challenge disciplines and keeps them as sprites, which Of looks up by
 * the category's number. Discipline paints a full-size poster and cuts out its middle, so the
 * painters work in the coordinates of the whole poster. They compose a scene from back to front,
 * with the sky first and the main car last, out of shared pieces such as Sky, Road and Car and
 * paths of their own.
 */
using Kerbside.Assets.Painting;
using Kerbside.Game.Core;
using SkiaSharp;
using static Kerbside.Assets.Painting.Brushes;

namespace Kerbside.Assets.Screens;

// The posters of the four disciplines.
internal static partial class DriveArt
{
    private const float DisciplineWidth = 628f;

    /// <summary>
    /// The order must match the numeric values of ChallengeCategory, since Of casts the category to
    /// an index; a value past the end throws.
    /// </summary>
    private static readonly Sprite[] Disciplines =
    [
        Discipline("TimeTrial", PaintTimeTrial),
        Discipline("Parkour", PaintParkour),
        Discipline("SprintRace", PaintSprintRace),
        Discipline("Drift", PaintDrift),
    ];

    public static Sprite Of(ChallengeCategory category) => Disciplines[(int)category];

    /// <summary>
    /// The crop is 628 wide around Middle and full height, so whatever is painted more than 314
    /// from the middle is lost.
    /// </summary>
    private static Sprite Discipline(string name, Action<SKCanvas> paint) =>
        Poster(name, paint).Crop(name, Rect.Around(new Vector2(Middle, Height / 2f), new Vector2(DisciplineWidth, Height)));

    /// <summary>Through a row of gates, under a stopwatch for a sun.</summary>
    private static void PaintTimeTrial(SKCanvas canvas)
    {
        Color mint = Color.Hex(0x5CFFD0);
        Sky(canvas, 0x04202E, 0x075E6B, 0x16B0A0, 0xC8F8C0);
        Rays(canvas, new SKPoint(Middle, Horizon), Color.White.WithAlpha(0.06f));
        Glow(canvas, new SKPoint(Middle, 210f), 290f, mint.WithAlpha(0.5f));

        // The stopwatch: buttons, case, dial, the time gone, ticks and hand.
        canvas.Draw("R340 42 60 24 8 R358 66 24 30 0 M462 92l26 22-20 24-26-22z", Fill(Color.Hex(0xDDF8F4)));
        canvas.Draw("O370 214 124", Vertical(90f, 338f, Color.White, Color.Hex(0x9CD8D4)));
        canvas.Draw("O370 214 104", Fill(Color.Hex(0x06323F)));
        // The shaded sector runs from twelve o'clock to four, a third of the dial: its arc ends 83
        // right of the hub and 48 below it, 120 degrees round. The hand drawn further down points
        // the same way, so the two must change together.
        canvas.Draw("M370 214V118a96 96 0 0 1 83 144z", Fill(mint.WithAlpha(0.45f)));
        // Must agree with the 370 and 214 written into the paths around it.
        SKPoint hub = new(Middle, 214f);
        for (float angle = 0f; angle < 360f; angle += 30f)
        {
            canvas.DrawLine(hub + Spoke(angle, 80f), hub + Spoke(angle, 93f), Stroke(Color.White, 5f));
        }

        canvas.Draw("M356 206l86 50 O370 214 5", Stroke(Theme.Gold, 10f));
        Skyline(canvas, seed: 17, tallest: 170f, Color.Hex(0x084452), mint);
        Road(canvas, Color.Hex(0x06343F), near: Color.Hex(0x0C2230), far: Color.Hex(0x3AA89A), mint);
        Car(canvas, new SKPoint(Middle, 690f), 1f, Color.Hex(0xF0F4F6));
    }

    /// <summary>Off a ramp and over the containers.</summary>
    private static void PaintParkour(SKCanvas canvas)
    {
        Sky(canvas, 0x1458C8, 0x3FA4F0, 0xA8E0F8, 0xFFF0C8);
        Sun(canvas, new SKPoint(170f, 110f), 44f, Color.White);
        Cloud(canvas, 570f, 110f, Color.White.WithAlpha(0.85f));
        Cloud(canvas, 140f, 300f, Color.White.WithAlpha(0.7f));
        canvas.DrawRect(0f, Horizon, Width, Height, Vertical(Horizon, Height, Color.Hex(0x3CB4D8), Color.Hex(0x0A3C78)));

        // Stacks of containers.
        uint[] paints = [0xE04A3C, 0xF0B030, 0x22A078, 0x7A5CF0];
        (float X, float Y)[] stacks =
            [(30f, 470f), (30f, 400f), (190f, 470f), (560f, 470f), (400f, 470f), (560f, 330f), (560f, 400f)];
        // Seven containers share four paints by wrapping the index, so the fifth takes the first
        // paint again.
        foreach ((int index, (float x, float y)) in stacks.Index())
        {
            Color paint = Color.Hex(paints[index % paints.Length]);
            canvas.Draw($"R{x} {y} 154 67 3", Fill(paint));
            // Ten ribs, 14 apart and 49 long, on a container 67 high, which leaves 9 clear above
            // and below.
            canvas.Draw(string.Concat(Enumerable.Range(1, 10).Select(rib => $"M{x + (rib * 14f)} {y + 9f}v49")),
                Stroke(paint * 0.72f, 4f));
        }

        // The ramp with its chevrons, and streaks of speed above it.
        canvas.Draw("M280 510h180L720 880H20z", Vertical(510f, Height, Color.Hex(0xFFC53D), Color.Hex(0xE0661A)));
        // Narrower than the shape beneath it, which is left showing as edges 20 wide at the lip
        // and 60 at the foot.
        canvas.Draw("M300 510h140L660 880H80z", Vertical(510f, Height, Color.Hex(0x3C4660), Color.Hex(0x161A2A)));
        canvas.Draw("M330 562l40-26 40 26M308 636l62-42 62 42M280 736l90-62 90 62", Stroke(Color.Hex(0xFFC53D), 16f));
        canvas.Draw("M290 410l8 70M370 400v84M450 385l-8 90", Stroke(Color.White.WithAlpha(0.6f), 6f));
        using SKAutoCanvasRestore scope = Placed(canvas, new SKPoint(Middle + 10f, 360f), 1f);
        // The canvas origin is now at the car's foot, so the car turns about that point and is
        // drawn at the default position.
        canvas.RotateDegrees(-11f);
        Car(canvas, default, 1f, Color.Hex(0x8BD41F), grounded: false);
    }

    /// <summary>In the pack, with the flag in sight.</summary>
    private static void PaintSprintRace(SKCanvas canvas)
    {
        Sky(canvas, 0x3D0A2E, 0xB01E3C, 0xFF6A3A, 0xFFD98A);
        Rays(canvas, new SKPoint(Middle, Horizon), Color.White.WithAlpha(0.08f));
        Skyline(canvas, seed: 31, tallest: 230f, Color.Hex(0x661838), Color.Hex(0xFFD37A));
        Road(canvas, Color.Hex(0x42122A), near: Color.Hex(0x24162A), far: Color.Hex(0xC8605A), Color.White);
        Gantry(canvas);

        // Three green starting lights.
        canvas.Draw("R220 110 300 96 48", Fill(Color.Hex(0x120A30)));
        foreach (float x in (ReadOnlySpan<float>)[276f, 370f, 464f])
        {
            Sun(canvas, new SKPoint(x, 158f), 30f, Color.Hex(0x5CFF8C));
        }

        // The cars go from far to near: the scale grows as the foot moves down the poster, and a
        // nearer car covers those behind it.
        Car(canvas, new SKPoint(388f, 478f), 0.2f, Color.Hex(0xF4F0E6));
        Car(canvas, new SKPoint(490f, 540f), 0.4f, Color.Hex(0xFFC814));
        Car(canvas, new SKPoint(212f, 574f), 0.52f, Color.Hex(0x22B078));
        Car(canvas, new SKPoint(Middle + 20f, 700f), 0.96f, Color.Hex(0x2470F0));
    }

    /// <summary>Sideways through a bend at night, in its own smoke.</summary>
    private static void PaintDrift(SKCanvas canvas)
    {
        Sky(canvas, 0x0C0630, 0x3A1280, 0x9A2AB8, 0xFF6AB0);
        Sun(canvas, new SKPoint(500f, 170f), 76f, Color.Hex(0xFFE0F4));
        Skyline(canvas, seed: 44, tallest: 300f, Color.Hex(0x24104E), Color.Hex(0x6FE8FF), dip: 0.4f);
        canvas.DrawRect(0f, Horizon, Width, Height, Fill(Color.Hex(0x180C38)));
        const string Bend = "M-20 880Q420 560 40 440h150Q900 520 740 880z";
        canvas.Draw(Bend, Vertical(Horizon, Height, Color.Hex(0x7A3A9A), Color.Hex(0x221A44), Color.Hex(0x221A44)));
        canvas.Draw(Bend, Stroke(Color.Hex(0xFF5CB0), 7f));

        // Skid marks and smoke.
        canvas.Draw("M270 690Q250 790 130 880M520 664Q540 780 430 880", Stroke(Color.Black.WithAlpha(0.55f), 44f));
        var dice = new Dice(6);
        // Twenty-six puffs, from right to left. At x = 720 one may be 78 in radius and rise 252
        // above the base line; at x = 445, the last, the radius is at most 23 and the rise under
        // 5.
        for (float x = 720f; x > 440f; x -= 11f)
        {
            float size = (x - 330f) * dice.Range(0.12f, 0.2f);
            SKPoint puff = new(x, 650f - ((x - 440f) * dice.Range(0f, 0.9f)));
            canvas.DrawCircle(puff, size, Vertical(puff.Y - size, puff.Y + size, Color.Hex(0xFFF0FA), Color.Hex(0xA88AD8)));
        }

        using SKAutoCanvasRestore scope = Placed(canvas, new SKPoint(Middle + 10f, 680f), 1f);
        canvas.RotateDegrees(-7f);
        // Skia applies the latest call first, so the car is slanted in its own coordinates and
        // then turned.
        canvas.Skew(0.16f, 0f);
        Car(canvas, default, 1f, Color.Hex(0xFF4F9A));
    }
}
