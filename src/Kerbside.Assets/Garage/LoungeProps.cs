/*
 * Models the lounge furniture by drawing into the caller's MeshBuilder, which GarageWalls places
 * along a wall. The methods are independent and keep no state, but each changes the pen's current
 * paint.
 */
using Kerbside.Assets.Modelling;
using static Kerbside.Assets.Garage.GarageFinish;

namespace Kerbside.Assets.Garage;

/// <summary>What furnishes the corner where drivers wait. Each piece stands on the origin and faces -Z.</summary>
internal static class LoungeProps
{
    public static void Sofa(MeshBuilder pen)
    {
        pen.Paint(Color.Hex(0xB8602C));
        // Only the right half is described, and BothSides mirrors it. Seat and back start at x
        // 0.01, leaving a 2 cm seam in the middle, and the arms end at 1.28, making the sofa 2.56
        // metres wide.
        pen.BothSides(() =>
        {
            pen.BevelledBox(new Vector3(0.52f, 0.3f, -0.05f), new Vector3(1.02f, 0.42f, 0.9f), 0.08f);
            pen.BevelledBox(new Vector3(0.52f, 0.7f, 0.3f), new Vector3(1.02f, 0.6f, 0.28f), 0.1f);
            pen.BevelledBox(new Vector3(1.15f, 0.38f, 0f), new Vector3(0.26f, 0.66f, 0.95f), 0.09f);
        });
    }

    public static void Plant(MeshBuilder pen)
    {
        pen.Paint(Chrome).Cone(Vector3.Zero, Vector3.UnitY * 0.6f, 0.22f, 0.32f, sides: 10);
        // Each leaf turns 137 degrees on from the last, so leaves do not line up, while the tilt
        // grows from 6 to about 37 degrees. The scope ends with each pass, so turns do not add up.
        for (int leaf = 0; leaf < 14; leaf++)
        {
            using MeshBuilder.Scope scope = pen.At(Vector3.UnitY * 0.5f, Rotations.Euler(6f + (leaf * 2.4f), leaf * 137f, 0f));
            float half = 0.75f - (leaf * 0.02f);
            pen.Paint(Color.Hex(leaf % 2 == 0 ? 0x3FA85Cu : 0x2B8452u))
                .Ellipsoid(Vector3.UnitY * half, new Vector3(0.11f, half, 0.02f), sides: 6);
        }
    }

    public static void DrinksMachine(MeshBuilder pen, Color color)
    {
        Color[] cans = [Red, Yellow, Blue, Pink, Cyan];
        pen.Paint(color).BevelledBox(Vector3.UnitY, new Vector3(1.15f, 2f, 0.8f), 0.04f);
        pen.Paint(Color.Hex(0xDDF2FF), glow: 0.6f).Box(new Vector3(-0.13f, 1.22f, -0.4f), new Vector3(0.72f, 1.25f, 0.02f));
        pen.Paint(Rubber).Box(new Vector3(-0.13f, 0.32f, -0.4f), new Vector3(0.72f, 0.2f, 0.03f));
        pen.Box(new Vector3(0.4f, 1.3f, -0.4f), new Vector3(0.16f, 0.5f, 0.03f));
        // The remainder gives the column and the whole-number quotient the row: can 5 is in column
        // 1, row 1. Five colours over four columns shift the pattern along in each row.
        for (int can = 0; can < 16; can++)
        {
            Vector3 foot = new(-0.385f + (can % 4 * 0.17f), 0.68f + (can / 4 * 0.29f), -0.42f);
            pen.Paint(cans[can % cans.Length], glow: 0.2f).Block(foot, new Vector3(0.1f, 0.19f, 0.03f));
        }
    }

    public static void TrophyShelf(MeshBuilder pen)
    {
        Vector2[] cup = [new(0.12f, 0f), new(0.03f, 0.08f), new(0.03f, 0.2f), new(0.14f, 0.3f), new(0.18f, 0.52f), new(0f, 0.5f)];
        foreach (float shelf in (ReadOnlySpan<float>)[1.5f, 2.4f])
        {
            pen.Paint(Wood).Box(Vector3.UnitY * (shelf - 0.04f), new Vector3(3f, 0.08f, 0.5f));
            // Cups shrink from scale 1.2 in the middle to 0.8 at the ends. The tallest is about
            // 0.62 metres, below the 0.82 free under the upper shelf.
            for (int place = -2; place <= 2; place++)
            {
                using MeshBuilder.Scope scope =
                    pen.At(new Vector3(place * 0.58f, shelf, 0f), yaw: 0f, scale: 1.2f - (Math.Abs(place) * 0.2f));
                pen.Paint(place % 2 == 0 ? Yellow : Chrome).Lathe(cup, sides: 8);
            }
        }
    }
}
