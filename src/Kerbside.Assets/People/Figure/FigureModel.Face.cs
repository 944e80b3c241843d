/*
 * Draws the face, beard and eyewear onto the skull as thin dabs, strokes and sheets. A position is
 * a bearing, with 0 straight ahead, and an elevation, and most shapes also take a lift off the
 * skin. Overlapping shapes are kept apart by those lifts, so changing one means checking those
 * above and below it. AddFace calls the eye and mouth helpers, while AddBeard and AddEyewear are
 * separate steps that must agree with them: the mouth rises over a full beard, and eyes are left
 * out behind dark lenses.
 */
namespace Kerbside.Assets.People;

// Eyes, brows, nose and mouth, and what covers them. They lie on the skull at a bearing and an elevation in degrees.
internal sealed partial class FigureModel
{
    private const float EyeBearing = 24f;
    private const float MouthElevation = -33f;

    /// <summary>
    /// Works through each side with a factor of 1 or -1, which mirrors bearings, then adds the
    /// single nose and mouth.
    /// </summary>
    private void AddFace()
    {
        bool masked = look.Eyewear == Eyewear.Mask;
        foreach (int side in Skeleton.Sides)
        {
            if (masked)
            {
                // The mask's patch lies only 0.0005 off the skin so that the eye, from 0.002
                // upwards, is drawn over it.
                Dab(Color.Hex(look.Top.Trim), side * (EyeBearing + 2f), 4f, new Vector2(0.047f, 0.048f), 0.0005f);
                Stroke(Color.Hex(look.Top.Trim), new(side * 4f, 22f), new(side * 30f, 62f), bow: -8f, 0.014f);
            }

            // Dark lenses and the visor cover the eyes completely, so those are not built.
            if (look.Eyewear is not (Eyewear.Sunglasses or Eyewear.Visor))
            {
                AddEye(side);
            }

            // Cheeks and ears are added only at fine detail, and not under a mask, which would
            // cover them.
            if (IsFine && !masked)
            {
                Dab(
                    Color.Lerp(Color.Hex(look.Skin), Color.Hex(0xF0605A), 0.2f),
                    side * 39f,
                    -20f,
                    new Vector2(0.022f, 0.016f),
                    0.0028f);
                Paint(look.Skin);
                pen.Ellipsoid(OnHead(side * 90f, -8f), new Vector3(0.02f, 0.034f, 0.022f), 8);
            }

            (float inner, float outer) = look.Mood switch
            {
                Mood.Stern => (17f, 22f),
                Mood.Cool => (19f + (side * 2f), 21f + (side * 3f)),
                _ => (22f, 19f),
            };
            // The inner and outer elevations set the expression. Stern brows rise outwards from 17
            // to 22, which reads as a frown. For Cool, side 1 gives 21 to 24 and side -1 gives 17
            // to 18, so one brow is raised.
            Stroke(
                Shade(look.Hair.Color, 0.7f),
                new(side * 12f, inner),
                new(side * 38f, outer),
                bow: 3f,
                look.Build.Female ? 0.005f : 0.008f);
        }

        Paint(Color.Lerp(Color.Hex(look.Skin), Color.Hex(0xD8604A), 0.14f));
        // The nose factor scales all three radii: 1.45 turns a width of 0.02 into 0.029 before the
        // reduction for female builds.
        pen.Ellipsoid(
            OnHead(0f, -12f), new Vector3(0.02f, 0.019f, 0.023f) * look.Nose * (look.Build.Female ? 0.8f : 1f), IsFine ? 10 : 4);
        AddMouth();
    }

