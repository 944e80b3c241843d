
namespace Kerbside.Assets.People;

/// <summary>
/// Describes a pose the way an animator would. Angles are degrees; lengths are hip heights; a side is -1 (left) or 1.
/// </summary>
internal sealed class PoseSketch
{
    public const int Left = -1;
    public const int Right = 1;

    /// <summary>The length of a thigh, and of a shin.</summary>
    public const float LegPart = 0.455f;
    public const float AnkleHeight = 1f - (2f * LegPart);

    private readonly Pose pose = new();

    public static implicit operator Pose(PoseSketch sketch) => sketch.pose;

    /// <summary>Eases through key poses placed at rising phases.</summary>
    public static Pose Through(float phase, params (float At, Pose Pose)[] keys)
    {
        int next = Math.Clamp(keys.Count(key => key.At <= phase), 1, keys.Length - 1);
        float amount = Math.Clamp((phase - keys[next - 1].At) / (keys[next].At - keys[next - 1].At), 0f, 1f);
        var mixed = new Pose();
        mixed.Mix(keys[next - 1].Pose, keys[next].Pose, amount * amount * (3f - (2f * amount)));
        return mixed;
    }

    /// <summary>A sine that makes one full swing per unit of phase.</summary>
    public static float Swing(float phase) => MathF.Sin(phase * MathF.Tau);

    public PoseSketch Hips(float height, float right = 0f, float forward = 0f, float bow = 0f, float turn = 0f, float tilt = 0f)
    {
        pose.Hips = new Vector3(right, height, forward);
        pose[Bone.Hips] = Rotations.Euler(bow, turn, tilt);
        return this;
    }

    public PoseSketch Trunk(float bow = 0f, float turn = 0f, float tilt = 0f)
    {
        pose[Bone.Spine] = Rotations.Euler(bow / 2f, turn / 2f, tilt / 2f);
        pose[Bone.Chest] = pose[Bone.Spine];
        return this;
    }

    public PoseSketch Head(float bow = 0f, float turn = 0f, float tilt = 0f)
    {
        pose[Bone.Head] = Rotations.Euler(bow, turn, tilt);
        return this;
    }

    /// <summary>Raises an arm forward and outward. <paramref name="twist"/> swings the bent forearm away from the body.</summary>
    public PoseSketch Arm(int side, float forward = 0f, float outward = 9f, float elbow = 12f, float twist = 0f)
    {
        Bone upper = Skeleton.UpperArm(side);
        pose[upper] = Rotations.Euler(-forward, 0f, outward * side) * Rotations.Euler(0f, twist * side, 0f);
        pose[upper + 1] = Rotations.Euler(-elbow, 0f, 0f);
        return this;
    }

    public PoseSketch Arms(float forward = 0f, float outward = 9f, float elbow = 12f, float twist = 0f) =>
        Arm(Left, forward, outward, elbow, twist).Arm(Right, forward, outward, elbow, twist);

    public PoseSketch Leg(int side, float forward, float knee, float outward = 2f, float toesDown = 0f)
    {
        Bone thigh = Skeleton.Thigh(side);
        pose[thigh] = Rotations.Euler(-forward, 0f, outward * side);
        pose[thigh + 1] = Rotations.Euler(knee, 0f, 0f);
        pose[thigh + 2] = Rotations.Euler(toesDown, 0f, 0f);
        return this;
    }

    /// <summary>Puts a foot at a place on or above the ground, bending the leg to suit the hips as they are now.</summary>
    public PoseSketch Foot(int side, float forward = 0f, float outward = 0.03f, float lift = 0f, float toesDown = 0f)
    {
        Quaternion unturn = Quaternion.Conjugate(pose[Bone.Hips]);
        Vector3 reach = Vector3.Transform(new Vector3(outward * side, AnkleHeight + lift, forward) - pose.Hips, unturn);
        float bend = MathF.Acos(MathF.Min(reach.Length() / (2f * LegPart), 1f));
        float swing = MathF.Atan2(reach.Z, -reach.Y);
        float spread = MathF.Asin(reach.X / reach.Length());

        Bone thigh = Skeleton.Thigh(side);
        pose[thigh] =
            Quaternion.CreateFromYawPitchRoll(0f, -swing, spread) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -bend);
        pose[thigh + 1] = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 2f * bend);
        pose[thigh + 2] =
            Quaternion.Conjugate(pose[Bone.Hips] * pose[thigh] * pose[thigh + 1]) * Rotations.Euler(toesDown, 7f * side, 0f);
        return this;
    }

    public PoseSketch Feet(float outward = 0.04f) => Foot(Left, outward: outward).Foot(Right, outward: outward);

    /// <summary>Carries the finished pose sideways.</summary>
    public PoseSketch Shifted(float right)
    {
        pose.Hips += Vector3.UnitX * right;
        return this;
    }
}
