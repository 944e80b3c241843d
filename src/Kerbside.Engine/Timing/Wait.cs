namespace Kerbside.Engine.Timing;

/// <summary>Something that a routine can wait for: a load, a tween or another routine.</summary>
public interface IAwaitable
{
    bool IsDone { get; }
}

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    // Frame lengths are floats, so sixty sixtieths may fall a hair short of a second.
    private const double Tolerance = 1e-5;

    private readonly Kind kind;
    private readonly double until;
    private readonly object? subject;

    private Wait(Kind kind, double until = 0, object? subject = null)
    {
        this.kind = kind;
        this.until = until;
        this.subject = subject;
    }

    private enum Kind
    {
        Frame,
        Step,
        GameTime,
        RealTime,
        Awaitable,
        Condition,
        Nested,
    }

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until the next physics step has been simulated.</summary>
    public static Wait Step => new(Kind.Step);

    internal bool IsForStep => kind == Kind.Step;

    internal IEnumerator<Wait>? Nested => kind == Kind.Nested ? (IEnumerator<Wait>)subject! : null;

    internal bool IsOver => kind switch
    {
        Kind.GameTime => Clock.PreciseTime >= until - Tolerance,
        Kind.RealTime => Clock.PreciseRealTime >= until - Tolerance,
        Kind.Awaitable => ((IAwaitable)subject!).IsDone,
        Kind.Condition => ((Func<bool>)subject!)(),
        _ => true,
    };

    /// <summary>Game seconds, which stand still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Clock.PreciseTime + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Clock.PreciseRealTime + seconds);

    public static Wait For(IAwaitable awaited) => new(Kind.Awaitable, subject: awaited);

    /// <summary>Runs other steps as a part of this routine: stopping it stops them too.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Nested, subject: steps);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);
}
