/*
 * Draws donuts, burgers and an apple at a small scale inside a scaling scope that enlarges them.
 * Burgers are stacked: every layer is drawn at a height and returns the height of its top, where
 * the next one starts. Donut icing and sprinkles share one surface function, so the sprinkles lie
 * on the icing. Scattered details come from seeded dice.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Props;

/// <summary>Snacks as big as houses. They are drawn about two units across and then enlarged.</summary>
public static class Food
{
    private const int Sides = 24;

    /// <summary>
    /// The colours must stay above the models, because static initialisers run from top to bottom
    /// and Donuts and Burgers read them.
    /// </summary>
    private static readonly Color Dough = Color.Hex(0xDDA055);
    private static readonly uint[] Icings = [0xFF7FB6, 0x5A3320, 0xFFF6E6, 0x6FD3F2, 0xA57BE8, 0x9BDD6A, 0xFFD23F, 0xE5403A];

    /// <summary>
    /// Lettuce has no case in Fill and takes the default branch, so a new member without a case
    /// would be drawn as lettuce.
    /// </summary>
    private enum Filling
    {
        Beef,
        Chicken,
        Cheese,
        Lettuce,
        Tomato,
        Onion,
    }

    public static Model[] Donuts { get; } =
        [.. Icings.Select((icing, seed) => new Model(pen => Donut(pen, Color.Hex(icing), new Dice(seed))))];

    public static Model[] Burgers { get; } =
    [
        Burger(Dough, Filling.Lettuce, Filling.Beef, Filling.Cheese, Filling.Tomato),
        Burger(Dough, Filling.Beef, Filling.Cheese, Filling.Beef, Filling.Cheese, Filling.Lettuce),
        Burger(Dough * 1.08f, Filling.Lettuce, Filling.Chicken, Filling.Tomato, Filling.Onion, Filling.Lettuce),
        Burger(Color.Hex(0x3B3230), Filling.Onion, Filling.Beef, Filling.Cheese, Filling.Tomato, Filling.Lettuce),
        Burger(
            Dough * 0.9f, Filling.Lettuce, Filling.Beef, Filling.Cheese, Filling.Tomato, Filling.Chicken, Filling.Cheese,
            Filling.Beef),
    ];

    public static Model Apple { get; } = new(pen =>
    {
        using MeshBuilder.Scope giant = pen.Scaled(2.6f);
        // A half profile from the bottom to the top. It starts and ends on the axis, so the lathe
        // closes it, and both ends are set back to form the hollows.
        Vector3[] outline =
        [
            new(0f, 0.12f, 0f), new(0.35f, 0f, 0f), new(0.78f, 0.4f, 0f), new(1f, 1.1f, 0f), new(0.8f, 1.65f, 0f),
            new(0.38f, 1.8f, 0f), new(0f, 1.6f, 0f),
        ];
        pen.Shade = (point, _) => Color.Lerp(new Color(0.85f, 1f, 1f), new Color(1f, 0.2f, 0.6f), point.Y / 2.2f);
        pen.Paint(Color.Hex(0xDC9A2A), gloss: 0.8f)
            .Lathe([.. Splines.Through(outline, 3).Select(point => point.AsVector2())], Sides);
        // Shade stays on the pen, so it has to be cleared or the stalk and leaf would be tinted
        // too.
        pen.Shade = null;
        pen.Paint(Palette.Timber)
            .Tube([new(0f, 1.55f, 0f), new(0.03f, 1.95f, 0f), new(0.16f, 2.25f, 0f)], [0.04f, 0.045f, 0.07f], sides: 6);
        using (pen.At(new Vector3(-0.38f, 2.1f, 0f), Rotations.Euler(-40f, 0f, -28f)))
        {
            pen.Paint(Color.Hex(0x4DA83A), gloss: 0.4f).Ellipsoid(Vector3.Zero, new(0.44f, 0.03f, 0.2f), sides: 8);
        }
    });

    private static void Donut(MeshBuilder pen, Color icing, Dice dice)
    {
        const float Ring = 0.68f;
        const float Tube = 0.34f;
        using MeshBuilder.Scope giant = pen.Scaled(7f);
        pen.Paint(Dough).Torus(Vector3.Zero, Ring, Tube, Sides, sides: 10);
        // Eight rows from hem to hole, with 49 points at 7.5 degree steps. The last point, at 360
        // degrees, repeats the first and shuts the seam, which is why the loft below isn't closed.
        Vector3[][] coat =
        [
            .. Enumerable.Range(0, 8).Select(row => Enumerable.Range(0, 49).Select(i => Coat(i * 7.5f, row / 7f)).ToArray()),
        ];
        pen.Paint(icing, gloss: 0.7f).Loft(coat, closed: false);
        for (int i = 0; i < 70; i++)
        {
            (float heading, float across) = (dice.Range(0f, 360f), dice.Range(0.15f, 0.8f));
            // Both ends are taken from Coat, and across stays between 0.07 and 0.88, so a sprinkle
            // keeps clear of the icing's edges.
            Vector3 end = Coat(heading + dice.Range(3f, 6f), across + dice.Range(-0.08f, 0.08f));
            pen.Paint(Color.Lerp(dice.Pick(Palette.Neons), Color.White, dice.Value() * 0.6f))
                .Cylinder(Coat(heading, across), end, 0.018f, sides: 4);
        }

        // From the dripping outer hem, over the top, into the hole.
        static Vector3 Coat(float heading, float across)
        {
            // The hem waves nine times around the ring, between -6 and 16 degrees on the tube. At
            // heading 10 the sine is 1, so the icing starts at 16 degrees and ends at 175, inside
            // the hole.
            float angle = float.Lerp(5f + (11f * Maths.Sin(heading * 9f)), 175f, across);
            // The factor 1.05 holds the icing just off the dough. At angle 0 it lies 1.037 from
            // the axis, while the dough ends at 1.02.
            return (Vectors.FromHeading(-heading) * (Ring + (1.05f * Tube * Maths.Cos(angle))))
                + (Vector3.UnitY * 1.05f * Tube * Maths.Sin(angle));
        }
    }

    private static Model Burger(Color bun, params Filling[] fillings) => new(pen =>
    {
        using MeshBuilder.Scope giant = pen.Scaled(5.5f);
        // Heights for the first burger, before scaling: bun 0.26, lettuce 0.34, beef 0.58, cheese
        // 0.63, tomato 0.74. The top bun then starts at 0.74.
        float height = Slab(pen.Paint(bun), 0f, 0.96f, 0.26f);
        foreach (Filling filling in fillings)
        {
            height = Fill(pen, filling, height);
        }

        // Starting the arc at -6 degrees drops its rim by 0.58 times sin 6, about 0.06. This
        // cancels the raised centre and brings the rim level with the flat underside.
        pen.Paint(bun, gloss: 0.3f)
            .Lathe([new(0f, height), .. Outlines.Arc(new(0f, height + 0.06f), new(1f, 0.58f), -6f, 90f, 7)], Sides);
        var dice = new Dice(fillings.Length);
        pen.Paint(Color.Hex(0xFFF0C8));
        for (int i = 0; i < 46; i++)
        {
            // At the limit of 0.88 the root below still has 0.2256 left, so it stays real. Its
            // factor 0.575, against the bun's 0.58, beds the seeds slightly in the crust.
            Vector2 spot = dice.InsideCircle() * 0.88f;
            using (pen.At(spot.AtHeight(height + 0.06f + (0.575f * MathF.Sqrt(1f - spot.LengthSquared()))), dice.Range(0f, 180f)))
            {
                pen.Ellipsoid(Vector3.Zero, new(0.05f, 0.02f, 0.025f), sides: 4);
            }
        }
    });

    /// <summary>Lays one filling at a height and gives the height of its top.</summary>
    private static float Fill(MeshBuilder pen, Filling filling, float height)
    {
        switch (filling)
        {
            case Filling.Beef:
                return Slab(pen.Paint(Color.Hex(0x5B3220), gloss: 0.3f), height, 1.03f, 0.24f);
            case Filling.Chicken:
                return Slab(pen.Paint(Color.Hex(0xC9772A)), height, 1.06f, 0.22f);
            case Filling.Tomato:
                return Slab(pen.Paint(Color.Hex(0xE23A2A), gloss: 0.7f), height, 0.98f, 0.11f);
            case Filling.Onion:
                return Slab(pen.Paint(Color.Hex(0xB565A7), gloss: 0.5f), height, 0.95f, 0.07f);
            case Filling.Cheese:
                // The cubed sine peaks at 45, 135, 225 and 315 degrees and is near zero between,
                // so the sheet hangs down at four corners like a square slice.
                return Drape(
                    pen.Paint(Color.Hex(0xFFC21F), gloss: 0.4f), height,
                    heading => MathF.Pow(MathF.Abs(Maths.Sin(heading * 2f)), 3f));
            default:
                return Drape(
                    pen.Paint(Color.Hex(0x63BE3A), gloss: 0.3f), height + 0.03f,
                    heading => 0.5f + (0.4f * Maths.Sin(heading * 12f)));
        }
    }

    private static float Slab(MeshBuilder pen, float bottom, float radius, float thickness)
    {
        float half = thickness / 2f;
        // The rim is a half circle as thick as the slab. For beef, radius 1.03 and thickness 0.24
        // put its centre at 0.91, so it bulges out to exactly 1.03. The radius mustn't be less
        // than half the thickness.
        Vector2[] rim = Outlines.Arc(new(radius - half, bottom + half), new(half), -90f, 90f, 4);
        pen.Lathe([new(0f, bottom), .. rim, new(0f, bottom + thickness)], Sides);
        return bottom + thickness;
    }

    /// <summary>A thin sheet whose edge sticks out and droops by a share that depends on the heading.</summary>
    private static float Drape(MeshBuilder pen, float bottom, Func<float, float> droop)
    {
        // The rings run out along the underside and back over the top. The inner ones don't wave,
        // so the next layer gets a level seat at the returned height. Where droop is 1, the edge
        // reaches 1.19 and hangs 0.17 lower.
        pen.Loft(
            [Rim(0.9f, 0f, bottom), Rim(1.02f, 0.17f, bottom), Rim(1.02f, 0.17f, bottom + 0.03f), Rim(0.9f, 0f, bottom + 0.05f)]);
        return bottom + 0.05f;

        Vector3[] Rim(float radius, float wave, float height) =>
        [
            .. Enumerable.Range(0, 48).Select(i => i * 7.5f).Select(heading =>
                (Vectors.FromHeading(heading) * (radius + (wave * droop(heading))))
                + (Vector3.UnitY * (height - (wave * droop(heading))))),
        ];
    }
}
