namespace Kerbside.Engine.Animation;

public sealed partial class Animator
{
    private const float MaxHeadTurnRadians = 1.2f;
    private const float Tiny = 1e-4f;

    // Where each limb's middle joint points, in the hips' frame: elbows down and out, knees forward and up.
    private static readonly Vector3[] BendHints =
        [new(-0.5f, -1f, -0.4f), new(0.5f, -1f, -0.4f), new(-0.1f, 0.7f, 1f), new(0.1f, 0.7f, 1f)];

    /// <summary>Bends an arm or leg so that its end comes as near to a world position as its length allows.</summary>
    /// <param name="limb">The limb to bend.</param>
    /// <param name="position">The goal of the wrist or ankle.</param>
    /// <param name="rotation">In the world (unrotated, fingers point down and toes forward); none to leave it.</param>
    /// <param name="weight">0 leaves the animated pose and 1 reaches fully.</param>
    public void Reach(Limb limb, Vector3 position, Quaternion? rotation = null, float weight = 1f)
    {
        int first = (int)Bone.LeftUpperArm + (3 * (int)limb);
        SceneObject upper = bones[first];
        SceneObject lower = bones[first + 1];
        SceneObject end = bones[first + 2];
        Vector3 root = upper.Position;
        Vector3 toGoal = Vector3.Lerp(end.Position, position, weight) - root;
        if (weight <= 0f || toGoal.Length() < Tiny)
        {
            return;
        }

        float upperLength = Vector3.Distance(root, lower.Position);
        float lowerLength = Vector3.Distance(lower.Position, end.Position);
        float span = Math.Clamp(toGoal.Length(), MathF.Abs(upperLength - lowerLength) + Tiny, upperLength + lowerLength - Tiny);
        Vector3 along = Vector3.Normalize(toGoal);
        Vector3 hint = Vector3.Transform(BendHints[(int)limb], bones[0].Rotation);
        Vector3 aside = Vector3.Lerp((lower.Position - root) / upperLength, hint, weight);
        aside -= along * Vector3.Dot(aside, along);

        // The middle joint lies where the spheres around the root and around the goal meet.
        float advance = ((upperLength * upperLength) - (lowerLength * lowerLength) + (span * span)) / (2f * span);
        float lift = MathF.Sqrt(MathF.Max(0f, (upperLength * upperLength) - (advance * advance)));
        Swing(upper, lower.Position - root, (along * advance) + (aside * (lift / MathF.Max(aside.Length(), Tiny))));
        Swing(lower, end.Position - lower.Position, root + (along * span) - lower.Position);
        if (rotation is { } wanted)
        {
            end.Rotation = Quaternion.Slerp(end.Rotation, Quaternion.Normalize(wanted), weight);
        }
    }

    /// <summary>Turns the head towards a world position, no further than a neck turns.</summary>
    public void LookAt(Vector3 position, float weight = 1f)
    {
        SceneObject head = this[Bone.Head];
        Vector3 local = Vector3.Transform(position - head.Position, Quaternion.Conjugate(this[Bone.Chest].Rotation));
        float yaw = Math.Clamp(MathF.Atan2(local.X, local.Z), -MaxHeadTurnRadians, MaxHeadTurnRadians);
        float pitch = -MathF.Atan2(local.Y, float.Hypot(local.X, local.Z));
        pitch = Math.Clamp(pitch, -MaxHeadTurnRadians / 2f, MaxHeadTurnRadians / 2f);
        head.LocalRotation = Quaternion.Slerp(head.LocalRotation, Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f), weight);
    }

    /// <summary>Tilts a joint of the trunk so that a joint it carries moves into line with a world position.</summary>
    public void Lean(Bone joint, Bone carried, Vector3 position, float weight = 1f)
    {
        Vector3 pivot = this[joint].Position;
        Vector3 now = this[carried].Position;
        Swing(this[joint], now - pivot, Vector3.Lerp(now, position, weight) - pivot);
    }

    /// <summary>Turns a joint by the shortest way that takes one world direction to another.</summary>
    private static void Swing(SceneObject joint, Vector3 from, Vector3 to)
    {
        joint.Rotation = Rotations.FromTo(from, to) * joint.Rotation;
    }
}
