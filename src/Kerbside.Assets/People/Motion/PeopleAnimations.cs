/*
 * Builds the one animation graph that people share, matching each motion with a clip, which is a
 * length in seconds and a function from phase to pose. Graph builds it on first use through a Lazy
 * and hands out the same instance afterwards. Build lists the states on foot and appends those
 * around the car from CarStates, whose events carry the names of HitchhikerController methods.
 */
using Kerbside.Game.World;
using Kerbside.Simulation.Walking;

namespace Kerbside.Assets.People;

/// <summary>Every state that a person can be in, with the timing of its clip.</summary>
public static class PeopleAnimations
{
    private static readonly Lazy<AnimationGraph> Shared = new(Build);

    public static AnimationGraph Graph => Shared.Value;

    private static AnimationGraph Build()
    {
        // Idle returns a PoseSketch, which only a lambda can convert to the Pose that the clip
        // expects; a bare method name would not compile. The clip serves both the Idle and Wait
        // states.
        AnimationClip idle = Loop(5f, phase => StandingPoses.Idle(phase));
        AnimationClip walk = Loop(0.72f, GaitPoses.Walk);
        AnimationClip run = Loop(0.58f, GaitPoses.Run);
        return new AnimationGraph(
        [
            new(Motions.Idle, Motions.Speed, (0f, idle), (0.5f, walk), (1f, run)),
            new(Motions.Hitching, Motions.Speed, (0f, Loop(3f, StandingPoses.Thumb)), (0.5f, walk), (1f, run)),
            new(Motions.Jump, new AnimationClip(0.55f, loops: false, GaitPoses.Jump))
            {
                Next = Motions.Fall,
                FadeSeconds = 0.06f,
            },
            new(Motions.Fall, Loop(0.8f, GaitPoses.Fall)),

            // Pedestrians play these faster the faster they go: at normal speed the walk covers 0.83 m/s and the run 3 m/s.
            new(Motions.Walk, Loop(1.3f, GaitPoses.Walk)),
            new(Motions.Run, Loop(0.75f, GaitPoses.Panic)),
            new(Motions.Wait, idle),

            new(Motions.Talking, Loop(4f, StandingPoses.Talk)),
            new(Motions.Wave, Loop(0.55f, phase => StandingPoses.Wave(phase))),
            new(Motions.Greet, new AnimationClip(1.65f, loops: false, phase => StandingPoses.Wave(3f * phase)))
            {
                // The three waves in 1.65 s take 0.55 s each, the same pace as the looping Wave.
                Next = Motions.Idle,
            },
            new(Motions.Digging, Loop(2.2f, StandingPoses.Dig)),
            new(
                Motions.Dance,
                Motions.Dance,
                (0f, Loop(1f, StandingPoses.Disco)),
                (1f, Loop(2f, StandingPoses.Sway)),
                (2f, Loop(2f, StandingPoses.Twist)),
                (3f, Loop(1f, StandingPoses.Stomp))),
            .. CarStates(),
        ]);
    }

    private static AnimationState[] CarStates()
    {
        // Taking the names from the methods themselves makes a rename there a compile error here,
        // rather than an event that names nothing. Event times are seconds into the clip, not
        // phases: CheckCarLeft comes at 2.5 of 2.6, so shortening a clip means moving its events
        // too.
        const string Open = nameof(HitchhikerController.OpenDoor);
        const string Close = nameof(HitchhikerController.CloseDoor);
        const string TakeSeat = nameof(HitchhikerController.EnterCarToSitState);
        const string CheckCarLeft = nameof(HitchhikerController.CheckDoorPositionForClose);
        return
        [
            new(Motions.EnterCar, new AnimationClip(1f, loops: false, CarPoses.OpenDoor, new(0.3f, Open), new(0.95f, TakeSeat))),
            new(Motions.SitCar, new AnimationClip(1.7f, loops: false, CarPoses.GetIn, new AnimationEvent(1.2f, Close)))
            {
                Next = Motions.Sitting,
            },
            new(Motions.Sitting, Loop(7f, phase => CarPoses.Sit(phase))),
            new(
                Motions.ExitCar,
                new AnimationClip(
                    2.6f, loops: false, CarPoses.GetOut, new(0.2f, Open), new(1.9f, Close), new(2.5f, CheckCarLeft)))
            {
                Next = Motions.Farewell,
            },
            new(Motions.Farewell, new AnimationClip(3f, loops: false, phase => CarPoses.Farewell(5f * phase)))
            {
                Next = Motions.Alighted,
            },
            new(Motions.Alighted, Loop(5f, CarPoses.Alighted)),
        ];
    }

    /// <summary>
    /// A looping pose function should give the same pose at phase 0 and 1, or the figure jerks at
    /// each repeat.
    /// </summary>
    private static AnimationClip Loop(float seconds, Func<float, Pose> poseAt) => new(seconds, loops: true, poseAt);
}
