/*
 * Draws a small yacht as a hull, a cabin and two sails, all modelled at a length of 1 and scaled
 * up together, with colours from the plot's dice.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>The small craft of the bay and the lake.</summary>
public static class Boats
{
    /// <summary>A yacht that floats on the plot's origin with its bow towards +Z.</summary>
    public static void Sailing(Plot plot, float length)
    {
        // The outline runs from -0.5 at the stern to 0.5 at the bow, so length is the hull's true
        // length.
        Vector2[] deck = [new(-0.12f, -0.5f), new(0.12f, -0.5f), new(0.16f, 0f), new(0.1f, 0.3f), new(0f, 0.5f), new(-0.1f, 0.3f),
            new(-0.16f, 0f)];
        MeshBuilder pen = plot.Pen(MapMaterials.Sheet, Reach.Far);
        using (pen.Scaled(length))
        {
            pen.Paint(plot.Dice.Roll(0.6f) ? Color.White : plot.Dice.Pick(Palette.Canvas), gloss: 0.4f);
            // The hull widens from three quarters of the outline below the water to all of it at
            // deck height. At a length of 10 that is from -0.3 to 1 m.
            pen.Loft(
                [[.. deck.Select(point => (point * 0.75f).AtHeight(-0.03f))], [.. deck.Select(point => point.AtHeight(0.1f))]]);
            pen.Paint(Palette.Timber).Block(new Vector3(0f, 0.1f, -0.08f), new Vector3(0.16f, 0.06f, 0.3f));
            pen.Paint(Color.White)
                .Triangle(new Vector3(0f, 0.2f, 0.08f), new Vector3(0f, 1.3f, 0.08f), new Vector3(0.12f, 0.2f, -0.45f));
            pen.Paint(plot.Dice.Pick(Palette.Canvas))
                .Triangle(new Vector3(0f, 0.12f, 0.5f), new Vector3(0f, 1.15f, 0.1f), new Vector3(0.1f, 0.16f, 0.1f));
        }
    }
}
