/*
 * Draws ships in code, each as a model whose callback lays down a hull and then stacks decks,
 * funnels and masts on it. Their heights are worked out by hand from the hull's depth and 2.4 m a
 * storey, so a change of depth or deck count means moving whatever stands above. The helpers share
 * the pen's current paint, shade and placement, which makes the order of calls matter. Bows point
 * towards +Z, and the bulks are coarse boxes that roughly follow hull and decks.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Props;

/// <summary>Ships, with the middle of the keel as their origin.</summary>
public static class Ships
{
    private static readonly Color Antifouling = Color.Hex(0xA8362C);
    private static readonly Color Navy = Color.Hex(0x1B3358);
    private static readonly Color Rust = Color.Hex(0x94502C);

    public static Model Liner { get; } = new(
        pen =>
        {
            Hull(pen, length: 64f, beam: 12f, depth: 7f, Navy, Color.Hex(0xC9A574));
            pen.Portholes(new(6.02f, 5.2f, -24f), count: 19, spacing: 2f, new(0.6f));
            // The foot is the hull's depth, and five storeys of 2.4 m end at 7 + 12 = 19, where
            // the funnels and the mast stand. The top storey is 48 - 4 × 4.5 = 30 m long, enough
            // to carry them.
            Decks(pen, new(0f, 7f, -4f), new(11.2f, 48f), count: 5, setBack: 4.5f, Palette.White);
            foreach (float z in (float[])[-11f, -3f])
            {
                Funnel(pen, new(0f, 19f, z), 1.9f, 5f, Palette.Red);
            }

            // The swimming pool and the lifeboats.
            pen.Paint(Color.Hex(0x39C6E8), gloss: 0.9f, nightGlow: 1f).Block(new(0f, 7f, 23.5f), new(3.4f, 0.3f, 4f));
            pen.Paint(Palette.Orange, gloss: 0.4f);
            for (float z = -20f; z < 10f; z += 5.5f)
            {
                pen.BothSides(() => pen.Ellipsoid(new(6.1f, 9.5f, z), new(0.8f, 0.7f, 2.1f), sides: 6));
            }

            Mast(pen, new(0f, 19f, 5f), 6f);
        },
        new Bulk(new(0f, 0f, -2f), new(11.5f, 7f, 56f)),
        new Bulk(new(0f, 7f, -4f), new(10f, 12f, 36f)));

    public static Model Wreck { get; } = new(
        pen =>
        {
            var dice = new Dice(4);
            Hull(pen, length: 46f, beam: 10f, depth: 6f, Color.Hex(0x47595A), Rust * 0.8f);
            // The shade mottles the deckhouse by whole metres, from white to rust. It stays on the
            // pen until cleared, so without the null below it would tint the funnel and the rest
            // too.
            pen.Shade = (point, _) => Color.Lerp(Color.White, Rust * 1.3f, Noise.Hash((int)point.Z, (int)(point.Y + point.X)));
            Decks(pen, new(0f, 6f, -14f), new(8.4f, 11f), count: 3, setBack: 1.5f, Color.Hex(0xCFC6B0), lit: false);
            pen.Shade = null;
            // The funnel is drawn at the origin of a tilted placement, so it leans as a whole. Its
            // foot lies 0.4 m below the roof at 6 + 3 × 2.4 = 13.2, which hides the tilted lower
            // edge.
            using (pen.At(new Vector3(0f, 12.8f, -16f), Rotations.Euler(-14f, 0f, 16f)))
            {
                Funnel(pen, Vector3.Zero, 1.2f, 4.5f, Rust);
            }

            // A buckled mast, its fallen boom and two open holds.
            pen.Paint(Rust * 0.7f).Tube([new(0f, 6f, 12f), new(0.3f, 13f, 12f), new(3.5f, 10.5f, 8f)], 0.25f, sides: 5);
            pen.Beam(new(0f, 7f, 12f), new(-5.5f, 6.6f, 2f), 0.35f, 0.35f);
            foreach (float z in (float[])[-3f, 5.5f])
            {
                pen.Paint(Rust).Block(new(0f, 6f, z), new(6.4f, 0.7f, 6.6f));
                // The dark block is smaller and 2 cm higher than the rusty one, so it shows as an
                // opening with a rim instead of flickering against it.
                pen.Paint(Palette.Rubber * 0.5f).Block(new(0f, 6.02f, z), new(5.6f, 0.7f, 5.8f));
            }

            // Patches of rust and a few holes, each a hair further out than the last so that none flickers.
            for (int i = 0; i < 60; i++)
            {
                bool hole = i % 12 == 0;
                Vector2 size = hole ? new(dice.Range(1f, 2f), 0.8f) : new(dice.Range(0.2f, 1.1f), dice.Range(0.7f, 1.9f));
                // Centres between -17 and 7 keep to the straight part of the side, which runs from
                // about -17.9 to 9.2.
                var centre = new Vector2(dice.Range(-17f, 7f), hole ? 3.6f : 6f - size.Y);
                // Half the beam is 5. The last patch, i = 59, reaches 5.069 and the first hole, i
                // = 0, already 5.08, so holes lie in front of all the rust. The comparison with
                // hole swaps the sides: where i % 5 is below 3, a hole goes to +X but a patch to
                // -X.
                float x = (5f + (0.001f * i) + (hole ? 0.08f : 0.01f)) * (i % 5 < 3 == hole ? 1f : -1f);
                pen.Paint(hole ? Palette.Rubber * 0.4f : Rust * dice.Range(0.75f, 1.25f))
                    .ExtrudeSide(Outlines.Ellipse(centre, size, sides: hole ? 5 : 6), x * 0.99f, x);
            }
        },
        new Bulk(new(0f, 0f, -1.5f), new(9.6f, 6f, 40f)),
        new Bulk(new(0f, 6f, -14f), new(7.5f, 7f, 9f)));

    /// <summary>
    /// No bulks are given, so Harden wraps the tug in a single convex hull. The funnel stands at
    /// 3.4 + 2.4 = 5.8, on the first storey's roof behind the shorter second one.
    /// </summary>
    public static Model Tug { get; } = new(pen =>
    {
        Hull(pen, length: 20f, beam: 7f, depth: 3.4f, Palette.Red, Palette.Hedge);
        Decks(pen, new(0f, 3.4f, 1f), new(4.6f, 7.5f), count: 2, setBack: 3f, Palette.White);
        Funnel(pen, new(0f, 5.8f, -2f), 0.7f, 3f, Palette.Warning);
        Mast(pen, new(0f, 8.2f, 1f), 3.5f);
    });

    /// <summary>A hull with a raked bow, red below the waterline, and its deck.</summary>
    internal static void Hull(MeshBuilder pen, float length, float beam, float depth, Color paint, Color deck)
    {
        // Bow and stern are fractions of half the length, smaller further down, which gives the
        // rake: the liner's bow is at 32 m on the sheer, 28.8 at the waterline and about 27.5 at
        // the keel.
        Vector3[] waterline = Plan(depth * 0.3f, width: 1f, bow: 0.9f, stern: 0.96f);
        Vector3[] sheer = Plan(depth, width: 1f, bow: 1f, stern: 1f);
        pen.Paint(Antifouling).Loft([Plan(0f, width: 0.7f, bow: 0.86f, stern: 0.85f), waterline]);
        pen.Paint(paint, gloss: 0.35f).Loft([waterline, sheer], capped: false);
        pen.Paint(deck).Floor([.. sheer.Select(point => point.XZ())], depth);
        pen.Paint(Palette.White).Sweep(sheer, Outlines.Between(-0.1f, -0.1f, 0.1f, depth * 0.09f), closedPath: true);

        Vector3[] Plan(float height, float width, float bow, float stern)
        {
            Vector2[] side =
            [
                new(0.7f, -stern), new(0.94f, -0.93f * stern), new(1f, -0.78f), new(1f, 0.4f), new(0.86f, 0.62f * bow),
                new(0.5f, 0.84f * bow),
            ];
            // One side runs from stern to bow, then the bow point, then the same side mirrored and
            // reversed. That makes a ring of 13 points in the same order at each height, so the
            // lofts join like to like.
            IEnumerable<Vector2> outline =
            [
                .. side, new(0f, bow), .. Enumerable.Reverse(side).Select(point => point with { X = -point.X }),
            ];
            return [.. outline.Select(point => new Vector3(point.X * width * beam / 2f, height, point.Y * length / 2f))];
        }
    }

    /// <summary>Storeys with bands of glass, each shorter than the one below.</summary>
    internal static void Decks(
        MeshBuilder pen, Vector3 foot, Vector2 size, int count, float setBack, Color paint, bool lit = true)
    {
        const float Storey = 2.4f;
        for (int deck = 0; deck < count; deck++)
        {
            // Each storey loses setBack in length, half at either end, so size.Y must exceed
            // (count - 1) × setBack.
            Vector2[] plan =
                Outlines.Rounded(Outlines.Rectangle(size.X - (deck * 0.3f), size.Y - (deck * setBack)), 1.6f, steps: 2);
            using (pen.At(foot + (Vector3.UnitY * deck * Storey)))
            {
                pen.Paint(paint, gloss: 0.3f).Extrude(plan, 0f, 1.1f, capped: false);
                pen.Extrude(Outlines.Grown(plan, 0.15f), 1.95f, Storey);
                for (float z = plan.Min(corner => corner.Y) + 1.8f; z < plan.Max(corner => corner.Y) - 1.5f; z += 2.2f)
                {
                    // These posts divide the glass between 1.1 and 1.95 and stand 3 cm proud of it
                    // on each side. They use the wall paint, so they must come before the pen
                    // changes to glass.
                    pen.Box(new(0f, 1.5f, z), new(size.X - (deck * 0.3f) + 0.06f, 1f, 0.5f), BoxFaces.Left | BoxFaces.Right);
                }

                pen.Paint(lit ? Color.Hex(0x4A5A68) : Palette.Rubber, gloss: 0.8f, nightGlow: lit ? 7f : 0f)
                    .Extrude(plan, 1.1f, 1.95f, capped: false);
            }
        }
    }

    internal static void Funnel(MeshBuilder pen, Vector3 foot, float radius, float height, Color paint)
    {
        Vector3 top = foot + new Vector3(0f, height, -height * 0.12f);
        Vector3 band = Vector3.Lerp(foot, top, 0.78f);
        // The pipe starts 0.3 m below its foot, so that its raked lower end sinks into the deck
        // and leaves no gap. The dark top takes over at 78% of the height.
        pen.Paint(paint, gloss: 0.4f).Cylinder(foot - (Vector3.UnitY * 0.3f), band, radius, sides: 10, capped: false);
        pen.Paint(Palette.Rubber).Cylinder(band, top, radius, sides: 10);
    }

    internal static void Mast(MeshBuilder pen, Vector3 foot, float height)
    {
        // Everything scales with the height: a 6 m mast is 0.3 m in radius at its foot and carries
        // a 3.3 m crossbar 3.9 m up.
        pen.Paint(Palette.White).Cone(foot, foot + (Vector3.UnitY * height), height * 0.05f, 0.06f, sides: 4);
        pen.Box(foot + (Vector3.UnitY * height * 0.65f), new(height * 0.55f, 0.15f, 0.15f));
        pen.Paint(Palette.Red, nightGlow: 8f).Box(foot + (Vector3.UnitY * height), new(0.35f));
    }
}
