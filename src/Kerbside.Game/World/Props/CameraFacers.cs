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

/// <summary>Turns lazily to face the camera while that is near.</summary>
public sealed class LookAtCameraDistance : Component
{
    private const float RangeMetres = 200f;

    /// <summary>The share of the remaining turn made in a second; about a second's lag, without a new tween each frame.</summary>
    private const float TurnRate = 3f;

    protected override void OnFrame()
    {
        if (Camera.Main?.Owner.Position - Owner.Position is { } toCamera && toCamera.Length() < RangeMetres)
        {
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Rotations.Look(toCamera), Maths.Smoothing(TurnRate, Clock.Delta));
        }
    }
}

/// <summary>Keeps a checkpoint square to the camera.</summary>
public sealed class CheckpointRotator : Component
{
    public SceneObject? ct;

    protected override void OnStart() => ct = GameManager.currentCamera.IfExists()?.Owner;

    protected override void OnFrame()
    {
        if (ct.Exists())
        {
            Owner.Rotation = Rotations.Yaw(ct.Angles.Y);
        }
    }
}
