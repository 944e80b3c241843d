/*
 * Keeps the list of enabled animators and, on each AdvanceAll, moves their clips on by the frame's
 * time. Only the bone writing is thinned out, by each figure's place relative to the main camera.
 * Animators join and leave through Add and Remove.
 */
namespace Kerbside.Engine.Animation;

/// <summary>Runs the enabled animators once a frame, posing far figures less often.</summary>
public static class Animators
{
    private const float EveryFrameMetres = 25f;
    private const float BehindMetres = 3f;
    private const float OutOfSightMetres = 200f;
    private const int BehindGapFrames = 12;

    private static readonly List<Animator> Running = [];
    private static readonly List<Animator> ThisFrame = [];
    private static int frame;

    internal static void Add(Animator animator) => Running.Add(animator);

    internal static void Remove(Animator animator) => Running.Remove(animator);

    internal static void Reset()
    {
        Running.Clear();
        frame = 0;
    }

    internal static void AdvanceAll()
    {
        frame++;

        // An animation event may enable or disable other animators.
        ThisFrame.AddRange(Running);
        for (int i = 0; i < ThisFrame.Count; i++)
        {
            // Adding the index staggers figures with equal gaps, so they aren't all posed in the
            // same frame.
            Callbacks.Guard(ThisFrame[i], frame + i, Animate);
        }

        ThisFrame.Clear();
    }

    private static void Animate(Animator animator, int turn)
    {
        animator.Advance(Clock.Delta);
        // Checked after Advance, because an event listener may just have disabled this animator.
        if (animator.IsRunning && IsDue(animator, turn))
        {
            animator.ApplyPose();
        }
    }

    private static bool IsDue(Animator animator, int turn)
    {
        if (Camera.Main is not { } camera)
        {
            return true;
        }

        Vector3 offset = animator.Owner.Position - camera.Owner.Position;
        bool behind = Vector3.Dot(offset, camera.Owner.Forward) < -BehindMetres;
        // In front, 10 m gives a gap of 1 (every frame) and 60 m gives 1 + 2 = 3, every third
        // frame.
        int gap = behind ? BehindGapFrames : 1 + (int)(offset.Length() / EveryFrameMetres);
        return offset.Length() < OutOfSightMetres && turn % gap == 0;
    }
}
