/*
 * Covers the skull with hair inside the pen frame that AddHead centres on it, so points come
 * straight from OnHead. AddHair picks a hairline and a thickness for the style, AddHairShell lays
 * the shell from that line to the crown, and AddLocks then adds tufts, tails or buns unless the
 * detail is coarse. Hats matter throughout: CrownIsCovered thins the shell and drops or moves
 * locks, and Scatter leaves out tufts high on a hatted head.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.People;

// Hair is a shell over the skull, down to a hairline: the elevation at which it ends, for each bearing from front to back.
internal sealed partial class FigureModel
{
    /// <summary>
    /// Keys are bearings without sign, so one curve serves both sides. Here the edge dips to -4 at
    /// 75 degrees, rises to 8 at 90 and falls to -42 at the back.
    /// </summary>
    private static readonly Curve ShortHairline =
        new((0f, 42f), (45f, 40f), (62f, 22f), (75f, -4f), (90f, 8f), (110f, -18f), (180f, -42f));
    private static readonly Curve FringeHairline = new((0f, 27f), (45f, 24f), (75f, -8f), (90f, 2f), (110f, -28f), (180f, -45f));
    private static readonly Curve BobHairline = new((0f, 28f), (45f, 26f), (60f, -48f), (180f, -52f));
    private static readonly Curve LongHairline = new((0f, 48f), (30f, 36f), (45f, 24f), (60f, -55f), (110f, -72f), (180f, -105f));

    /// <summary>
    /// Headband and Crown count as leaving the top bare, so hair keeps its full thickness under
    /// them.
    /// </summary>
    private bool CrownIsCovered => look.Hat.Style is not (Hat.None or Hat.Headband or Hat.Crown);

    private void AddHair()
    {
        HairStyle style = look.Hair.Style;
        if (style == HairStyle.Bald || look.Eyewear == Eyewear.Mask)
        {
            return;
        }

        Color color = Color.Hex(look.Hair.Color);
        // A mohawk's shell is only stubble, half skin and half darkened hair colour; the full
        // colour is painted again before the locks.
        Paint(style == HairStyle.Mohawk ? Color.Lerp(Color.Hex(look.Skin), color * 0.4f, 0.5f) : color);
        (Curve hairline, float thickness) = style switch
        {
            HairStyle.Cropped or HairStyle.Mohawk => (ShortHairline, 0.006f),
            HairStyle.Afro => (ShortHairline, 0.075f),
            HairStyle.Bob => (BobHairline, 0.024f),
            HairStyle.Long => (LongHairline, 0.022f),
            HairStyle.Fringe or HairStyle.Bunches => (FringeHairline, 0.018f),
            _ => (ShortHairline, 0.016f),
        };
        // A covering hat caps the shell at 0.014, so an afro shrinks from 0.075 while cropped hair
        // stays at 0.006.
        AddHairShell(
            hairline, CrownIsCovered ? MathF.Min(thickness, 0.014f) : thickness, hangs: style is HairStyle.Bob or HairStyle.Long);
        Paint(color);
        if (!IsCoarse)
        {
            AddLocks(style);
        }
    }

    private void AddHairShell(Curve hairline, float thickness, bool hangs)
    {
        float[] rows = [.. Steps(0f, 1f, ByDetail(2, 4, 10))];
        // The extra row starts just under the hairline with no lift, which closes the shell's edge
        // on to the scalp: a hairline of 42 gives 40.08. Below fine detail the shell is raised by
        // 0.008, because flat facets cut inside the curve.
        Sheet(
            rows.Select(up => Row(up, thickness + (IsFine || CrownIsCovered ? 0f : 0.008f))).Prepend(Row(-0.04f, 0f)),
            bothSides: hangs && !IsCoarse);

        IEnumerable<Vector3> Row(float up, float lift) => Steps(180f, -180f, ByDetail(5, 12, 36)).Select(bearing =>
        {
            // At up = 1 the bearings all meet at the crown. Hanging hair keeps its width by using
            // only 0.22 of the elevation, while Y runs on: -105 is placed as -23.1 but drops to
            // about -0.30. Both forms give Y = 0 at elevation 0, so they join without a step.
            float elevation = float.Lerp(hairline.Evaluate(MathF.Abs(bearing)), 90f, up);
            // Nine ripples go round the head and fade out at the crown. A whole number makes the
            // ends at 180 and -180 match.
            float strands = IsFine ? 0.003f * Maths.Cos(bearing * 9f) * (1f - up) : 0f;

            // Below the ears long hair falls straight instead of following the jaw inwards.
            return hangs && elevation < 0f
                ? OnHead(bearing, elevation * 0.22f, lift + strands) with { Y = elevation / 90f * 0.26f }
                : OnHead(bearing, elevation, lift + strands);
        });
    }

    private void AddLocks(HairStyle style)
    {
        // Cropped, Afro, Bob, Long and Fringe match no case and stay a plain shell.
        switch (style)
        {
            case HairStyle.Short when !CrownIsCovered:
                Lock(OnHead(-14f, 50f, 0.006f), new Vector3(0.085f, 0.034f, 0.05f), new Vector3(25f, -10f, 14f));
                break;
            case HairStyle.Quiff when !CrownIsCovered:
                Lock(OnHead(6f, 54f, 0.022f), new Vector3(0.075f, 0.046f, 0.085f), new Vector3(-22f, 12f, -10f));
                Lock(OnHead(-34f, 52f, 0.012f), new Vector3(0.05f, 0.036f, 0.07f), new Vector3(-10f, -10f, 20f));
                break;
            case HairStyle.Spiky when !CrownIsCovered:
                Scatter(IsFine ? 30 : 9, (bearing, up) => Spike(bearing, up, radius: 0.04f, length: 0.09f));
                break;
            case HairStyle.Curls:
                Scatter(
                    IsFine ? 40 : 8,
                    (bearing, up) => pen.Sphere(OnHead(bearing, up, 0.008f), IsFine ? 0.04f : 0.056f, IsFine ? 7 : 4));
                break;
            case HairStyle.Mohawk:
                // The sweep runs over the crown, but OnHead wants a bearing and an elevation, so
                // past 90 it flips to the back: 190 becomes bearing 180, elevation -10.
                foreach (float over in Steps(48f, 190f, 6))
                {
                    Spike(over > 90f ? 180f : 0f, over > 90f ? 180f - over : over, radius: 0.036f, length: 0.115f);
                }

                break;
            case HairStyle.Ponytail:
                Tail(OnHead(180f, 8f), away: -Vector3.UnitZ, length: 0.27f);
                break;
            case HairStyle.Bunches:
                Tail(OnHead(112f, -14f), away: Vector3.UnitX * 0.6f, length: 0.2f);
                Tail(OnHead(-112f, -14f), away: Vector3.UnitX * -0.6f, length: 0.2f);
                break;
            case HairStyle.Bun:
                // Under a hat the bun moves from high on the crown to the nape side, below the
                // brim.
                pen.Sphere(OnHead(180f, CrownIsCovered ? -12f : 62f, 0.05f), 0.066f, Few);
                break;
        }
    }

    private void Lock(Vector3 centre, Vector3 radii, Vector3 angles)
    {
        using (pen.At(centre, Rotations.Euler(angles), Vector3.One))
        {
            pen.Ellipsoid(Vector3.Zero, radii, Few + 1);
        }
    }

    /// <summary>
    /// The base is centred on the bare scalp, under the shell, so it needs no cap.
    /// </summary>
    private void Spike(float bearing, float elevation, float radius, float length) =>
        pen.Cone(OnHead(bearing, elevation), OnHead(bearing, elevation, length), radius, sides: IsFine ? 6 : 3, capped: false);

    private void Tail(Vector3 root, Vector3 away, float length)
    {
        Vector3 down = -Vector3.UnitY * length;
        Vector3[] path =
        [
            root,
            root + (away * 0.05f),
            root + (away * 0.1f) + (down * 0.2f),
            root + (away * 0.11f) + (down * 0.6f),
            root + (away * 0.08f) + down,
        ];
        pen.Tube(path, [0.024f, 0.026f, 0.046f, 0.04f, 0.004f], Few);
    }

    /// <summary>Spreads tufts evenly over the scalp, in a sunflower's spiral.</summary>
    private void Scatter(int count, Action<float, float> tuftAt)
    {
        for (int i = 0; i < count; i++)
        {
            float bearing = Maths.AngleBetween(0f, i * Outlines.GoldenAngle);
            // The square root evens out the density, as rings widen away from the crown. With 9
            // tufts, number 4 lies 0.71 of the way down and the last 0.97, so none reaches the end
            // of the range.
            float elevation = float.Lerp(90f, ShortHairline.Evaluate(MathF.Abs(bearing)) + 8f, MathF.Sqrt((i + 0.5f) / count));
            if (look.Hat.Style == Hat.None || elevation < 25f)
            {
                tuftAt(bearing, elevation);
            }
        }
    }
}
