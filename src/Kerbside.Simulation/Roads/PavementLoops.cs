namespace Kerbside.Simulation.Roads;

/// <summary>Walks round every block of the graph, keeping to the pavement.</summary>
internal static class PavementLoops
{
    /// <summary>Walkers keep behind the lamps and trees, which stand near the kerb.</summary>
    private const float ShareOfPavement = 0.6f;

    public static List<RoadLine> Trace(IReadOnlyList<Junction> junctions)
    {
        List<RoadLine> loops = [];
        HashSet<JunctionArm> walked = [];
        foreach (JunctionArm first in junctions.SelectMany(junction => junction.Arms))
        {
            List<List<Vector3>> runs = [[]];
            for (JunctionArm arm = first; walked.Add(arm); arm = Following(arm, out _))
            {
                if (arm.Road.Profile.Pavement > 0f)
                {
                    WalkLeftSide(arm, runs[^1]);
                }
                else
                {
                    runs.Add([]);
                }
            }

            if (runs.Count > 1)
            {
                // The pavement breaks off somewhere round this block, so each piece is walked there and back.
                runs[0].InsertRange(0, runs[^1]);
                runs.RemoveAt(runs.Count - 1);
                runs.ForEach(run => run.AddRange([.. Enumerable.Reverse(run)]));
            }

            loops.AddRange(runs.Where(run => run.Count > 0)
                .Select(run => new RoadLine(run.Select(point => point + (Vector3.UnitY * RoadProfile.KerbHeight)))));
        }

        return loops;
    }

    /// <summary>Adds the left pavement of a road and the corner at its far end.</summary>
    private static void WalkLeftSide(JunctionArm arm, List<Vector3> points)
    {
        float offset = Offset(arm.Road.Profile);
        points.AddRange((arm.IsStart ? arm.Road.Alongside(-offset) : arm.Road.Alongside(offset).Reversed()).Points);
        if (Following(arm, out int arrival).Road.Profile.Pavement > 0f)
        {
            points.AddRange(arm.FarEnd.Corner(arrival, Offset));
        }
    }

    /// <summary>The first road on the left at the far end of this one.</summary>
    private static JunctionArm Following(JunctionArm arm, out int arrival)
    {
        IReadOnlyList<JunctionArm> ahead = arm.FarEnd.Arms;
        arrival = Enumerable.Range(0, ahead.Count).First(i => ahead[i].Road == arm.Road && ahead[i].IsStart != arm.IsStart);
        return ahead[(arrival + 1) % ahead.Count];
    }

    private static float Offset(RoadProfile profile) => profile.HalfWidth + (profile.Pavement * ShareOfPavement);
}
