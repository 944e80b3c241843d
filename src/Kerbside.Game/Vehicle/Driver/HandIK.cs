namespace Kerbside.Game.Vehicle;

/// <summary>Holds a figure's hands on two targets, such as grips that turn with a steering wheel.</summary>
public sealed class HandIK : Component, IPoseAdjuster
{
    public SceneObject? leftHandTarget;
    public SceneObject? rightHandTarget;
    public Vector3 leftHandOffset;
    public Vector3 rightHandOffset;

    public void AdjustPose(Animator animator)
    {
        Hold(animator, Limb.LeftHand, leftHandTarget, leftHandOffset);
        Hold(animator, Limb.RightHand, rightHandTarget, rightHandOffset);
    }

    private static void Hold(Animator animator, Limb hand, SceneObject? target, Vector3 offset)
    {
        if (target.Exists())
        {
            animator.Reach(hand, target.Position + offset, target.Rotation);
        }
    }
}
