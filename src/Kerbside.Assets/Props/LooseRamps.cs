/*
 * Builds four ramps from the same recipe: a rectangle on the ground joined to a smaller one above
 * it. Where the top rectangle lies decides the shape, since a side shared by both becomes an
 * upright wall and the others become slopes. The slopes are then painted with stripes.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Props;

/// <summary>Steel ramps that can be dropped anywhere: a low wedge, a high one, a hump and a pyramid.</summary>
internal static class LooseRamps
{
    /// <summary>
    /// Lifts the markings off the steel, as quads in the same plane as the slope would flicker
    /// against it.
    /// </summary>
    private const float Paint = 0.02f;

    public static Model[] All { get; } =
    [
        Ramp(Palette.Blue, new(-3f, -4.5f, 3f, 4.5f), new(-3f, 4.2f, 3f, 4.5f), height: 1.7f),
        Ramp(Palette.Red, new(-4f, -8f, 4f, 8f), new(-4f, 7.6f, 4f, 8f), height: 4.6f),
        Ramp(Palette.Green, new(-4f, -10f, 4f, 10f), new(-4f, -1f, 4f, 1f), height: 2.2f),
        Ramp(Palette.Wine, new(-11f, -11f, 11f, 11f), new(-2.5f, -2.5f, 2.5f, 2.5f), height: 2.2f),
    ];

    private static Model Ramp(Color color, Area foot, Area top, float height) => new(pen =>
    {
        (Vector3[] low, Vector3[] high) = (Corners(foot, 0f), Corners(top, height));
        pen.Smooth = false;
        pen.Paint(color, gloss: 0.3f).Loft([low, high]);
        for (int i = 0; i < low.Length; i++)
        {
            int next = (i + 1) % low.Length;
            // The dot product measures how far a side leans inwards. The blue wedge's long slope
            // runs 8.7 against a height of 1.7 and is marked, while its upright sides give 0 and
            // stay plain.
            if (MathF.Abs(Vector3.Dot(high[i] - low[i], Flat.RightOf(low[next] - low[i]))) > height)
            {
                Mark(pen, low[i], low[next], high[i], high[next]);
            }
        }
    });

    /// <summary>
    /// Both rectangles list their corners in the same order, so low[i] and high[i] bound the same
    /// edge.
    /// </summary>
    private static Vector3[] Corners(Area area, float height) =>
        [.. Outlines.Between(area.West, area.South, area.East, area.North).Select(corner => corner.AtHeight(height))];

    /// <summary>Paints chevrons and chequered edges on a slope.</summary>
    private static void Mark(MeshBuilder pen, Vector3 lowLeft, Vector3 lowRight, Vector3 highLeft, Vector3 highRight)
    {
        const int Steps = 10;
        for (int i = 0; i < Steps; i++)
        {
            pen.Paint(i % 2 == 0 ? Palette.Iron : Palette.Trim, nightGlow: 0.4f);
            pen.Quad(On(0f, i), On(0f, i + 1), On(0.07f, i + 1), On(0.07f, i));
            pen.Quad(On(0.93f, i), On(0.93f, i + 1), On(1f, i + 1), On(1f, i));
            // Chevrons start at steps 1, 4 and 7. The last one reaches step 9.2, still within the
            // ten steps of the slope.
            if (i % 3 == 1)
            {
                pen.Paint(Palette.Warning, nightGlow: 0.9f);
                pen.Quad(On(0.2f, i), On(0.2f, i + 1), On(0.5f, i + 2.2f), On(0.5f, i + 1.2f));
                pen.Quad(On(0.5f, i + 1.2f), On(0.5f, i + 2.2f), On(0.8f, i + 1), On(0.8f, i));
            }
        }

        Vector3 On(float across, float step) => (Vector3.UnitY * Paint)
            + Vector3.Lerp(Vector3.Lerp(lowLeft, lowRight, across), Vector3.Lerp(highLeft, highRight, across), step / Steps);
    }
}
