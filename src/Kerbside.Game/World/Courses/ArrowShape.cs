using Kerbside.Game.Gameplay;

namespace Kerbside.Game.World;

/// <summary>
/// What is seen of the <see cref="NavArrow"/> that it hangs under. It tips towards the camera, which would otherwise see it
/// edge on, and stays out of the opening shots and the countdown.
/// </summary>
public sealed class ArrowShape : Component
{
    private const float LeanDegrees = 48f;

    protected override void OnLateFrame()
    {
        Owner.Require<MeshView>().Enabled =
            UIManagerGamePlay.Instance is { currentCarController.canControl: true, starterWaitParent.Shown: false };
        if (Camera.Main is { } camera)
        {
            Owner.Rotation = Rotations.About(camera.Owner.Right, -LeanDegrees) * Rotations.Yaw(Owner.Parent!.Forward.Heading());
        }
    }
}
