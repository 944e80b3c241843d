using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>The gateways that name a sight.</summary>
public static class Arches
{
    private const float Height = 7f;

    /// <summary>A gateway over the Z axis that shows one of the <see cref="SignSheet"/>'s boards to both sides.</summary>
    public static void Draw(Plot plot, string board, float halfWidth, Color color)
    {
        foreach (int side in (int[])[-1, 1])
        {
            plot.SolidBlock(Reach.Mid, color, new Vector3(side * halfWidth, -0.5f, 0f), new Vector3(1.1f, Height + 1.8f, 1.1f));
            plot.Paint(Reach.Mid, Palette.Lamplight, nightGlow: 4f)
                .Sphere(new Vector3(side * halfWidth, Height + 1.8f, 0f), 0.6f, sides: 6);
            plot.At(Vector3.Zero, 90f + (90f * side))
                .Hang(SignSheet.Board(board), new Vector3(0f, Height, -0.5f), 8.8f, 2.2f, Reach.Mid);
        }

        MeshBuilder pen = plot.Paint(Reach.Mid, color, nightGlow: 0.4f);
        pen.Box(Vector3.UnitY * Height, new Vector3(halfWidth * 2f, 1f, 0.6f));
        pen.Box(Vector3.UnitY * Height, new Vector3(9.4f, 2.8f, 0.8f));
    }
}
