namespace Kerbside.Engine.Animation;

/// <summary>Pulls the figure on its object towards six targets, as far as <see cref="weight"/> says.</summary>
public sealed class PoseRig : Component, IPoseAdjuster
{
    /// <summary>0 leaves the animation alone and 1 follows the targets.</summary>
    public float weight;

    public SceneObject head = null!;
    public SceneObject chest = null!;
    public SceneObject leftHand = null!;
    public SceneObject rightHand = null!;
    public SceneObject leftFoot = null!;
    public SceneObject rightFoot = null!;

    public void AdjustPose(Animator animator)
    {
        if (weight <= 0f)
        {
            return;
        }

        animator.Lean(Bone.Spine, Bone.Chest, chest.Position, weight);
        animator.Lean(Bone.Chest, Bone.Head, head.Position, weight);
        animator.Reach(Limb.LeftHand, leftHand.Position, weight: weight);
        animator.Reach(Limb.RightHand, rightHand.Position, weight: weight);
        animator.Reach(Limb.LeftFoot, leftFoot.Position, leftFoot.Rotation, weight);
        animator.Reach(Limb.RightFoot, rightFoot.Position, rightFoot.Rotation, weight);
    }
}
