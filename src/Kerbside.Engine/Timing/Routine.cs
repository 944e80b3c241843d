/*
 * Runs iterators piece by piece on the caller's thread. Start lists a routine and runs it at once
 * to its first wait; after that ResumeAfterStep continues those that wait for a step, and
 * ResumeAfterFrame the others once their wait is over. Stopping a routine only marks it done, and
 * ResumeAfterFrame later drops it from the shared list.
 */
namespace Kerbside.Engine.Timing;

/// <summary>A timed sequence, written as an iterator that yields <see cref="Wait"/>s.</summary>
[NotCopied]
public sealed class Routine : IAwaitable
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator<Wait>> nesting = [];
    private readonly Component? owner;
    private readonly bool endsWhenHidden;
    private Wait wait;
    private int waitingSinceFrame;

    private Routine(Component? owner, bool endsWhenHidden)
    {
        this.owner = owner;
        this.endsWhenHidden = endsWhenHidden;
    }

    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Starts a routine that belongs to no component and so outlives scenes.</summary>
    public static Routine Start(IEnumerator<Wait> steps) => Start(steps, owner: null, endsWhenHidden: false);

    public void Stop() => IsDone = true;

    public override string ToString() => $"A routine of {owner?.ToString() ?? "the game"}";

    internal static Routine Start(IEnumerator<Wait> steps, Component? owner, bool endsWhenHidden)
    {
        // A routine that ends when hidden needs an owner. If that owner is inactive already, the
        // routine starts out done and none of its steps run.
        Routine routine = new(owner, endsWhenHidden) { IsDone = endsWhenHidden && !owner!.Owner.IsActive };
        routine.nesting.Push(steps);
        Running.Add(routine);
        routine.Resume(onlyIfDue: false);
        return routine;
    }

    internal static void StopOwnedBy(Component owner, bool delayedCallsToo)
    {
        foreach (Routine routine in Running)
        {
            routine.IsDone |= routine.owner == owner && (routine.endsWhenHidden || delayedCallsToo);
        }
    }

    internal static void StopAll()
    {
        Running.ForEach(routine => routine.Stop());
        Running.Clear();
    }

    internal static void ResumeAfterStep()
    {
        // A resumed routine may start others, which lengthens the list. The count is taken first
        // because those have already run to their first wait.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].wait.IsForStep)
            {
                Running[i].Resume(onlyIfDue: false);
            }
        }
    }

    internal static void ResumeAfterFrame()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            // A wait reached in this frame, by Start or after a step, is first checked in the next
            // one: reached in frame 10, it can end in frame 11 at the earliest.
            if (!Running[i].wait.IsForStep && Running[i].waitingSinceFrame != Clock.Frame)
            {
                Running[i].Resume(onlyIfDue: true);
            }
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume(bool onlyIfDue)
    {
        try
        {
            IsDone |= owner is { IsDestroyed: true };
            if (!IsDone && (!onlyIfDue || wait.IsOver))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            IsDone = true;
            Callbacks.Report(exception, this);
        }
    }

    private void RunToNextWait()
    {
        // Entering or leaving a nested iterator costs no frame, as the loop goes on until a real
        // wait. When the inner one ends, the stack falls from 2 to 1 and the outer continues at
        // once; at 0 the routine is done.
        while (!IsDone)
        {
            IEnumerator<Wait> steps = nesting.Peek();
            if (!steps.MoveNext())
            {
                nesting.Pop();
                IsDone |= nesting.Count == 0;
            }
            else if (steps.Current.Nested is { } nested)
            {
                nesting.Push(nested);
            }
            else
            {
                wait = steps.Current;
                waitingSinceFrame = Clock.Frame;
                return;
            }
        }
    }
}
