/*
 * Computes the rest position of each joint from a build's proportions and can turn them into a
 * hierarchy of scene objects. The constructor lays out the trunk, arms and legs as vertical
 * chains. Chain and ParentOf both count on the joints of a limb being consecutive values of Bone,
 * so reordering that enum breaks them.
 */
namespace Kerbside.Assets.People;

/// <summary>Where the joints of one build are at rest, in metres from the ground between the feet.</summary>
internal sealed class Skeleton
{
    public const float UpperArmLength = 0.26f;
    public const float ForearmLength = 0.24f;

    private const float AverageHipHeight = 0.86f;

    /// <summary>
    /// Indexed by Bone and measured from the figure's origin, not from the parent joint.
    /// </summary>
    private readonly Vector3[] joints = new Vector3[Pose.BoneCount];

    public Skeleton(Build build)
    {
        // Set first, because the chains below and LegPartLength read it.
        HipHeight = AverageHipHeight * build.Legs;
        // Only the height of the hips follows build.Legs; the trunk's rises are fixed. With Legs
        // at 1 the joints lie at 0.86, 0.96, 1.13 and 1.40 m.
        Chain(Bone.Hips, new Vector3(0f, HipHeight, 0f), 0.1f, 0.17f, 0.27f);
        foreach (int side in Sides)
        {
            var shoulder = new Vector3(side * ((0.162f * build.Shoulders) + (0.014f * build.Limbs)), HipHeight + 0.432f, 0f);
            Chain(UpperArm(side), shoulder, -UpperArmLength, -ForearmLength);
            Chain(Thigh(side), new Vector3(side * 0.084f * build.Hips, HipHeight, 0f), -LegPartLength, -LegPartLength);
        }
    }

    /// <summary>Left and right, as the sign of x.</summary>
    public static int[] Sides { get; } = [-1, 1];

    public float HipHeight { get; }

    public float LegPartLength => PoseSketch.LegPart * HipHeight;

    public Vector3 this[Bone bone] => joints[(int)bone];

    public static Bone UpperArm(int side) => side < 0 ? Bone.LeftUpperArm : Bone.RightUpperArm;

    public static Bone Thigh(int side) => side < 0 ? Bone.LeftThigh : Bone.RightThigh;

    /// <summary>
    /// Not meant for the hips, the root, for which bone - 1 names no joint.
    /// </summary>
    public static Bone ParentOf(Bone bone) => bone switch
    {
        Bone.LeftUpperArm or Bone.RightUpperArm => Bone.Chest,
        Bone.LeftThigh or Bone.RightThigh => Bone.Hips,
        _ => bone - 1,
    };

    /// <summary>Makes one object for each joint, in the order of <see cref="Bone"/>.</summary>
    public SceneObject[] CreateBones(SceneObject root)
    {
        var bones = new SceneObject[Pose.BoneCount];
        bones[0] = new SceneObject(nameof(Bone.Hips), root) { LocalPosition = this[Bone.Hips] };
        // Ascending order makes a parent before its children. Subtracting the parent's position
        // turns figure space into the local offset.
        foreach (Bone bone in Enum.GetValues<Bone>().Skip(1))
        {
            Bone parent = ParentOf(bone);
            bones[(int)bone] = new SceneObject(bone.ToString(), bones[(int)parent]) { LocalPosition = this[bone] - this[parent] };
        }

        return bones;
    }

    private void Chain(Bone first, Vector3 start, params ReadOnlySpan<float> rises)
    {
        joints[(int)first] = start;
        for (int i = 0; i < rises.Length; i++)
        {
            joints[(int)first + i + 1] = joints[(int)first + i] + (Vector3.UnitY * rises[i]);
        }
    }
}
