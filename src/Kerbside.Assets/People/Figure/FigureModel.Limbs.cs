/*
 * Draws one arm or one leg for a side, where side is a sign that mirrors X. AddArm and AddLeg take
 * joints from On, choose colours and radii from the outfit, and hang tapering pieces from those
 * joints through Segment. Neighbouring pieces share the radius at their joint, so elbows and knees
 * meet without a step. AddHand and AddShoe finish the ends in frames of their own. Coarse detail
 * merges pieces and omits hands.
 */
namespace Kerbside.Assets.People;

// Arms and legs. Each segment ends in a ball round its joint, so that no gap opens when the limb bends.
internal sealed partial class FigureModel
{
    private int LimbSides => ByDetail(3, 5, 12);

    private void AddArm(int side)
    {
        (Top style, uint color, uint trim) = look.Top;
        float girth = look.Build.Limbs;
        // Bare arms are skin from the shoulder and covered ones cloth to the wrist. Other styles
        // get a short sleeve, which coarse detail simplifies to a whole upper arm in the sleeve's
        // colour.
        bool bare = style is Top.Tank or Top.Swimwear;
        bool covered = style is Top.Jumper or Top.Hoodie or Top.Jacket or Top.Coat or Top.RaceSuit;
        uint sleeve = style is Top.Dungarees or Top.SafetyVest or Top.Striped ? trim : color;
        float padding = covered ? 0.006f : 0f;
        float elbowRadius = (0.042f * girth) + padding;

        Vector3 shoulder = On(Skeleton.UpperArm(side));
        if (bare || covered || IsCoarse)
        {
            Segment(bare ? look.Skin : sleeve, shoulder, Skeleton.UpperArmLength, (0.054f * girth) + padding, elbowRadius);
        }
        else
        {
            // The sleeve ends at 0.14 and the skin begins at 0.13 with a smaller radius, so the
            // overlap is hidden inside the cloth and the skin needs no ball.
            Segment(sleeve, shoulder, 0.14f, 0.06f * girth, 0.057f * girth);
            Segment(look.Skin, shoulder - (Vector3.UnitY * 0.13f), 0.13f, 0.047f * girth, elbowRadius, ball: false);
        }

        // The bones of a limb are numbered in a row: joint + 1 is the elbow or knee, joint + 2 the
        // wrist or ankle.
        Vector3 elbow = On(Skeleton.UpperArm(side) + 1);
        float wristRadius = (0.031f * girth) + padding;
        // At coarse detail the forearm runs 0.08 longer to take the place of the hand.
        Segment(covered ? sleeve : look.Skin, elbow, Skeleton.ForearmLength + (IsCoarse ? 0.08f : 0f), elbowRadius, wristRadius);
        if (covered && IsFine)
        {
            Segment(trim, elbow - (Vector3.UnitY * 0.215f), 0.03f, wristRadius + 0.004f, wristRadius + 0.003f, ball: false);
        }

        if (!IsCoarse)
        {
            // The square root makes hands vary less than limbs: a girth of 1.21 gives a hand of
            // 1.1.
            AddHand(side, MathF.Sqrt(girth));
        }
    }

    private void AddHand(int side, float size)
    {
        Vector3 wrist = On(Skeleton.UpperArm(side) + 2);
        Paint(Has(Extras.Gloves) ? look.Extras.Color : look.Skin);
        using (pen.At(wrist, Quaternion.Identity, new Vector3(size)))
        {
            // Fists exist only at fine detail; otherwise the plain palm below is used.
            if (IsFine && Has(Extras.Fists))
            {
                AddFist(side);
                return;
            }

            pen.Ellipsoid(new Vector3(0f, -0.045f, 0f), new Vector3(0.03f, 0.06f, 0.044f), Few);
            if (IsFine)
            {
                pen.Ellipsoid(new Vector3(-side * 0.012f, -0.082f, 0f), new Vector3(0.026f, 0.032f, 0.04f), 8);
                pen.Tube(
                    [new(0f, -0.02f, 0.02f), new(-side * 0.008f, -0.04f, 0.052f), new(-side * 0.012f, -0.066f, 0.062f)],
                    [0.02f, 0.016f, 0.011f],
                    6);
            }
        }
    }

