/*
 * Supplies poses for people who stay in one place: idling, talking, waving, thumbing a lift,
 * digging and dancing. Several start from a shared base, Idle or Bouncing, which has already set
 * the hips and planted the feet, and then replace the trunk, head or arms; a later call overwrites
 * the same bones. The hips must not be changed after that, because the legs were solved for them.
 * Phases are multiplied by whole numbers inside Swing, so the looping poses close at phase 1.
 */
using static Kerbside.Assets.People.PoseSketch;

namespace Kerbside.Assets.People;

/// <summary>What people do on the spot.</summary>
internal static class StandingPoses
{
    public static PoseSketch Idle(float phase)
    {
        float sway = Swing(phase);
        float breath = Swing(2f * phase);
        return new PoseSketch()
            .Hips(0.99f, right: 0.022f * sway, tilt: 1.5f * sway)
            .Trunk(bow: -1f + (1.2f * breath), tilt: -2f * sway)
            .Head(bow: -breath, turn: 9f * Swing(phase + 0.2f), tilt: 2f * sway)
            .Arms(forward: -3f + breath, outward: 11f + breath, elbow: 17f)
            .Feet(0.05f);
    }

    /// <summary>
    /// The trunk, hips and feet keep the idle sway, while the head and arms are replaced. Their
    /// differing rates, 1, 2, 3 and 5 swings a cycle, keep the gestures from moving in step.
    /// </summary>
    public static Pose Talk(float phase) => Idle(phase)
        .Head(bow: 4f * Swing(5f * phase), turn: 8f * Swing(phase), tilt: 4f * Swing(2f * phase))
        .Arm(Right, forward: 14f, outward: 14f, elbow: 82f + (20f * Swing(3f * phase)), twist: 22f + (20f * Swing(2f * phase)))
        .Arm(Left, forward: 5f, elbow: 48f + (32f * Swing(phase)), twist: 10f + (12f * Swing(3f * phase)));

    /// <summary>
    /// Idle is held at phase 0, where its sway and breath are zero, so only the right arm moves.
    /// </summary>
    public static PoseSketch Wave(float phase) => Idle(0f)
        .Trunk(tilt: 5f)
        .Head(bow: -3f, tilt: -7f)
        .Arm(Right, forward: 18f, outward: 100f + (6f * Swing(phase)), elbow: 62f + (26f * Swing(phase)), twist: 85f);

    /// <summary>One hand on the hip and the other held out to the traffic.</summary>
    public static Pose Thumb(float phase) => new PoseSketch()
        .Hips(0.98f, right: -0.05f, tilt: -4f)
        .Trunk(tilt: 2f + Swing(phase))
        .Head(turn: -22f + (10f * Swing(phase)), tilt: -5f)
        .Arm(Left, forward: -12f, outward: 42f, elbow: 88f, twist: -75f)
        .Arm(Right, forward: 22f, outward: 72f, elbow: 38f + (20f * Swing(3f * phase)), twist: 80f)
        .Foot(Left, outward: 0.02f)
        .Foot(Right, forward: 0.08f, outward: 0.14f);

    /// <summary>
    /// The last key repeats the first so that the loop closes. At phase 0.35, halfway between the
    /// keys at 0.25 and 0.45, the two are mixed in equal parts.
    /// </summary>
    public static Pose Dig(float phase) => Through(
        phase,
        (0f, Shovelling(height: 0.96f, bow: 12f, turn: 10f, raise: 22f)),
        (0.25f, Shovelling(height: 0.86f, bow: 48f, turn: 5f, raise: 26f)),
        (0.45f, Shovelling(height: 0.82f, bow: 42f, turn: 5f, raise: 36f)),
        (0.72f, Shovelling(height: 0.97f, bow: 6f, turn: -42f, raise: 48f)),
        (1f, Shovelling(height: 0.96f, bow: 12f, turn: 10f, raise: 22f)));

