using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>The look of a diamond and of cash.</summary>
internal static class PickupModels
{
    public static readonly Mesh Gem = DrawGem();

    /// <summary>One, two and three bundles of notes.</summary>
    public static readonly Mesh[] Money = [DrawNotes(bundles: 1), DrawNotes(bundles: 2), DrawNotes(bundles: 3)];

    private static Mesh DrawGem()
    {
        const int Facets = 6;
        var pen = new MeshBuilder();
        for (int i = 0; i < Facets; i++)
        {
            pen.Paint(Color.Hex(i % 2 == 0 ? 0x14B4F5u : 0x0A84DEu), gloss: 0.9f, glow: 0.55f);
            pen.Triangle(-Vector3.UnitY * 0.42f, Girdle(i + 1), Girdle(i));
            pen.Paint(Color.Hex(i % 2 == 0 ? 0x4FDCFFu : 0xA5F1FFu), gloss: 0.9f, glow: 0.55f);
            pen.Quad(Girdle(i + 1), Table(i + 1), Table(i), Girdle(i));
        }

        pen.Polygon([.. Enumerable.Range(0, Facets).Select(Table)]);
        return pen.ToMesh();

        static Vector3 Girdle(int i) => (Vectors.FromHeading(i * 360f / Facets) * 0.4f) + (Vector3.UnitY * 0.1f);

        static Vector3 Table(int i) => (Vectors.FromHeading(i * 360f / Facets) * 0.23f) + (Vector3.UnitY * 0.3f);
    }

    private static Mesh DrawNotes(int bundles)
    {
        var pen = new MeshBuilder();
        for (int i = 0; i < bundles; i++)
        {
            using (pen.At(new Vector3(0f, 0f, 0.13f * i), Rotations.Euler(0f, 0f, 20f - (28f * i))))
            {
                pen.Paint(Color.Hex(0xCDEFC8), glow: 0.4f).Box(Vector3.Zero, new Vector3(0.85f, 0.42f, 0.1f));
                pen.Paint(Palette.Warning, glow: 0.4f).Box(-Vector3.UnitX * 0.26f, new Vector3(0.11f, 0.44f, 0.126f));
                pen.Around(Vector3.UnitY, 2, () => Print(pen));
            }
        }

        return pen.ToMesh();
    }

    /// <summary>The face of the note on the -Z side of a bundle: a green field with a coin in a pale oval.</summary>
    private static void Print(MeshBuilder pen)
    {
        Ink(0x2FA553, Outlines.Rectangle(0.78f, 0.35f), layer: 1);
        Ink(0xCDEFC8, Outlines.Ellipse(Vector2.Zero, new Vector2(0.17f, 0.145f), sides: 10), layer: 2);
        Ink(0x1C7A3C, Outlines.Circle(0.09f, sides: 8), layer: 3);

        void Ink(uint color, Vector2[] shape, int layer) => pen.Paint(Color.Hex(color), glow: 0.4f)
            .Polygon([.. Enumerable.Reverse(shape).Select(point => new Vector3(point, -0.05f - (layer * 0.004f)))]);
    }
}
