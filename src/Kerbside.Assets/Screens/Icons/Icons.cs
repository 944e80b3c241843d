/*
 * Holds the everyday icons and the Draw helper through which nearly all icons of this partial
 * class are made. Draw turns stroked lines and filled shapes into a Sprite on a grid of 24 units,
 * with a callback that paints them in white. Settings, Cash and Diamond build their Sprite
 * directly, because they need a rotated canvas or several colours. Initialisers run from top to
 * bottom within one part and in no set order between parts, so icons should share constants or
 * computed values and not read each other.
 */
using System.Runtime.CompilerServices;
using Kerbside.Assets.Painting;
using SkiaSharp;

namespace Kerbside.Assets.Screens;

/// <summary>
/// The interface's icons, drawn in white on a grid of 24 for an image to tint. This part holds the everyday ones.
/// </summary>
public static partial class Icons
{
    private const float Grid = 24f;

    public static Sprite Back { get; } = Draw("M20 12H5M11 5l-7 7 7 7", width: 2.8f);
    /// <summary>
    /// The four arrows are one chevron turned or mirrored, all with a stroke of 3.4. Left bends at
    /// x 7.5 and Right at 16.5, the same distance from the middle at 12.
    /// </summary>
    public static Sprite Left { get; } = Draw("M15.5 4l-8 8 8 8", width: 3.4f);
    public static Sprite Right { get; } = Draw("M8.5 4l8 8-8 8", width: 3.4f);
    public static Sprite Up { get; } = Draw("M4 15.5l8-8 8 8", width: 3.4f);
    public static Sprite Down { get; } = Draw("M4 8.5l8 8 8-8", width: 3.4f);
    public static Sprite Close { get; } = Draw("M5 5l14 14M19 5L5 19", width: 3f);
    public static Sprite Check { get; } = Draw("M3.5 13l5.5 5.5L20.5 6", width: 3.2f);
    public static Sprite Plus { get; } = Draw("M12 4v16M4 12h16", width: 3.4f);
    /// <summary>
    /// The same bar as the level one in Plus, with equal ends and stroke, so swapping the two icons
    /// does not shift it.
    /// </summary>
    public static Sprite Minus { get; } = Draw("M4 12h16", width: 3.4f);
    /// <summary>
    /// The same triangle is filled and stroked: the stroke of 2 adds one unit all round, and its
    /// round joins soften the corners.
    /// </summary>
    public static Sprite Play { get; } = Draw("M7 4l13 8-13 8z", "M7 4l13 8-13 8z");
    public static Sprite Pause { get; } = Draw(solid: "R5 3 5 18 1.5 R14 3 5 18 1.5");
    public static Sprite Retry { get; } = Draw("M4.5 13a8 8 0 1 0 2.5-7L4 9M3.5 3.5V9.5h6", width: 2.4f);
    public static Sprite Lock { get; } = Draw("M7.5 10V7a4.5 4.5 0 0 1 9 0v3", "R4 10 16 12 2.5 R10.8 13.5 2.4 5 1.2");
    /// <summary>
    /// Filled and stroked with the same 1.4 as StarOutline, so both stars have equal outer edges
    /// and can replace one another without a jump in size.
    /// </summary>
    public static Sprite Star { get; } = Draw(StarShape, StarShape, width: 1.4f);
    public static Sprite StarOutline { get; } = Draw(StarShape, width: 1.4f);
    public static Sprite Info { get; } = Draw(solid: "O12 12 10.5 O12 7 1.6 R10.7 10 2.6 8.5 1.3");

    public static Sprite Warning { get; } = Draw(
        solid: "M10.3 3q1.7-2 3.4 0L23 19.5q.5 2-1.5 2h-19q-2 0-1.5-2z R10.8 8 2.4 7 1.2 O12 17.8 1.4");

    public static Sprite Trash { get; } = Draw("M3.5 6h17M9 6V3h6v3M5.5 6l1 15h11l1-15M10 10.5v6M14 10.5v6");
    public static Sprite Pencil { get; } = Draw("M3.5 20.5l1-5L16.5 3.5l4 4-12 12zM14 6l4 4");
    public static Sprite Send { get; } = Draw(solid: "M2.5 3L23 12 2.5 21l2.5-7.5L14 12l-9-1.5z");
    public static Sprite Globe { get; } = Draw("O12 12 9.5 M2.5 12h19M12 2.5q-9 9.5 0 19 9-9.5 0-19", width: 1.8f);
    public static Sprite Shield { get; } = Draw("M12 2.5q4 3 8.5 3 .5 12-8.5 16-9-4-8.5-16 4.5 0 8.5-3zM8.5 12l2.5 2.5 4.5-5");

    public static Sprite Chat { get; } = Draw(
        "M6 4h12q3 0 3 3v7q0 3-3 3h-7l-5 4v-4q-3 0-3-3V7q0-3 3-3z", "O8 10.5 1.3 O12 10.5 1.3 O16 10.5 1.3");

    public static Sprite Video { get; } = Draw("R2 5 20 14 3", "M9.5 8.5l6.5 3.5-6.5 3.5z");
    public static Sprite Person { get; } = Draw(solid: "O12 7 4.6 M3 21.5q0-8 9-8t9 8z");

    public static Sprite People { get; } = Draw(
        solid: "O8.5 8 3.8 M1 20.5q0-7 7.5-7t7.5 7z O17 8.5 3 M15.5 13.3q7.5-1 7.5 7.2h-5q0-4.5-2.5-7.2z");

