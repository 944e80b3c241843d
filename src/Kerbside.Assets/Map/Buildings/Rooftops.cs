/*
 * Adds pieces to a plot that the caller has already moved into place, so positions are relative to
 * its origin. Clutter rolls where its boxes and water tank go, while Billboard and Mast take their
 * sizes from the caller. Masts are drawn at Reach.Horizon, billboards at Mid and the smallest box
 * at Near.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>What breaks the skyline: stair heads, water tanks, masts and billboards.</summary>
public static class Rooftops
{
    /// <param name="roof">A plot at the middle of the roof.</param>
    public static void Clutter(Plot roof, float width, float depth, Color wall)
    {
        Dice dice = roof.Dice;
        roof.Paint(Reach.Mid, wall * 0.92f)
            .Block(Somewhere(0.25f), new Vector3(dice.Range(3.5f, 6f), dice.Range(2.4f, 3.4f), 4f));
        roof.Paint(Reach.Near, Palette.Steel).Block(Somewhere(0.35f), new Vector3(2.4f, 1.3f, 1.6f));
        if (dice.Roll(0.3f))
        {
            // Only X is random; Z is set 3.5 m in from the front edge, so on a roof 20 m deep the
            // tank stands at z = -6.5.
            MeshBuilder pen = roof.At(new Vector3(Somewhere(0.3f).X, 0f, 3.5f - (depth / 2f))).Paint(Reach.Mid, Palette.Iron);
            pen.Cylinder(Vector3.Zero, Vector3.UnitY * 2f, 0.7f, sides: 4, capped: false);
            pen.Paint(Palette.Timber).Lathe([new(0f, 2f), new(1.6f, 2f), new(1.6f, 4.8f), new(0f, 5.9f)], sides: 7);
        }

        Vector3 Somewhere(float spread) => new(dice.Range(-spread, spread) * width, 0f, dice.Range(-spread, spread) * depth);
    }

    /// <summary>Two posters back to back on two legs, read along the Z axis.</summary>
    public static void Billboard(Plot plot, float width, float legs)
    {
        float height = width / 2f;
        var middle = new Vector3(0f, legs + (height / 2f), 0f);
        MeshBuilder pen = plot.Paint(Reach.Mid, Palette.Iron);
        pen.Box(middle, new Vector3(width + 0.5f, height + 0.5f, 0.4f));
        // The legs run from 1 m below the origin up to the board: with legs = 3 the box is 4 m
        // tall and centred at y = 1.
        pen.BothSides(() =>
            pen.Box(new Vector3(width * 0.3f, (legs - 1f) / 2f, 0f), new Vector3(0.4f, legs + 1f, 0.35f), BoxFaces.Sides));
        plot.Hang(SignSheet.AnyPoster(plot.Dice), middle - (Vector3.UnitZ * 0.26f), width, height, Reach.Mid);
        // The middle lies on the Y axis, so a half turn of the plot only moves the poster from z =
        // -0.26 to 0.26.
        plot.At(Vector3.Zero, 180f)
            .Hang(SignSheet.AnyPoster(plot.Dice), middle - (Vector3.UnitZ * 0.26f), width, height, Reach.Mid);
    }

    /// <summary>A mast with a red warning light.</summary>
    public static void Mast(Plot plot, float height)
    {
        MeshBuilder pen = plot.Paint(Reach.Horizon, Palette.Trim);
        pen.Cone(Vector3.Zero, Vector3.UnitY * height, 0.9f, 0.2f, sides: 4, capped: false);
        pen.Paint(Color.Hex(0xFF3B30), nightGlow: 6f).Box(Vector3.UnitY * height, new Vector3(0.9f));
    }
}
