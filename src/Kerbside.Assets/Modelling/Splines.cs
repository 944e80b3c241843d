namespace Kerbside.Assets.Modelling;

/// <summary>Smooth lines through and between points.</summary>
public static class Splines
{
    public static Vector3 Bezier(Vector3 start, Vector3 handle, Vector3 end, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, handle, t), Vector3.Lerp(handle, end, t), t);

    public static Vector3 Bezier(Vector3 start, Vector3 startHandle, Vector3 endHandle, Vector3 end, float t) =>
        Vector3.Lerp(Bezier(start, startHandle, endHandle, t), Bezier(startHandle, endHandle, end, t), t);

    /// <summary>A smooth line through all the points, with <paramref name="steps"/> pieces between each two of them.</summary>
    public static List<Vector3> Through(IReadOnlyList<Vector3> points, int steps, bool closed = false)
    {
        var line = new List<Vector3>();
        for (int span = 0; span < (closed ? points.Count : points.Count - 1); span++)
        {
            Vector3 start = At(span);
            Vector3 end = At(span + 1);

            // Handles as long as a third of their own span keep short spans from looping.
            float reach = Vector3.Distance(start, end) / 3;
            Vector3 startHandle = start + Heading(span) * reach;
            Vector3 endHandle = end - Heading(span + 1) * reach;
            for (int step = 0; step < steps; step++)
            {
                line.Add(Bezier(start, startHandle, endHandle, end, (float)step / steps));
            }
        }

        if (!closed)
        {
            line.Add(points[^1]);
        }

        return line;

        Vector3 At(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        Vector3 Heading(int i) => ((At(i) - At(i - 1)).Normalized() + (At(i + 1) - At(i)).Normalized()).Normalized();
    }
}
