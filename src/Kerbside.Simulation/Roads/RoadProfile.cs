namespace Kerbside.Simulation.Roads;

/// <summary>Each kind has its own <see cref="RoadProfile"/>.</summary>
public enum RoadKind
{
    Alley,
    Residential,
    Street,
    Avenue,
    Highway,
    Country,
    Dirt,
}

/// <summary>The cross-section of a kind of road, in metres. Every road is two-way and traffic keeps right.</summary>
/// <param name="Median">Width of the painted strip between the two directions.</param>
/// <param name="Shoulder">Width between the outer lane and the kerb; a wide one holds parked cars.</param>
/// <param name="Pavement">Width of the raised footway on each side, 0 for none.</param>
/// <param name="SpeedLimit">What traffic drives at, in km/h.</param>
public sealed record RoadProfile(
    int LanesEachWay, float LaneWidth, float Median, float Shoulder, float Pavement, float SpeedLimit)
{
    public const float KerbHeight = 0.13f;

    private static readonly Dictionary<RoadKind, RoadProfile> ByKind = new()
    {
        [RoadKind.Alley] = new(1, LaneWidth: 3.7f, Median: 0f, Shoulder: 0.6f, Pavement: 3f, SpeedLimit: 35f),
        [RoadKind.Residential] = new(1, LaneWidth: 3.8f, Median: 0f, Shoulder: 0.7f, Pavement: 2.5f, SpeedLimit: 40f),
        [RoadKind.Street] = new(1, LaneWidth: 3.9f, Median: 0f, Shoulder: 2.6f, Pavement: 4f, SpeedLimit: 45f),
        [RoadKind.Avenue] = new(2, LaneWidth: 3.7f, Median: 0.6f, Shoulder: 0.8f, Pavement: 5f, SpeedLimit: 55f),
        [RoadKind.Highway] = new(2, LaneWidth: 4f, Median: 2f, Shoulder: 2.5f, Pavement: 0f, SpeedLimit: 90f),
        [RoadKind.Country] = new(1, LaneWidth: 4.2f, Median: 0.4f, Shoulder: 1.6f, Pavement: 0f, SpeedLimit: 70f),
        [RoadKind.Dirt] = new(1, LaneWidth: 3.5f, Median: 0f, Shoulder: 1.5f, Pavement: 0f, SpeedLimit: 40f),
    };

    /// <summary>From the centre line to the kerb.</summary>
    public float HalfWidth => (Median / 2f) + (LanesEachWay * LaneWidth) + Shoulder;

    /// <summary>From the centre line to the back of the pavement.</summary>
    public float Reach => HalfWidth + Pavement;

    public static RoadProfile Of(RoadKind kind) => ByKind[kind];

    /// <summary>From the centre line to the middle of a lane; lane 0 is the one next to the centre.</summary>
    public float LaneOffset(int index) => (Median / 2f) + ((index + 0.5f) * LaneWidth);
}
