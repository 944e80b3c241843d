namespace Kerbside.Engine.Animation;

/// <summary>The ends of the rig that can be given a goal to reach.</summary>
public enum Limb
{
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}
