using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>The look of a diamond and of cash.</summary>
internal static class PickupModels
{
    /// <summary>Metres, from the gem's point to its table.</summary>
    private const float GemHeight = 0.5f;

    // A bundle lies flat: long, deep and thick, in metres. Thick enough to read as a brick of notes from a car.
    private const float BundleLength = 0.78f;
    private const float BundleDepth = 0.36f;
    private const int Sheets = 5;
    private const float SheetThickness = 0.034f;
    private const float BundleThickness = Sheets * SheetThickness;
    private const float BandWidth = 0.11f;

    /// <summary>Degrees that a pile leans, so that as it turns its printed faces are seen and not only its edges.</summary>
    private const float Lean = 32f;

    private static readonly Color Paper = Color.Hex(0xD5E6C2);
    private static readonly Color PaperShade = Color.Hex(0x82B982);
    private static readonly Color Ink = Color.Hex(0x239A4C);
    private static readonly Color DarkInk = Color.Hex(0x146B34);

    public static readonly Mesh Gem = DrawGem();

    /// <summary>One, two and three bundles of notes.</summary>
    public static readonly Mesh[] Money = [DrawNotes(bundles: 1), DrawNotes(bundles: 2), DrawNotes(bundles: 3)];

    /// <summary>Its girdle is at the origin, about two thirds of the way up.</summary>
    private static Mesh DrawGem()
    {
        const int Facets = 6;
        const float Scale = GemHeight / 0.72f;
        var pen = new MeshBuilder();
        using (pen.Scaled(Scale))
        {
            for (int i = 0; i < Facets; i++)
            {
                pen.Paint(Color.Hex(i % 2 == 0 ? 0x14B4F5u : 0x0A84DEu), gloss: 0.9f, glow: 0.55f);
                pen.Triangle(-Vector3.UnitY * 0.52f, Girdle(i + 1), Girdle(i));
                pen.Paint(Color.Hex(i % 2 == 0 ? 0x4FDCFFu : 0xA5F1FFu), gloss: 0.9f, glow: 0.55f);
                pen.Quad(Girdle(i + 1), Table(i + 1), Table(i), Girdle(i));
            }

            pen.Polygon([.. Enumerable.Range(0, Facets).Select(Table)]);
        }

        return pen.ToMesh();

        static Vector3 Girdle(int i) => Vectors.FromHeading(i * 360f / Facets) * 0.4f;

        static Vector3 Table(int i) => (Vectors.FromHeading(i * 360f / Facets) * 0.23f) + (Vector3.UnitY * 0.2f);
    }

    /// <summary>Bundles stacked round the origin, every other one turned a little from the one below.</summary>
    private static Mesh DrawNotes(int bundles)
    {
        var pen = new MeshBuilder();
        float bottom = -bundles * BundleThickness / 2f;
        using (pen.At(Vector3.Zero, Rotations.Euler(Lean, 0f, 0f)))
        {
            for (int i = 0; i < bundles; i++)
            {
                using (pen.At(Vector3.UnitY * (bottom + (i * BundleThickness)), Rotations.Yaw(i % 2 == 0 ? 0f : 24f - (i * 6f))))
                {
                    Bundle(pen, printedBelow: i == 0);
                }
            }
        }

        return pen.ToMesh();
    }

    /// <summary>A bundle standing on the origin: sheets whose edges show, the top note's print and a paper band.</summary>
    private static void Bundle(MeshBuilder pen, bool printedBelow)
    {
        for (int i = 0; i < Sheets; i++)
        {
            // Not every note lies exactly on the one below, and the alternate tones show the edges of the sheets.
            float shift = ((i * 37 % 5) - 2f) * 0.004f;
            pen.Paint(i % 2 == 0 ? Paper : PaperShade, glow: 0.35f).Box(
                new Vector3(shift, (i + 0.5f) * SheetThickness, -shift),
                new Vector3(BundleLength, SheetThickness, BundleDepth),
                i == Sheets - 1 ? BoxFaces.Sides | BoxFaces.Top : i == 0 ? BoxFaces.Sides | BoxFaces.Bottom : BoxFaces.Sides);
        }

        var band = new Vector3(BandWidth, BundleThickness + 0.012f, BundleDepth + 0.012f);
        pen.Paint(Palette.Warning, glow: 0.6f).Box(new Vector3(-0.12f, BundleThickness / 2f, 0f), band);
        Print(pen, BundleThickness + 0.004f);
        if (printedBelow)
        {
            using (pen.At(Vector3.Zero, Rotations.Euler(180f, 0f, 0f)))
            {
                Print(pen, 0.004f);
            }
        }
    }

    /// <summary>The face of a note, level at a height: a green field with a coin in a pale oval, beside the band.</summary>
    private static void Print(MeshBuilder pen, float height)
    {
        var coin = new Vector2(0.12f, 0f);
        pen.Paint(Ink, glow: 0.6f).Floor(Outlines.Rectangle(BundleLength - 0.05f, BundleDepth - 0.05f), height);
        pen.Paint(Paper, glow: 0.6f).Floor(Outlines.Ellipse(coin, new Vector2(0.11f, 0.09f), sides: 10), height + 0.003f);
        pen.Paint(DarkInk, glow: 0.6f).Floor(Outlines.Ellipse(coin, new Vector2(0.055f), sides: 8), height + 0.006f);
    }
}
