/*
 * Describes sitting, opening the door, getting in, getting out and waving as functions of a phase.
 * The longer motions give Through a list of key poses with their phases from 0 to 1, built mostly
 * on Seated and Ducking. They join end to end: OpenDoor ends in the pose that starts GetIn, GetIn
 * ends in Sit(0), where GetOut starts, and GetOut ends where Farewell begins. Change a shared end
 * pose on both sides, or the figure jumps.
 */
using static Kerbside.Assets.People.PoseSketch;

namespace Kerbside.Assets.People;

/// <summary>
/// Sitting in a car and using its right door. A seated figure's origin is the point of the seat under its hips.
/// </summary>
internal static class CarPoses
{
    /// <summary>How far to the right of the seat a passenger ends up after climbing out, in hip heights.</summary>
    private const float AlightDistance = 2.2f;

    /// <summary>
    /// The tilt runs at twice the rate of the turn; a whole multiple lets both close their cycles
    /// together.
    /// </summary>
    public static PoseSketch Sit(float phase) => Seated()
        .Head(bow: 12f, turn: 14f * Swing(phase), tilt: 2f * Swing(2f * phase));

    /// <summary>
    /// The right arm first reaches out nearly straight, then the elbow bends to 70 degrees while
    /// the hips move back, which reads as a pull.
    /// </summary>
    public static Pose OpenDoor(float phase) => Through(
        phase,
        (0f, StandingPoses.Idle(0f)),
        (0.3f, new PoseSketch().Hips(0.96f, bow: 8f).Trunk(bow: 12f, turn: -14f).Arm(Right, forward: 62f, elbow: 14f).Feet()),
        (0.7f, new PoseSketch().Hips(0.97f, forward: -0.1f).Trunk(turn: 18f).Arm(Right, 12f, 32f, elbow: 70f, twist: 30f).Feet()),
        (1f, Ducking(0.9f)));

    public static Pose GetIn(float phase) => Through(
        phase,
        (0f, Ducking(0.9f)),
        (0.33f, Ducking(0.42f)
            .Leg(Left, forward: 95f, knee: 70f, outward: 18f).Leg(Right, forward: 70f, knee: 85f, outward: 20f)),
        (0.6f, Seated().Trunk(bow: 22f, tilt: -14f).Arm(Right, forward: 35f, outward: 62f)),
        (0.75f, Seated().Trunk(bow: 14f, tilt: -12f).Arm(Right, forward: 35f, outward: 58f)),
        (1f, Sit(0f)));

    /// <summary>
    /// The shift grows from 0.35 through 1 and 1.65 to AlightDistance, so the figure keeps moving
    /// away from the seat while the hips rise.
    /// </summary>
    public static Pose GetOut(float phase) => Through(
        phase,
        (0f, Sit(0f)),
        (0.15f, Seated().Trunk(bow: 14f, tilt: -10f).Head(turn: 45f).Arm(Right, forward: 35f, outward: 62f)),
        (0.36f, Ducking(0.05f, turn: 65f).Leg(Left, forward: 105f, knee: 90f).Leg(Right, forward: 95f, knee: 75f).Shifted(0.35f)),
        (0.52f, Ducking(0.6f, turn: 85f).Leg(Left, forward: 10f, knee: 50f).Leg(Right, forward: 55f, knee: 35f).Shifted(1f)),
        (0.68f, Ducking(0.95f, turn: 70f).Trunk().Leg(Left, forward: 38f, knee: 15f).Leg(Right, -5f, knee: 25f).Shifted(1.65f)),
        (0.85f, Alighted(0f)),
        (1f, Farewell(0f)));

    /// <summary>Waving from where <see cref="GetOut"/> ends.</summary>
    public static Pose Farewell(float phase) => StandingPoses.Wave(phase).Shifted(AlightDistance);

    /// <summary>
    /// Uses the same shift as Farewell, so going from standing to waving moves no feet. With hips
    /// at 0.86 m it is about 1.9 m.
    /// </summary>
    public static Pose Alighted(float phase) => StandingPoses.Idle(phase).Shifted(AlightDistance);

    /// <summary>
    /// The hips are at height 0 because the origin is the seat itself.
    /// </summary>
    private static PoseSketch Seated() => new PoseSketch()
        .Hips(0f, bow: -22f)
        .Trunk(bow: 7f)
        .Head(bow: 12f)
        .Arms(forward: 8f, outward: 6f, elbow: 48f, twist: -18f)
        .Leg(Left, forward: 80f, knee: 38f, outward: 4f, toesDown: 12f)
        .Leg(Right, forward: 80f, knee: 38f, outward: 4f, toesDown: 12f);

    /// <summary>
    /// The height is that of the hips: 0.9 is a slight stoop, 0.05 almost sitting.
    /// </summary>
    private static PoseSketch Ducking(float height, float turn = 0f) => new PoseSketch()
        .Hips(height, bow: 16f, turn: turn)
        .Trunk(bow: 30f)
        .Head(bow: 8f)
        .Arms(forward: 42f, outward: 16f, elbow: 45f)
        .Leg(Left, forward: 40f, knee: 48f, toesDown: -22f)
        .Leg(Right, forward: 40f, knee: 48f, toesDown: -22f);
}
