/*
 * Shapes the trunk from a table of oval sections and dresses it. OnTorso turns a height, a bearing
 * and a lift into a point on that surface; Ring, Band and Patch build closed loops, tubes and
 * cloth pieces from it, so clothes follow the body's build. AddTorso lays the base bands, then the
 * skirt or coat tails, and above coarse detail the tailoring. Cloth is stacked by lifting it in
 * multiples of Layer, and pieces that overlap need different lifts.
 */
namespace Kerbside.Assets.People;

// The trunk and what is worn on it. Heights are metres above the hips; bearings are degrees, 0 in front and 90 on the right.
internal sealed partial class FigureModel
{
    private const float Crotch = -0.11f;
    private const float Hem = 0.05f;
    private const float Neckline = 0.535f;
    /// <summary>
    /// Spacing between stacked cloths; without it they would share a surface and flicker.
    /// </summary>
    private const float Layer = 0.005f;

    /// <summary>Ovals from the crotch to the neck: half the width, half the depth, and how far the middle is forward.</summary>
    private readonly (float Height, Vector3 WidthDepthAhead)[] torso;

    private int TorsoSides => ByDetail(4, 8, 20);

    /// <summary>
    /// Rows must stay in rising height, because OnTorso finds its place by counting them.
    /// </summary>
    private (float, Vector3)[] TorsoSections()
    {
        (_, float shoulders, float waist, float hips, _, _, bool female) = look.Build;
        float ribs = (waist + shoulders) / 2f;
        // Only a waist above 1 makes a belly: 1.2 gives 0.014, and slimmer builds give 0.
        float belly = MathF.Max(0f, waist - 1f) * 0.07f;
        float bust = female ? 0.02f : 0f;
        return
        [
            (Crotch, new(0.04f, 0.03f, 0f)),
            (-0.06f, new(0.15f * hips, 0.095f * hips, -0.004f)),
            (0.02f, new(0.168f * hips, 0.058f * (hips + waist), belly / 2f)),
            (0.15f, new(0.152f * waist, 0.112f * waist, belly)),
            (0.25f, new(0.16f * ribs, 0.115f * ribs, belly * 0.7f)),
            (0.34f, new(0.174f * shoulders, (0.06f * (1f + ribs)) + (bust / 2f), bust + (belly / 3f))),
            (0.44f, new(0.185f * shoulders, 0.05f * (1f + shoulders), 0f)),
            (0.5f, new(0.135f * shoulders, 0.074f, -0.004f)),
            (Neckline, new(0.055f, 0.052f, 0f)),
        ];
    }

    private Vector3 OnTorso(float height, float bearing, float lift = 0f)
    {
        // Index of the section above the height. Height 0.3 has five sections at or below it, so
        // it blends sections 4 and 5, at 0.25 and 0.34. The clamp keeps a valid pair at both ends,
        // including exactly at the neckline.
        int above = Math.Clamp(torso.Count(section => section.Height <= height), 1, torso.Length - 1);
        float amount = Maths.InverseLerp(torso[above - 1].Height, torso[above].Height, height);
        Vector3 size = Vector3.Lerp(torso[above - 1].WidthDepthAhead, torso[above].WidthDepthAhead, amount);
        // Near the shoulders the surface turns upwards, so lift has to raise the cloth as well as
        // push it out.
        float rise = lift * Maths.InverseLerp(0.4f, 0.5f, height);
        return new Vector3(
            Maths.Sin(bearing) * (size.X + lift),
            skeleton.HipHeight + height + rise,
            (Maths.Cos(bearing) * (size.Y + lift)) + size.Z);
    }

    /// <summary>
    /// The exact ends are kept, so adjoining bands meet, and sections strictly between them follow
    /// the body's bends. Coarse detail keeps even indexes only: from Hem to Neckline that leaves
    /// 0.25 and 0.44.
    /// </summary>
    private IEnumerable<float> TorsoHeights(float from, float to) =>
        torso.Where((section, i) => section.Height > from && section.Height < to && (!IsCoarse || i % 2 == 0))
            .Select(section => section.Height).Prepend(from).Append(to);

    /// <summary>
    /// Skips 0, which is the same place as 360. With four coarse sides, the turn of 45 degrees puts
    /// a flat face at the front instead of a corner.
    /// </summary>
    private Vector3[] Ring(Func<float, Vector3> atBearing) =>
        [.. Steps(0f, 360f, TorsoSides).Skip(1).Select(bearing => atBearing(bearing + (IsCoarse ? 45f : 0f)))];

