/*
 * Builds the hat in the skull's frame, after the hair. A helmet encloses the head and has its own
 * turned frame; the other styles share one frame at the brow and combine a turned body with brims,
 * bands and peaks. Each helper paints before it draws, and that colour stays on the pen for
 * whatever follows. A style without a case, such as None, draws nothing.
 */
namespace Kerbside.Assets.People;

// Hats are turned from profiles of (radius, height) that start at the brow and are tipped back a little.
internal sealed partial class FigureModel
{
    /// <summary>
    /// Points run from the rim up to the axis. Turned relies on that order when it picks points by
    /// index.
    /// </summary>
    private static readonly Vector2[] Dome =
        [new(0.157f, 0f), new(0.148f, 0.045f), new(0.112f, 0.09f), new(0.06f, 0.115f), new(0f, 0.122f)];

    private void AddHat()
    {
        (Hat style, uint color) = look.Hat;
        if (style == Hat.Helmet)
        {
            AddHelmet(color);
            return;
        }

        // The stretch of 1.04 along Z follows the skull, which is 0.148 deep but 0.142 wide.
        using (pen.At(new Vector3(0f, 0.062f, -0.008f), Rotations.Euler(-13f, 0f, 0f), new Vector3(1f, 1f, 1.04f)))
        {
            switch (style)
            {
                case Hat.Cap or Hat.BackwardCap:
                    Turned(color, Dome);
                    Peak(Shade(color, 0.75f), style == Hat.Cap ? 0.125f : -0.125f);
                    break;
                case Hat.Beanie:
                    Turned(color, [.. Dome.Select(point => point * new Vector2(1f, 1.3f))]);
                    HatBand(Shade(color, 0.78f), radius: 0.164f, height: 0.048f);
                    Paint(Chalk);
                    // The bobble's underside, at 0.144, sinks into the beanie's top at about
                    // 0.159, so no gap shows.
                    pen.Sphere(new Vector3(0f, 0.18f, 0f), 0.036f, Few);
                    break;
                case Hat.Brimmed:
                    Turned(color, [new(0.152f, 0f), new(0.132f, 0.13f), new(0.09f, 0.155f), new(0f, 0.135f)]);
                    Brim(color, radius: 0.26f, curl: 0.035f);
                    HatBand(Shade(color, 0.45f), radius: 0.155f, height: 0.042f);
                    break;
                case Hat.SunHat:
                    Turned(color, Dome);
                    Brim(color, radius: 0.29f, curl: -0.025f);
                    HatBand(Color.Hex(look.Top.Color), radius: 0.16f, height: 0.045f);
                    break;
                case Hat.HardHat:
                    Turned(color, [.. Dome.Select(point => point * 1.08f)]);
                    Brim(color, radius: 0.19f, curl: -0.004f);
                    Peak(Color.Hex(color), 0.1f);
                    break;
                case Hat.Peaked:
                    // The body starts at 0.03, just inside the band's height of 0.034, so the band
                    // forms the wall beneath it.
                    Turned(color, [new(0.152f, 0.03f), new(0.192f, 0.088f), new(0.175f, 0.112f), new(0f, 0.128f)]);
                    HatBand(Color.Hex(Gold), radius: 0.156f, height: 0.034f);
                    pen.Ellipsoid(new Vector3(0f, 0.064f, 0.175f), new Vector3(0.024f, 0.022f, 0.012f), Few);
                    Peak(Color.Hex(Ink), 0.1f);
                    break;
                case Hat.Toque:
                    Turned(
                        color,
                        [new(0.154f, 0f), new(0.146f, 0.11f), new(0.19f, 0.14f),
                            new(0.2f, 0.19f), new(0.15f, 0.24f), new(0f, 0.255f)]);
                    break;
                case Hat.TopHat:
                    Turned(color, [new(0.148f, 0f), new(0.138f, 0.12f), new(0.156f, 0.25f), new(0f, 0.25f)]);
                    Brim(color, radius: 0.225f, curl: 0.015f);
                    HatBand(Color.Hex(look.Extras.Color), radius: 0.152f, height: 0.06f);
                    break;
                case Hat.Headband:
                    HatBand(Color.Hex(color), radius: 0.163f, height: 0.034f);
                    break;
                case Hat.Crown:
                    AddCrown(color);
                    break;
            }
        }
    }

