using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Courses;

/// <summary>The shapes that courses are marked with.</summary>
internal static class CourseShapes
{
    /// <summary>A round wall of light that fades out towards its top.</summary>
    public static void Curtain(this MeshBuilder pen, Color color, float radius, float bottom, float top, int sides = 24)
    {
        pen.Color = color;
        pen.Shade = (position, _) => Color.White.WithAlpha(Maths.InverseLerp(top, bottom, position.Y));
        pen.Cylinder(Vector3.UnitY * bottom, Vector3.UnitY * top, radius, sides, capped: false);
        pen.Shade = null;
    }

    /// <summary>
    /// A chevron around a centre; <paramref name="ahead"/> is its depth and <paramref name="aside"/> half its span.
    /// </summary>
    public static void Chevron(this MeshBuilder pen, Vector3 centre, Vector3 ahead, Vector3 aside)
    {
        Vector3 tip = centre + (ahead / 2f);
        Vector3 stroke = ahead * 0.48f;
        Vector3 back = stroke - ahead;
        pen.Quad(tip + back - aside - stroke, tip + back - aside, tip, tip - stroke);
        pen.Quad(tip - stroke, tip, tip + back + aside, tip + back + aside - stroke);
    }
}