    public static Sprite Gift { get; } = Draw(
        "R3 8 18 4.5 1 M5 12.5V21h14v-8.5M12 8v13M12 8Q5 8 6.5 4 10 1 12 8q2-7 5.5-4Q19 8 12 8");

    public static Sprite Calendar { get; } = Draw("R3 5 18 16 2.5 M3 10h18M8 2.5v4M16 2.5v4M8.5 15l2.5 2.5 4.5-4");
    public static Sprite Clock { get; } = Draw("O12 12 9.5 M12 6.5V12l4 2.5", width: 2.2f);
    public static Sprite Speaker { get; } = Draw("M16 8.5q3 3.5 0 7M19 5.5q5.5 6.5 0 13", "M2 8.5h4.5L13 3v18l-6.5-5.5H2z");
    public static Sprite Music { get; } = Draw("M9 18V5.5l11-2.5v13M9 9.5L20 7", "O6.3 18 3.6 O17.3 16 3.6");
    public static Sprite Screen { get; } = Draw("R2 3.5 20 13.5 2 M8 21h8M12 17v4");
    public static Sprite Sliders { get; } = Draw("M3 6h18M3 12h18M3 18h18", "O8 6 2.8 O16 12 2.8 O10 18 2.8");
    public static Sprite Eye { get; } = Draw("M1.5 12Q12-1.5 22.5 12 12 25.5 1.5 12z", "O12 12 3.4");
    public static Sprite Bulb { get; } = Draw("M9 17q0-2-2-4.5a6.4 6.4 0 1 1 10 0Q15 15 15 17zM9.5 21h5");
    public static Sprite House { get; } = Draw("M2 12l10-9 10 9M5 10v11h5v-6h4v6h5V10");

    /// <summary>
    /// The name is passed by hand here and in the two coloured icons below, since they do not go
    /// through Draw, which takes it from the calling member.
    /// </summary>
    public static Sprite Settings { get; } = new(nameof(Settings), Grid, Grid, canvas =>
    {
        // A stroke of 4.4 around radius 5.8 makes a ring from 3.6 to 8, leaving the hole in the
        // middle open.
        canvas.Draw("O12 12 5.8", Brushes.Stroke(Color.White, 4.4f));
        // Each pass draws the tooth at the top and then turns the canvas about the middle at 12,
        // 12; eight turns of 45 degrees make the full circle. The tooth reaches down to y 6.2,
        // past the ring's outer edge at y 4, so the two join without a seam.
        for (int tooth = 0; tooth < 8; tooth++)
        {
            canvas.Draw("R9.8 1.2 4.4 5 1.2", Brushes.Fill(Color.White));
            canvas.RotateDegrees(45f, 12f, 12f);
        }
    });

    /// <summary>A bundle of notes, in its own colours.</summary>
    public static Sprite Cash { get; } = new(nameof(Cash), Grid, Grid, canvas =>
    {
        // Turns all that follows; with y pointing down, a negative angle raises the right end.
        canvas.RotateDegrees(-12f, 12f, 12f);
        // The rear note goes first. It ends at y 20 and the front one at 17, so a strip of 3 units
        // stays visible below. The front note's gradient runs from 5 to 17, its own top and
        // bottom.
        canvas.Draw("R2.5 8.5 20 11.5 2", Brushes.Fill(Color.Hex(0x1E9455)));
        canvas.Draw("R1.5 5 20 12 2", Brushes.Vertical(5f, 17f, Color.Hex(0xA4FBB4), Color.Hex(0x45D47B)));
        canvas.Draw("O11.5 11 3.4 O5 11 1 O18 11 1", Brushes.Fill(Color.Hex(0x187A47)));
    });

    /// <summary>A cut gem, in its own colours.</summary>
    public static Sprite Diamond { get; } = new(nameof(Diamond), Grid, Grid, canvas =>
    {
        // The whole outline is filled first and the facets are laid over it, so the order matters.
        // The lower left facet has no shape of its own: it is what remains of this colour.
        canvas.Draw("M6 3h12l5 6.5L12 22 1 9.5z", Brushes.Fill(Color.Hex(0x3C9BF5)));
        canvas.Draw("M6 3h12l5 6.5H1z", Brushes.Fill(Color.Hex(0x8FD5FF)));
        canvas.Draw("M12 3l4.5 6.5h-9z", Brushes.Fill(Color.Hex(0xE6F8FF)));
        canvas.Draw("M7.5 9.5h9L12 22z", Brushes.Fill(Color.Hex(0x6CC2FF)));
        canvas.Draw("M16.5 9.5H23L12 22z", Brushes.Fill(Color.Hex(0x2774DE)));
    });

    /// <summary>
    /// Computed on each read and not stored: Star and StarOutline are initialised further up, and a
    /// stored property down here would still be null when they read it.
    /// </summary>
    private static string StarShape => "M12 2.2l2.9 6.4 7 .8-5.2 4.7 1.4 6.9L12 17.5 5.9 21l1.4-6.9L2.1 9.4l7-.8z";

    /// <summary>An icon of round-ended lines and solid shapes, both in the path data of <see cref="Brushes.Draw"/>.</summary>
    public static Sprite Draw(string lines = "", string solid = "", float width = 2f, [CallerMemberName] string name = "") =>
        new(name, Grid, Grid, canvas =>
        {
            using SKPaint paint = Brushes.Fill(Color.White);
            // Solid shapes go first and lines over them, in the same white, so a line shows only
            // where it leaves the solid.
            canvas.Draw(solid, paint);
            canvas.Draw(lines, paint.Stroked(width));
        });
}
