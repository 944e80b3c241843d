/*
 * Builds the stage, the bar and the booths of a club out of painted meshes, signs, solid boxes and
 * people. ClubRoom turns each plot so that its z = 0 lies on a wall, and Stage, Bar and Booth
 * measure from that wall and from the floor. Stage hands a turned plot to Speakers, while Bar and
 * Booth set down glasses with Drink. A block stands on the point it is given but a box is centred
 * on it, so their heights can't be exchanged.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Simulation.Walking;

namespace Kerbside.Assets.Regions;

/// <summary>What stands along a club's walls. Each piece has its back on z = 0 and faces +Z.</summary>
internal static class ClubFurniture
{
    public static void Stage(Plot plot, ClubStyle style)
    {
        const float Top = ClubRoom.StageHeight;
        const float Depth = 4.6f;
        plot.SolidBlock(Reach.Near, Palette.Iron, new(0f, 0f, Depth / 2f), new(18f, Top, Depth));
        plot.Neon(style.Neons[1]).Box(new(0f, Top - 0.1f, Depth), new(18.05f, 0.1f, 0.08f));

        // The disc jockey's desk.
        plot.Paint(Reach.Near, Palette.Rubber, gloss: 0.6f).Block(new(0f, Top, 3f), new(4.4f, 1.05f, 1f));
        // An unturned board shows towards -Z, so half a turn makes it face the room, 2 cm before
        // the desk's front at z = 3.5.
        plot.Hang(style.Plan.Name, new(0f, Top + 0.52f, 3.52f), 180f, width: 3.6f);
        plot.Dancer(1, new(0f, Top, 1.9f), 0f);

        // On each side a turntable, a dancer on a podium and the speakers.
        foreach (int side in (int[])[-1, 1])
        {
            plot.Paint(Reach.Near, Palette.Steel)
                .Cylinder(new(side * 1.1f, Top + 1.05f, 2.9f), new(side * 1.1f, Top + 1.12f, 2.9f), 0.35f);
            plot.Neon(style.Neons[0], glow: 1.2f)
                .Cylinder(new(side * 5.2f, Top, 3f), new(side * 5.2f, Top + 0.4f, 3f), 1f, sides: 14);
            // Sides -1 and 1 give dancers 0 and 2, beside number 1 at the desk; ClubRoom starts
            // its own crowd at 3 for that reason. The angle turns both in towards the middle.
            plot.Dancer(1 + side, new(side * 5.2f, Top + 0.4f, 3f), side * -15f);
            // The speakers stand on the floor and not on the stage, which ends at x = 9, so their
            // height is 0 and not Top.
            Speakers(plot.At(new(side * 10.6f, 0f, 2.6f), side * -18f), style);
        }
    }

    public static void Bar(Plot plot, ClubStyle style)
    {
        const float Length = 13f;

        // The counter.
        plot.SolidBlock(Reach.Near, style.Wall * 1.3f, new(0f, 0f, 3.2f), new(Length, 1.05f, 0.8f));
        plot.Paint(Reach.Near, Palette.Trim, gloss: 0.8f).Block(new(0f, 1.05f, 3.25f), new(Length + 0.3f, 0.08f, 1.1f));
        plot.Neon(style.Neons[0]).Box(new(0f, 0.92f, 3.63f), new(Length, 0.08f, 0.06f));
        plot.Neon(style.Neons[1]).Box(new(0f, 0.12f, 3.63f), new(Length, 0.06f, 0.06f));

        // Shelves of bottles before a lit wall.
        plot.Neon(Palette.Lamplight * 0.75f, glow: 0.6f).Block(new(0f, 1.1f, 0.4f), new(Length - 1f, 2.4f, 0.1f));
        plot.Hang("COCKTAILS", new(0f, 4.3f, 0.5f), 180f, width: 5f);
        for (float height = 1.25f; height < 3f; height += 0.75f)
        {
            plot.Paint(Reach.Near, Palette.Iron).Box(new(0f, height, 0.65f), new(Length - 1f, 0.06f, 0.45f));
            // The step is drawn anew after each bottle, so the gaps vary and a shelf holds roughly
            // 17 to 38. The limit of 5.7 keeps them on a shelf that ends at 6.
            for (float x = -5.6f; x < 5.7f; x += plot.Dice.Range(0.3f, 0.7f))
            {
                plot.At(new(x, height, 0.7f)).Neon(plot.Dice.Pick(Palette.Canvas), glow: 0.5f)
                    .Lathe([new(0.08f, 0f), new(0.08f, 0.3f), new(0.025f, 0.38f), new(0.025f, 0.52f)], sides: 4);
            }
        }

        // Seven stools, from -5.4 to 5.4. The limit lies a little beyond the last one, so that
        // rounding in the sum can't drop it.
        for (float x = -5.4f; x < 5.5f; x += 1.8f)
        {
            MeshBuilder stool = plot.At(new(x, 0f, 4.3f)).Paint(Reach.Near, Palette.Steel, gloss: 0.7f);
            stool.Lathe([new(0.24f, 0f), new(0.04f, 0.06f), new(0.04f, 0.72f)], sides: 6);
            stool.Paint(style.Neons[0] * 0.8f)
                .Lathe([new(0f, 0.72f), new(0.25f, 0.72f), new(0.25f, 0.82f), new(0f, 0.85f)], sides: 8);
            // The counter's top is at 1.05 + 0.08 = 1.13, which is where the glass has its foot.
            Drink(plot, new(x + 0.3f, 1.13f, 3.4f));
        }

        plot.Guest(Motions.Talking, new(-1f, 0f, 2f), 0f);
        plot.Guest(Motions.Idle, new(3.5f, 0f, 2f), 10f);
        plot.Guest(Motions.Talking, new(-0.9f, 0f, 4.3f), 180f);
        plot.Put(
            new Prop("BarLight", lamp => lamp.Add(new Light { Color = Palette.Lamplight, Range = 10f, Intensity = 1.3f })),
            new(0f, 3.4f, 3.5f));
    }

    public static void Booth(Plot plot, ClubStyle style)
    {
        // A sofa round three sides.
        MeshBuilder pen = plot.Paint(Reach.Near, Color.Lerp(style.Neons[0], style.Wall, 0.45f), gloss: 0.3f);
        pen.BevelledBox(new(0f, 0.25f, 1f), new(4.6f, 0.5f, 0.9f), 0.1f);
        pen.BevelledBox(new(0f, 0.65f, 0.55f), new(4.6f, 1.3f, 0.35f), 0.12f);
        pen.BothSides(() =>
        {
            pen.BevelledBox(new(1.85f, 0.25f, 2.2f), new(0.9f, 0.5f, 1.6f), 0.1f);
            pen.BevelledBox(new(2.3f, 0.55f, 1.7f), new(0.35f, 1.1f, 2.6f), 0.12f);
        });

        // The table under its hanging lamp.
        plot.At(new(0f, 0f, 2.4f)).Neon(style.Neons[1], glow: 0.7f)
            .Lathe([new(0.3f, 0f), new(0.1f, 0.55f), new(0.7f, 0.62f), new(0f, 0.66f)], sides: 10);
        plot.Paint(Reach.Near, Palette.Iron).Cylinder(new(0f, 3.2f, 2.4f), new(0f, ClubRoom.Ceiling, 2.4f), 0.02f, sides: 3);
        plot.Neon(Palette.Lamplight).Sphere(new(0f, 3f, 2.4f), 0.25f, sides: 8);
        // One box stops walkers for sofa and table together: it ends at z = 3.1, just where the
        // table's rim does (2.4 + 0.7), and leaves the two guests at z = 4 outside.
        plot.Solid(new(0f, 0f, 1.6f), new(5f, 1.2f, 3f));
        Drink(plot, new(0.25f, 0.66f, 2.5f));
        plot.Guest(Motions.Talking, new(-0.6f, 0f, 4f), 90f);
        plot.Guest(Motions.Idle, new(0.6f, 0f, 4.1f), 270f);
    }

    private static void Drink(Plot plot, Vector3 foot)
    {
        plot.At(foot).Neon(plot.Dice.Pick(Palette.Neons), glow: 1f)
            .Lathe([new(0.05f, 0f), new(0.01f, 0.1f), new(0.1f, 0.22f), new(0f, 0.22f)], sides: 5);
    }

    private static void Speakers(Plot plot, ClubStyle style)
    {
        plot.SolidBlock(Reach.Near, Palette.Rubber, Vector3.Zero, new(2.2f, 5.2f, 1.6f));
        // Three cones, at 1, 2.65 and 4.3; the top one reaches 5.02 and so stays within the
        // cabinet's 5.2.
        for (float height = 1f; height < 5f; height += 1.65f)
        {
            plot.Neon(style.Neons[1], glow: 1.2f).Cylinder(new(0f, height, 0.8f), new(0f, height, 0.83f), 0.72f, sides: 14);
            plot.Paint(Reach.Near, Palette.Iron, gloss: 0.5f)
                .Cone(new(0f, height, 0.84f), new(0f, height, 0.95f), 0.65f, 0.15f, sides: 14);
        }
    }
}
