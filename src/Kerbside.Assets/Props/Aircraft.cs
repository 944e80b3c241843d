/*
 * Models parked airliners and light planes from lofted sections, each with simple solid boxes for
 * collision. The nose points along +Z and the ground is at Y 0. Airliner and LightPlane draw what
 * lies on the middle line themselves and leave wings, tailplanes, engines and main wheels to
 * BothSides, so that code describes just the +X half. Frame makes round fuselage sections,
 * Aerofoil the sections for Wing and Fin, and Leg a strut with its wheel. Static initialisers run
 * in the order of the text, so Alloy and AirlinerWheels must stay above the model arrays whose
 * drawing code reads them.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Props;

/// <summary>Aeroplanes, on their wheels.</summary>
public static class Aircraft
{
    /// <summary>
    /// The height of the fuselage's middle line, not of the room inside. With a radius of 2.1 the
    /// belly is at 2.3 and the roof at 6.5, which the fuselage's Bulk repeats as a base of 2.3 and
    /// a height of 4.2.
    /// </summary>
    private const float CabinHeight = 4.4f;
    private const float NoseWheel = 0.45f;
    private const float MainWheel = 0.65f;

    private static readonly Color Alloy = Color.Hex(0xC9CED4);

    /// <summary>Where an airliner's wheels stand, with their radii.</summary>
    public static (Vector3 Foot, float Radius)[] AirlinerWheels { get; } =
        [(new(0f, 0f, 15f), NoseWheel), (new(3.4f, 0f, -1.5f), MainWheel), (new(-3.4f, 0f, -1.5f), MainWheel)];

    /// <summary>Twin-engined jets 42 m long, in four liveries. A car passes under their wings.</summary>
    public static Model[] Airliners { get; } = [.. Color.Hexes(0xE0432F, 0x1565C0, 0x12A08A, 0xF5A81C).Select(Airliner)];

    public static Model[] LightPlanes { get; } = [.. Color.Hexes(0xE0432F, 0xF5B31B, 0x2368B0).Select(LightPlane)];

    /// <summary>
    /// A Bulk takes the middle of its base and its size, and does not follow the drawing, so moved
    /// parts need their boxes moved as well. The wing box is 30 wide although the wings span 38,
    /// which leaves the outer 4 on each side open.
    /// </summary>
    private static Model Airliner(Color livery) => new(
        pen =>
        {
            // The fuselage, from the tail to the nose.
            Vector3[] waist = Frame(-8f, 2.1f, CabinHeight);
            Vector3[] brow = Frame(17.6f, 1.75f, 4.25f);
            Vector3[] chin = Frame(19f, 1.2f, 3.9f);
            pen.Paint(livery, gloss: 0.6f)
                .Loft([Frame(-21f, 0.3f, 5.7f), Frame(-15f, 1.5f, 4.95f), Frame(-11f, 2f, 4.5f), waist]);
            // Both lofts use the waist section, so the livery meets the white without a gap.
            Vector3[][] nose = [Frame(16f, 2f, 4.36f), brow, chin, Frame(20.2f, 0.7f, 3.75f), Frame(20.8f, 0.1f, 3.7f)];
            pen.Paint(Palette.White, gloss: 0.6f).Loft([waist, Frame(14f, 2.1f, CabinHeight), .. nose]);

            // The flight deck and the windows.
            pen.Paint(Palette.Glass * 0.6f, gloss: 0.9f).Ellipsoid(new(0f, 4.85f, 17.75f), new(1.52f, 0.62f, 1.22f), sides: 10);
            // The row runs from z -7 to 13, within the straight part of the cabin between -8 and
            // 14.
            pen.Portholes(new(2.1f, 4.85f, -7f), count: 21, spacing: 1f, new(0.42f, 0.5f));

            // The fin with its roundel.
            pen.Paint(livery, gloss: 0.6f);
            Fin(pen, new(0f, 5.8f, -15.3f), new(0f, 13f, -20.2f), 7f, 2.4f);
            // The fin is about 0.24 thick to each side here, so a disc reaching 0.32 shows on both
            // faces.
            pen.Paint(Palette.White).Cylinder(new(-0.32f, 9.3f, -17.7f), new(0.32f, 9.3f, -17.7f), 1.25f);
            pen.BothSides(() => JetSide(pen, livery));
            // The top lies inside the hull, whose belly is near 2.33 here, so the strut's open end
            // is hidden.
            Leg(pen, AirlinerWheels[0].Foot with { Y = 2.6f }, NoseWheel);
        },
        // Solid are the fuselage, the wings, the three legs and the two engines.
        new Bulk(new(0f, 2.3f, 0f), new(3.8f, 4.2f, 39f)),
        new Bulk(new(0f, 3.3f, -1.8f), new(30f, 0.6f, 3.5f)),
        new Bulk(new(0f, 0f, 15f), new(0.9f, 2.4f, 0.9f)),
        new Bulk(new(3.4f, 0f, -1.5f), new(1.1f, 3.3f, 1.3f)),
        new Bulk(new(-3.4f, 0f, -1.5f), new(1.1f, 3.3f, 1.3f)),
        new Bulk(new(6.4f, 0.7f, 3.3f), new(2.3f, 2.3f, 4f)),
        new Bulk(new(-6.4f, 0.7f, 3.3f), new(2.3f, 2.3f, 4f)));

    private static void JetSide(MeshBuilder pen, Color livery)
    {
        // Wing and tailplane, then the stripe and the winglet.
        pen.Paint(Alloy, gloss: 0.5f);
        // The root starts at x 1.2, inside the hull, so no gap shows where they meet.
        Wing(pen, new(1.2f, 3.3f, 0.8f), new(19f, 4.8f, -6.2f), 8.5f, 1.7f);
        Wing(pen, new(0.4f, 5.4f, -17.4f), new(7.4f, 6f, -20.6f), 4f, 1.3f);
        // At 2.11 the stripe clears the hull's radius of 2.1 by a hair, and its length of 22
        // matches the straight cabin.
        pen.Paint(livery, gloss: 0.6f).Panel(new(2.11f, 4.15f, 3f), Vector3.UnitZ * 22f, Vector3.UnitY * 0.4f);
        // Root and chord repeat the wing's tip; change them together.
        Fin(pen, new(19f, 4.8f, -6.2f), new(19.5f, 6.9f, -7.6f), 1.7f, 0.6f);

        // The engine with its pylon, spinner and intake.
        pen.Tube([new(6.4f, 2f, 1.4f), new(6.4f, 1.9f, 3.6f), new(6.4f, 1.9f, 5.3f)], [0.8f, 1.25f, 1.1f], sides: 10);
        pen.Paint(Alloy, gloss: 0.7f).Box(new(6.4f, 3.2f, 1.8f), new(0.3f, 0.8f, 3.6f));
        pen.Cone(new(6.4f, 1.9f, 5.3f), new(6.4f, 1.9f, 5.8f), 0.3f, sides: 6);
        // The dark disc is narrower than the engine's mouth, 0.95 against 1.1, and stands 0.04 in
        // front of it, so it reads as an opening.
        pen.Paint(Palette.Rubber).Cylinder(new(6.4f, 1.9f, 5.2f), new(6.4f, 1.9f, 5.34f), 0.95f, sides: 10);

        // The lamp on the wing tip.
        pen.Paint(Palette.Red, nightGlow: 8f).Box(new(19.1f, 4.8f, -5.3f), new(0.3f));
        // Entry 1 is the wheel on the +X side. Entry 2 must stay its mirror image, because
        // BothSides draws that one.
        Leg(pen, AirlinerWheels[1].Foot with { Y = 3.3f }, MainWheel);
    }

    /// <summary>
    /// The single Bulk covers the body alone; the wings, at 2.35 and above, are not solid.
    /// </summary>
    private static Model LightPlane(Color livery) => new(
        pen =>
        {
            pen.Paint(Palette.White, gloss: 0.6f)
                .Loft([Frame(-4.6f, 0.12f, 1.7f), Frame(-0.8f, 0.62f, 1.5f), Frame(1.8f, 0.68f, 1.35f)]);
            pen.Paint(livery, gloss: 0.6f).Loft([Frame(1.8f, 0.68f, 1.35f), Frame(3f, 0.45f, 1.35f), Frame(3.5f, 0.05f, 1.35f)]);
            Fin(pen, new(0f, 1.7f, -3.8f), new(0f, 3.3f, -4.5f), 1.6f, 0.7f);

            // Canopy, propeller and nose wheel.
            pen.Paint(Palette.Glass, gloss: 0.9f).Ellipsoid(new(0f, 1.85f, 0.7f), new(0.6f, 0.5f, 1.3f), sides: 8);
            // The blade's middle is at height 1.35, the same as the nose.
            pen.Paint(Palette.Iron).Beam(new(-0.6f, 0.6f, 3.25f), new(0.6f, 2.1f, 3.25f), 0.04f, 0.16f);
            // Drawn outside BothSides because it stands on the middle line and would otherwise be
            // doubled.
            Leg(pen, new(0f, 1f, 2.4f), 0.22f);

            // Wing, tailplane, strut and main wheel.
            pen.BothSides(() =>
            {
                pen.Paint(livery, gloss: 0.6f);
                Wing(pen, new(0f, 2.35f, 0.5f), new(5.4f, 2.5f, 0.5f), 1.7f, 1.2f);
                Wing(pen, new(0f, 1.7f, -4f), new(1.8f, 1.7f, -4.2f), 1.1f, 0.7f);
                pen.Paint(Alloy).Cylinder(new(0.5f, 1f, 0.6f), new(2.8f, 2.4f, 0.6f), 0.04f, sides: 3, capped: false);
                Leg(pen, new(0.6f, 1.1f, 0.2f), 0.26f);
            });
        },
        new Bulk(new(0f, 0f, -0.5f), new(1.5f, 2.4f, 7.6f)));

    /// <summary>A round section of a fuselage.</summary>
    private static Vector3[] Frame(float z, float radius, float height) =>
        [.. Outlines.Circle(radius).Select(point => new Vector3(point.X, point.Y + height, z))];

    private static void Wing(MeshBuilder pen, Vector3 root, Vector3 tip, float rootChord, float tipChord)
    {
        pen.Loft([Aerofoil(root, rootChord, Vector3.UnitY), Aerofoil(tip, tipChord, Vector3.UnitY)]);
    }

    private static void Fin(MeshBuilder pen, Vector3 root, Vector3 tip, float rootChord, float tipChord)
    {
        pen.Loft([Aerofoil(root, rootChord, Vector3.UnitX), Aerofoil(tip, tipChord, Vector3.UnitX)]);
    }

    /// <summary>
    /// Four points in a fixed order, so that a loft joins like to like. The section is a tenth of
    /// its chord thick, widest three tenths behind the leading edge: a chord of 8.5 gives 0.85. The
    /// thickness direction is up for a wing and sideways for a fin.
    /// </summary>
    private static Vector3[] Aerofoil(Vector3 middle, float chord, Vector3 thickness)
    {
        (Vector3 along, Vector3 bulge) = (Vector3.UnitZ * chord / 2f, thickness * chord * 0.05f);
        return [middle + along, middle + (along * 0.4f) + bulge, middle - along, middle + (along * 0.4f) - bulge];
    }

    private static void Leg(MeshBuilder pen, Vector3 top, float wheel)
    {
        // The axle is one radius above the ground, so the tyre just touches Y 0 whatever the
        // wheel's size. The top must be higher than that.
        Vector3 axle = top with { Y = wheel };
        pen.Paint(Alloy).Cylinder(axle, top, wheel * 0.25f, sides: 4, capped: false);
        pen.Paint(Palette.Rubber)
            .Cylinder(axle - (Vector3.UnitX * wheel * 0.7f), axle + (Vector3.UnitX * wheel * 0.7f), wheel, sides: 8);
    }
}
