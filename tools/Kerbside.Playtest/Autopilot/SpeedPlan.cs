using Kerbside.Simulation.Roads;

namespace Kerbside.Playtest.Autopilot;

/// <summary>
/// The fastest that a line can be driven at each point, in metres a second: its bends, and the braking for them.
/// </summary>
public sealed class SpeedPlan
{
    private const float Spacing = 2f;
    private const float BendSpan = 5f;
    private const float SweepSpan = 20f;
    private const float SlightKinkRadians = 0.14f;
    private const float Slowest = 5f;

    private readonly float[] speeds;

    /// <param name="cornering">Sideways metres a second squared.</param>
    /// <param name="braking">Metres a second squared.</param>
    public SpeedPlan(RoadLine line, float cornering, float braking)
    {
        speeds = new float[(int)(line.Length / Spacing) + 2];
        float next = 200f;
        for (int i = speeds.Length - 1; i >= 0; i--)
        {
            // A sweeping curve is drawn as a chain of slight kinks, each of which would look like a bend from close by.
            float sweep = Curvature(line, i * Spacing, SweepSpan);
            float bend = Curvature(line, i * Spacing, BendSpan);
            float curvature = bend * BendSpan < SlightKinkRadians ? sweep : bend;
            float throughBend = MathF.Max(Slowest, MathF.Sqrt(cornering / MathF.Max(curvature, 1e-4f)));
            next = speeds[i] = MathF.Min(throughBend, MathF.Sqrt(next * next + 2 * braking * Spacing));
        }
    }

    public float At(float distance) => speeds[Math.Clamp((int)(distance / Spacing), 0, speeds.Length - 1)];

    private static float Curvature(RoadLine line, float distance, float span)
    {
        Vector3 here = line.PointAt(distance);
        Vector3 arriving = (here - line.PointAt(distance - span)).Flat();
        Vector3 leaving = (line.PointAt(distance + span) - here).Flat();
        bool atEnd = arriving.Length() < 1 || leaving.Length() < 1;
        return atEnd ? 0 : Vectors.Angle(arriving, leaving) * Maths.DegreesToRadians / span;
    }
}