    private void Band(uint color, float from, float to, float lift = 0f)
    {
        Paint(color);
        // Makes up for the bulk that a four-sided ring loses.
        float fullness = IsCoarse ? 0.03f : 0f;
        pen.Loft([.. TorsoHeights(from, to).Select(y => Ring(bearing => OnTorso(y, bearing, lift + fullness)))], capped: false);
    }

    /// <summary>A piece of cloth round a bearing, with its half width in degrees at the bottom and at the top.</summary>
    private void Patch(
        Color color, float bearing, (float Height, float Spread) low, (float Height, float Spread) high, int layer = 1)
    {
        Paint(color);
        // Wider cloth gets more columns so that it hugs the curve: a half width of 44 gives 7 at
        // fine detail and 4 otherwise, and a narrow strip still gets 1.
        int columns = 1 + (int)(MathF.Max(low.Spread, high.Spread) / (IsFine ? 7f : 14f));
        Sheet(TorsoHeights(low.Height, high.Height).Select(y =>
        {
            float spread = float.Lerp(low.Spread, high.Spread, Maths.InverseLerp(low.Height, high.Height, y));
            // Bearings run downwards, as in the hair shell, so both give Sheet the same winding.
            return Steps(bearing + spread, bearing - spread, columns).Select(around => OnTorso(y, around, layer * Layer));
        }));
    }

    private void AddTorso()
    {
        OnTrunk();
        (Top style, uint color, uint trim) = look.Top;
        Band(look.Bottom.Color, Crotch, Hem);
        switch (style)
        {
            case Top.Striped when !IsCoarse:
                // Seven stripes of about 0.069 each. Odd ones take the trim, so the lowest and
                // highest are both trim. Coarse detail falls to the default, one plain band.
                float[] edges = [.. Steps(Hem, Neckline, 7)];
                for (int i = 1; i < edges.Length; i++)
                {
                    Band(i % 2 == 0 ? color : trim, edges[i - 1], edges[i], Layer);
                }

                break;
            case Top.Tank or Top.Dungarees:
                // The cloth stops below the neckline and the second band starts at the same
                // height, in skin for a tank top or in the shirt's trim for dungarees.
                Band(color, Hem, style == Top.Tank ? 0.41f : 0.2f);
                Band(style == Top.Tank ? look.Skin : trim, style == Top.Tank ? 0.41f : 0.2f, Neckline);
                break;
            case Top.Swimwear:
                Band(look.Skin, Hem, 0.27f);
                Band(look.Build.Female ? color : look.Skin, 0.27f, 0.4f);
                Band(look.Skin, 0.4f, Neckline);
                break;
            default:
                Band(color, Hem, Neckline);
                break;
        }

        AddSkirt();
        if (!IsCoarse)
        {
            AddTailoring();
        }
    }

    private void AddSkirt()
    {
        bool coat = look.Top.Style == Top.Coat;
        if (!coat && look.Bottom.Style is not (Bottom.Skirt or Bottom.Gown))
        {
            return;
        }

        // With hips at 0.9 a gown drops 0.52 and a skirt or coat 0.31. A longer drop also flares
        // more.
        float drop = skeleton.HipHeight * (look.Bottom.Style == Bottom.Gown ? 0.58f : 0.34f);
        Paint(coat ? look.Top.Color : look.Bottom.Color);
        // Rings go from the bottom up. The last one hugs the body above Hem, tucking the top edge
        // in close.
        pen.Loft([Flared(drop, 0.025f + (drop * 0.12f)),
            Flared(0.08f, 0.026f), Ring(bearing => OnTorso(Hem + 0.03f, bearing, Layer))]);

        // The flare is 1.4 times as large at front and back as at the sides.
        Vector3[] Flared(float below, float flare) =>
            Ring(bearing => OnTorso(0.02f, bearing, flare * (1f + MathF.Abs(Maths.Cos(bearing) * 0.4f)))
                - (Vector3.UnitY * below));
    }