    /// <summary>
    /// Cool and Stern moods narrow the eye to 0.8 of its height.
    /// </summary>
    private void AddEye(int side)
    {
        float bearing = side * EyeBearing;
        float open = look.Mood is Mood.Cool or Mood.Stern ? 0.8f : 1f;
        // Below fine detail a single dark dab stands in for the whole eye.
        if (!IsFine)
        {
            Dab(Color.Hex(Ink), bearing, 2f, new Vector2(0.017f, 0.024f * open), 0.002f);
            return;
        }

        // White, iris, pupil and highlight are lifted in turn from 0.0035 to 0.0125, so each shows
        // in front of the one before.
        Dab(Color.White, bearing, 2f, new Vector2(0.028f, 0.032f * open), 0.0035f);
        // Subtracting side turns the iris one degree towards the nose, to 23 and -23, which keeps
        // the gaze from drifting apart.
        Dab(Color.Hex(look.Eyes), bearing - side, 2f, new Vector2(0.02f, 0.024f * open), 0.007f);
        Dab(Color.Hex(Ink), bearing - side, 2f, new Vector2(0.0125f, 0.016f * open), 0.0095f);
        // The 2.5 is not mirrored, so both highlights sit on the same side of their pupils, as
        // light from one direction would fall.
        Dab(Color.White, bearing - side + 2.5f, 5f, new Vector2(0.0065f), 0.0125f);
        // For female builds the lash line runs out to bearing 38 instead of 35, ends 3 degrees
        // higher, and thickens from 0.003 to 0.005.
        float flick = look.Build.Female ? 3f : 0f;
        Stroke(
            Color.Hex(Ink),
            new(side * 13.5f, 5f),
            new(side * (35f + flick), 5f + flick),
            (9f * open) - (flick / 2f),
            0.003f + (flick / 1500f),
            0.003f);
    }

    private void AddMouth()
    {
        // A full beard is 0.018 thick at the mouth's elevation, since the extra bulk has faded out
        // by there. A lift of 0.021 therefore keeps the mouth in front of it, even after the lips
        // take off 0.002.
        float lift = look.Beard == Beard.Full ? 0.021f : 0.004f;
        Color lips = look.Build.Female ? Color.Hex(0xC2344A) : Shade(0x7A3028, 0.9f);
        // The mask leaves a patch of skin round the mouth at 0.002. Without the added lift the
        // lips would lie at that same height and clash with it.
        if (look.Eyewear == Eyewear.Mask)
        {
            Dab(Color.Hex(look.Skin), 0f, MouthElevation, new Vector2(0.056f, 0.036f), 0.002f);
            lift += 0.002f;
        }

        // A grin replaces the lips altogether: a dark opening, then shallower teeth slightly in
        // front.
        if (look.Mood == Mood.Beaming)
        {
            Grin(Color.Hex(0x6A1C28), halfWidth: 21f, depth: 15f, lift);
            Grin(Color.White, halfWidth: 18f, depth: 6f, lift + 0.0015f);
            return;
        }

        float smirk = look.Mood == Mood.Cool ? 3f : 0f;
        float bow = look.Mood switch { Mood.Stern => -1f, Mood.Cool => -3f, _ => -6f };
        // Cool tilts the line: its ends go from (-17, -31) and (17, -31) to (-14, -34) and (17,
        // -28), raising one corner. A more negative bow sags further in the middle, so the default
        // smiles more than Stern.
        Stroke(
            lips,
            new(-17f + smirk, MouthElevation + 2f - smirk),
            new(17f, MouthElevation + 2f + smirk),
            bow,
            look.Build.Female ? 0.0075f : 0.005f,
            lift - 0.002f);
    }

    private void Grin(Color color, float halfWidth, float depth, float lift)
    {
        Paint(color);
        // Rows bulge downwards and meet at the corners, where the root is 0 and the elevation -27.
        // In the middle a depth of 15 reaches -42 and the teeth's 6 reaches -33. The clamp keeps a
        // rounding error at the ends from giving the root of a negative number.
        Sheet(Steps(depth, 1.5f, 2).Select(down => Steps(1f, -1f, Few).Select(across =>
            OnHead(across * halfWidth, MouthElevation + 6f - (down * MathF.Sqrt(MathF.Max(0f, 1f - (across * across)))), lift))));
    }

