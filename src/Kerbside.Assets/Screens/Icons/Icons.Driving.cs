/*
 * Holds the driving and road icons as static sprites, each made once by Draw when the class is
 * initialised. Coordinates run from 0 to 24 with y pointing down; beside ordinary path commands, O
 * takes a circle's centre and radius, and R a rounded rectangle's corner, size and corner radius.
 * Draw's first argument is stroked and its second filled. C# sets no order between the
 * initialisers of different parts of a partial class, so an icon here must not read one that
 * another part declares.
 */
namespace Kerbside.Assets.Screens;

// The car's controls and what happens on the road.
public static partial class Icons
{
    /// <summary>
    /// Body, windscreen and lamps have to stay in one path. All of it is painted the same white, so
    /// an inner shape can only show as a gap cut from the outer one.
    /// </summary>
    public static Sprite Car { get; } = Draw(
        solid: "M6.5 4h11q1.2 0 1.7 1.2L21 10q1.5.8 1.5 2.5V20h-4v-2.2h-13V20h-4v-7.5Q1.5 10.8 3 10l1.8-4.8Q5.3 4 6.5 4z"
            + "M6.8 6L5.4 10h13.2l-1.4-4z O5.6 13.8 1.6 O18.4 13.8 1.6");

    /// <summary>
    /// The wheel arches are half circles of radius 4 centred on the wheels, at x 6 and 18. A wheel
    /// of radius 2 with half its 1.8 stroke reaches 2.9, which leaves a gap of 1.1; move wheel and
    /// arch together.
    /// </summary>
    public static Sprite CarSide { get; } = Draw(
        "O6 16 2 O18 16 2",
        "M.5 16v-4.5L3 11l4-4.5h7l4 4 4.5 1 1 1.5v3H22a4 4 0 0 0-8 0h-4a4 4 0 0 0-8 0z"
        + "M7.7 8l-2.3 2.7H10V8zM11.3 8v2.7h4.6L13.3 8z",
        width: 1.8f);

    public static Sprite SteeringWheel { get; } = Draw("O12 12 9.5 M3 10.5q9-2.5 18 0M12 13v8", "O12 11.8 3.3", width: 2.4f);
    public static Sprite Arrows { get; } = Draw("M8.5 6l-6 6 6 6M15.5 6l6 6-6 6", width: 3f);
    public static Sprite Tilt { get; } = Draw("M3 10.5l15.5-4 2.5 9.5-15.5 4zM4 5.5Q8 2 13 2.5M20 20.5q-3 2-7 2", width: 1.9f);

    public static Sprite Camera { get; } = Draw(
        solid: "M4 6.5h3L9 3.5h6l2 3h3q2.5 0 2.5 2.5v9q0 2.5-2.5 2.5H4q-2.5 0-2.5-2.5V9Q1.5 6.5 4 6.5z O12 13 4.9 O12 13 2.8");

    public static Sprite Headlights { get; } = Draw(
        "M2 6.5h6M2 10.2h6M2 13.8h6M2 17.5h6", "M12.5 4.5Q23 4.5 23 12t-10.5 7.5Q10 12 12.5 4.5z");

    /// <summary>
    /// The two signals mirror each other about x = 12, so each x here is 24 minus the other's: the
    /// tip at 1.5 answers the one at 22.5. Change both to keep them a pair.
    /// </summary>
    public static Sprite SignalLeft { get; } = Draw(solid: "M1.5 12L12 3v5.5h10v7H12V21z");
    public static Sprite SignalRight { get; } = Draw(solid: "M22.5 12L12 3v5.5H2v7h10V21z");
    public static Sprite Hazard { get; } = Draw("M12 3l10 17.5H2zM12 11l3.2 5.8H8.8z", width: 1.9f);

    /// <summary>
    /// The letter's bowl is a half circle of radius 2.3, so its end lies 4.6 below its start, from
    /// y 8.3 to 12.9, where the line runs back to the stem at x 10.
    /// </summary>
    public static Sprite Handbrake { get; } = Draw(
        "O12 12 7.3 M3.3 5.5q-4.3 6.5 0 13M20.7 5.5q4.3 6.5 0 13M10 16V8.3h2.5a2.3 2.3 0 0 1 0 4.6H10", width: 1.8f);

