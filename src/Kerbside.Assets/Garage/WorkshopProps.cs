/*
 * Models workshop furniture out of simple shapes added to the caller's MeshBuilder. A colour set
 * by Paint stays on the pen until the next Paint, so the order of calls decides what colour each
 * shape gets. Block is placed by the middle of its base and Box by its centre, which is why their
 * heights are reckoned differently. The public pieces share private helpers for drawers, tyres,
 * racks and clutter; Rack also returns its shelf heights, which the caller then fills.
 */
using Kerbside.Assets.Modelling;
using static Kerbside.Assets.Garage.GarageFinish;

namespace Kerbside.Assets.Garage;

/// <summary>The mechanics' furniture. Each piece stands on the origin and faces -Z.</summary>
internal static class WorkshopProps
{
    /// <summary>
    /// Sets both the tyre's sides and the step between stacked tyres, so a stack stays closed up
    /// when it changes.
    /// </summary>
    private const float TyreWidth = 0.24f;

    /// <summary>
    /// Wood is listed twice, which gives it two of the six places when Clutter picks a colour.
    /// </summary>
    private static readonly Color[] Goods = [Red, Yellow, Blue, Chrome, Wood, Wood];

    public static void ToolChest(MeshBuilder pen)
    {
        Drawers(pen, new Vector3(0f, 0.14f, 0f), new Vector3(1.15f, 0.9f, 0.55f), count: 5);
        Drawers(pen, new Vector3(0f, 1.08f, 0.04f), new Vector3(1f, 0.36f, 0.45f), count: 2);
        // Fills the gap between the two chests: the lower one ends at 0.14 + 0.9 = 1.04 and the
        // upper one starts at 1.08.
        pen.Paint(Rubber).Block(new Vector3(0f, 1.04f, 0f), new Vector3(1.2f, 0.04f, 0.6f));
        // The wheels keep the rubber colour of the slab. Their radius equals their height of 0.07,
        // so they touch the floor and reach the chest's underside at 0.14.
        pen.BothSides(() => pen.Cylinder(new Vector3(0.42f, 0.07f, -0.2f), new Vector3(0.48f, 0.07f, -0.2f), 0.07f, sides: 8));
    }

    /// <summary>Three cabinets under a wooden top, with a board of tools above them.</summary>
    public static void Workbench(MeshBuilder pen)
    {
        for (int cabinet = -1; cabinet <= 1; cabinet++)
        {
            Drawers(pen, new Vector3(cabinet * 1.25f, 0.06f, 0f), new Vector3(1.2f, 0.86f, 0.7f), count: cabinet == 0 ? 2 : 4);
            pen.Paint(Steel * 1.4f).Block(new Vector3(cabinet * 1.25f, 2.3f, 0.2f), new Vector3(1.2f, 0.7f, 0.45f));
        }

        // The heights form a chain: cabinets end at 0.06 + 0.86 = 0.92, the top ends at 1, and the
        // board runs from there to 2.3, where the upper cabinets start. Change one and the next
        // must move.
        pen.Paint(Wood).Block(new Vector3(0f, 0.92f, 0f), new Vector3(3.9f, 0.08f, 0.8f));
        pen.Paint(Color.Hex(0x94744E)).Block(new Vector3(0f, 1f, 0.4f), new Vector3(3.7f, 1.3f, 0.04f));
        for (int tool = 0; tool < 16; tool++)
        {
            // Sixteen hooks at 0.22 spread from -1.65 to 1.65, evenly about the middle.
            Vector3 hook = new(-1.65f + (tool * 0.22f), 2.02f, 0.35f);
            float length = 0.28f + (tool % 6 * 0.06f);
            // Whole-number division makes tools 6 to 11 red, while the lengths repeat every six
            // tools, from 0.28 to 0.58.
            pen.Paint(tool / 6 == 1 ? Red : Steel).Beam(hook, hook - (Vector3.UnitY * length), 0.04f, 0.04f);
            pen.Paint(Steel).Box(hook, new Vector3(tool % 3 == 0 ? 0.15f : 0.08f, 0.07f, 0.04f));
        }

        // A fixed seed gives the bench the same clutter each time it is built.
        Clutter(pen, new Dice(4), new Vector3(-1.7f, 1f, 0f), length: 1.3f, tallest: 0.3f);
        pen.Paint(Blue).BevelledBox(new Vector3(1.2f, 1.13f, 0f), new Vector3(0.6f, 0.26f, 0.3f), 0.03f);
    }

