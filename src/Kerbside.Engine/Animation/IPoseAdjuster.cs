namespace Kerbside.Engine.Animation;

/// <summary>A component that bends the figure on its object after the clips have posed it: the inverse-kinematics pass.</summary>
public interface IPoseAdjuster
{
    /// <summary>Call <see cref="Animator.Reach"/> and <see cref="Animator.LookAt"/> from here. They last for one frame.</summary>
    void AdjustPose(Animator animator);
}
