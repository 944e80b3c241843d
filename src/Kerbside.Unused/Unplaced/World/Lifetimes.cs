namespace Kerbside.Unused.Unplaced;

/// <summary>Keeps the first object that carries it through every scene change, and removes later ones.</summary>
public sealed class DontDestroyer : Component
{
    public static DontDestroyer? Instance { get; internal set; }

    protected override void OnCreate() => Instance = Stage.KeepFirst(Instance, this);
}

/// <summary>Marks a volume that outlives its scene.</summary>
public sealed class TrafficDisableCollider : Component
{
    protected override void OnCreate() => Stage.Keep(Owner);
}
