/*
 * Paints four portrait posters and one wide strip of towers as sprites. Each poster property
 * passes its own paint method to Poster, which clips the canvas, runs the method and lays the dark
 * foot over the result. The paint methods work from back to front, with the sky first and the road
 * before the cars, so the order of the calls decides what hides what. They share a frame of 740 by
 * 880 units, in which y grows downwards.
 */
using Kerbside.Assets.Painting;
using SkiaSharp;
using static Kerbside.Assets.Painting.Brushes;

namespace Kerbside.Assets.Screens;

/// <summary>The posters on the four drive cards. A card shows the middle four fifths, and its title over the dark foot.</summary>
internal static partial class DriveArt
{
    private const float Width = 740f;
    private const float Height = 880f;
    private const float Middle = Width / 2f;
    /// <summary>
    /// Measured from the top. The mountain and foothill paths repeat this height as plain numbers,
    /// 430 and 432, so they have to be changed along with it.
    /// </summary>
    private const float Horizon = 430f;

    public static Sprite FreeRoam { get; } = Poster("FreeRoam", PaintFreeRoam);

    public static Sprite NoTraffic { get; } = Poster("NoTraffic", PaintNoTraffic);

    public static Sprite Challenges { get; } = Poster("Challenges", PaintChallenges);

    public static Sprite Wanted { get; } = Poster("Wanted", PaintWanted);

    /// <summary>A see-through skyline that takes the colour of whatever sky is behind it.</summary>
    public static Sprite Towers { get; } = new(nameof(Towers), 3f * Width, Horizon + 80f, canvas =>
    {
        canvas.DrawRect(0f, Horizon, 3f * Width, 80f, Fill(Color.Hex(0x1C2C54)));
        // The shift is applied after each block and adds up, so the blocks start at 0, 740 and
        // 1480. The ground strip spans all three and must be drawn before the first shift.
        for (int block = 0; block < 3; block++, canvas.Translate(Width, 0f))
        {
            // The seed differs from block to block, so the strip does not repeat one skyline three
            // times. The paler, taller row goes first and stands behind the darker one.
            Skyline(canvas, seed: block, tallest: 400f, Color.Hex(0x30508C, 0.4f), windows: Color.Clear, dip: 0.6f);
            Skyline(canvas, seed: 9 + block, tallest: 300f, Color.Hex(0x1C2C54), Color.Hex(0xFFD37A), dip: 0.6f);
        }
    });

    private static Sprite Poster(string name, Action<SKCanvas> paint) => new(name, Width, Height, canvas =>
    {
        canvas.ClipRect(new SKRect(0f, 0f, Width, Height));
        paint(canvas);
        // Starts at 660 and is 880 high, so it would run on to 1540 if the clip did not end it at
        // 880. It uses whatever transform the paint method leaves behind, so a paint method that
        // moves the canvas has to restore it.
        canvas.DrawRect(0f, 660f, Width, Height, Vertical(660f, 770f, Theme.Ink.WithAlpha(0f), Theme.Ink));
    });

    /// <summary>Into the city at sunset, among other cars.</summary>
    private static void PaintFreeRoam(SKCanvas canvas)
    {
        Sky(canvas, 0x2B1B6B, 0xC8388C, 0xFF7A4D, 0xFFD37A);
        Sun(canvas, new SKPoint(Middle, 300f), 120f, Color.Hex(0xFFF0B8));
        Cloud(canvas, 170f, 130f, Color.Hex(0xFFA98A, 0.55f));
        Cloud(canvas, 560f, 80f, Color.Hex(0xF583A8, 0.45f));
        Skyline(canvas, seed: 3, tallest: 250f, Color.Hex(0xB0477F), windows: Color.Clear);
        Skyline(canvas, seed: 8, tallest: 330f, Color.Hex(0x45205F), Color.Hex(0xFFD37A));
        Road(canvas, Color.Hex(0x2E1A4A), near: Color.Hex(0x221A3A), far: Color.Hex(0xC65F78), Color.Hex(0xFFE2B8));
        // The size follows the distance below the horizon, roughly (y - 430) / 260: 468 gives
        // about 0.15 and 690 gives 1. Far cars come first so that nearer ones overlap them.
        Car(canvas, new SKPoint(405f, 468f), 0.15f, Color.Hex(0xF4F0E6));
        Car(canvas, new SKPoint(292f, 498f), 0.25f, Color.Hex(0xFFC53D));
        Car(canvas, new SKPoint(508f, 532f), 0.35f, Color.Hex(0x7A5CF0));
        Car(canvas, new SKPoint(Middle - 14f, 690f), 1f, Color.Hex(0x14C4E0));
    }

