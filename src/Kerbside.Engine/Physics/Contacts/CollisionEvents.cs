/*
 * ContactFinder calls Note for each touch it finds, which stores one entry for each side that has
 * a listener. Raise then compares this step's entries with those of the last: missing ones exit,
 * new ones enter, the others stay. It must run once a step, after the contacts are found, because
 * it ends by making this step the last one.
 */
namespace Kerbside.Engine.Physics;

/// <summary>Gathers the touches of one step and reports them as enters, stays and exits.</summary>
internal static class CollisionEvents
{
    /// <summary>
    /// Keys are ordered pairs of bodies, or of colliders where there is no body, so the many shapes
    /// of one body count as one.
    /// </summary>
    private static Dictionary<(Component Self, Component Other), Collision> before = [];
    private static Dictionary<(Component Self, Component Other), Collision> now = [];

    /// <summary>Notes a touch; <paramref name="normal"/> points from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static void Note(PlacedShape a, PlacedShape b, Vector3 point, Vector3 normal)
    {
        // Collision.Normal points away from the other side, so the first side gets the normal
        // reversed.
        NoteSide(a, b, point, -normal);
        NoteSide(b, a, point, normal);
    }

    public static void Raise()
    {
        foreach (((Component self, Component other), Collision collision) in before)
        {
            if (RestsOn(self, other, collision.Other))
            {
                // Carried over at zero velocity, so a resting touch has no impact speed. TryAdd
                // lets a touch found in this step win.
                now.TryAdd((self, other), collision with { RelativeVelocity = Vector3.Zero });
            }
            else if (!now.ContainsKey((self, other)))
            {
                Listeners.Tell<ICollisionListener, Collider>(
                    self.Owner, collision.Other, static (to, was) => to.OnCollisionExit(was));
            }
        }

        foreach (((Component self, Component other), Collision collision) in now)
        {
            Action<ICollisionListener, Collision> call = before.ContainsKey((self, other))
                ? static (listener, touch) => listener.OnCollisionStay(touch)
                : static (listener, touch) => listener.OnCollisionEnter(touch);
            Listeners.Tell(self.Owner, collision, call);
        }

        (before, now) = (now, before);
        // After the swap this is the older dictionary, emptied for reuse.
        now.Clear();
    }

    public static void Reset()
    {
        before.Clear();
        now.Clear();
    }

    /// <summary>Sleeping bodies look for no contacts, so their last ones still hold.</summary>
    private static bool RestsOn(Component self, Component other, Collider touched) =>
        touched.Exists() && touched.Owner.IsActive
        && (self is Body { IsAsleep: true, IsKinematic: false } || other is Body { IsAsleep: true, IsKinematic: false });

    private static void NoteSide(PlacedShape self, PlacedShape other, Vector3 point, Vector3 normal)
    {
        (Component Self, Component Other) pair = (self.Body ?? (Component)self.Collider, other.Body ?? (Component)other.Collider);
        if (!Listeners.Any<ICollisionListener>(pair.Self.Owner))
        {
            return;
        }

        Vector3 relative = (other.Body?.VelocityAt(point) ?? Vector3.Zero) - (self.Body?.VelocityAt(point) ?? Vector3.Zero);
        var collision = new Collision(other.Collider, point, normal, relative);
        // Of several touches in a step the hardest is kept: 2 and then 5 metres a second leaves 5.
        if (!now.TryGetValue(pair, out Collision known) || collision.ImpactSpeed > known.ImpactSpeed)
        {
            now[pair] = collision;
        }
    }
}
