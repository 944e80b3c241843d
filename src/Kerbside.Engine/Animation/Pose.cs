namespace Kerbside.Engine.Animation;

/// <summary>One attitude of the rig: a local rotation for every joint, and where the hips are.</summary>
public sealed class Pose
{
    public const int BoneCount = (int)Bone.RightFoot + 1;

    private readonly Quaternion[] rotations = new Quaternion[BoneCount];

    public Pose()
    {
        Array.Fill(rotations, Quaternion.Identity);
    }

    /// <summary>Measured in the figure's own hip heights, so one clip fits every build: (0, 1, 0) is standing upright.</summary>
    public Vector3 Hips { get; set; } = Vector3.UnitY;

    public Quaternion this[Bone bone]
    {
        get => rotations[(int)bone];
        set => rotations[(int)bone] = value;
    }

    /// <summary>Becomes the mix of two poses, either of which may be this one.</summary>
    public void Mix(Pose from, Pose to, float amount)
    {
        for (int i = 0; i < BoneCount; i++)
        {
            rotations[i] = Quaternion.Lerp(from.rotations[i], to.rotations[i], amount);
        }

        Hips = Vector3.Lerp(from.Hips, to.Hips, amount);
    }
}