    /// <summary>An empty road into the mountains on a clear morning.</summary>
    private static void PaintNoTraffic(SKCanvas canvas)
    {
        Sky(canvas, 0x1465C8, 0x39A7EA, 0x9BE3F5, 0xEAFBF0);
        Sun(canvas, new SKPoint(530f, 130f), 48f, Color.White);
        Cloud(canvas, 210f, 120f, Color.White.WithAlpha(0.85f));
        Cloud(canvas, 600f, 236f, Color.White.WithAlpha(0.7f));

        // Mountains, their snow and the foothills.
        canvas.Draw("M0 430V330l90-70 60 40 130-130 110 140 80-70 110 100 70-50 90 70v70z",
            Vertical(170f, 430f, Color.Hex(0x5583C4), Color.Hex(0xA8DAE8)));
        // The snow starts at (280, 170) and (470, 240), the summits that the relative steps of the
        // mountain path add up to: 0 + 90 + 60 + 130 = 280 across and 330 - 70 + 40 - 130 = 170
        // down. Moving a peak means moving its snow.
        canvas.Draw("M280 170l-56 56 34-8 20 30 20-34 34 22z M470 240l-34 30 28-4 16 16 26-6z", Fill(Color.Hex(0xF4FAFF)));
        canvas.Draw("M0 432V360q150-40 350 72z M740 432V350q-170-14-350 82z",
            Vertical(340f, 432f, Color.Hex(0x2F9C7A), Color.Hex(0x6BC98A)));
        Road(canvas, Color.Hex(0x4DB56B), near: Color.Hex(0x27374A), far: Color.Hex(0x7F9BB0), Color.White);
        // Runs from far to near so that closer trees cover those behind. The right-hand row uses
        // 0.85 of the depth, for example 0.187 against 0.22, which keeps the trees from standing
        // in matched pairs.
        foreach (float depth in (ReadOnlySpan<float>)[0.03f, 0.07f, 0.13f, 0.22f])
        {
            Pine(canvas, OnRoad(-2.1f, depth), depth);
            Pine(canvas, OnRoad(2.2f, depth * 0.85f), depth * 0.85f);
        }

        Car(canvas, new SKPoint(Middle, 690f), 1f, Color.Hex(0xFF7A1F));
    }

    /// <summary>Under the finishing gantry, a length ahead.</summary>
    private static void PaintChallenges(SKCanvas canvas)
    {
        Sky(canvas, 0x140A3D, 0x3F1E9E, 0x8A4BE8, 0xFFB86B);
        Rays(canvas, new SKPoint(Middle, Horizon), Color.White.WithAlpha(0.08f));
        Skyline(canvas, seed: 21, tallest: 130f, Color.Hex(0x3A1D7E), Color.Hex(0xC9A6FF));
        Road(canvas, Color.Hex(0x241352), near: Color.Hex(0x1B1740), far: Color.Hex(0x8A5AC8), Theme.Gold);
        Gantry(canvas);

        // The cup.
        Glow(canvas, new SKPoint(Middle, 140f), 190f, Theme.Gold.WithAlpha(0.5f));
        // The handles begin at x 312 and 428, inside the bowl's rim of 306 to 434, so the bowl has
        // to be painted after them to hide the joints.
        canvas.Draw("M312 84h-38q-4 62 52 70M428 84h38q4 62-52 70", Stroke(Color.Hex(0xF0A020), 13f));
        canvas.Draw(
            "M306 56h128q4 104-48 122v30l34 14v20H320v-20l34-14v-30q-52-18-48-122z",
            Linear(new SKPoint(306f, 0f), new SKPoint(434f, 0f), Color.Hex(0xFFC53D), Color.Hex(0xFFF3B8), Color.Hex(0xFFC53D),
                Color.Hex(0xD9820F)));
        Star(canvas, new SKPoint(Middle, 112f), 26f, Color.Hex(0xC9700A));
        Car(canvas, new SKPoint(250f, 540f), 0.38f, Color.Hex(0xF5455C));
        Car(canvas, new SKPoint(Middle + 26f, 690f), 1f, Color.Hex(0xFFC814));
    }

    /// <summary>At night, with a roadblock ahead and a searchlight overhead.</summary>
    private static void PaintWanted(SKCanvas canvas)
    {
        Sky(canvas, 0x04061A, 0x0E1442, 0x2A1A5E, 0x7A1F52);
        Skyline(canvas, seed: 5, tallest: 280f, Color.Hex(0x1B1A4E), windows: Color.Clear);
        Skyline(canvas, seed: 13, tallest: 240f, Color.Hex(0x0A0C28), Color.Hex(0x6F9BFF));
        Road(canvas, Color.Hex(0x080A20), near: Color.Hex(0x11142E), far: Color.Hex(0x46265E), Color.Hex(0xB8C4F0));
        // The beam widens from 12 units at y 226 to 430 at y 700. It comes before the helicopter
        // and the cars, which therefore stay in front of the light.
        canvas.Draw("M500 226h12L600 700H170z", Vertical(226f, 700f, Color.Hex(0xDDEBFF, 0.5f), Color.Hex(0xDDEBFF, 0.04f)));
        Helicopter(canvas, new SKPoint(510f, 204f));
        PoliceCar(canvas, new SKPoint(250f, 520f), 0.4f);
        PoliceCar(canvas, new SKPoint(496f, 534f), 0.44f);
        Car(canvas, new SKPoint(Middle, 690f), 1f, Color.Hex(0xE0202F));

        // Four wanted stars out of five.
        for (int star = -2; star <= 2; star++)
        {
            // Centres fall at 194, 282, 370, 458 and 546, well inside the part of the poster that
            // a card shows. Index 2, the rightmost, is the unlit star: its glow has no opacity and
            // its fill is faint white.
            SKPoint place = new(Middle + (star * 88f), 88f);
            Glow(canvas, place, 70f, Theme.Gold.WithAlpha(star < 2 ? 0.35f : 0f));
            Star(canvas, place, 38f, star < 2 ? Theme.Gold : Color.White.WithAlpha(0.22f));
        }
    }
}
