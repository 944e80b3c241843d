using Kerbside.Game.Core;

namespace Kerbside.Unused.Unplaced;

/// <summary>Puts a copy of a template in its own place.</summary>
public sealed class InstantiatorAwake : Component
{
    public SceneObject? prefab;

    protected override void OnCreate() => prefab?.Spawn(Owner.Position, Owner.Rotation, Owner);
}

/// <summary>Puts the icon of a shop in its own place.</summary>
public sealed class ShopIconSpawner : Component
{
    public string iconNameToSpawn = "";

    protected override void OnCreate()
    {
        Content.Load<SceneObject>(ContentPaths.Misc + iconNameToSpawn)?.Spawn(Owner.Position, Quaternion.Identity, Owner);
    }
}
