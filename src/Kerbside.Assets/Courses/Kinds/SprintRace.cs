using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Assets.Courses;

/// <summary>
/// A race. Its checkpoints steer the opponents, so they lie close enough that the road runs straight between them.
/// </summary>
/// <param name="seconds">About what the fastest opponent needs.</param>
public sealed class SprintRace(float seconds, params (float X, float Z)[] stops) : RoadCourse(stops)
{
    private const float FirstLegMetres = 70f;
    private const float LongestLegMetres = 64f;
    private const float ShortestLegMetres = 14f;
    private const float MostStrayMetres = 1.1f;
    private const float CornerDegrees = 35f;
    private const float GateWidthMetres = 30f;
    private const float GateHeightMetres = 14f;
    private const float FinishDepthMetres = 2f;

    /// <summary>An opponent answers its steering this late, so it must enter a checkpoint that much before the middle.</summary>
    private const float SteeringLagSeconds = 0.3f;

    public override string EventType => EventTypes.SprintRace;

    internal override void SetTerms(EventProperties starter)
    {
        Racers.Enter(starter);
        starter.gridSlots = RaceGrid.Slots(Start, Route.Legs[0].Road);
    }

    private protected override SceneObject[] AddCheckpoints(SceneObject root)
    {
        List<float> stations = Stations();
        float[] speeds = RacePace.Speeds(Line, stations, seconds);
        SceneObject[] checkpoints = [.. stations.Select((distance, i) => AddCheckpoint(root, distance, speeds[i]))];

        var guide = new SceneObject("Guide", root);
        CheckpointMarkers.Dress(guide, EventType);
        guide.Add(new RaceGuide
        {
            gates = [.. Gates().Select(gate => stations.IndexOf(stations.MinBy(at => MathF.Abs(at - gate))))],
        });
        return checkpoints;
    }

    private SceneObject AddCheckpoint(SceneObject root, float distance, float speed)
    {
        bool isFinish = distance == Line.Length;
        SceneObject checkpoint = Line.PlaceAt(distance).NewObject("Checkpoint", root);
        checkpoint.Tag = Tags.RacingCheckpoint;
        checkpoint.Add(new RacingCheckPoint { checkPointSpeed = speed / Racers.BaseSpeed, finishCheckpoint = isFinish });

        float depth = isFinish ? FinishDepthMetres : Math.Clamp(2f * speed * SteeringLagSeconds, 12f, 24f);
        bool inCorner = MathF.Abs(Line.TurnBetween(distance - GateWidthMetres, distance + GateWidthMetres)) > CornerDegrees;

        // In a corner a wide one would reach back into the road that leads to it.
        checkpoint.Add<Collider>(inCorner && !isFinish
            ? new SphereCollider { IsTrigger = true, Radius = depth / 2f }
            : new BoxCollider { IsTrigger = true, Size = new Vector3(GateWidthMetres, GateHeightMetres, depth) });
        return checkpoint;
    }

    private List<float> Stations()
    {
        List<float> stations = [FirstLegMetres];
        while (Line.Length - stations[^1] > ShortestLegMetres)
        {
            (float from, float length) = (stations[^1], LongestLegMetres);
            while (length > ShortestLegMetres && Stray(from, from + length) > MostStrayMetres)
            {
                length -= 2f;
            }

            stations.Add(from + length);
        }

        stations[^1] = Line.Length;
        return stations;
    }

    /// <summary>How far the road leaves the straight way between two distances.</summary>
    private float Stray(float from, float to) => Enumerable.Range(1, 7).Select(eighth => eighth / 8f).Max(share =>
        Vector3.Distance(Line.PointAt(float.Lerp(from, to, share)), Vector3.Lerp(Line.PointAt(from), Line.PointAt(to), share)));
}