    public static Sprite Nitro { get; } = Draw(solid: "M15 1L4 13.8h6.3L8.5 23 20 9.8h-6.7z");

    public static Sprite Horn { get; } = Draw(
        "M20.5 9l2-1M20.8 12h2M20.5 15l2 1M6 14v3.5q3 2 5.5 0V15",
        "M1 9h2l1 1.5h5q5.5 0 9-6v15q-3.5-6-9-6H4L3 15H1z",
        width: 1.6f);

    public static Sprite Wrench { get; } = Draw(
        solid: "M17.5 2.2L14 5.7l.7 3.6 3.6.7 3.5-3.5Q23.5 15 14 14.5l-7 7a3.2 3.2 0 0 1-4.5-4.5l7-7Q9 .5 17.5 2.2z");

    public static Sprite Phone { get; } = Draw("R6 2 12 20 2.5 M10.5 5h3", "O12 18.2 1.3");
    /// <summary>
    /// The large-arc flag sends the dial the long way round over the top, leaving the gap at the
    /// bottom between x 4.8 and 19.2. Without it the same end points would give the short arc.
    /// </summary>
    public static Sprite Gauge { get; } = Draw("M4.8 19.5a10 10 0 1 1 14.4 0M12 13l4.5-5", "O12 13 2.4", width: 2.2f);

    /// <summary>
    /// The three gates stand at x 5, 12 and 19, joined at y 12. The last one stops at that bar, so
    /// it has a knob at the top only, which makes five knobs in all.
    /// </summary>
    public static Sprite Gearbox { get; } = Draw(
        "M5 5v14M12 5v14M19 5v7H5", "O5 4.5 2.5 O12 4.5 2.5 O19 4.5 2.5 O5 19.5 2.5 O12 19.5 2.5");

    public static Sprite Hourglass { get; } = Draw(
        "M5 2.5h14M5 21.5h14M7 2.5q-.5 7 5 9.5-5.5 2.5-5 9.5M17 2.5q.5 7-5 9.5 5.5 2.5 5 9.5", "M8 21q0-3 4-5 4 2 4 5z");

    public static Sprite Stopwatch { get; } = Draw("O12 13.5 8.3 M9.5 2h5M12 2v3M12 13.5l3-4M18.5 6.5L20 5", width: 2.2f);

    public static Sprite Cone { get; } = Draw(
        solid: "M10.5 2h3l1.5 5H9zM8.3 9.5h7.4l1 3.5H7.3zM6.6 15.5h10.8l1.1 4H22V22H2v-2.5h3.5z");

    public static Sprite Mountain { get; } = Draw(solid: "M.5 20.5L9 4l5 9.5 2.5-4 7 11zM9 8l-2.2 4.3L9 11l2.2 1.3z");

    /// <summary>
    /// The lamps are 6.2 apart around the middle at y 12, inside a housing that spans x 7 to 17.
    /// The side flaps stop at 6 and start again at 18, one unit clear of it.
    /// </summary>
    public static Sprite TrafficLight { get; } = Draw(
        solid: "R7 1 10 22 3.5 O12 5.8 2.3 O12 12 2.3 O12 18.2 2.3 M2.5 4H6v4zM2.5 11H6v4zM21.5 4H18v4zM21.5 11H18v4z");

    public static Sprite Siren { get; } = Draw(
        "M12 1.5v2M3.5 5L5 6.5M20.5 5L19 6.5M1.2 12h1.6M21.2 12h1.6", "M6 17v-4.5a6 6 0 0 1 12 0V17z R3.5 18.5 17 4 1.2");

    public static Sprite Handcuffs { get; } = Draw(
        "O6 16 4.3 O18 16 4.3 M6 9q0-6 6-6t6 6", "R3.8 8.5 4.4 3.5 1 R15.8 8.5 4.4 3.5 1");

    /// <summary>
    /// The cloth is a grid of four columns 4.25 wide and three rows 4 high, from x 4 to 21 and y 3
    /// to 15. Alternate cells are filled, and the stroke draws the frame and the pole.
    /// </summary>
    public static Sprite Flag { get; } = Draw(
        "M4 22V3h17v12H4",
        "M4 3h4.25v4H4zM12.5 3h4.25v4H12.5zM8.25 7h4.25v4H8.25zM16.75 7H21v4h-4.25zM4 11h4.25v4H4zM12.5 11h4.25v4H12.5z",
        width: 1.6f);

