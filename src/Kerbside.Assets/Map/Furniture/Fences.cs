using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>Fences, guard rails and unseen walls.</summary>
public static class Fences
{
    private const float PostSpacing = 2.6f;

    /// <summary>A post-and-rail fence between two points on the ground. It stops nothing.</summary>
    public static void Rails(Plot plot, Vector3 from, Vector3 to, Color color, float height = 1.05f)
    {
        MeshBuilder pen = plot.Pen(MapMaterials.Sheet, Reach.Near).Paint(color);
        Vector3 up = Vector3.UnitY * height;
        foreach (float share in (float[])[0.4f, 0.85f])
        {
            pen.Panel(((from + to) / 2f) + (up * share), to - from, Vector3.UnitY * 0.12f);
        }

        int spans = Math.Max(1, (int)(Vector3.Distance(from, to) / PostSpacing));
        for (int i = 0; i <= spans; i++)
        {
            Vector3 foot = Vector3.Lerp(from, to, i / (float)spans);
            pen.Cylinder(foot - (up * 0.3f), foot + up, 0.09f, sides: 3, capped: false);
        }
    }

    /// <summary>A steel guard rail along a line on the ground, which a car glances off.</summary>
    public static void GuardRail(Plot plot, IReadOnlyList<Vector3> line)
    {
        MeshBuilder pen = plot.Pen(MapMaterials.Barrier, Reach.Mid).Paint(Color.Hex(0xC3C9CE));
        pen.Ribbon(Upright(line, 0.42f, 0.82f));
        pen.Paint(Palette.Iron);
        for (int i = 0; i < line.Count; i++)
        {
            pen.Cylinder(line[i] - Vector3.UnitY, line[i] + (Vector3.UnitY * 0.42f), 0.1f, sides: 3, capped: false);
        }

        Unseen(plot, line, height: 1.1f);
    }

    /// <summary>A slippery wall along a line, for something that is drawn by other means.</summary>
    public static void Unseen(Plot plot, IReadOnlyList<Vector3> line, float height) =>
        plot.Ground(Surface.Metal).Ribbon(Upright(line, -0.6f, height));

    private static Rung[] Upright(IReadOnlyList<Vector3> line, float bottom, float top) =>
        [.. line.Select(point => new Rung(point + (Vector3.UnitY * bottom), point + (Vector3.UnitY * top), 0f, 0f, 0f))];
}