    public static void Lockers(MeshBuilder pen)
    {
        // Gives three lockers, at -0.55, 0 and 0.55; the limit of 0.6 leaves room for rounding in
        // the float steps.
        for (float x = -0.55f; x < 0.6f; x += 0.55f)
        {
            pen.Paint(Blue).Block(new Vector3(x, 0.05f, 0f), new Vector3(0.52f, 2f, 0.5f));
            pen.Paint(Chrome).Box(new Vector3(x + 0.17f, 1.1f, -0.26f), new Vector3(0.03f, 0.2f, 0.03f));
            for (float y = 1.65f; y < 1.9f; y += 0.08f)
            {
                // The slots lie 5 mm in front of the locker's face at -0.25, so the two surfaces
                // don't fight for the same depth.
                pen.Paint(Navy).Panel(new Vector3(x, y, -0.255f), Vector3.UnitX * 0.32f, Vector3.UnitY * 0.03f);
            }
        }
    }

    public static void TyreStack(MeshBuilder pen, int count)
    {
        for (int tyre = 0; tyre < count; tyre++)
        {
            using MeshBuilder.Scope scope = pen.At(new Vector3(tyre % 2 * 0.04f, (tyre + 0.5f) * TyreWidth, 0f));
            Tyre(pen, tyre % 2 == 0 ? Color.White : Red);
        }
    }

    public static void TyreRack(MeshBuilder pen)
    {
        foreach (float shelf in Rack(pen, width: 3.2f, pitch: 0.9f, shelves: 3))
        {
            for (int tyre = -4; tyre <= 4; tyre++)
            {
                using MeshBuilder.Scope scope =
                    pen.At(new Vector3(tyre * 0.33f, shelf + 0.34f, 0f), Rotations.Euler(0f, 20f, 90f));
                // The placement tips the tyre onto its tread, and its outer radius of 0.34 is the
                // lift that rests it on the shelf. A band close to rubber hides the stripe seen in
                // a stack.
                Tyre(pen, Rubber * 1.6f);
            }
        }
    }

    public static void Shelves(MeshBuilder pen)
    {
        // The seed is what the pen already holds, so adding or moving earlier props changes these
        // goods. One Dice serves all four shelves, which keeps them from repeating each other.
        var dice = new Dice(pen.VertexCount);
        foreach (float shelf in Rack(pen, width: 2.6f, pitch: 0.68f, shelves: 4))
        {
            Clutter(pen, dice, new Vector3(-1.2f, shelf, 0f), length: 2.4f, tallest: 0.5f);
        }
    }

    public static void Drum(MeshBuilder pen, Color color)
    {
        pen.Paint(color).Cylinder(Vector3.Zero, Vector3.UnitY * 0.9f, 0.3f);
        // A radius 1 cm larger than the drum's keeps the white band outside it.
        pen.Paint(Color.White).Cylinder(Vector3.UnitY * 0.32f, Vector3.UnitY * 0.58f, 0.31f, capped: false);
    }

    public static void Cone(MeshBuilder pen)
    {
        pen.Paint(Color.Hex(0xFF6A1F)).Block(Vector3.Zero, new Vector3(0.4f, 0.04f, 0.4f));
        pen.Cone(Vector3.Zero, Vector3.UnitY * 0.65f, 0.16f, 0.03f, sides: 10);
        // The cone narrows by 0.2 per metre, so its radius is 0.1 at height 0.3 and 0.07 at 0.45.
        // The stripe's radii add 8 mm to each, to stay outside it.
        pen.Paint(Color.White).Cone(Vector3.UnitY * 0.3f, Vector3.UnitY * 0.45f, 0.108f, 0.078f, sides: 10, capped: false);
    }

