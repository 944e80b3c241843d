using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Courses;

/// <summary>
/// How fast the opponents drive towards each checkpoint. Left to itself a pushed car reaches any speed in a moment; these
/// speeds make it gather pace, brake and corner like a real one.
/// </summary>
internal static class RacePace
{
    // The proportions of a middling car, in metres and seconds; the whole run is then scaled to the time that is asked.
    private const float Acceleration = 3.2f;
    private const float Braking = 7f;
    private const float Cornering = 13f;
    private const float TopSpeed = 46f;
    private const float BendSpanMetres = 9f;

    /// <summary>The opponents cut corners, and change speed before a checkpoint's middle.</summary>
    private const float DrivenShare = 0.94f;

    /// <summary>Metres a second on the way to each station. The first is the opponents' own, which no checkpoint sets.</summary>
    public static float[] Speeds(RoadLine line, List<float> stations, float seconds)
    {
        float[] legs = [.. stations.Select((at, i) => at - (i > 0 ? stations[i - 1] : 0f))];
        float[] passing = [.. stations.Select(at => ThroughBend(line, at))];
        for (int i = 0; i < passing.Length; i++)
        {
            passing[i] = MathF.Min(passing[i], Reached(i > 0 ? passing[i - 1] : 0f, Acceleration, legs[i]));
        }

        for (int i = passing.Length - 2; i >= 0; i--)
        {
            passing[i] = MathF.Min(passing[i], Reached(passing[i + 1], Braking, legs[i + 1]));
        }

        float[] speeds = [.. passing.Skip(1).Select((speed, before) => (passing[before] + speed) / 2f)];
        float unscaledSeconds = speeds.Select((speed, before) => legs[before + 1] / speed).Sum() * DrivenShare;
        float scale = unscaledSeconds / (seconds - (legs[0] / Racers.BaseSpeed));
        return [Racers.BaseSpeed, .. speeds.Select(speed => speed * scale)];
    }

    private static float Reached(float from, float acceleration, float metres) =>
        MathF.Sqrt((from * from) + (2f * acceleration * metres));

    private static float ThroughBend(RoadLine line, float at)
    {
        float radians = MathF.Abs(line.TurnBetween(at - BendSpanMetres, at + BendSpanMetres)) * Maths.DegreesToRadians;
        return MathF.Min(TopSpeed, MathF.Sqrt(Cornering * 2f * BendSpanMetres / MathF.Max(radians, 1e-3f)));
    }
}
