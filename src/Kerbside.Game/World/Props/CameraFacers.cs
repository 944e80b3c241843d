using Kerbside.Game.Core;

namespace Kerbside.Game.World;

/// <summary>A name tag that stays upright and can be read from the camera.</summary>
public sealed class NamePrefab : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
        {
            Owner.Rotation = Rotations.Yaw((Owner.Position - camera.Owner.Position).Heading());
        }
    }
}

/// <summary>Keeps a checkpoint square to the camera.</summary>
public sealed class CheckpointRotator : Component
{
    public SceneObject? ct;

    protected override void OnStart() => ct = GameManager.currentCamera?.Owner;

    protected override void OnFrame()
    {
        if (ct.Exists())
        {
            Owner.Rotation = Rotations.Yaw(ct.Angles.Y);
        }
    }
}
