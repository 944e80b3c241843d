namespace Kerbside.Unused.Unplaced;

/// <summary>Lets a collider outlive the scene that it came with.</summary>
public sealed class GridLoadCollider : Component
{
    protected override void OnCreate() => Stage.Keep(Owner);
}