    /// <summary>
    /// Coarse detail keeps three points, the first, the third from the end and the last, so a
    /// profile needs at least three. They grow by 1.15 because a lathe with few sides cuts inside
    /// its circle: Dome's rim goes from 0.157 to 0.181.
    /// </summary>
    private void Turned(uint color, Vector2[] profile)
    {
        Paint(color);
        pen.Lathe(IsCoarse ? [profile[0] * 1.15f, profile[^3] * 1.15f, profile[^1] * 1.15f] : profile, HeadSides);
    }

    /// <summary>
    /// The profile goes out along the underside and back over the top. Its inner radius of 0.13 is
    /// hidden inside the hat's wall, which is wider at the rim. A positive curl lifts the outer
    /// edge and a negative one lets it droop.
    /// </summary>
    private void Brim(uint color, float radius, float curl)
    {
        Paint(color);
        pen.Lathe([new(0.13f, -0.004f), new(radius, curl - 0.004f), new(radius, curl + 0.005f), new(0.13f, 0.008f)], HeadSides);
    }

    private void HatBand(Color color, float radius, float height)
    {
        // This must run even when no band is drawn: the badge on the Peaked hat takes its colour
        // from here.
        Paint(color);
        if (!IsCoarse)
        {
            pen.Lathe(
                [new(radius - 0.02f, -0.002f), new(radius, 0f), new(radius - 0.005f, height),
                    new(radius - 0.03f, height + 0.002f)],
                HeadSides);
        }
    }

    private void Peak(Color color, float ahead)
    {
        Paint(color);
        // Much of this flat disc is buried in the hat; only the part beyond the wall reads as a
        // peak. A negative value for ahead puts it at the back.
        pen.Ellipsoid(new Vector3(0f, 0.006f, ahead), new Vector3(0.122f, 0.013f, 0.125f), Few + 1);
    }

    private void AddCrown(uint color)
    {
        Turned(0xB01E38, [.. Dome.Select(point => point * new Vector2(0.96f, 1.1f))]);
        HatBand(Color.Hex(color), radius: 0.164f, height: 0.06f);
        // Eight points, 45 degrees apart. Starting at 45 avoids drawing the front one twice, at 0
        // and at 360. The colour is set anew for each, since the jewels change it.
        foreach (float bearing in Steps(45f, 360f, 7))
        {
            Vector3 outward = Vectors.FromHeading(bearing);
            Paint(color);
            pen.Cone(
                (outward * 0.14f) with { Y = 0.05f }, (outward * 0.175f) with { Y = 0.15f }, 0.036f, sides: 4, capped: false);
            Paint(0x2FC4E0);
            pen.Sphere((outward * 0.162f) with { Y = 0.03f }, 0.015f, Math.Max(3, Few - 3));
        }
    }

    private void AddHelmet(uint color)
    {
        const float Opening = 52f;
        const float Radius = 0.205f;

        // A ball with its open pole turned to the front.
        using (pen.At(Vector3.Zero, Rotations.Euler(96f, 0f, 0f), Vector3.One))
        {
            // The arc stops at 38 degrees, where the rim has radius 0.162 and lies 0.126 ahead of
            // the middle. The lining and the trim ring use the sine and cosine of Opening to land
            // on that same rim, so the three must change together.
            Turned(color, [.. Steps(-90f, 90f - Opening, Few).Select(up => new Vector2(Maths.Cos(up), Maths.Sin(up)) * Radius)]);
            Paint(Ink);
            // A dark cone from the rim back to the axis lines the helmet behind the opening.
            pen.Lathe([new(Maths.Sin(Opening) * Radius, Maths.Cos(Opening) * Radius), new(0f, -0.1f)], HeadSides);
            Paint(look.Top.Trim);
            pen.Torus(
                Vector3.UnitY * Maths.Cos(Opening) * Radius,
                Maths.Sin(Opening) * Radius,
                0.016f,
                HeadSides,
                Math.Max(3, Few - 3));
        }
    }
}
