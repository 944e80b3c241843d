/*
 * Decides whether a point or a lot can be built on, and records the lots already taken. A query
 * combines two tests: distance from roads and sea, worked out afresh, and a lookup in a grid of
 * claimed footprints. Claim records without testing, while TryClaim tests first and records only
 * on success. Claims are only added here, so earlier callers win the land.
 */
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>Remembers which land is taken, so that nothing is put on a road, in the water or inside something else.</summary>
public sealed class LandUse(RoadGraph roads)
{
    private const float CellMetres = 40f;
    private const float ProbeSpacing = 9f;

    /// <summary>
    /// Lots may overlap one another and the back of a pavement by this much, so that they can stand wall to wall.
    /// </summary>
    private const float Tolerance = 0.35f;

    /// <summary>
    /// Each footprint is listed in every cell that its upright bounds touch, so two overlapping
    /// lots share at least one cell and a point needs only its own.
    /// </summary>
    private readonly Dictionary<(int, int), List<Footprint>> claims = [];

    /// <summary>Metres from a point to the back of the nearest pavement, up to about 25; negative on the street.</summary>
    public float RoadClearance(Vector2 point)
    {
        const float Sight = 40f;
        const float VergeOfOpenRoads = 5f;
        if (roads.Nearest(point, Sight) is not { } spot)
        {
            return Sight;
        }

        RoadProfile profile = spot.Road.Profile;
        // A road without pavement keeps 5 m more clear: with a gap of 12 m and a reach of 4 m the
        // result is 8 beside a pavement, 3 beside an open road.
        return spot.Gap - profile.Reach - (profile.Pavement > 0f ? 0f : VergeOfOpenRoads);
    }

    public bool IsFree(Vector2 point) =>
        IsOffRoadAndDry(point)
            && !(claims.TryGetValue(CellOf(point), out List<Footprint>? known) && known.Exists(lot => lot.Holds(point)));

    public bool IsFree(Vector2 centre, float radius) => IsFree(Lot.Around(centre, radius * 2f, radius * 2f));

    public bool IsFree(Lot lot) => !IsClaimed(lot) && IsOffRoadAndDry(lot);

    public bool IsClaimed(Lot lot)
    {
        var footprint = new Footprint(lot);
        return Cells(footprint)
            .Any(cell => claims.TryGetValue(cell, out List<Footprint>? known) && known.Exists(footprint.Overlaps));
    }

    public void Claim(Lot lot)
    {
        var footprint = new Footprint(lot);
        foreach ((int, int) cell in Cells(footprint))
        {
            claims.TryAdd(cell, []);
            claims[cell].Add(footprint);
        }
    }

    public bool TryClaim(Lot lot)
    {
        bool free = IsFree(lot);
        if (free)
        {
            Claim(lot);
        }

        return free;
    }

    /// <summary>
    /// Rounds down rather than towards zero: x = -10 falls in column -1, where a bare cast would
    /// merge it with column 0.
    /// </summary>
    private static (int X, int Z) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellMetres), (int)MathF.Floor(point.Y / CellMetres));

    private static IEnumerable<(int, int)> Cells(Footprint footprint)
    {
        var reach = new Vector2(footprint.Extent(Vector2.UnitX), footprint.Extent(Vector2.UnitY));
        ((int X, int Z) low, (int X, int Z) high) = (CellOf(footprint.Centre - reach), CellOf(footprint.Centre + reach));
        for (int x = low.X; x <= high.X; x++)
        {
            for (int z = low.Z; z <= high.Z; z++)
            {
                yield return (x, z);
            }
        }
    }

    private bool IsOffRoadAndDry(Vector2 point) =>
        RoadClearance(point) >= -Tolerance && Landscape.Inland(point) >= Landscape.BeachWidth + 8f;

    private bool IsOffRoadAndDry(Lot lot)
    {
        (int columns, int rows) = ((int)MathF.Ceiling(lot.Width / ProbeSpacing), (int)MathF.Ceiling(lot.Depth / ProbeSpacing));
        // Probes include both edges and lie at most 9 m apart: a width of 20 m gives 3 steps, so 4
        // probes 6.67 m apart.
        for (int column = 0; column <= columns; column++)
        {
            for (int row = 0; row <= rows; row++)
            {
                if (!IsOffRoadAndDry(lot.PointAt((2f * column / columns) - 1f, row / (float)rows)))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private sealed class Footprint(Lot lot)
    {
        private readonly Vector2 across = lot.Front.Right.XZ();
        private readonly Vector2 back = lot.Front.Forward.XZ();

        public Vector2 Centre { get; } = lot.Centre;

        public float Extent(Vector2 axis) =>
            ((MathF.Abs(Vector2.Dot(across, axis)) * lot.Width) + (MathF.Abs(Vector2.Dot(back, axis)) * lot.Depth)) / 2f;

        public bool Holds(Vector2 point) =>
            MathF.Abs(Vector2.Dot(point - Centre, across)) < lot.Width / 2f
                && MathF.Abs(Vector2.Dot(point - Centre, back)) < lot.Depth / 2f;

        public bool Overlaps(Footprint other) =>
            Meets(other, across) && Meets(other, back) && Meets(other, other.across) && Meets(other, other.back);

        /// <summary>
        /// One axis on which the two stand apart is enough to separate them, so Overlaps needs all
        /// four to meet. Two parallel lots 10 m wide meet only when their centres are less than 5 +
        /// 5 - 0.35 = 9.65 m apart across.
        /// </summary>
        private bool Meets(Footprint other, Vector2 axis) =>
            MathF.Abs(Vector2.Dot(other.Centre - Centre, axis)) < Extent(axis) + other.Extent(axis) - Tolerance;
    }
}
