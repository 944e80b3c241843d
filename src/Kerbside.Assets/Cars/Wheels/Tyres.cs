using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Cars;

/// <summary>Tyres, modelled one metre across round the X axis, with their outer wall towards -X.</summary>
internal static class Tyres
{
    public const float Width = 0.37f;

    /// <summary>The radius of a rim of the standard size.</summary>
    public const float RimRadius = 0.365f;

    private const int Sides = 28;
    private const float Wall = Width / 2;

    private static readonly Finish Tread = new(Color.Hex(0x1D1E21), 0.1f);

    /// <summary>Turns what is lathed about Y onto the axle, with up as outwards.</summary>
    public static MeshBuilder.Scope OnAxle(this MeshBuilder pen) => pen.At(Vector3.Zero, Rotations.Euler(0, 0, 90));

    public static Mesh Road(int size)
    {
        float bead = RimRadius * RimSizeUtility.ScaleForSize(size) - 0.008f;
        float belly = float.Lerp(bead, 0.5f, 0.5f);
        var pen = new MeshBuilder { CreaseAngle = 70 };
        using (pen.OnAxle())
        {
            pen.In(Finish.Rubber).Lathe([new(0, -Wall), new(0.47f, -Wall), new(0.5f, -Wall * 0.72f)], Sides);
            pen.Lathe(
                [new(0.5f, Wall * 0.72f), new(0.486f, Wall * 0.93f), new(belly, Wall * 1.03f), new(bead, Wall * 0.9f)], Sides);
            float[] ribs = [-0.72f, -0.3f, -0.2f, 0.2f, 0.3f, 0.72f];
            for (int i = 1; i < ribs.Length; i++)
            {
                pen.In(i % 2 == 0 ? Finish.Void : Tread).Lathe(
                    [new(0.5f, Wall * ribs[i - 1]), new(0.5f, Wall * ribs[i])], Sides);
            }
        }

        return pen.ToMesh();
    }

    /// <summary>A tall tyre with staggered lugs, which comes with its own rim in one size.</summary>
    public static Mesh Knobbly(float bead, float wall, int lugs)
    {
        var pen = new MeshBuilder { CreaseAngle = 70 };
        using (pen.OnAxle())
        {
            pen.In(Tread).Lathe(
                [new(0, -wall), new(0.44f, -wall), new(0.472f, -wall * 0.7f), new(0.472f, wall * 0.7f), new(0.44f, wall)], 20);
            pen.In(Finish.Rubber).Lathe([new(0.44f, wall), new(0.36f, wall * 1.1f), new(bead - 0.01f, Wall * 0.88f)], 20);
            var lug = new Vector3(1.75f / lugs, wall * 0.95f, 0.07f);
            pen.Around(Vector3.UnitY, lugs, () =>
            {
                foreach (float side in (float[])[-1, 1])
                {
                    using (pen.At(Vector3.Zero, side * 90f / lugs))
                    using (pen.At(new Vector3(0, side * wall * 0.54f, 0.466f), Rotations.Euler(side * -7, 0, side * 16)))
                    {
                        pen.Box(Vector3.Zero, lug, BoxFaces.All & ~BoxFaces.Back);
                    }
                }
            });
        }

        return pen.ToMesh();
    }
}