    private void AddTailoring()
    {
        (Top style, uint color, uint trim) = look.Top;
        Color cloth = Color.Hex(color);
        Color accent = Color.Hex(trim);
        switch (style)
        {
            case Top.Tee:
                Band(trim, 0.515f, Neckline, Layer);
                // Two patches that share their widest edge, at 0.33, form a diamond.
                Patch(accent, 0f, (0.25f, 2f), (0.33f, 20f));
                Patch(accent, 0f, (0.33f, 20f), (0.41f, 2f));
                // The belt straddles Hem and so covers the seam between top and bottom.
                Band(0x3A2A22, Hem - 0.03f, Hem + 0.005f, Layer);
                break;
            case Top.Tank:
                Straps(cloth, 0.4f);
                Band(trim, Hem - 0.01f, Hem + 0.04f, Layer);
                break;
            case Top.Jumper:
                Band(trim, 0.51f, Neckline, 2f * Layer);
                Band(trim, Hem - 0.03f, Hem + 0.03f, Layer);
                Buttons(cloth * 0.45f, bearing: 0f, top: 0.44f);
                break;
            case Top.Hoodie:
                AddHood(cloth, accent);
                break;
            case Top.Jacket or Top.Coat:
                AddLapels(cloth, accent, opensFrom: style == Top.Jacket ? Hem : 0.26f);
                break;
            case Top.RaceSuit:
                Band(trim, 0.3f, 0.37f, Layer);
                Band(trim, 0.51f, Neckline, 2f * Layer);
                Band(Ink, Hem - 0.02f, Hem + 0.03f, Layer);
                // Layer 2 lets the strip pass over the chest and waist bands. It ends at 0.51,
                // where the collar begins.
                Patch(cloth * 0.6f, 0f, (Hem, 2f), (0.51f, 3f), layer: 2);
                break;
            case Top.Dungarees:
                Patch(cloth, 0f, (0.19f, 44f), (0.39f, 38f));
                Patch(cloth * 0.8f, 0f, (0.24f, 16f), (0.33f, 17f), layer: 2);
                Straps(cloth, 0.19f);
                break;
            case Top.SafetyVest:
                Band(0xE8ECF0, 0.13f, 0.18f, Layer);
                Straps(Color.Hex(0xE8ECF0), 0.18f);
                break;
        }
    }

    private void AddHood(Color cloth, Color cords)
    {
        Patch(cloth * 0.84f, 0f, (0.09f, 42f), (0.22f, 26f));
        // A half width of 180 carries the patch all the way round as a waistband.
        Patch(cloth * 0.84f, 0f, (Hem - 0.03f, 180f), (Hem + 0.02f, 180f));
        Patch(cords, 13f, (0.33f, 2f), (0.5f, 3f));
        Patch(cords, -13f, (0.35f, 2f), (0.5f, 3f));
        Paint(cloth * 0.9f);
        pen.Torus(OnTorso(0.525f, 180f) + new Vector3(0f, 0f, 0.045f), 0.078f, 0.028f, Few + 3, Math.Max(3, Few - 3));
        pen.Ellipsoid(OnTorso(0.48f, 180f), new Vector3(0.115f, 0.08f, 0.065f), Few + 1);
    }

    private void AddLapels(Color cloth, Color shirt, float opensFrom)
    {
        // The shirt lies one layer above the lapels but is narrower, so a rim of lapel shows on
        // both sides, 5 degrees wide where the coat opens.
        Patch(cloth * 0.72f, 0f, (opensFrom, 12f), (0.5f, 52f));
        Patch(shirt, 0f, (opensFrom, 7f), (Neckline, 30f), layer: 2);
        if (look.Top.Style == Top.Coat)
        {
            Buttons(Color.Hex(Gold), bearing: 12f, top: 0.22f);
            Buttons(Color.Hex(Gold), bearing: -12f, top: 0.22f);
        }
        else if (look.Bottom.Style is Bottom.Trousers)
        {
            // Centred on the back, this wraps round and leaves a gap at the front of 40 degrees at
            // the bottom and 24 at the top.
            Patch(cloth, 180f, (-0.02f, 160f), (Hem + 0.02f, 168f), layer: 2);
        }
    }

    private void Straps(Color color, float from, int layer = 1)
    {
        foreach (float bearing in (float[])[-32f, 32f, -148f, 148f])
        {
            Patch(color, bearing, (from, 7f), (0.5f, 8f), layer);
        }

        foreach (int side in Skeleton.Sides)
        {
            // The front and back beams of a side meet at one point on the shoulder, at 60 degrees.
            // They start at 0.497, just under the patches' top edge at 0.5.
            pen.Beam(OnTorso(0.497f, side * 32f, Layer), OnTorso(0.515f, side * 60f, Layer * layer), 0.032f, 0.008f);
            pen.Beam(OnTorso(0.497f, side * 148f, Layer), OnTorso(0.515f, side * 60f, Layer * layer), 0.032f, 0.008f);
        }
    }

    private void Buttons(Color color, float bearing, float top)
    {
        Paint(color);
        // Buttons appear only at fine detail and stop short of the hem: a top of 0.22 gives two,
        // at 0.22 and 0.135.
        for (float height = top; height > Hem + 0.05f && IsFine; height -= 0.085f)
        {
            pen.Sphere(OnTorso(height, bearing), 0.012f, 6);
        }
    }
}
