namespace Kerbside.Game.Gameplay;

/// <summary>
/// The weightless zone's pull, which lasts only while the driven car is in it. The phone's words set the pull of the world,
/// which outlasts scenes; the zone only lends its own and gives that back.
/// </summary>
public static class ZoneGravity
{
    /// <summary>The pull to give back, in metres a second squared; null while no zone holds the car.</summary>
    private static Vector3? outside;

    public static void Enter()
    {
        outside ??= PhysicsWorld.Gravity;
        PhysicsWorld.Gravity = Vector3.Zero;
    }

    /// <summary>Gives the world its pull back: the car has left the zone, is no longer driven, or is gone.</summary>
    public static void Leave()
    {
        if (outside is { } pull)
        {
            outside = null;
            PhysicsWorld.Gravity = pull;
        }
    }

    /// <summary>A pull chosen in a zone is also the one that holds once the car is out of it.</summary>
    public static void Choose(Vector3 pull)
    {
        PhysicsWorld.Gravity = pull;
        outside = outside.HasValue ? pull : null;
    }

    /// <summary>Forgets the pull to give back; the world's own is the engine's to reset.</summary>
    internal static void Reset() => outside = null;
}
