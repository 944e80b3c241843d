/*
 * Builds blocks of stacked containers and single ones, all textured from one painted sheet. Stacks
 * rolls the height of every stack, then works out which faces its neighbours cover and passes the
 * rest to Draw. Draw maps each face to a strip of the sheet, and Paint fills that sheet with one
 * row for each shipping line. Both rely on the same pixel constants, so a change to the layout
 * must suit the two of them.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Painting;
using SkiaSharp;

namespace Kerbside.Assets.Regions;

/// <summary>Shipping containers, which lie along Z.</summary>
internal static class Containers
{
    public const float Width = 2.5f;
    public const float Height = 2.6f;
    public const float Length = 12.2f;

    private const int Sheet = 1024;
    /// <summary>
    /// Eight rows of 128 pixels fill the 1024 of the sheet exactly, so a ninth entry in Lines would
    /// need a larger sheet or lower rows.
    /// </summary>
    private const int RowPixels = 128;
    private const int SidePixels = 640;
    /// <summary>
    /// A row holds three strips: the side from 0 to 640, the end from 640 to 768 and the roof from
    /// 768 to 1024.
    /// </summary>
    private const int RoofLeft = SidePixels + RowPixels;

    private static readonly (string Line, uint Paint, uint Ink)[] Lines =
    [
        ("REDSHANK", 0xC8402F, 0xFFFFFF), ("BLUE TERN", 0x2368B0, 0xFFFFFF), ("MARIGOLD", 0xF0B02A, 0x2E343B),
        ("KELP LINE", 0x2A8F63, 0xFFFFFF), ("FROSTWAY", 0xE6E8E4, 0x2368B0), ("TANGELO", 0xE8702A, 0xFFFFFF),
        ("LAGOON", 0x1FA5B0, 0xFFFFFF), ("", 0x8C3B33, 0xFFFFFF),
    ];

    private static readonly Lazy<Material> Livery =
        new(() => new Material("Containers") { MainTexture = Texture.Paint(Sheet, Sheet, Paint, onlyDrawn: true) });

    public static Material Material => Livery.Value;

    /// <summary>
    /// A block of stacks around the plot's origin, between two numbers of tiers high. Hidden faces are left out.
    /// </summary>
    public static void Stacks(Plot plot, int rows, int bays, int lowest, int highest)
    {
        // A border of empty cells gives every stack four neighbours.
        int[,] tiers = new int[rows + 2, bays + 2];
        (int Row, int Bay)[] cells =
        [
            .. from row in Enumerable.Range(1, rows) from bay in Enumerable.Range(1, bays) select (row, bay),
        ];
        // Every height must be known before the first container is drawn, as the faces depend on
        // the neighbours on all four sides.
        Array.ForEach(cells, cell => tiers[cell.Row, cell.Bay] = plot.Dice.Range(lowest, highest + 1));
        foreach ((int row, int bay) in cells)
        {
            // Centres the block on the origin: three rows stand at -2.5, 0 and 2.5.
            var foot = new Vector3((row - ((rows + 1) / 2f)) * Width, 0f, (bay - ((bays + 1) / 2f)) * Length);
            plot.Solid(foot, new(Width, tiers[row, bay] * Height, Length));
            for (int tier = 0; tier < tiers[row, bay]; tier++)
            {
                // A side is dropped up to the neighbour's height: in a stack of three beside one
                // of two, tiers 0 and 1 lose that side and tier 2 keeps it. Tops stay on the
                // highest tier alone, and bottoms are not asked for.
                BoxFaces faces = Unless(tiers[row, bay] - 1, BoxFaces.Top)
                    | Unless(tiers[row - 1, bay], BoxFaces.Left) | Unless(tiers[row + 1, bay], BoxFaces.Right)
                    | Unless(tiers[row, bay - 1], BoxFaces.Back) | Unless(tiers[row, bay + 1], BoxFaces.Front);
                int line = plot.Dice.Range(0, Lines.Length);
                Draw(plot.Pen(Material, Reach.Far), foot + (Vector3.UnitY * tier * Height), line, faces);

                BoxFaces Unless(int coveredUpTo, BoxFaces face) => tier < coveredUpTo ? BoxFaces.None : face;
            }
        }
    }

    /// <summary>Draws one container of a shipping line with a pen of <see cref="Material"/>.</summary>
    public static void Draw(MeshBuilder pen, Vector3 foot, int line, BoxFaces faces = BoxFaces.All)
    {
        (Vector3 x, Vector3 y, Vector3 z) = (Vector3.UnitX * Width, Vector3.UnitY * Height, Vector3.UnitZ * Length);
        Vector3 middle = foot + (y / 2f);
        // Each call gives the outward direction, then the directions in which the texture runs
        // right and up. Opposite faces share a strip.
        Face(BoxFaces.Right, x, z, y, 0, SidePixels);
        Face(BoxFaces.Left, -x, -z, y, 0, SidePixels);
        Face(BoxFaces.Back, -z, x, y, SidePixels, RoofLeft);
        Face(BoxFaces.Front, z, -x, y, SidePixels, RoofLeft);
        Face(BoxFaces.Top, y, -z, x, RoofLeft, Sheet);
        Face(BoxFaces.Bottom, -y, z, x, RoofLeft, Sheet);

        void Face(BoxFaces face, Vector3 across, Vector3 right, Vector3 up, int left, int end)
        {
            if (faces.HasFlag(face))
            {
                int top = line % Lines.Length * RowPixels;
                pen.Panel(
                    middle + (across / 2f), right, up, new Vector2(left + 2, top + RowPixels - 2) / Sheet,
                    new Vector2(end - 2, top + 2) / Sheet);
            }
        }
    }

    private static void Paint(SKCanvas canvas)
    {
        foreach ((string line, uint paint, uint ink) in Lines)
        {
            // The dark fill shows through as a frame, because each panel painted over it stops 4
            // pixels short of its strip.
            canvas.Fill(0f, 0f, Sheet, RowPixels, Shade(paint, 0.55f));
            foreach ((int left, int end) in ((int, int)[])[(0, SidePixels), (SidePixels, RoofLeft), (RoofLeft, Sheet)])
            {
                canvas.Fill(left + 4f, 4f, end - left - 8f, RowPixels - 8f, paint);
                for (int rib = left + 14; rib < end - 14; rib += 16)
                {
                    canvas.Fill(rib, 12f, 6f, RowPixels - 24f, Shade(paint, 0.78f));
                }
            }

            canvas.Write(line, SKRect.Create(150f, 34f, 340f, 60f), ink);
            canvas.Fill(SidePixels + 62f, 4f, 4f, RowPixels - 8f, Shade(paint, 0.4f));
            foreach (int bar in (int[])[26, 50, 75, 99])
            {
                canvas.Fill(SidePixels + bar, 8f, 3f, RowPixels - 16f, 0xC9CED4);
            }

            // Moves the origin down one row, so that each line is painted with the same
            // coordinates.
            canvas.Translate(0f, RowPixels);
        }
    }

    private static uint Shade(uint rgb, float share) => Channel(rgb, 16, share) | Channel(rgb, 8, share) | Channel(rgb, 0, share);

    /// <summary>
    /// Scales one colour channel and puts it back in place: 0xC8 is 200, and a share of 0.55 makes
    /// it 110. The share must not pass 1, or a bright channel would spill into the next.
    /// </summary>
    private static uint Channel(uint rgb, int shift, float share) => (uint)(((rgb >> shift) & 0xFF) * share) << shift;
}
