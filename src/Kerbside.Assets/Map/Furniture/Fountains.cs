/*
 * Draw turns one basin profile into both the solid ground and the visible stone, then adds bowls,
 * jets, a sheet of water and a light. The radius should exceed 2.6 m, or the wide lower bowl
 * reaches the basin's inner wall.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>The fountains of the squares.</summary>
public static class Fountains
{
    private const int Jets = 6;

    private static readonly Color Spray = Color.Hex(0xCFF2FF);

    /// <summary>A round basin with two bowls and arcs of water, around the plot's origin.</summary>
    public static void Draw(Plot plot, float radius)
    {
        Vector2[] basin = [new(radius, -1f), new(radius, 0.7f), new(radius - 0.5f, 0.7f), new(radius - 0.5f, 0.3f)];
        plot.Ground().Lathe([.. basin, new(0f, 0.3f)], sides: 14);
        MeshBuilder pen = plot.Paint(Reach.Mid, Palette.Trim);
        pen.Lathe(basin, sides: 14);
        pen.Lathe([new(0.9f, 0f), new(0.4f, 1.6f), new(2.1f, 2.3f), new(0.3f, 2.3f), new(0.25f, 3.3f), new(1f, 3.7f),
            new(0f, 3.7f)], sides: 8);
        pen = plot.Paint(Reach.Near, Spray, gloss: 0.8f, glow: 0.3f, nightGlow: 1.2f);
        pen.Cone(Vector3.UnitY * 3.7f, Vector3.UnitY * 5.6f, 0.16f, sides: 4, capped: false);
        // Six points along one arc, not one for each jet: t runs from 0 to 1, and the height goes
        // from 0.5 through about 2.8 to 2.3, the lower bowl's rim.
        Vector3[] jet = [.. Enumerable.Range(0, 6).Select(i => i / 5f)
            .Select(t => new Vector3(0f, 0.5f + (t * (7f - (5.2f * t))), float.Lerp(radius - 0.8f, 1.6f, t)))];
        pen.Around(Vector3.UnitY, Jets, () => pen.Tube(jet, 0.06f, sides: 3, capped: false));
        Pools.Draw(plot, Outlines.Circle(radius - 0.5f, sides: 14), level: 0.5f);
        plot.Light(Vector3.UnitY * 3f, radius * 1.8f, Palette.Cyan, intensity: 0.7f);
    }
}
