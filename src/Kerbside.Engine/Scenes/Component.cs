namespace Kerbside.Engine.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>, called back by the frame loop.</summary>
public abstract class Component : Entity
{
    private bool enabled = true;
    private bool created;
    private bool ownsRoutines;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>Off stops the frame and step callbacks; contacts and routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>True while this is enabled and its object is active.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The callback lists that hold this component; they drop it lazily.</summary>
    internal CallbackKinds ListedIn { get; set; }

    /// <summary>The first component of that kind on the same object.</summary>
    public T? Get<T>()
        where T : class => Owner.Get<T>();

    /// <summary>Runs the routine up to its first wait. It ends when the object is hidden or this is destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        ownsRoutines = true;
        return Routine.Start(steps, this, endsWhenHidden: true);
    }

    /// <summary>Ends this component's routines and delayed calls.</summary>
    public void StopRoutines() => Routine.StopOwnedBy(this, delayedCallsToo: true);

    /// <summary>Calls back after game seconds, also when hidden by then, but not when destroyed.</summary>
    public Routine After(float seconds, Action action) => Routine.Start(Call(seconds, action), this, endsWhenHidden: false);

    /// <summary>Calls back after the first delay and then at every interval, in game seconds.</summary>
    public Routine Repeat(float firstDelay, float interval, Action action) =>
        Routine.Start(CallRepeatedly(firstDelay, interval, action), this, endsWhenHidden: false);

    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        IsDestroyed = true;
        if (created)
        {
            Callbacks.Guard(this, static component => component.OnDestroy());
        }

        Owner.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>Once, when the object first becomes active, with all references set; also when disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first frame or step in which this runs.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Before each physics step of <see cref="Clock.Step"/> seconds.</summary>
    protected virtual void OnStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After all frame callbacks, routines, tweens and animation.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void AttachTo(SceneObject owner) => Owner = owner;

    /// <summary>A shallow copy that has not lived yet.</summary>
    internal Component CopyOnto(SceneObject owner)
    {
        var copy = (Component)MemberwiseClone();
        copy.Owner = owner;
        copy.created = copy.ownsRoutines = copy.IsRunning = copy.HasStarted = false;
        copy.ListedIn = CallbackKinds.None;
        return copy;
    }

    internal void Create()
    {
        if (!created && !IsDestroyed && Owner is { IsActive: true })
        {
            created = true;
            Callbacks.Guard(this, static component => component.OnCreate());
        }
    }

    /// <summary>Catches up with a change of <see cref="Enabled"/> or of the object's activity.</summary>
    internal void Refresh()
    {
        Create();
        bool active = Owner is { IsActive: true } && !IsDestroyed;
        if (!active && ownsRoutines)
        {
            ownsRoutines = false;
            Routine.StopOwnedBy(this, delayedCallsToo: false);
        }

        if (IsRunning == (active && enabled))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Callbacks.Enlist(this);
            Callbacks.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Callbacks.Guard(this, static component => component.OnDisable());
        }
    }

    internal void RunStart() => OnStart();

    internal void RunStep() => OnStep();

    internal void RunFrame() => OnFrame();

    internal void RunLateFrame() => OnLateFrame();

    private static IEnumerator<Wait> Call(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private static IEnumerator<Wait> CallRepeatedly(float firstDelay, float interval, Action action)
    {
        yield return Wait.Seconds(firstDelay);
        while (true)
        {
            action();
            yield return Wait.Seconds(interval);
        }
    }
}