    /// <summary>Pointing up to the lights and down across the hip.</summary>
    public static Pose Disco(float phase)
    {
        // Maps the swing from -1..1 to 0..1. At phase 0.25 it is 1 and the right arm points up at
        // 148 degrees; at 0.75 it is 0 and the arm crosses the body at -18. The elbow is nearly
        // straight at both ends and bends to 68 degrees on the way.
        float up = (Swing(phase) + 1f) / 2f;
        return Bouncing(phase, sway: 0.08f)
            .Trunk(bow: 8f - (12f * up), turn: -16f + (28f * up), tilt: -8f * Swing(phase))
            .Head(bow: 10f - (26f * up), turn: -10f + (30f * up))
            .Arm(Right, forward: 32f, outward: float.Lerp(-18f, 148f, up), elbow: 8f + (60f * Swing(up / 2f)))
            .Arm(Left, forward: -12f, outward: 42f, elbow: 88f, twist: -75f);
    }

    /// <summary>Both hands high, swaying from side to side.</summary>
    public static Pose Sway(float phase) => Bouncing(phase, sway: 0.1f)
        .Trunk(tilt: -16f * Swing(phase - 0.08f))
        .Head(bow: -8f, tilt: -8f * Swing(phase - 0.15f))
        .Arm(Left, forward: 10f, outward: 145f + (18f * Swing(phase - 0.15f)), elbow: 25f, twist: 85f)
        .Arm(Right, forward: 10f, outward: 145f - (18f * Swing(phase - 0.15f)), elbow: 25f, twist: 85f);

    /// <summary>
    /// The trunk turns 52 degrees against the hips' 30, which leaves the chest facing about 22
    /// degrees the other way. The feet are placed last, so they hold still while the hips turn.
    /// </summary>
    public static Pose Twist(float phase) => new PoseSketch()
        .Hips(0.86f + (0.08f * Swing(phase)), bow: 10f, turn: 30f * Swing(2f * phase))
        .Trunk(bow: 6f, turn: -52f * Swing(2f * phase))
        .Head(bow: -12f, turn: 18f * Swing(2f * phase))
        .Arms(forward: 12f, outward: 34f, elbow: 92f)
        .Foot(Left, forward: 0.1f, outward: 0.08f)
        .Foot(Right, forward: -0.08f, outward: 0.08f, lift: 0.04f, toesDown: 20f);

    /// <summary>Knees up and fists pumping.</summary>
    public static Pose Stomp(float phase)
    {
        // The sign chooses the foot. At phase 0.25 it is 1: the left foot is 0.3 up, the right
        // stays down and the right fist is forward; at 0.75 the sides change over.
        float beat = Swing(phase);
        return new PoseSketch()
            .Hips(0.92f + (0.06f * MathF.Abs(beat)), turn: 10f * beat)
            .Trunk(bow: 8f, turn: -22f * beat)
            .Head(bow: 10f * Swing(2f * phase))
            .Arm(Left, forward: 70f - (55f * beat), outward: 18f, elbow: 85f + (30f * beat))
            .Arm(Right, forward: 70f + (55f * beat), outward: 18f, elbow: 85f - (30f * beat))
            .Foot(Left, forward: 0.12f * beat, outward: 0.08f, lift: 0.3f * MathF.Max(0f, beat))
            .Foot(Right, forward: -0.12f * beat, outward: 0.08f, lift: 0.3f * MathF.Max(0f, -beat));
    }

    /// <summary>
    /// The hips are lowest at phase 0, passing the middle, and highest at 0.25 and 0.75, at either
    /// end of the sway.
    /// </summary>
    private static PoseSketch Bouncing(float phase, float sway) => new PoseSketch()
        .Hips(0.93f + (0.035f * Swing((2f * phase) - 0.25f)), right: sway * Swing(phase), tilt: 7f * Swing(phase))
        .Feet(0.13f);

    /// <summary>
    /// The bend is shared equally by hips and trunk, and the hips move back to balance it: a bow of
    /// 48 gives 24 degrees each and 0.12 backwards. The upper arms keep 52 degrees between them at
    /// any raise, so the hands move together.
    /// </summary>
    private static Pose Shovelling(float height, float bow, float turn, float raise) => new PoseSketch()
        .Hips(height, forward: -bow / 400f, bow: bow / 2f)
        .Trunk(bow / 2f, turn)
        .Head(bow: 10f)
        .Arm(Right, forward: raise - 38f, outward: 10f, elbow: 72f, twist: -32f)
        .Arm(Left, forward: raise + 14f, outward: -14f, elbow: 14f)
        .Foot(Left, forward: 0.2f, outward: 0.08f)
        .Foot(Right, forward: -0.2f, outward: 0.1f);
}
