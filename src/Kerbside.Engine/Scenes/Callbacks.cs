/*
 * Drives component callbacks through three lists, for steps, frames and late frames, and two
 * queues, for first starts and for destruction. A component that begins to run is enlisted, which
 * queues its start if it has had none and adds it to the lists whose callbacks its type overrides.
 * The lists pass over it until RunStarts has marked it as started. Exceptions from guarded
 * callbacks end in Report.
 */
using System.Reflection;

namespace Kerbside.Engine.Scenes;

/// <summary>Calls components back, and keeps one failing callback from ending the frame.</summary>
public static class Callbacks
{
    private static readonly CallbackList Steps = new(CallbackKinds.Step, static component => component.RunStep());
    private static readonly CallbackList Frames = new(CallbackKinds.Frame, static component => component.RunFrame());
    private static readonly CallbackList LateFrames = new(CallbackKinds.LateFrame, static component => component.RunLateFrame());
    private static readonly Queue<Component> PendingStarts = [];
    private static readonly Queue<Entity> PendingDestruction = [];
    private static readonly Dictionary<Type, CallbackKinds> Overridden = [];
    private static readonly HashSet<string> ReportedPlaces = [];

    /// <summary>Runs a callback; an exception is logged and goes no further.</summary>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Report(exception, target);
        }
    }

    /// <summary>Runs a callback with an argument; an exception is logged and goes no further.</summary>
    public static void Guard<T, TArgument>(T target, TArgument argument, Action<T, TArgument> callback)
    {
        try
        {
            callback(target, argument);
        }
        catch (Exception exception)
        {
            Report(exception, target);
        }
    }

    /// <summary>Logs an exception once per place, so that a fault in a frame callback does not flood the log.</summary>
    public static void Report(Exception exception, object? source)
    {
        // The key is the stack trace, so a later exception with the same trace is dropped even if
        // its message differs. An exception that was never thrown has no trace and goes by its
        // message.
        if (ReportedPlaces.Add(exception.StackTrace ?? exception.Message))
        {
            Log.Error($"{source}: {exception}");
        }
    }

    internal static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            PendingStarts.Enqueue(component);
        }

        CallbackKinds kinds = OverriddenBy(component.GetType());
        Steps.Add(component, kinds);
        Frames.Add(component, kinds);
        LateFrames.Add(component, kinds);
    }

    internal static void RunStarts()
    {
        while (PendingStarts.TryDequeue(out Component? next))
        {
            // One stopped while waiting is dropped here and queued again when it next runs. One
            // that stopped and restarted is queued twice, and HasStarted makes the second entry do
            // nothing.
            if (next is { IsRunning: true, HasStarted: false })
            {
                // Set before the call, so a start that throws is not tried again and the component
                // still gets its other callbacks.
                next.HasStarted = true;
                Guard(next, static component => component.RunStart());
            }
        }
    }

    internal static void RunSteps() => Steps.Run();

    internal static void RunFrames() => Frames.Run();

    internal static void RunLateFrames() => LateFrames.Run();

    internal static void QueueDestruction(Entity entity) => PendingDestruction.Enqueue(entity);

    internal static void FinishDestruction()
    {
        // Entities queued by a destruction in progress are destroyed in this same loop.
        while (PendingDestruction.TryDequeue(out Entity? entity))
        {
            entity.DestroyNow();
        }
    }

    internal static void Reset()
    {
        Steps.Clear();
        Frames.Clear();
        LateFrames.Clear();
        PendingStarts.Clear();
        PendingDestruction.Clear();
        ReportedPlaces.Clear();
    }

    private static CallbackKinds OverriddenBy(Type type)
    {
        if (!Overridden.TryGetValue(type, out CallbackKinds kinds))
        {
            // A type that overrides OnStep and OnLateFrame gets 1 | 4 = 5. Reflection runs once a
            // type, and Reset keeps the result because it depends on the type alone.
            kinds = IfOverridden(type, "OnStep", CallbackKinds.Step)
                | IfOverridden(type, "OnFrame", CallbackKinds.Frame)
                | IfOverridden(type, "OnLateFrame", CallbackKinds.LateFrame);
            Overridden[type] = kinds;
        }

        return kinds;
    }

    private static CallbackKinds IfOverridden(Type type, string method, CallbackKinds kind)
    {
        // The lookup yields the most derived version, so Component is the declaring type only if
        // no subclass overrides the method. The names passed in must match Component's protected
        // methods, or found is null.
        MethodInfo found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
        return found.DeclaringType == typeof(Component) ? CallbackKinds.None : kind;
    }
}
