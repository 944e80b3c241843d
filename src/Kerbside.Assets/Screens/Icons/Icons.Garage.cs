/*
 * Holds the garage's icons as further static sprites of the same partial class, built through the
 * shared Draw helper on its grid of 24. Most of the meaning sits in the path strings, where shapes
 * that must line up repeat each other's numbers. Numbers may run together as in SVG path data, so
 * l4.5.9 means 4.5 and then .9.
 */
namespace Kerbside.Assets.Screens;

// What is fitted, painted and tuned in the garage.
public static partial class Icons
{
    public static Sprite Garage { get; } = Draw("M2.5 21V8.5L12 3l9.5 5.5V21M7 21v-9.5h10V21M7 14.7h10M7 17.9h10");

    public static Sprite Spray { get; } = Draw(
        solid: "M4 12q0-4 4.5-4T13 12v9q0 1.5-1.5 1.5h-6Q4 22.5 4 21z"
            + " R6.5 3 4 4 1 O14 4.8 1 O17.5 3 1 O17.5 6.6 1 O21 1.5 1 O21 4.8 1 O21 8.2 1");

    public static Sprite Palette { get; } = Draw(
        solid: "M12 2a10 10 0 0 0 0 20q3 0 2-3.5t3.5-3q4.5 0 4.5-4.5Q21 2 12 2z"
            + " O6.5 12.5 1.7 O8.5 7.3 1.7 O14 6.2 1.7 O18 10.3 1.7");

    public static Sprite Vinyl { get; } = Draw(solid: "M1 20L9 4h5L6 20zM9 20l8-16h2.8l-8 16zM14.5 20l8-16H24l-8 16z");

    public static Sprite Pattern { get; } = Draw(
        "R3 3 18 18 3.5", "M3 9q4-3 5 0t-5 6zM11 3q-1 5 4 5t3-5zM21 12q-6-2-8 2t1 7h5l2-2z O7.5 17.5 1.3");

    /// <summary>
    /// Five spokes leave the centre 72 degrees apart and are about 9 long. The ring's inner edge
    /// lies at 9.5 - 1.1 = 8.4, so the spokes run into it without a gap.
    /// </summary>
    public static Sprite Rim { get; } = Draw(
        "O12 12 9.5 M12 12V3M12 12l8.5-2.8M12 12l5.3 7.3M12 12l-5.3 7.3M12 12L3.5 9.2", "O12 12 3.2", width: 2.2f);

    /// <summary>
    /// The four circles share a centre, so the tyre shows only as alternating bands: 11 to 6.6
    /// filled, a gap to 5, then the hub down to a hole of 1.8.
    /// </summary>
    public static Sprite Tyre { get; } = Draw(solid: "O12 12 11 O12 12 6.6 O12 12 5 O12 12 1.8");

    public static Sprite Caliper { get; } = Draw(
        "O11 13 8 O11 13 2.2",
        "M12 1.5A11.5 11.5 0 0 1 22.5 12l-6.5.5A5.5 5.5 0 0 0 11.5 8z O7 10 .9 O7.5 16.5 .9 O14 17 .9",
        width: 1.8f);

    public static Sprite Hood { get; } = Draw("M6.5 5q5.5-1.5 11 0L21 17.5q-9 4-18 0zM10 8.5l-.8 7M14 8.5l.8 7");

    public static Sprite Roof { get; } = Draw(
        "M1.5 18.5v-3L5 14l3-5.5M16 8.5l3.5 5.5 3 1v3.5h-21M5 14h14.5", "M6.5 9q1-3.5 5.5-3.5T17.5 9z", width: 1.8f);

    public static Sprite Underglow { get; } = Draw(
        "M5 18l-2 3M9.7 18L9 21.5M14.3 18l.7 3.5M19 18l2 3",
        "M7 3h10l2.2 5L21 9v6H3V9l1.8-1zM8.2 4.8L7 7.8h10l-1.2-3z O6.5 11.5 1.3 O17.5 11.5 1.3",
        width: 1.8f);

    /// <summary>
    /// The wheels mirror each other about x = 12, and their tops lean inwards by 2.5 units.
    /// </summary>
    public static Sprite Stance { get; } = Draw(
        "M6 13h12M12 3v6M9.5 5L12 2.5 14.5 5", "M4 7l4.5.9L6 21l-4.5-.9zM20 7l-4.5.9L18 21l4.5-.9z");

    public static Sprite Engine { get; } = Draw(
        "M6 8h9l2 2.5h2V9h3v9h-3v-1.5h-2L15 19.5H9l-3-3zM2 9.5v6M2 12.5h4M8 4.5h6M11 4.5V8", width: 1.9f);

    public static Sprite Turbo { get; } = Draw(
        "M11 5a8 8 0 1 0 7.5 5H22V5zM11 13V9.5M11 13l3.3-1M11 13l2 2.9M11 13l-2 2.9M11 13l-3.3-1");

    public static Sprite Suspension { get; } = Draw(
        "M7 6.5h10L7 10l10 1-10 3.5 10 1-10 2h10M12 4.5v2M12 17.5v2 O12 3 1.6 O12 21 1.6", width: 1.7f);

    public static Sprite Bottle { get; } = Draw(
        "M9 2h6M12 2v3", "M6.5 10.5a5.5 5.5 0 0 1 11 0V21q0 2-2 2h-7q-2 0-2-2zM13.3 9.5L9 15.5h2.5l-.8 4.5 4.3-6h-2.5z");

    /// <summary>
    /// The arrow ends at y 15.5 and the bars start at 17 and 20.7, which keeps both gaps at 1.5.
    /// </summary>
    public static Sprite Upgrade { get; } = Draw(solid: "M12 1.5l9 9.5h-5v4.5H8V11H3z R8 17 8 2.2 .6 R8 20.7 8 2 .6");
    public static Sprite CarKey { get; } = Draw("O7.5 16 4.5 M11 12.5L20.5 3M17 6.5l3.5 3.5M14 9.5l2 2", width: 2.3f);
}