    /// <summary>
    /// Four fingers and a thumb close round a bar that runs across the palm: the rim of a wheel. Each finger bends at its
    /// knuckles, so that it reads as a finger and the hand does not close into a mitten.
    /// </summary>
    private void AddFist(int side)
    {
        const float Curl = 0.025f;
        var bar = new Vector3(-side * 0.026f, -0.062f, 0f);
        pen.Ellipsoid(new Vector3(0f, -0.035f, 0f), new Vector3(0.024f, 0.05f, 0.039f), Few);
        (float Across, float Reach, float Girth)[] fingers =
            [(-0.025f, 200f, 0.9f), (-0.0085f, 225f, 1f), (0.0085f, 215f, 0.97f), (0.025f, 185f, 0.85f)];
        // Across places the finger along the bar and reach is the angle where it ends. Four steps
        // give five points, one for each radius: a reach of 200 visits -15, 38.75, 92.5, 146.25
        // and 200.
        foreach ((float across, float reach, float girth) in fingers)
        {
            // Knuckle, two joints and the tip: the radius swells a little at each joint.
            pen.Tube(
                [.. Steps(-15f, reach, 4).Select(turn => bar + new Vector3(Curl * Round(turn), across))],
                [.. ((float[])[0.0098f, 0.0086f, 0.0091f, 0.008f, 0.0066f]).Select(radius => radius * girth)],
                6);
        }

        pen.Tube(
            [
                new(-side * 0.004f, -0.012f, 0.018f), new(-side * 0.024f, -0.026f, 0.034f), new(-side * 0.04f, -0.038f, 0.044f),
                new(-side * 0.05f, -0.05f, 0.046f),
            ],
            [0.017f, 0.012f, 0.0105f, 0.0085f],
            6);
        // Rounds off the thumb, so it repeats the tube's last point and radius.
        pen.Sphere(new Vector3(-side * 0.05f, -0.05f, 0.046f), 0.0085f, 6);

        // Angle 0 is the outer side of the bar, 90 is below it and 180 the inner side, so fingers
        // wrap underneath and come up again.
        Vector2 Round(float degrees) => new(side * Maths.Cos(degrees), -Maths.Sin(degrees));
    }

    private void AddLeg(int side)
    {
        (Bottom style, uint color) = look.Bottom;
        float girth = (look.Build.Limbs + look.Build.Hips) / 2f;
        float length = skeleton.LegPartLength;
        bool trousers = style == Bottom.Trousers;
        float kneeRadius = (trousers ? 0.064f : 0.054f) * girth;

        Vector3 hip = On(Skeleton.Thigh(side));
        if (style == Bottom.Shorts && !IsCoarse)
        {
            // Cloth covers 0.68 of the thigh. Skin starts at 0.6 and runs for 0.4, which ends
            // exactly at the knee.
            Segment(color, hip, length * 0.68f, 0.085f * girth, 0.075f * girth);
            Segment(look.Skin, hip - (Vector3.UnitY * length * 0.6f), length * 0.4f, 0.064f * girth, kneeRadius, ball: false);
        }
        else
        {
            Segment(style == Bottom.Skirt ? look.Skin : color, hip, length, (trousers ? 0.084f : 0.076f) * girth, kneeRadius);
        }

        Vector3 knee = On(Skeleton.Thigh(side) + 1);
        // The extra coarse length carries the shin into the shoe, which is a bare cone at that
        // level.
        Segment(
            trousers ? color : look.Skin,
            knee,
            length + (IsCoarse ? 0.05f : 0f),
            kneeRadius,
            (trousers ? 0.05f : 0.036f) * girth);
        if (look.Feet.Style == Footwear.Boots && !IsCoarse)
        {
            // The shaft runs from 0.55 to 1.03 of the shin, so it passes the ankle and ends inside
            // the shoe.
            Segment(
                look.Feet.Color,
                knee - (Vector3.UnitY * length * 0.55f),
                length * 0.48f,
                0.064f * girth,
                0.054f * girth,
                ball: false);
        }

        AddShoe(side, MathF.Sqrt(girth) * (look.Build.Female ? 0.92f : 1f));
    }

