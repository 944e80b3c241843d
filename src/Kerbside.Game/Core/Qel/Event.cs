/*
 * Lets code subscribe to a named event with += and leave it with -=, in four versions that differ
 * in the number of arguments. Each keeps its own typed list of subscribers, while the adding and
 * the calling order come from the shared base, through Subscribe and NewestFirst. Call runs the
 * subscribers one after another on the caller's thread, and an exception from one passes to the
 * caller and keeps the rest from being called.
 */
namespace Kerbside.Game.Core.Qel;

/// <summary>A named event with no arguments.</summary>
public sealed class Event(string name) : IEvent(name)
{
    private readonly List<Action?> subscribers = [];

    /// <summary>
    /// Returns the same object it was given, so += on a field changes the list inside and leaves
    /// the field pointing at the same event.
    /// </summary>
    public static Event operator +(Event target, Action? callback)
    {
        target.Subscribe(target.subscribers, callback);
        return target;
    }

    public static Event operator -(Event target, Action? callback)
    {
        // Delegates are equal when target and method are, so passing the same method again finds
        // its entry. A lambda written out a second time generally does not match; keep the
        // delegate to remove it. Nothing happens when there is no match.
        target.subscribers.Remove(callback);
        return target;
    }

    public void Call()
    {
        foreach (var subscriber in NewestFirst(subscribers))
        {
            subscriber();
        }
    }
}

/// <summary>A named event with one argument. It logs every subscriber that it calls.</summary>
public sealed class Event<T>(string name) : IEvent(name)
{
    private readonly List<Action<T>?> subscribers = [];

    public static Event<T> operator +(Event<T> target, Action<T>? callback)
    {
        target.Subscribe(target.subscribers, callback);
        return target;
    }

    public static Event<T> operator -(Event<T> target, Action<T>? callback)
    {
        target.subscribers.Remove(callback);
        return target;
    }

    public void Call(T parameter)
    {
        foreach (var subscriber in NewestFirst(subscribers))
        {
            subscriber(parameter);
            // Written after the subscriber returns, so one that throws leaves no line. A delegate
            // prints as its type, not as the name of the method.
            Log.Warning("Event Call: " + subscriber);
        }
    }
}

/// <summary>A named event with two arguments.</summary>
public sealed class Event<T1, T2>(string name) : IEvent(name)
{
    private readonly List<Action<T1, T2>?> subscribers = [];

    public static Event<T1, T2> operator +(Event<T1, T2> target, Action<T1, T2>? callback)
    {
        target.Subscribe(target.subscribers, callback);
        return target;
    }

    public static Event<T1, T2> operator -(Event<T1, T2> target, Action<T1, T2>? callback)
    {
        // Takes out one matching entry at most, the first in the list.
        target.subscribers.Remove(callback);
        return target;
    }

    public void Call(T1 parameter1, T2 parameter2)
    {
        foreach (var subscriber in NewestFirst(subscribers))
        {
            subscriber(parameter1, parameter2);
        }
    }
}

/// <summary>A named event with three arguments.</summary>
public sealed class Event<T1, T2, T3>(string name) : IEvent(name)
{
    private readonly List<Action<T1, T2, T3>?> subscribers = [];

    public static Event<T1, T2, T3> operator +(Event<T1, T2, T3> target, Action<T1, T2, T3>? callback)
    {
        target.Subscribe(target.subscribers, callback);
        return target;
    }

    public static Event<T1, T2, T3> operator -(Event<T1, T2, T3> target, Action<T1, T2, T3>? callback)
    {
        target.subscribers.Remove(callback);
        return target;
    }

    public void Call(T1 parameter1, T2 parameter2, T3 parameter3)
    {
        // Uses the base's order, as the other versions do, so subscribers must not count on
        // running in the order they were added.
        foreach (var subscriber in NewestFirst(subscribers))
        {
            subscriber(parameter1, parameter2, parameter3);
        }
    }
}
