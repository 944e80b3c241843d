namespace Kerbside.Simulation.Roads;

/// <summary>Where roads meet, or where one ends.</summary>
[Shared]
public sealed class Junction
{
    private const float KerbRadius = 6.5f;
    private const float FastKerbRadius = 14f;
    private const float ShortestSetback = 3f;
    private const float LongestShareOfRoad = 0.45f;
    private const int CornerSteps = 5;

    private readonly List<JunctionArm> arms = [];

    internal Junction(int id, Vector3 position) => (Id, Position) = (id, position);

    public int Id { get; }

    public Vector3 Position { get; }

    /// <summary>The roads that meet here, clockwise from above.</summary>
    public IReadOnlyList<JunctionArm> Arms => arms;

    /// <summary>Whether traffic lights rule it; see <see cref="TrafficSignals"/>.</summary>
    public bool HasSignals { get; private set; }

    /// <summary>The road of the highest rank here, which has the right of way and decides who builds the junction.</summary>
    public Road MainRoad { get; private set; } = null!;

    /// <summary>The corner from an arm's right side to the next arm's left side.</summary>
    /// <param name="offset">For each of the two roads, how far from its centre line the corner runs.</param>
    public Vector3[] Corner(int armIndex, Func<RoadProfile, float> offset)
    {
        JunctionArm arm = arms[armIndex];
        JunctionArm next = arms[(armIndex + 1) % arms.Count];
        Vector2 from = arm.PointAt(offset(arm.Road.Profile)).XZ();
        Vector2 to = next.PointAt(-offset(next.Road.Profile)).XZ();
        return [.. Flat.Bend(from, -arm.Outward, to, next.Outward, CornerSteps).Select(MainRoad.Drape)];
    }

    internal void Attach(JunctionArm arm) => arms.Add(arm);

    /// <summary>Orders the arms and pulls each road back far enough for the kerbs to turn the corners.</summary>
    internal void Shape()
    {
        arms.Sort((a, b) => Flat.Heading(Bearing(a)).CompareTo(Flat.Heading(Bearing(b))));
        MainRoad = arms.MaxBy(arm => arm.Road.Profile.HalfWidth)!.Road;
        HasSignals = arms.Count >= 4 && MainRoad.Kind == RoadKind.Avenue;
        for (int i = 0; i < arms.Count; i++)
        {
            JunctionArm arm = arms[i];
            (JunctionArm next, JunctionArm previous) = (arms[(i + 1) % arms.Count], arms[(i + arms.Count - 1) % arms.Count]);
            float needed = MathF.Max(Clearance(arm, next), Clearance(arm, previous));
            float setback = MathF.Min(needed, arm.Road.Length * LongestShareOfRoad);
            if (arm.IsStart)
            {
                arm.Road.OpenFrom = setback;
            }
            else
            {
                arm.Road.OpenTo = arm.Road.Length - setback;
            }
        }
    }

    private Vector2 Bearing(JunctionArm arm)
    {
        const float SightMetres = 14f;
        Vector3 ahead = arm.Road.Centre.PointAt(arm.IsStart ? SightMetres : arm.Road.Length - SightMetres);
        return Vector2.Normalize((ahead - Position).XZ());
    }

    private float Clearance(JunctionArm arm, JunctionArm neighbour)
    {
        const float NearlyStraightDegrees = 150f;
        float degrees = MathF.Abs(Flat.Turn(Bearing(arm), Bearing(neighbour)));
        (float own, float other) = (arm.Road.Profile.HalfWidth, neighbour.Road.Profile.HalfWidth);
        if (arm == neighbour || degrees > NearlyStraightDegrees)
        {
            return ShortestSetback + (MathF.Abs(own - other) * 2f);
        }

        float angle = float.DegreesToRadians(degrees);
        float radius = MainRoad.Profile.Pavement > 0f ? KerbRadius : FastKerbRadius;
        float kerbsMeet = (other + (own * MathF.Cos(angle))) / MathF.Sin(angle);
        return MathF.Max(ShortestSetback, kerbsMeet + (radius / MathF.Tan(angle / 2f)));
    }
}
