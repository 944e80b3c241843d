/*
 * Adds worn and carried items to the figure, driven by the flags in look.Extras. AddExtras is the
 * entry: it chooses the bone or frame to draw on, then calls a helper for each group of items. The
 * pen's bone and paint stay in force until changed, so the order of On, Paint and draw calls
 * matters. Positions come from OnTorso and OnHead, where bearing 0 is the front and 180 the back,
 * with a last value that lifts the shape off the surface.
 */
namespace Kerbside.Assets.People;

// Things that are worn or carried.
internal sealed partial class FigureModel
{
    /// <summary>
    /// The order runs from hand to trunk to chest to head, and each step sets its own bone before
    /// drawing.
    /// </summary>
    private void AddExtras()
    {
        Color color = Color.Hex(look.Extras.Color);
        // Comes before the coarse exit, so a distant worker still holds a shovel while the smaller
        // items are dropped.
        if (Has(Extras.Shovel))
        {
            AddShovel();
        }

        if (IsCoarse)
        {
            return;
        }

        OnTrunk();
        AddNeckwear(color);
        if (Has(Extras.Backpack))
        {
            Straps(color * 0.6f, 0.25f, layer: 3);
            On(Bone.Chest);
            Paint(color);
            // The pack's outer face lies about 0.06 + 0.08 = 0.14 from the back. The pocket drawn
            // next is centred at 0.145 and 0.05 deep, so it is sunk in slightly and stands out by
            // about 0.03.
            pen.BevelledBox(OnTorso(0.31f, 180f, 0.06f), new Vector3(0.27f, 0.34f, 0.16f), 0.045f);
            Paint(color * 0.75f);
            pen.BevelledBox(OnTorso(0.25f, 180f, 0.145f), new Vector3(0.19f, 0.14f, 0.05f), 0.02f);
        }

        if (Has(Extras.Cape))
        {
            AddCape(color);
        }

        // The frame is moved to the skull only inside this block, because OnHead positions are
        // relative to it; disposing it restores the previous frame.
        using (pen.At(On(Bone.Head) + SkullOffset))
        {
            AddEarwear(color);
        }
    }

    private void AddNeckwear(Color color)
    {
        if (Has(Extras.Tie))
        {
            // The two patches share the edge at height 0.22 and width 10, so the tie widens from
            // its point and then narrows to 7 at the collar without a gap.
            Patch(color, 0f, (0.17f, 1f), (0.22f, 10f), layer: 3);
            Patch(color, 0f, (0.22f, 10f), (0.52f, 7f), layer: 3);
        }

        Paint(color);
        if (Has(Extras.BowTie))
        {
            Vector3 knot = OnTorso(0.49f, 0f, 0.02f);
            // Two cones start narrow at the knot and widen outwards, one to each side.
            pen.Cone(knot, knot + (Vector3.UnitX * 0.06f), 0.008f, 0.028f, Few);
            pen.Cone(knot, knot - (Vector3.UnitX * 0.06f), 0.008f, 0.028f, Few);
        }

        if (Has(Extras.Scarf))
        {
            // The tube must have at least three sides to enclose anything, hence the floor: if Few
            // were 5, Few - 3 would give only 2.
            pen.Torus(new Vector3(0f, skeleton.HipHeight + 0.528f, 0.004f), 0.066f, 0.024f, Few + 2, Math.Max(3, Few - 3));
            // A triangle over the chest, from a point at 0.38 to full width under the scarf's
            // ring.
            Patch(color, 0f, (0.38f, 1f), (0.52f, 42f), layer: 3);
        }

        if (Has(Extras.Chain) && IsFine)
        {
            // All extras share one colour, so beside a cape the chain would vanish into it; gold
            // keeps it visible.
            Paint(Has(Extras.Cape) ? Color.Hex(Gold) : color);
            foreach (float across in Steps(-1f, 1f, 12))
            {
                // Beads hang lowest in the middle and rise towards the neck. At across 0 the
                // height is 0.42 and the bearing 0; at 0.5 they are about 0.444 and 19; at 1 they
                // are 0.515 and 58.
                pen.Sphere(
                    OnTorso(0.42f + (0.095f * across * across), across * (32f + (26f * across * across)), 0.014f), 0.0115f, 5);
            }
        }
    }

    /// <summary>
    /// Builds one sheet from the hem up to the collar. Row and Collar take the same number of
    /// steps, so that their points pair up, and both sides are drawn because the lining can be
    /// seen.
    /// </summary>
    private void AddCape(Color color)
    {
        On(Bone.Chest);
        Paint(color);
        Sheet(
            [Row(drop: 0.72f, flare: 0.15f), Row(drop: 0.3f, flare: 0.085f), Row(drop: 0f, flare: 0.022f),
                Collar(0.5f), Collar(0.53f)],
            bothSides: true);

        // Sweeps across the back from 250 to 110 degrees. Every row follows the torso's outline at
        // height 0.44 and is then lowered by its drop, so the cape hangs free of the waist. The
        // ripple grows with the drop: none at the shoulders, and up to 0.2 * 0.72 = 14.4 percent
        // of the flare at the hem.
        IEnumerable<Vector3> Row(float drop, float flare) => Steps(250f, 110f, TorsoSides / 2).Select(bearing =>
            OnTorso(0.44f, bearing, flare * (1f + (0.2f * drop * Maths.Cos(bearing * 13f)))) - new Vector3(0f, drop, flare / 2f));

        IEnumerable<Vector3> Collar(float height) =>
            Steps(280f, 80f, TorsoSides / 2).Select(bearing => OnTorso(height, bearing, 0.018f));
    }

    private void AddEarwear(Color color)
    {
        Paint(color);
        // An afro needs more room, so the headphones go outside it. The cup is centred at 0.035
        // with a half-width of 0.062, reaching 0.097 and clearing the 0.07 of hair.
        float clearance = look.Hair.Style == HairStyle.Afro ? 0.07f : 0.016f;
        foreach (int side in Skeleton.Sides)
        {
            if (Has(Extras.Earrings) && IsFine)
            {
                pen.Sphere(OnHead(side * 86f, -26f, 0.016f), 0.015f, 6);
            }

            if (Has(Extras.Headphones))
            {
                pen.Ellipsoid(
                    OnHead(side * 88f, -4f, clearance / 2f), new Vector3(0.02f + (clearance * 0.6f), 0.058f, 0.052f), Few);
                // Each side draws half of the band, from the ear up to elevation 90, where the
                // halves meet at the crown.
                pen.Tube([.. Steps(0f, 90f, Few).Select(up => OnHead(side * 88f, up, clearance + 0.004f))], 0.013f, 5);
            }
        }
    }

    /// <summary>The shaft is fixed to the right hand, so the digging arm aims it.</summary>
    private void AddShovel()
    {
        // The grip lies just below the hand bone and the shovel is tilted by 32 degrees; the frame
        // ends with the block.
        using (pen.At(On(Bone.RightHand) - (Vector3.UnitY * 0.06f), Rotations.Euler(-32f, 0f, 0f), Vector3.One))
        {
            Paint(0xB98A52);
            pen.Cylinder(Vector3.UnitY * 0.1f, Vector3.UnitY * -0.72f, 0.018f, Few, capped: false);
            Paint(0x8E98A4);
            // The blade reaches from -0.98 up to -0.66, so it covers the end of the shaft at
            // -0.72.
            pen.Ellipsoid(Vector3.UnitY * -0.82f, new Vector3(0.115f, 0.16f, 0.016f), Few + 1);
        }
    }
}
