using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>Things to jump off. They start at the plot's origin and rise towards +Z.</summary>
public static class Ramps
{
    private const int Steps = 8;
    private const float Curvature = 1.6f;
    private const float Buried = -0.06f;

    /// <summary>
    /// A curved take-off ramp with chevrons, and diamonds along the flight of a car that takes it at a speed in m/s.
    /// </summary>
    public static void Kicker(Plot plot, float width, float length, float height, float speed = 26f, int diamonds = 8)
    {
        Slope(plot, width, length, height);
        if (diamonds > 0)
        {
            plot.Diamonds(Pickups.Flight(new Vector3(0f, height, length), height * Curvature * 0.95f / length, speed, diamonds));
        }
    }

    /// <summary>A ramp up, a level deck with cash on it, and a ramp down.</summary>
    public static void TableTop(Plot plot, float width, float height, float deck)
    {
        float length = height * 6f;
        Slope(plot, width, length, height);
        Slope(plot.At(Vector3.UnitZ * ((2f * length) + deck), 180f), width, length, height);
        var foot = new Vector3(0f, 0f, length + (deck / 2f));
        plot.Paint(Reach.Far, Palette.Concrete).Block(foot, new Vector3(width, height, deck));
        plot.Ground().Block(foot, new Vector3(width, height, deck));
        plot.Cash(Enumerable.Range(-2, 5).Select(i => foot + new Vector3(0f, height, i * deck / 5f)));
    }

    private static void Slope(Plot plot, float width, float length, float height)
    {
        float half = width / 2f;
        Vector2[] side = [.. Enumerable.Range(0, Steps + 1)
            .Select(i => new Vector2(length * i / Steps, Rise(i))), new(length, -0.8f), new(0f, -0.8f)];
        plot.Paint(Reach.Far, Color.Hex(0x3A4048)).ExtrudeSide(side, -half, half);
        plot.Ground(Surface.Wood).ExtrudeSide(side, -half, half);

        MeshBuilder pen = plot.Paint(Reach.Mid, Palette.Warning, nightGlow: 0.9f);
        pen.BothSides(() =>
        {
            for (int i = 0; i < Steps; i++)
            {
                pen.Paint(i % 2 == 0 ? Palette.Red : Palette.Trim, nightGlow: 0.4f);
                pen.Quad(On(half - 0.5f, i), On(half - 0.5f, i + 1), On(half, i + 1), On(half, i));
                if (i % 2 == 1)
                {
                    pen.Paint(Palette.Warning, nightGlow: 0.9f);
                    pen.Quad(On(0f, i + 0.55f), On(0f, i + 1f), On(half * 0.6f, i + 0.45f), On(half * 0.6f, i));
                }
            }
        });

        float Rise(int step) => Buried + ((height - Buried) * MathF.Pow(step / (float)Steps, Curvature));

        Vector3 On(float x, float step) =>
            new(x, float.Lerp(Rise((int)step), Rise((int)step + 1), step % 1f) + 0.04f, length * step / Steps);
    }
}
