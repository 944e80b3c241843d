/*
 * Finds the road whose centre line passes nearest a point on the plan, within a limit and past an
 * optional filter. The constructor cuts the centre lines into segments and lists each in the grid
 * cells its bounding box touches; afterwards the grid is only read. A query searches rings of
 * cells outwards, shrinking the gap to beat, and describes the winner as a RoadSpot.
 */
namespace Kerbside.Simulation.Roads;

/// <summary>A grid over the roads' centre lines that finds the nearest one without allocating.</summary>
internal sealed class RoadIndex
{
    private const float CellMetres = 48f;

    private readonly List<Segment>?[,] cells;
    private readonly Vector2 origin;

    public RoadIndex(IReadOnlyList<Road> roads)
    {
        Vector2[] all = [.. roads.SelectMany(road => road.Centre.Points).Select(point => point.XZ())];
        // Must be set before CellOf is called, which measures from it. Aggregate throws on an
        // empty list, so at least one road is needed.
        origin = all.Aggregate(Vector2.Min);
        (int lastColumn, int lastRow) = CellOf(all.Aggregate(Vector2.Max));
        cells = new List<Segment>?[lastColumn + 1, lastRow + 1];
        foreach (Road road in roads)
        {
            for (int i = 0; i < road.Centre.Points.Count - 1; i++)
            {
                Add(new Segment(road, i, road.Centre.Points[i].XZ(), road.Centre.Points[i + 1].XZ()));
            }
        }
    }

    public RoadSpot? Nearest(Vector2 point, float within, Predicate<Road>? accept)
    {
        (int column, int row) = CellOf(point);
        (int columns, int rows) = (cells.GetLength(0), cells.GetLength(1));
        // Reaches the grid's far side even from a point outside it: column -3 beside 10 columns
        // needs ring 13.
        int lastRing = Math.Max(Math.Max(column, columns - column), Math.Max(row, rows - row));
        Segment? best = null;
        float gap = within;

        // Whatever lies in a ring is at least one cell less than its number away.
        for (int ring = 0; ring <= lastRing && (ring - 1) * CellMetres < gap; ring++)
        {
            for (int x = Math.Max(0, column - ring); x <= Math.Min(columns - 1, column + ring); x++)
            {
                // The ring's two outer columns are visited row by row, those between only at top
                // and bottom. Ring 0 must get step 1, since 2 * 0 would loop for ever.
                int step = Math.Abs(x - column) == ring ? 1 : 2 * ring;
                for (int z = row - ring; z <= row + ring; z += step)
                {
                    if (z >= 0 && z < rows && cells[x, z] is { } cell)
                    {
                        Search(cell, point, accept, ref best, ref gap);
                    }
                }
            }
        }

        return best is null ? null : Describe(best, point, gap);
    }

    private static void Search(List<Segment> cell, Vector2 point, Predicate<Road>? accept, ref Segment? best, ref float gap)
    {
        foreach (Segment segment in cell)
        {
            float distance = Vector2.Distance(point, Vector2.Lerp(segment.A, segment.B, segment.ShareNearest(point)));
            // Strictly nearer, so a road exactly at the limit is not found.
            if (distance < gap && (accept is null || accept(segment.Road)))
            {
                (best, gap) = (segment, distance);
            }
        }
    }

    private static RoadSpot Describe(Segment segment, Vector2 point, float gap)
    {
        IReadOnlyList<float> distances = segment.Road.Centre.Distances;
        float along = float.Lerp(distances[segment.Index], distances[segment.Index + 1], segment.ShareNearest(point));
        // Measured square to the segment, so past a road's end it can be smaller than the gap: 3 m
        // beyond and 4 m aside gives 4 against 5.
        float right = Vector2.Dot(point - segment.A, Flat.RightOf(Vector2.Normalize(segment.B - segment.A)));
        return new RoadSpot(segment.Road, along, right, gap);
    }

    private void Add(Segment segment)
    {
        (int firstColumn, int firstRow) = CellOf(Vector2.Min(segment.A, segment.B));
        (int lastColumn, int lastRow) = CellOf(Vector2.Max(segment.A, segment.B));
        for (int x = firstColumn; x <= lastColumn; x++)
        {
            for (int z = firstRow; z <= lastRow; z++)
            {
                (cells[x, z] ??= []).Add(segment);
            }
        }
    }

    private (int Column, int Row) CellOf(Vector2 point)
    {
        // Floor, because a plain cast would put a point 10 m before the origin in cell 0 instead
        // of -1.
        return ((int)MathF.Floor((point.X - origin.X) / CellMetres), (int)MathF.Floor((point.Y - origin.Y) / CellMetres));
    }

    private sealed record Segment(Road Road, int Index, Vector2 A, Vector2 B)
    {
        public float ShareNearest(Vector2 point) => Flat.NearestShare(A, B, point);
    }
}