    private void AddBeard()
    {
        Color hair = Color.Hex(look.Hair.Color);
        if (look.Beard is Beard.Full or Beard.Stubble)
        {
            bool full = look.Beard == Beard.Full;
            // The beard's upper edge by distance from the centre: just under the nose in front,
            // then climbing to elevation 6 beside the ears.
            var edge = new Curve((0f, -24f), (35f, -25f), (65f, -18f), (84f, 6f));
            Paint(full ? hair : Color.Lerp(Color.Hex(look.Skin), hair, 0.3f));
            Sheet(Steps(0f, 1f, Few).Select(up => Steps(86f, -86f, HeadSides / 2).Select(bearing =>
            {
                // Up runs from 0 beneath the chin to 1 at the upper edge. A full beard is thickest
                // at the chin, 0.018 + 0.035 * 0.7 = 0.0425, and drops to 0.002 at the edge so
                // that it closes against the skin. Stubble stays at 0.002 throughout.
                float thickness = full && up < 1f ? 0.018f + (0.035f * Maths.Cos(bearing) * MathF.Max(0f, 0.7f - up)) : 0.002f;
                return OnHead(bearing, float.Lerp(-90f, edge.Evaluate(MathF.Abs(bearing)), up), thickness);
            })));
        }

        if (look.Beard == Beard.Goatee)
        {
            Paint(hair);
            pen.Ellipsoid(OnHead(0f, -54f), new Vector3(0.03f, 0.032f, 0.02f), Few);
        }

        if (look.Beard is Beard.Moustache or Beard.Goatee or Beard.Full)
        {
            // The lift is less than the radius, so the strokes are partly sunk into the face and
            // leave no gap behind them.
            float radius = look.Beard == Beard.Goatee ? 0.007f : 0.016f;
            Stroke(hair, new(0f, -21f), new(30f, -22f), bow: -3f, radius, radius * 0.6f);
            Stroke(hair, new(0f, -21f), new(-30f, -22f), bow: -3f, radius, radius * 0.6f);
        }
    }

    private void AddEyewear()
    {
        if (look.Eyewear == Eyewear.Visor)
        {
            // The band is sunk by 0.008, so it stands out 0.03. The bright strip is centred at
            // 0.024 with a radius of 0.014, reaching 0.038, and so shows in front.
            Stroke(Color.Hex(Ink), new(-75f, 3f), new(75f, 3f), bow: 0f, 0.038f, -0.008f);
            Stroke(Color.Hex(look.Top.Trim) * 1.3f, new(-48f, 3f), new(48f, 3f), bow: 0f, 0.014f, 0.024f);
        }

        // Everything below is for glasses; the mask was already painted by AddFace.
        if (look.Eyewear is not (Eyewear.Spectacles or Eyewear.Sunglasses))
        {
            return;
        }

        Color frame = Color.Hex(look.Eyewear == Eyewear.Spectacles ? 0x5A3426 : Ink);
        Stroke(frame, new(-10f, 5f), new(10f, 5f), bow: 2f, 0.005f, 0.014f);
        foreach (int side in Skeleton.Sides)
        {
            Stroke(frame, new(side * 40f, 5f), new(side * 90f, 3f), bow: 0f, 0.005f, 0.012f);
            // The frame is turned to face out from the eye, so rings and lenses can be drawn flat
            // around its origin.
            using (pen.At(OnHead(side * EyeBearing, 2f, 0.016f), Rotations.Euler(90f, side * 16f, 0f), Vector3.One))
            {
                if (look.Eyewear == Eyewear.Spectacles)
                {
                    pen.Torus(Vector3.Zero, 0.042f, 0.0045f, IsFine ? 16 : 6, IsFine ? 5 : 3);
                    // Leaves the loop pass before the lens and glint; the using block still
                    // restores the pen's frame.
                    continue;
                }

                pen.Ellipsoid(Vector3.Zero, new Vector3(0.05f, 0.008f, 0.037f), Few + 2);
            }

            if (IsFine && look.Eyewear == Eyewear.Sunglasses)
            {
                // The offsets are not mirrored, so both lenses catch the light on the same side:
                // from 33 to 25 on one and from -15 to -23 on the other. The lift of 0.024 equals
                // the lens centre at 0.016 plus its half-depth of 0.008, which puts the glint on
                // the front surface.
                Stroke(
                    Color.Hex(0x8090B8),
                    new(side * EyeBearing + 9f, 2f),
                    new(side * EyeBearing + 1f, 9f),
                    bow: 1f,
                    0.003f,
                    0.024f);
            }
        }
    }
}
