/*
 * Turns ways into junctions and roads, all within the constructor. It first gathers cuts, each a
 * distance along one way with the junction there: the crossings of each pair of ways, then both
 * ends of each way. MakeRoads then sorts a way's cuts and lays a road between neighbours, so it
 * must run last. JunctionAt reuses a junction less than 11 m away, which is how ways cut at nearly
 * the same place come to share one.
 */
namespace Kerbside.Simulation.Roads;

/// <summary>Finds where ways cross or touch, and cuts them into roads between junctions.</summary>
internal sealed class WayCutter
{
    private const float SnapMetres = 11f;
    private const float LongestSegment = 8f;

    private readonly IReadOnlyList<Way> ways;
    private readonly RoadLine[] lines;
    /// <summary>
    /// One list per way, in the order of the ways. A list is unsorted and may name the same
    /// junction more than once.
    /// </summary>
    private readonly List<(float Distance, Junction Junction)>[] cuts;

    public WayCutter(IReadOnlyList<Way> ways)
    {
        this.ways = ways;
        // Flattened to height 0, so that cuts are measured along the plan; MakeRoads asks the
        // way's level for heights later.
        lines = [.. ways.Select(way => new RoadLine(way.Line.Select(point => point.AtHeight(0f))))];
        cuts = [.. ways.Select(_ => new List<(float, Junction)>())];
        for (int a = 0; a < ways.Count; a++)
        {
            for (int b = a + 1; b < ways.Count; b++)
            {
                CutAtCrossings(a, b);
            }
        }

        for (int way = 0; way < ways.Count; way++)
        {
            JoinEnd(way, 0f);
            JoinEnd(way, lines[way].Length);
        }

        for (int way = 0; way < ways.Count; way++)
        {
            MakeRoads(way);
        }
    }

    public List<Junction> Junctions { get; } = [];

    public List<Road> Roads { get; } = [];

    private void CutAtCrossings(int a, int b)
    {
        (IReadOnlyList<Vector3> first, IReadOnlyList<Vector3> second) = (lines[a].Points, lines[b].Points);
        for (int i = 1; i < first.Count; i++)
        {
            (Vector2 start, Vector2 step) = (first[i - 1].XZ(), (first[i] - first[i - 1]).XZ());
            for (int j = 1; j < second.Count; j++)
            {
                // Both ends of a segment count, so a crossing right on a bend can be found twice;
                // MakeRoads skips the repeat.
                if (Flat.Meet(start, step, second[j - 1].XZ(), (second[j] - second[j - 1]).XZ(), out float s, out float t)
                    && s is >= 0f and <= 1f && t is >= 0f and <= 1f)
                {
                    Junction junction = JunctionAt(start + (step * s), ways[a]);
                    // The share s becomes metres along the whole line: on a segment from 40 m to
                    // 60 m, 0.25 gives 45 m.
                    cuts[a].Add((float.Lerp(lines[a].Distances[i - 1], lines[a].Distances[i], s), junction));
                    cuts[b].Add((float.Lerp(lines[b].Distances[j - 1], lines[b].Distances[j], t), junction));
                }
            }
        }
    }

    private void JoinEnd(int way, float distance)
    {
        Vector3 end = lines[way].PointAt(distance);
        Junction? junction = null;
        for (int other = 0; other < ways.Count; other++)
        {
            float along = lines[other].Nearest(end);
            Vector3 touch = lines[other].PointAt(along);
            if (other != way && Vector3.Distance(touch, end) < SnapMetres)
            {
                // The first way in reach settles the junction, and later ones in reach are cut at
                // that same junction, so the end joins them all.
                junction ??= JunctionAt(touch.XZ(), ways[other]);
                cuts[other].Add((along, junction));
            }
        }

        // Added even where nothing is in reach, so that the way's roads run right to its ends.
        cuts[way].Add((distance, junction ?? JunctionAt(end.XZ(), ways[way])));
    }

    private Junction JunctionAt(Vector2 point, Way way)
    {
        Junction? junction = Junctions.Find(known => Vector2.Distance(known.Position.XZ(), point) < SnapMetres);
        if (junction is null)
        {
            // The height is that of the way that asks first; a later way that reuses the junction
            // leaves it unchanged.
            junction = new Junction(Junctions.Count, point.AtHeight(way.Level(point)));
            Junctions.Add(junction);
        }

        return junction;
    }

    private void MakeRoads(int way)
    {
        var ordered = cuts[way].OrderBy(cut => cut.Distance).ToList();
        for (int i = 1; i < ordered.Count; i++)
        {
            (var from, var to) = (ordered[i - 1], ordered[i]);
            // Repeated cuts at one junction would otherwise give a road from the junction to
            // itself.
            if (from.Junction == to.Junction)
            {
                continue;
            }

            IEnumerable<Vector2> between = lines[way].Slice(from.Distance, to.Distance).Points.Skip(1).SkipLast(1)
                .Select(point => point.XZ());
            (Vector2 start, Vector2 end) = (from.Junction.Position.XZ(), to.Junction.Position.XZ());
            // The road starts and ends at the junctions' own positions, which may lie off the
            // line, so bends within 11 m of them are dropped lest the road double back.
            between = between.Where(at => MathF.Min(Vector2.Distance(at, start), Vector2.Distance(at, end)) > SnapMetres);
            Vector2[] plan = [start, .. between, end];
            var centre = new RoadLine(Subdivide(plan).Select(point => point.AtHeight(ways[way].Level(point))));
            var road = new Road(Roads.Count, ways[way], from.Junction, to.Junction, centre);
            from.Junction.Attach(new JunctionArm(road, IsStart: true));
            to.Junction.Attach(new JunctionArm(road, IsStart: false));
            Roads.Add(road);
        }
    }

    private static IEnumerable<Vector2> Subdivide(Vector2[] plan)
    {
        yield return plan[0];
        for (int i = 1; i < plan.Length; i++)
        {
            // Rounded up so that no piece exceeds 8 m: 20 m gives 3 pieces of about 6.7 m. Two
            // equal points give 0 steps and add nothing.
            int steps = (int)MathF.Ceiling(Vector2.Distance(plan[i - 1], plan[i]) / LongestSegment);
            for (int step = 1; step <= steps; step++)
            {
                yield return Vector2.Lerp(plan[i - 1], plan[i], step / (float)steps);
            }
        }
    }
}
