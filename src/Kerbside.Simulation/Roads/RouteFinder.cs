/*
 * Searches outward from the start in order of metres driven. Find queues the start road, then
 * keeps taking the cheapest step and entering the roads at the junction it reaches, until a step
 * that ends at the goal comes off the queue. Each step links to the one before, and Unwind follows
 * those links back to give the route.
 */
namespace Kerbside.Simulation.Roads;

/// <summary>Dijkstra's search over roads and their two directions, so that a route turns round only at a dead end.</summary>
internal static class RouteFinder
{
    public static RoadRoute? Find(RoadSpot start, RoadSpot goal, Vector3? heading, Predicate<Road>? accept)
    {
        PriorityQueue<Step, float> open = new();
        HashSet<(Road, bool)> driven = [];
        foreach (bool forward in (bool[])[true, false])
        {
            // Without a heading both directions are queued; with one, only the direction that
            // agrees with it, and a right angle counts as forward.
            if (heading is null || (Vector3.Dot(start.Direction, heading.Value) >= 0f) == forward)
            {
                Enter(start.Road, forward, start.Distance, null, 0f);
            }
        }

        while (open.TryDequeue(out Step? step, out float cost))
        {
            if (step.IsLast)
            {
                return new RoadRoute(Unwind(step).Reverse());
            }

            Junction junction = step.Leg.IsForward ? step.Leg.Road.To : step.Leg.Road.From;
            foreach (JunctionArm arm in junction.Arms)
            {
                bool mayEnter = (arm.Road != step.Leg.Road || junction.Arms.Count == 1) && (accept is null || accept(arm.Road));
                // The start legs are not in this set, so the start road can be entered again from
                // a junction, as a goal behind the start may need.
                if (mayEnter && driven.Add((arm.Road, arm.IsStart)))
                {
                    Enter(arm.Road, arm.IsStart, arm.IsStart ? 0f : arm.Road.Length, step, cost);
                }
            }
        }

        return null;

        void Enter(Road road, bool forward, float from, Step? previous, float costSoFar)
        {
            // The goal ends a leg only if it lies ahead: from 30 with the goal at 10, the backward
            // leg arrives after 20 m, while the forward leg runs on to the road's end.
            bool arrives = road == goal.Road && (forward ? goal.Distance >= from : goal.Distance <= from);
            float to = arrives ? goal.Distance : forward ? road.Length : 0f;
            open.Enqueue(new Step(new RouteLeg(road, forward, from, to), previous, arrives), costSoFar + MathF.Abs(to - from));
        }
    }

    private static IEnumerable<RouteLeg> Unwind(Step last)
    {
        for (Step? step = last; step is not null; step = step.Previous)
        {
            yield return step.Leg;
        }
    }

    private sealed record Step(RouteLeg Leg, Step? Previous, bool IsLast);
}
