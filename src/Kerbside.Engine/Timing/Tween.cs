namespace Kerbside.Engine.Timing;

/// <summary>A value that moves over time: on game time and easing out unless told otherwise. It ends with its target.</summary>
[NotCopied]
public sealed class Tween : IAwaitable
{
    public const int Forever = int.MaxValue;

    private static readonly List<Tween> Running = [];

    private readonly object? target;
    private readonly float seconds;
    private readonly Action<float> apply;
    private Func<float, float> ease = Ease.OutQuad;
    private Action? completed;
    private double elapsed;
    private int passes = 1;
    private bool backAndForth;
    private bool realTime;

    private Tween(object? target, float seconds, Action<float> apply)
    {
        this.target = target;
        this.seconds = seconds;
        this.apply = apply;
        Running.Add(this);
    }

    /// <summary>True once the tween has completed or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, 0 to 1.</summary>
    public static Tween Run(object? target, float seconds, Action<float> apply) => new(target, seconds, apply);

    public static Tween Value(object? target, float from, float to, float seconds, Action<float> apply) =>
        new(target, seconds, t => apply(float.Lerp(from, to, t)));

    public static Tween Value(object? target, Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        new(target, seconds, t => apply(Vector3.Lerp(from, to, t)));

    public static Tween Value(object? target, Color from, Color to, float seconds, Action<Color> apply) =>
        new(target, seconds, t => apply(Color.Lerp(from, to, t)));

    /// <summary>A delayed call in real seconds, which a pause does not hold but <see cref="StopAll"/> drops.</summary>
    public static Tween Call(object? target, float realSeconds, Action action) =>
        Run(target, realSeconds, static _ => { }).InRealTime().Then(action);

    public static void StopAll() => Running.ForEach(static tween => tween.Stop());

    public static void StopOn(object target) =>
        Running.FindAll(tween => tween.target == target).ForEach(static tween => tween.Stop());

    public Tween Eased(Func<float, float> easing)
    {
        ease = easing;
        return this;
    }

    /// <summary>Keeps moving while the game is paused.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    public Tween Delayed(float delaySeconds)
    {
        elapsed = -delaySeconds;
        return this;
    }

    /// <summary>Plays that many passes, each from the start or every second one backwards.</summary>
    public Tween Looping(int count = Forever, bool backAndForth = false)
    {
        passes = count;
        this.backAndForth = backAndForth;
        return this;
    }

    /// <summary>Runs on completion, but not when the tween is stopped.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends the tween where it is.</summary>
    public void Stop() => IsDone = true;

    /// <summary>Jumps to the end value and completes.</summary>
    public void Complete()
    {
        if (!IsDone)
        {
            Stop();
            apply(ease(backAndForth && passes % 2 == 0 ? 0f : 1f));
            completed?.Invoke();
        }
    }

    public override string ToString() => $"A tween of {target ?? "the game"}";

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Callbacks.Guard(Running[i], static tween => tween.Advance());
        }

        Running.RemoveAll(static tween => tween.IsDone);
    }

    private void Advance()
    {
        IsDone |= target is Entity { IsDestroyed: true };
        elapsed += realTime ? Clock.RealDelta : Clock.Delta;
        if (IsDone || elapsed < 0)
        {
            return;
        }

        double position = seconds > 0f ? elapsed / seconds : passes;
        if (position >= passes - 1e-5)
        {
            Complete();
            return;
        }

        float t = (float)(position % 1);
        apply(ease(backAndForth && (int)position % 2 == 1 ? 1f - t : t));
    }
}
