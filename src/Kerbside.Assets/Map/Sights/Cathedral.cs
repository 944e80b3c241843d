/*
 * Builds the cathedral and its market on one landmark plot. Add places the nave, the dome, two
 * bell towers and the square, and gives each part a plot of its own or the shared one. The
 * building parts depend on each other's sizes: towers and dome are set from the nave's width,
 * length and front, and overlap it on purpose so that no seams show. Details that repeat, such as
 * buttresses and pinnacles, are described once and then mirrored or turned.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>The cathedral on top of the old town's hill, and the market in the square around it.</summary>
internal static class Cathedral
{
    private const float SquareSide = 100f;
    private const float NaveWidth = 17f;
    private const float NaveLength = 46f;
    private const float TowerWidth = 8.5f;
    private const float Front = -16f;

    private static readonly Color Copper = Color.Hex(0x58AC98);
    private static readonly WallStyle Stonework =
        new(Palette.Stone, Cladding.Render, Bay: 5.6f, Window: 0.26f, Sill: 0.2f, Lintel: 0.84f);

    public static void Add(CityDraft city) =>
        city.Landmark(Streets.CathedralSquare, SquareSide, SquareSide, heading: 270f, plot =>
    {
        Nave(plot.At(Vector3.UnitZ * Front));
        // The nave's walls end at 18 and its roof rises 8 more, so a drum that starts at 19 has
        // its foot hidden in the roof.
        Dome(plot.At(new Vector3(0f, 19f, Front + (NaveLength * 0.68f))));
        foreach (int side in (int[])[-1, 1])
        {
            // The offset is 11.25, so a tower spans 7 to 15.5 and bites 1.5 into the nave, whose
            // wall is at 8.5.
            BellTower(plot.At(new Vector3(side * (NaveWidth + TowerWidth - 3f) / 2f, 0f, Front - 1.5f)));
        }

        Square(plot);
    });

    private static void Nave(Plot plot)
    {
        Vector2[] outline = Walls.Plan(NaveWidth, NaveLength);
        plot.Plinth(outline, Stonework with { Cladding = Cladding.Brick }, top: 7f, Reach.Horizon);
        float eaves = plot.Storeys(outline, Stonework, 7f, storeys: 1, storeyHeight: 11f);
        // The roof is turned by 90 degrees, so its first measure, the length, runs along the
        // nave's Z axis.
        plot.At(new Vector3(0f, eaves, NaveLength / 2f), 90f)
            .PitchedRoof(
                new Vector2(NaveLength, NaveWidth), rise: 8f, Palette.Terracotta[0], Palette.Stone, reach: Reach.Horizon);
        plot.SolidBuilding(NaveWidth, NaveLength, eaves);

        // Buttresses.
        MeshBuilder pen = plot.Paint(Reach.Mid, Palette.Trim);
        // Seven pairs, from 11.5 to 46 in steps of 5.75. The start is past the bell towers, which
        // reach back to 7 in the nave's coordinates.
        for (float z = 11.5f; z <= NaveLength; z += NaveLength / 8f)
        {
            float along = z;
            pen.BothSides(() =>
                pen.ExtrudeFront([new(8f, -2f), new(10.5f, -2f), new(10.5f, 9f), new(8f, 16f)], along - 0.5f, along + 0.5f));
        }

        // The portal and the rose window: first their frames, then door and glass.
        pen.ExtrudeFront(Pointed(3.2f, 8.6f), -0.7f, 0f);
        pen.Cylinder(new Vector3(0f, 19.6f, 0f), new Vector3(0f, 19.6f, -0.4f), 3f, sides: 12);
        // The door is 0.8 deep and its frame 0.7, so it shows 0.1 in front; the rose window's
        // glass does the same. No opening is cut in the wall, so equal depths would make the faces
        // coincide.
        pen.Paint(Palette.Timber * 0.7f).ExtrudeFront(Pointed(2.2f, 7.2f), -0.8f, 0f);
        pen.Paint(Color.Hex(0x5A4FC4), gloss: 0.6f, nightGlow: 4f)
            .Cylinder(new Vector3(0f, 19.6f, 0f), new Vector3(0f, 19.6f, -0.5f), 2.4f, sides: 12);
        plot.Light(new Vector3(0f, 14f, -4f), radius: 24f, Palette.Lamplight);

        // The outline starts 1 below the floor. For the frame (3.2, 8.6) the sides rise to about
        // 5.3, then lean in through 2.08 at 7.2 to the tip.
        static Vector2[] Pointed(float half, float top) =>
            [new(-half, -1f), new(half, -1f), new(half, top * 0.62f), new(half * 0.65f, top * 0.84f), new(0f, top),
                new(-half * 0.65f, top * 0.84f), new(-half, top * 0.62f)];
    }

    private static void BellTower(Plot plot)
    {
        Vector2[] outline = Walls.Plan(TowerWidth, TowerWidth);
        plot.Plinth(outline, Stonework with { Cladding = Cladding.Brick }, top: 7f, Reach.Horizon);
        float top = plot.Storeys(outline, Stonework with { Bay = 4.2f }, 7f, storeys: 3, storeyHeight: 9f);
        plot.SolidBuilding(TowerWidth, TowerWidth, top);
        // The storeys meet at 7, 16 and 25, and the first three ledges sit 0.3 above those joints.
        // The last caps the wall.
        foreach (float height in (float[])[7.3f, 16.3f, 25.3f, top + 0.6f])
        {
            plot.Ledge(outline, Palette.Trim, height, height: 0.7f, overhang: 0.45f, Reach.Far);
        }

        // The spire between four pinnacles.
        MeshBuilder pen = plot.At(new Vector3(0f, top, TowerWidth / 2f)).Paint(Reach.Horizon, Copper, nightGlow: 0.35f);
        // Gives the spire hard edges. TileSketch sets Smooth back to true when the pen is next
        // asked for.
        pen.Smooth = false;
        pen.Lathe([new(4.4f, 0.5f), new(2.6f, 4f), new(0f, 19f)], sides: 8);
        pen.Around(Vector3.UnitY, 4, () =>
            pen.Cone(new Vector3(3.7f, 0f, 3.7f), new Vector3(3.7f, 5f, 3.7f), 0.9f, sides: 4, capped: false));
    }

    private static void Dome(Plot plot)
    {
        float top = plot.Storeys(Outlines.Circle(7.5f, sides: 10), Stonework, 0f, storeys: 1, storeyHeight: 13f);
        MeshBuilder pen = plot.At(Vector3.UnitY * top).Paint(Reach.Horizon, Copper, gloss: 0.3f, nightGlow: 0.35f);
        pen.Lathe([new(8.2f, 0f), new(7.6f, 3.6f), new(5.4f, 7.2f), new(1.4f, 9.6f), new(1.3f, 12.5f), new(0f, 16f)], sides: 10);
    }

    private static void Square(Plot plot)
    {
        Fountains.Draw(plot.At(plot.OnGround(0f, -36f)), radius: 5f);
        for (float heading = 0f; heading < 360f; heading += 20f)
        {
            Vector3 rim = Vectors.FromHeading(heading) * 48f;
            // Leaves out headings 160, 180 and 200, which opens a gap in the ring and leaves 15
            // trees.
            if (MathF.Abs(heading - 180f) > 30f)
            {
                Trees.Cypress.Plant(plot, plot.OnGround(rim.X, rim.Z), 1.15f);
            }
        }

        foreach (float x in (float[])[-27f, 27f])
        {
            // Seven stalls a row, with the two rows turned opposite ways.
            for (float z = -24f; z <= 24f; z += 8f)
            {
                Stall(plot.At(plot.OnGround(x, z), x > 0f ? -90f : 90f));
            }

            plot.Diamonds(Enumerable.Range(-4, 9).Select(i => plot.OnGround(x * 1.3f, i * 5f)));
        }
    }

    private static void Stall(Plot plot)
    {
        // Sunk by 0.2, the counter's top comes to 0.9, the height at which the trays stand.
        plot.SolidBlock(Reach.Near, Palette.Timber, -Vector3.UnitY * 0.2f, new Vector3(3.6f, 1.1f, 1.3f));
        MeshBuilder pen = plot.Paint(Reach.Near, Palette.Trim);
        pen.BothSides(() => pen.Box(new Vector3(1.75f, 1.9f, 0.6f), new Vector3(0.08f, 2.2f, 0.08f), BoxFaces.Sides));
        for (int tray = -1; tray <= 1; tray++)
        {
            pen.Paint(plot.Dice.Pick(Palette.Canvas)).Block(new Vector3(tray * 1.15f, 0.9f, 0f), new Vector3(1f, 0.2f, 1f));
        }

        ShopFronts.Awning(plot, new Vector3(0f, 3f, 0.6f), width: 4f, plot.Dice.Pick(Palette.Canvas), striped: true);
        plot.Light(Vector3.UnitY * 2.6f, radius: 7f, Palette.Lamplight, intensity: 0.6f);
        plot.Put(Breakables.Crate, new Vector3(2.9f, 0f, 0f), yaw: 15f, scale: 0.7f);
    }
}