    private void AddShoe(int side, float size)
    {
        (Footwear style, uint color) = look.Feet;
        Vector3 ankle = On(Skeleton.Thigh(side) + 2);
        // The frame stands at Y = 0 and leaves height unscaled, so sole heights are the same for
        // all sizes.
        using (pen.At(ankle with { Y = 0f }, Quaternion.Identity, new Vector3(size, 1f, size)))
        {
            Paint(style == Footwear.Sandals ? look.Skin : color);
            if (IsCoarse)
            {
                pen.Cone(new Vector3(0f, 0.05f, -0.06f), new Vector3(0f, 0.01f, 0.22f), 0.07f, sides: 3, capped: false);
                return;
            }

            float top = style == Footwear.Sandals ? 0.7f : 1f;
            // From scale 1 to 0.36 the toe draws back from 0.176 to about 0.051, but the heel only
            // from -0.08 to about -0.042.
            pen.Loft(
                [Footprint(0.022f, 1f), Footprint(0.062f * top, 0.94f), Footprint(0.092f * top, 0.6f), Footprint(0.11f, 0.36f)]);
            Paint(style switch
            {
                Footwear.Trainers => Color.Hex(Chalk),
                Footwear.Sandals => Color.Hex(color),
                _ => Shade(color, 0.55f),
            });
            // The sole is slightly wider than the upper and overlaps its lowest 0.004, which hides
            // the seam.
            pen.Loft([Footprint(0f, 1.04f), Footprint(0.026f, 1.05f)], capped: IsFine);
        }

        // The outline shrinks towards the ankle, so the toe slopes and the heel stays upright.
        Vector3[] Footprint(float height, float scale) =>
        [
            .. Steps(0f, 360f, ByDetail(4, 6, 14)).Skip(1).Select(bearing => new Vector3(
                Maths.Sin(bearing) * 0.058f * MathF.Sqrt(scale) * (1f + (0.18f * Maths.Cos(bearing))),
                height,
                -0.02f + (((Maths.Cos(bearing) * 0.128f) + 0.068f) * scale))),
        ];
    }

    /// <summary>A tapering piece that hangs from a point.</summary>
    private void Segment(uint color, Vector3 top, float length, float topRadius, float endRadius, bool ball = true)
    {
        Paint(color);
        // Lathes with few sides lose bulk, so radii grow by 1.35 at coarse and 1.1 at middle
        // detail.
        float fullness = ByDetail(135, 110, 100) / 100f;
        List<Vector2> profile = [new(endRadius * fullness, -length), new(topRadius * fullness, 0f)];
        if (IsFine)
        {
            // Adds a slight bulge: radii of 0.04 and 0.06 give 0.0587 here, against 0.053 on a
            // straight taper. This insertion must come before the next, which closes the bottom at
            // the axis and shifts the indexes.
            profile.Insert(1, new Vector2(float.Lerp(endRadius, topRadius, 0.85f) * 1.03f, -length * 0.35f));
            profile.Insert(0, new Vector2(0f, -length));
        }

        if (ball && !IsCoarse)
        {
            // The first step is skipped because it would repeat the top ring. Fine detail adds
            // rings at 30 and 60 degrees before the tip, middle detail only the tip.
            profile.AddRange(
                Steps(0f, 90f, IsFine ? 3 : 1).Skip(1).Select(up => new Vector2(Maths.Cos(up), Maths.Sin(up)) * topRadius));
        }

        using (pen.At(top))
        {
            pen.Lathe(profile, LimbSides);
        }
    }
}
