/*
 * Draws a rim seen face on, in units of the rim's radius, by painting from back to front: tyre,
 * metal disc, dark opening, struts, then hub and cap over the struts' inner ends.
 */
using Kerbside.Assets.Painting;
using Kerbside.Assets.Screens;
using SkiaSharp;
using static Kerbside.Assets.Painting.Brushes;

namespace Kerbside.Assets.Cars;

/// <summary>A rim's face as a flat picture for the workshop's list, drawn from the same style as its model.</summary>
internal static class RimThumbnail
{
    /// <summary>In radii of the rim.</summary>
    private const float TyreRadius = 1.16f;

    private static readonly Color Metal = Color.Hex(0xDDE4EC);

    public static Sprite Of(string id, RimStyle style) => new($"Rim {id}", 2f * TyreRadius, 2f * TyreRadius, canvas =>
    {
        canvas.Translate(TyreRadius, TyreRadius);
        canvas.DrawCircle(default, TyreRadius, Fill(Color.Hex(0x2A2E35)));
        canvas.DrawCircle(default, 1f, Fill(Metal));
        // What stays uncovered is the metal ring: a band of 0.72 leaves it from there to 1, while
        // without a band it is as wide as the lip.
        canvas.DrawCircle(default, MathF.Min(style.Band, 1f - style.Lip), Fill(Theme.Ink));
        for (int spoke = 0; spoke < style.Spokes; spoke++)
        {
            Array.ForEach(style.Struts, strut => DrawStrut(canvas, strut));
            // The turns add up to a full circle, so the canvas ends as it began.
            canvas.RotateDegrees(360f / style.Spokes);
        }

        canvas.DrawCircle(default, style.Hub, Fill(Metal));
        canvas.DrawCircle(default, style.Cap, Fill(Color.Hex(0x6B7480)));
    });

    private static void DrawStrut(SKCanvas canvas, Strut strut)
    {
        Vector2 from = Spoke(strut.FromAngle, strut.From);
        // Stops short of the rim's edge but still reaches the metal ring, which starts at 0.94 for
        // the default lip.
        Vector2 to = Spoke(strut.ToAngle, MathF.Min(strut.To, 0.96f));
        Vector2 along = Vector2.Normalize(to - from);
        // Half a unit long, so that adding and subtracting it gives the strut's full width. The
        // two ends must differ, or there is no direction to normalise.
        Vector2 aside = new Vector2(along.Y, -along.X) / 2f;
        canvas.DrawPolygon(
            Fill(Metal),
            from - (aside * strut.FromWidth),
            from + (aside * strut.FromWidth),
            to + (aside * strut.ToWidth),
            to - (aside * strut.ToWidth));
    }
}
