/*
 * Poses the driver whenever the animator asks, using the wheel, window and switches held by the
 * base class. Nothing is adjusted while ikActive is off or there is no main camera.
 */
namespace Kerbside.Unused.Unplaced;

/// <summary>A driver who looks at the camera, with a hand on each side of the steering wheel.</summary>
public sealed class IKControl : IKControlMoments, IPoseAdjuster
{
    private const float SeatHeightMetres = 0.27f;

    private (Vector3 Position, Quaternion Rotation)? leftHand;

    public void AdjustPose(Animator animator)
    {
        if (!ikActive || Camera.Main is not { } camera)
        {
            return;
        }

        animator.LookAt(camera.Owner.Position);
        if (steeringWheel.Exists())
        {
            // The default multiplier is negative, so this points against the wheel's up axis: a
            // height of 0.9 gives -0.2.
            Vector3 spoke = steeringWheel.Up * (steeringWheel.Scale.Y / multiplier);
            animator.Reach(Limb.RightHand, steeringWheel.Position - spoke, steeringWheel.Rotation * rotMultiplierLeft);
            // While an existing window is open the left hand's goal is not renewed, so the hand
            // stays at the last one stored, if any.
            if (!lWindowOpen || !lWindow.Exists())
            {
                leftHand = (steeringWheel.Position + spoke, steeringWheel.Rotation * rotMultiplierRight);
            }
        }

        if (leftHand is { } goal)
        {
            animator.Reach(Limb.LeftHand, goal.Position, goal.Rotation);
        }
    }

    protected override void OnEnable() => Owner.LocalPosition = Owner.LocalPosition with { Y = SeatHeightMetres };
}
