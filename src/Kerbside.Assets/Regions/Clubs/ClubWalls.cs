using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Regions;

/// <summary>What dresses a club's walls and floor: padded panels under a neon rail, and a runner from the door.</summary>
internal static class ClubWalls
{
    private const float PanelWidth = 2.3f;
    private const float PanelHeight = 1.05f;
    private const float RailHeight = 2.45f;
    private const float Inset = 0.06f;
    private const float RunnerHalfWidth = 1.2f;

    /// <summary>The wall hides their backs.</summary>
    private const BoxFaces Padded = BoxFaces.All & ~BoxFaces.Back;

    /// <summary>
    /// Two rows of padded panels along a wall that runs along x from <paramref name="from"/> to <paramref name="to"/>.
    /// </summary>
    /// <remarks>The wall's face is at z = 0 and the room towards +Z.</remarks>
    public static void Dado(Plot plot, ClubStyle style, float from, float to)
    {
        int count = Math.Max(1, (int)((to - from) / PanelWidth));
        float width = (to - from) / count;
        float middle = (from + to) / 2f;
        MeshBuilder pen = plot.Paint(Reach.Near, Color.Lerp(style.Wall, style.Neons[2 % style.Neons.Length], 0.18f) * 0.8f,
            gloss: 0.35f);
        for (int i = 0; i < count; i++)
        {
            float x = from + ((i + 0.5f) * width);
            foreach (float y in (float[])[0.15f + (PanelHeight / 2f), 0.25f + (PanelHeight * 1.5f)])
            {
                pen.Box(new Vector3(x, y, Inset), new Vector3(width - 0.08f, PanelHeight - 0.06f, Inset * 2f), Padded);
            }
        }

        plot.Neon(style.Neons[0], glow: 1.4f)
            .Box(new Vector3(middle, RailHeight, 0.08f), new Vector3(to - from, 0.05f, 0.05f), BoxFaces.Front | BoxFaces.Top);
        plot.Paint(Reach.Near, Palette.Rubber, gloss: 0.5f)
            .Box(new Vector3(middle, 0.07f, 0.03f), new Vector3(to - from, 0.14f, 0.06f), BoxFaces.Front | BoxFaces.Top);
    }

    /// <summary>A carpet from the door to the edge of the dance floor, so that the way in reads at a glance.</summary>
    /// <remarks>Its edges glow in the club's own colour, like the lines that lead a dance floor's eye.</remarks>
    public static void Runner(Plot plot, ClubStyle style, float from, float to)
    {
        float middle = (from + to) / 2f;
        float length = to - from;
        MeshBuilder pen = plot.Paint(Reach.Near, Color.Lerp(ClubPlan.Velvet, style.Wall, 0.45f), gloss: 0.1f, glow: 0.1f);
        pen.Box(new Vector3(0f, 0.01f, middle), new Vector3(RunnerHalfWidth * 2f, 0.02f, length), BoxFaces.Top);
        MeshBuilder edge = plot.Neon(style.Neons[0], glow: 1.2f);
        var rim = new Vector3(0.06f, 0.03f, length);
        edge.BothSides(() => edge.Box(new Vector3(RunnerHalfWidth + 0.03f, 0.015f, middle), rim, BoxFaces.Top | BoxFaces.Right));
    }

    /// <summary>A high round table with a glowing top, for two or three to stand at.</summary>
    public static void StandingTable(Plot plot, ClubStyle style)
    {
        MeshBuilder pen = plot.Paint(Reach.Near, Palette.Steel, gloss: 0.8f);
        pen.Lathe([new(0.3f, 0f), new(0.3f, 0.03f), new(0.05f, 0.06f), new(0.04f, 1.02f)], sides: 8);
        plot.Neon(style.Neons[1], glow: 0.9f).Lathe([new(0.42f, 1.02f), new(0.42f, 1.08f), new(0f, 1.09f)], sides: 12);
        plot.Post(Vector3.Zero, 0.42f);
    }
}
