namespace Kerbside.Game.World;

/// <summary>
/// Tips something flat towards the camera, which would otherwise see it edge on. It keeps its parent's heading.
/// </summary>
public sealed class LeanToCamera : Component
{
    private const float Degrees = 48f;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            Owner.Rotation = Rotations.About(camera.Owner.Right, -Degrees) * Rotations.Yaw(Owner.Parent!.Forward.Heading());
        }
    }
}
