using Kerbside.Assets.Map;
using Kerbside.Game.Core;
using Kerbside.Game.World;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Courses;

/// <summary>A course that is built in the air, from a place on the ground at (x, z) that faces a heading.</summary>
public sealed class Parkour((float X, float Z, float Heading) start, params Step[] steps) : CoursePlan
{
    private const float FinishWidthMetres = 14f;
    private const float ApronMetres = 8f;
    private const float RunOutMetres = 30f;

    public override string EventType => EventTypes.Parkour;

    public Track Track => field ??= Lay();

    public override RoadLine Line => field ??= new RoadLine(Track.Points).Slice(0f, Track.Checkpoints[^1]);

    internal override SceneObject[] Build(SceneObject root)
    {
        ParkourDecks.Add(root, Track);
        foreach ((Mover mover, _) in Track.Movers)
        {
            ParkourMovers.Add(root, mover);
        }

        Gantries.Add(root, Line.PlaceAt(Line.Length), FinishWidthMetres / 2f, "FINISH", EventLook.Of(EventType).Color);
        float[] legStarts = [0f, .. Track.Checkpoints];
        root.Add(new FallGuard
        {
            lowestDecks = [.. Track.Checkpoints.Select((at, i) => Line.Slice(legStarts[i], at).Points.Min(point => point.Y))],
        });
        return [.. Track.Checkpoints.Select(at => Line.PlaceAt(at).NewObject("Checkpoint", root))];
    }

    private Track Lay()
    {
        // The car starts on a deck that lies just proud of the ground, with an apron down to the ground behind it.
        var first = new Place(WorldPlan.Surface(new Vector2(start.X, start.Z)) + (Vector3.UnitY * 0.2f), start.Heading);
        Place foot = first.Moved(forward: -ApronMetres);
        foot = foot with { Position = WorldPlan.Surface(foot.Position.XZ()) - (Vector3.UnitY * 0.05f) };
        var track = new Track(first);
        track.Decks.Add(new DeckPiece([foot, first.Moved(forward: -ApronMetres / 2f), first], Track.DeckWidth, DeckStyle.Pad));
        track.Lay(8f, style: DeckStyle.Pad);
        Array.ForEach(steps, step => step(track));
        track.Lay(8f, width: FinishWidthMetres, style: DeckStyle.Pad);
        track.Checkpoints.Add(track.Length);
        track.Lay(RunOutMetres, width: FinishWidthMetres);
        return track;
    }
}
