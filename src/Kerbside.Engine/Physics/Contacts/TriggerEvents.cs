/*
 * Each step Raise rebuilds the set of body and trigger pairs that overlap, then tells exits before
 * enters. FindTriggersAround fills the set from ShapeIndex's candidates, and TellBoth informs both
 * objects. It relies on shape poses being up to date and on one call a step.
 */
namespace Kerbside.Engine.Physics;

/// <summary>Compares which bodies are in which triggers with the step before, and reports the difference.</summary>
internal static class TriggerEvents
{
    private static readonly List<PlacedShape> Candidates = [];
    /// <summary>
    /// The value is the body's collider that came in first.
    /// </summary>
    private static Dictionary<(Body Body, Collider Trigger), Collider> before = [];
    private static Dictionary<(Body Body, Collider Trigger), Collider> now = [];

    public static void Raise(List<Body> bodies)
    {
        (before, now) = (now, before);
        // The swap has made the last step's pairs the ones to compare with, so the older set can
        // be emptied and refilled.
        now.Clear();
        foreach (Body body in bodies)
        {
            foreach (PlacedShape solid in body.Solids)
            {
                FindTriggersAround(body, solid);
            }
        }

        foreach (((Body body, Collider trigger), Collider visitor) in before)
        {
            if (!now.ContainsKey((body, trigger)))
            {
                TellBoth(body, trigger, visitor, static (listener, other) => listener.OnTriggerExit(other));
            }
        }

        foreach (((Body body, Collider trigger), Collider visitor) in now)
        {
            if (!before.ContainsKey((body, trigger)))
            {
                TellBoth(body, trigger, visitor, static (listener, other) => listener.OnTriggerEnter(other));
            }
        }
    }

    public static void Reset()
    {
        before.Clear();
        now.Clear();
    }

    private static void FindTriggersAround(Body body, PlacedShape solid)
    {
        bool bodyListens = Listeners.Any<ITriggerListener>(body.Owner);
        ShapeIndex.TriggersIn(solid.Extent, Candidates);
        foreach (PlacedShape trigger in Candidates)
        {
            (Body, Collider) pair = (body, trigger.Collider);
            bool matters = bodyListens || Listeners.Any<ITriggerListener>(trigger.Collider.Owner);
            // The exact overlap test comes last because the cheaper checks rule out most work, and
            // a pair already found through another collider of the body is not tested again.
            if (matters && trigger.Body?.Family != body.Family && solid.Collider.Meets(trigger.Collider) && !now.ContainsKey(pair)
                && Rays.Overlaps(solid.Convex, solid.Position, solid.Rotation, trigger))
            {
                // Keeps the visitor from the step before, so that the exit names the same collider
                // as the enter, even if another collider of the body is the one still inside.
                now[pair] = before.GetValueOrDefault(pair, solid.Collider);
            }
        }
    }

    private static void TellBoth(Body body, Collider trigger, Collider visitor, Action<ITriggerListener, Collider> call)
    {
        // The body's side hears of the trigger, and the trigger's side of the visitor.
        Listeners.Tell(body.Owner, trigger, call);
        Listeners.Tell(trigger.Owner, visitor, call);
    }
}
