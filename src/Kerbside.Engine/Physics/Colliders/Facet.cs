/*
 * Gives a triangle the support function that Jitter's narrow phase needs, and a ray test of its
 * own. Corner order decides which way Normal points, so code that treats triangles as two-sided
 * must flip it to suit.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerbside.Engine.Physics;

/// <summary>One triangle of a collision mesh.</summary>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    // Neighbours overlap by this share of their size, so that no ray slips through the edge between them.
    private const float EdgeOverlap = 1e-4f;

    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public Bounds Extent => new Bounds(A, A).With(B).With(C);

    public void SupportMap(in JVector direction, out JVector result)
    {
        float a = Vector3.Dot(A, direction);
        float b = Vector3.Dot(B, direction);
        float c = Vector3.Dot(C, direction);
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;

    public bool CastRay(Vector3 origin, Vector3 direction, out float distance)
    {
        Vector3 first = B - A;
        Vector3 second = C - A;
        Vector3 offset = origin - A;
        Vector3 across = Vector3.Cross(direction, second);
        Vector3 along = Vector3.Cross(offset, first);
        // The sign of this is not tested, so both faces are hit. A ray parallel to the triangle
        // divides by zero, and the infinities or NaN that follow fail the comparisons below. The
        // distance counts in lengths of direction, and is written on a miss too.
        float inverse = 1 / Vector3.Dot(first, across);
        float u = Vector3.Dot(offset, across) * inverse;
        float v = Vector3.Dot(direction, along) * inverse;
        distance = Vector3.Dot(second, along) * inverse;
        return u >= -EdgeOverlap && v >= -EdgeOverlap && u + v <= 1 + EdgeOverlap && distance >= 0;
    }
}