    public static Sprite Trophy { get; } = Draw(
        "M6.5 5H2.5q0 6 5 6.5M17.5 5h4q0 6-5 6.5", "M6 2h12v6q0 6-4.5 7v3.5H17V22H7v-3.5h3.5V15Q6 14 6 8z", width: 1.8f);

    public static Sprite Ramp { get; } = Draw("M10 10q5-8 12-4.5M19.5 2l2.8 3.7-4 2.3", "M1 21.5l17-9v9z");
    public static Sprite Smash { get; } = Draw(
        solid: "M12 1l2.3 6 6-2.6-2.4 6.1 5.6 2.6-6 1.5 1.3 6.4-5-3.8-3.8 5.3-.4-6.4-6.5.4 4.3-4.8-4.9-3.8 6.4-.2-.6-6.4z");

    /// <summary>
    /// The second track is the first one moved 8 units to the right. In each, T mirrors the
    /// previous control point, which keeps the bend smooth.
    /// </summary>
    public static Sprite Drift { get; } = Draw("M4 21.5q7-3 3.5-8T12 3.5M12 21.5q7-3 3.5-8T20 3.5", width: 2.8f);
    public static Sprite Grip { get; } = Draw("R5.5 2 13 20 4 M6 9l6-3 6 3M6 13.5l6-3 6 3M6 18l6-3 6 3", width: 1.9f);

    public static Sprite Upright { get; } = Draw(
        "M12 9V2M8.5 5L12 1.8 15.5 5", "M7.5 11h9l2 4 2 1v6.5h-3V21h-11v1.5h-3V16l2-1zM8.6 12.6L7.5 15h9l-1.1-2.4z");

    public static Sprite Walk { get; } = Draw(
        "M12.5 8l-1.5 6 3.5 3.5.5 4.5M11 14l-1.5 4L6.5 21.5M7 12.5l1-3L12.5 8l2 3.5 3.5 1.5", "O13.5 3.6 2.4", width: 2.3f);

    public static Sprite Jump { get; } = Draw("M5 11l7-7 7 7M5 18l7-7 7 7", width: 3f);
    public static Sprite Exit { get; } = Draw("M10 3H4v18h6M10 12h11M16.5 7l5 5-5 5", width: 2.3f);

    public static Sprite Thumb { get; } = Draw(
        solid: "R1.5 10 4.5 11.5 1 M7.5 10.5Q11 7 11.5 2q4 0 3 7H20q3 .3 2.3 3l-1.8 7q-.7 2.5-3 2.5h-10z");

    public static Sprite Wiper { get; } = Draw("M2 8q10-7 20 0l-3.5 9.5q-6.5-3.5-13 0zM12 20.5L8.5 8.5", "O12 20.5 2");
    public static Sprite Drop { get; } = Draw(solid: "M12 1.5Q19.5 11 19.5 15a7.5 7.5 0 0 1-15 0Q4.5 11 12 1.5z");
    /// <summary>
    /// A mirrored pair like the signals: the sloping edge lies on the left here and on the right in
    /// the next one, while the arrow points down in both.
    /// </summary>
    public static Sprite WindowLeft { get; } = Draw("M3 21V12l8-9h10v18zM3 13.5h18M15 5.8v4.5M13 8.7l2 2 2-2", width: 1.8f);
    public static Sprite WindowRight { get; } = Draw("M21 21V12l-8-9H3v18zM3 13.5h18M9 5.8v4.5M7 8.7l2 2 2-2", width: 1.8f);
    public static Sprite Visor { get; } = Draw("M2 4h20M6.5 4v4M17.5 4v4", "R3 8 18 10.5 3 R8.5 11 7 4.5 1");

    public static Sprite Seat { get; } = Draw(
        solid: "R3.5 1 5 4.5 1.8 M4.5 7q4-1.5 5 1l1.8 7.5H19q2.5.3 2.5 2.7T19 21H9q-2 0-2.5-2z");
}
