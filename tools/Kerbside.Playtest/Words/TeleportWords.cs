/*
 * Moves the player to a trigger, a point or a spot beside an object. Each word works out a point,
 * a heading and how far down to look for ground, and Put does the move. Put acts on Values.Player,
 * clears its motion and runs two clock steps, so the next word sees the player in the new place.
 */
using Kerbside.Playtest.Scripting;

namespace Kerbside.Playtest.Words;

/// <summary>Putting the player somewhere: the car, or the walker when on foot.</summary>
public static class TeleportWords
{
    private const float DropHeightMetres = 0.1f;

    [Word("teleport")]
    public static void IntoTrigger(Session session, Line line)
    {
        string tag = line.Text("a tag");
        int index = line.AtEnd ? 0 : (int)line.Number("an index");
        List<Collider> triggers = Stage.FindAll<Collider>()
            .FindAll(found => found is { IsTrigger: true, Enabled: true } && found.Owner.Tag == tag);
        // An index outside the list, negative ones included, gives null and so the failure with
        // the count found.
        Collider trigger = triggers.ElementAtOrDefault(index)
            ?? throw new PlaytestFailure($"expected trigger {index} tagged {tag}, saw {triggers.Count} of them");
        // These centres are in the trigger's own space, hence PointToWorld below.
        Vector3 localCentre = trigger switch
        {
            BoxCollider box => box.Centre,
            SphereCollider sphere => sphere.Centre,
            CapsuleCollider capsule => capsule.Centre,
            _ => Vector3.Zero,
        };
        // Half the box's height in the world, so that the search from its centre gets past its
        // floor. A height of 4 at scale 2 gives 4; with the 2 added below, the search ends 2 m
        // under the box.
        float reach = trigger is BoxCollider { Size.Y: float height } ? height * trigger.Owner.Scale.Y / 2f : 0f;
        Put(session, trigger.Owner.PointToWorld(localCentre), reach + 2f, trigger.Owner.Angles.Y);
    }

    /// <summary><c>place X Y Z HEADING</c>: on the ground below that point.</summary>
    [Word("place")]
    public static void AtPoint(Session session, Line line) =>
        Put(session, new Vector3(line.Number(), line.Number(), line.Number()), reach: 500f, line.Number("a heading"));

    /// <summary><c>beside OBJECT RIGHT AHEAD TURN</c>: so many metres from an object and degrees from its heading.</summary>
    [Word("beside")]
    public static void BesideObject(Session session, Line line)
    {
        string path = line.Next("an object");
        SceneObject target = Values.Read(session, path) switch
        {
            SceneObject found => found,
            Component part => part.Owner,
            _ => throw new PlaytestFailure($"expected {path} to be an object"),
        };
        float heading = target.Forward.Heading();
        // Only the heading is used, so a tilted object still gives a level offset. The numbers are
        // read in written order: right, ahead, then the turn in the call below.
        Vector3 offset = Rotations.Yaw(heading).Rotate(new Vector3(line.Number(), 0f, line.Number()));
        Put(session, target.Position + offset, reach: 5f, heading + line.Number("a turn"));
    }

    private static void Put(Session session, Vector3 point, float reach, float heading)
    {
        Body body = Values.Player.Require<Body>();
        // The ray starts 1 m above the point and is 1 m longer to match, so ground slightly above
        // the point is found and reach still counts from the point. If nothing is hit, the player
        // is put at the point itself.
        if (Rays.Cast(point + Vector3.UnitY, -Vector3.UnitY, reach + 1f, out RayHit ground, Layers.RayMask, body))
        {
            point = ground.Point + new Vector3(0f, DropHeightMetres, 0f);
        }

        body.Owner.SetPose(point, Rotations.Yaw(heading));
        body.Stop();
        session.Run(2f * Clock.Step);
    }
}
