namespace Kerbside.Engine.Animation;

/// <summary>
/// The joints of the one rig that every person shares. At rest each joint is unrotated: the figure stands facing +Z with
/// its arms hanging. A parent always comes before its children, and the three joints of a limb follow one another.
/// </summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Head,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
