using Kerbside.Assets.Map;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Courses;

/// <summary>A course that takes the shortest way by road through a few points of the plan, without ever turning round.</summary>
public abstract class RoadCourse((float X, float Z)[] stops) : CoursePlan
{
    private const float LongestLegMetres = 190f;
    private const float ShortestLegMetres = 45f;
    private const float MostTurnInALegDegrees = 42f;
    private const float SurveyStepMetres = 2f;

    public RoadRoute Route => field ??= WorldPlan.Roads.RouteThrough([.. stops.Select(stop => new Vector3(stop.X, 0f, stop.Z))])
        ?? throw new InvalidOperationException($"No road joins the stops of the course from {stops[0]}.");

    public override RoadLine Line => field ??= Route.CentreLine();

    internal override Vector3 RoughStart => WorldPlan.OnRoad(stops[0].X, stops[0].Z);

    internal override SceneObject[] Build(SceneObject root)
    {
        RouteSigns.Add(root, Line, EventLook.Of(EventType).Color);
        return AddCheckpoints(root);
    }

    private protected virtual SceneObject[] AddCheckpoints(SceneObject root) =>
        [.. Gates().Select(distance => Line.PlaceAt(distance).NewObject("Checkpoint", root))];

    /// <summary>Distances of the checkpoints: one in every corner, so that the next is always in sight down the road.</summary>
    private protected List<float> Gates()
    {
        List<float> gates = [];
        float last = 0f;
        for (float at = ShortestLegMetres; at < Line.Length - ShortestLegMetres; at += SurveyStepMetres)
        {
            bool inCorner =
                MathF.Abs(Line.TurnBetween(MathF.Min(last + (ShortestLegMetres / 2f), at), at)) > MostTurnInALegDegrees;
            bool cornerAhead = MathF.Abs(Line.TurnBetween(at, at + ShortestLegMetres)) > MostTurnInALegDegrees;
            if (at - last >= ShortestLegMetres && (inCorner || (at - last >= LongestLegMetres && !cornerAhead)))
            {
                gates.Add(last = at);
            }
        }

        gates.Add(Line.Length);
        return gates;
    }
}
