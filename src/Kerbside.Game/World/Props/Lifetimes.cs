namespace Kerbside.Game.World;

/// <summary>Keeps the first object that carries it through every scene change, and removes later ones.</summary>
public sealed class DontDestroyer : Component
{
    public static DontDestroyer? Instance { get; private set; }

    protected override void OnCreate() => Instance = Stage.KeepFirst(Instance, this);
}

/// <summary>Marks a volume that outlives its scene.</summary>
public sealed class TrafficDisableCollider : Component
{
    protected override void OnCreate() => Stage.Keep(Owner);
}

/// <summary>Removes its object some seconds after it was made.</summary>
public class TimedDestroyer : Component
{
    public float time;

    protected override void OnCreate() => After(time, Owner.Destroy);
}

/// <summary>A <see cref="TimedDestroyer"/> for an object that is made of several effects.</summary>
public sealed class TimedDestroyerMultiple : TimedDestroyer;