    /// <summary>The way out, between posts with warning stripes.</summary>
    public static void RollerDoor(MeshBuilder pen)
    {
        const float Slat = 0.25f;
        for (int slat = 0; slat < 15; slat++)
        {
            // Six one-metre pieces span -3 to 3, where the posts begin. The cuts add vertices
            // across the door, so a pen that shades by place can vary the light along it.
            for (float x = -2.5f; x < 3f; x += 1f)
            {
                pen.Paint(slat is 8 or 9 ? Red : Chrome)
                    .Block(new Vector3(x, slat * Slat, 0f), new Vector3(1f, Slat - 0.03f, 0.08f));
            }

            pen.Paint(slat % 2 == 0 ? Yellow : Rubber);
            // Slat is the full height here, without the 3 cm gap left between the door's slats, so
            // the stripes join into one post.
            pen.BothSides(() => pen.Block(new Vector3(3.15f, slat * Slat, -0.05f), new Vector3(0.3f, Slat, 0.24f)));
        }

        pen.Paint(Steel).Block(new Vector3(0f, 15f * Slat, -0.15f), new Vector3(6.8f, 0.45f, 0.45f));
        pen.Paint(Color.Hex(0x4DF08C), glow: 2f).Box(new Vector3(0f, 3.97f, -0.39f), new Vector3(1f, 0.16f, 0.03f));
    }

    private static void Drawers(MeshBuilder pen, Vector3 foot, Vector3 size, int count)
    {
        // Splits the height evenly: five drawers in 0.9 are 0.18 each. Every front is 3 cm lower
        // than its share, and the darker body shows through as the gap.
        float height = size.Y / count;
        pen.Paint(Red * 0.55f).Block(foot, size);
        for (int drawer = 0; drawer < count; drawer++)
        {
            Vector3 front = foot + new Vector3(0f, (drawer + 0.5f) * height, -size.Z / 2f);
            pen.Paint(Red).Box(front, new Vector3(size.X - 0.06f, height - 0.03f, 0.03f));
            pen.Paint(Chrome).Box(front + new Vector3(0f, height * 0.22f, -0.02f), new Vector3(size.X * 0.7f, 0.03f, 0.03f));
        }
    }

    private static void Tyre(MeshBuilder pen, Color band)
    {
        const float Half = TyreWidth / 2f;
        // The section is drawn in three parts so that the middle of the tread, from -0.05 to 0.05,
        // can have its own colour. The second part ends by running back down the bore to close the
        // ring.
        pen.Paint(Rubber).Lathe([new(0.2f, -Half), new(0.3f, -Half), new(0.34f, -0.05f)], sides: 10);
        pen.Lathe([new(0.34f, 0.05f), new(0.3f, Half), new(0.2f, Half), new(0.2f, -Half)], sides: 10);
        pen.Paint(band).Lathe([new(0.34f, -0.05f), new(0.34f, 0.05f)], sides: 10);
    }

    /// <summary>Builds a rack and gives the heights of its shelves.</summary>
    private static float[] Rack(MeshBuilder pen, float width, float pitch, int shelves)
    {
        // Each height is the top of a shelf, as the board's centre lies half its thickness lower.
        // Goods can therefore be placed at the returned value.
        float[] heights = [.. Enumerable.Range(0, shelves).Select(shelf => 0.2f + (shelf * pitch))];
        pen.Paint(Blue).BothSides(
            () => pen.Block(new Vector3(width / 2f, 0f, -0.3f), new Vector3(0.08f, (shelves * pitch) + 0.1f, 0.08f)));
        foreach (float height in heights)
        {
            pen.Paint(Color.Hex(0xFF8A2A)).Box(new Vector3(0f, height - 0.04f, 0f), new Vector3(width, 0.08f, 0.66f));
        }

        return heights;
    }

    /// <summary>Boxes and cans in a row that runs to the right.</summary>
    private static void Clutter(MeshBuilder pen, Dice dice, Vector3 start, float length, float tallest)
    {
        // Here x is the left edge of the next item, and width is set in the body before the step
        // reads it. Stopping short by the tallest size nearly keeps the last item within the
        // length: with 2.4 and 0.5, items start before 1.9 and the widest box, 0.55, ends before
        // 2.45.
        for (float x = 0f, width; x < length - tallest; x += width + dice.Range(0.04f, 0.16f))
        {
            bool isCan = dice.OneIn(2f);
            width = tallest * (isCan ? 0.45f : dice.Range(0.7f, 1.1f));
            (Vector3 foot, float height) = (start + (Vector3.UnitX * (x + (width / 2f))), tallest * dice.Range(0.5f, 1f));
            pen.Paint(dice.Pick(Goods));
            if (isCan)
            {
                pen.Cylinder(foot, foot + (Vector3.UnitY * height), width / 2f, sides: 7);
            }
            else
            {
                pen.Block(foot, new Vector3(width, height, 0.4f));
            }
        }
    }
}
