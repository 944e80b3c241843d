/*
 * Turns a phase, where one unit is a full cycle, into walking, running, jumping and falling poses.
 * The gaits on the ground set hips, trunk, head and arms on a PoseSketch first, then hand it to
 * Tread, which places both feet. That order matters: Foot bends the leg to suit the hips as they
 * stand, so hips moved afterwards would carry the feet with them. Jump eases through key poses
 * instead and ends on the first pose of Fall.
 */
using static Kerbside.Assets.People.PoseSketch;

namespace Kerbside.Assets.People;

/// <summary>Walking, running and jumping.</summary>
internal static class GaitPoses
{
    public static Pose Walk(float phase)
    {
        // The quarter-cycle lead makes this 1 at phase 0, just as Tread sets the left foot down
        // furthest ahead. The left arm is then 26 degrees back and the right 26 forward, against
        // the legs.
        float stride = Swing(phase + 0.25f);
        PoseSketch sketch = new PoseSketch()
            .Hips(0.968f - (0.026f * Swing((2f * phase) + 0.2f)), right: -0.018f * Swing(phase), turn: 6f * stride)
            .Trunk(bow: 4f, turn: -13f * stride)
            .Head(bow: -3f, turn: 6f * stride)
            .Arm(Left, forward: -26f * stride, elbow: 22f - (12f * stride))
            .Arm(Right, forward: 26f * stride, elbow: 22f + (12f * stride));
        // A share above one half keeps both feet down for 0.06 of the cycle after each landing.
        return Tread(sketch, phase, groundShare: 0.56f, reach: 0.35f, lift: 0.11f, trail: 0f);
    }

    public static Pose Run(float phase)
    {
        float stride = Swing(phase + 0.33f);
        PoseSketch sketch = new PoseSketch()
            .Hips(0.94f - (0.045f * Swing((2f * phase) - 0.05f)), bow: 8f, turn: 8f * stride)
            .Trunk(bow: 8f, turn: -24f * stride)
            .Head(bow: -12f, turn: 14f * stride)
            .Arm(Left, forward: -48f * stride, outward: 13f, elbow: 88f - (16f * stride), twist: -12f)
            .Arm(Right, forward: 48f * stride, outward: 13f, elbow: 88f + (16f * stride), twist: -12f);
        // A share below one half leaves both feet in the air from phase 0.34 to 0.5 and from 0.84
        // to 1. The hips are highest at 0.4 and 0.9, inside those gaps.
        return Tread(sketch, phase, groundShare: 0.34f, reach: 0.42f, lift: 0.4f, trail: 0.1f);
    }

    /// <summary>A run with both arms flapping overhead.</summary>
    public static Pose Panic(float phase)
    {
        float flap = Swing(2f * phase);
        PoseSketch sketch = new PoseSketch()
            .Hips(0.94f - (0.045f * Swing((2f * phase) - 0.05f)), bow: 3f)
            .Trunk(bow: -6f, tilt: 6f * Swing(phase))
            .Head(bow: -8f, turn: 22f * Swing(phase))
            .Arm(Left, forward: 15f, outward: 128f + (16f * flap), elbow: 40f, twist: 80f)
            .Arm(Right, forward: 15f, outward: 128f - (16f * flap), elbow: 40f, twist: 80f);
        return Tread(sketch, phase, groundShare: 0.34f, reach: 0.42f, lift: 0.42f, trail: 0.02f);
    }

    public static Pose Jump(float phase) => Through(
        phase,
        (0f, new PoseSketch().Hips(0.88f, bow: 12f).Trunk(bow: 10f).Arms(forward: -30f, elbow: 30f).Feet()),
        (0.45f, new PoseSketch()
            .Hips(1f)
            .Trunk(bow: -5f)
            .Arm(Left, forward: -35f, outward: 25f, elbow: 40f)
            .Arm(Right, forward: 125f, outward: 15f, elbow: 40f)
            .Leg(Left, forward: 75f, knee: 100f, toesDown: 15f)
            .Leg(Right, forward: -15f, knee: 35f, toesDown: 35f)),
        (1f, Fall(0f)));

    public static Pose Fall(float phase) => new PoseSketch()
        .Hips(1f)
        .Trunk(bow: 6f)
        .Head(bow: 8f)
        .Arms(forward: 15f + (10f * Swing(phase)), outward: 62f, elbow: 35f)
        .Leg(Left, forward: 38f + (8f * Swing(phase)), knee: 55f, outward: 6f, toesDown: 10f)
        .Leg(Right, forward: 8f - (8f * Swing(phase)), knee: 45f, outward: 6f, toesDown: 20f);

    /// <summary>Each foot slides back along the ground for its share of the cycle, then arcs forward through the air.</summary>
    private static PoseSketch Tread(PoseSketch sketch, float phase, float groundShare, float reach, float lift, float trail)
    {
        foreach (int side in Skeleton.Sides)
        {
            // The right foot runs half a cycle from the left. The remainder keeps its sign, so
            // phase must not be negative.
            float own = (phase + (side == Left ? 0f : 0.5f)) % 1f;
            if (own < groundShare)
            {
                float along = own / groundShare;
                float heelUp = MathF.Max(0f, (along - 0.65f) / 0.35f);
                float toesUp = MathF.Max(0f, 1f - (along * 5f));
                sketch.Foot(side, float.Lerp(reach, -reach, along) - trail, 0f, 0.07f * heelUp, (32f * heelUp) - (14f * toesUp));
            }
            else
            {
                float along = (own - groundShare) / (1f - groundShare);
                // Starts at 0.07, where the lifted heel left off, and ends at 0 for the landing.
                // The power brings the top of the arc forward to about 0.4 of the way. Toes
                // likewise run from 32 back to -14, so the two branches join without a jump.
                float height = (0.07f * (1f - along)) + (lift * MathF.Sin(MathF.PI * MathF.Pow(along, 0.75f)));
                float toesDown = float.Lerp(32f, -14f, along) + (90f * lift * Swing(along / 2f) * (1f - along));
                sketch.Foot(side, (-reach * MathF.Cos(along * MathF.PI)) - trail, 0f, height, toesDown);
            }
        }

        return sketch;
    }
}
