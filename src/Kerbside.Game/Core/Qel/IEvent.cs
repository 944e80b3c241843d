namespace Kerbside.Game.Core.Qel;

/// <summary>The base of the named events. Subscribers run at once, the most recently added first.</summary>
public abstract class IEvent(string name)
{
    public readonly string name = name;

    /// <summary>Subscribing twice is allowed, and runs the callback twice, but is seldom meant.</summary>
    protected void Subscribe<TCallback>(List<TCallback?> subscribers, TCallback? callback)
    {
        DoubleSubscriptionCheck(subscribers, callback);
        subscribers.Add(callback);
    }

    /// <summary>Walks downward, so that a subscriber can remove itself, or others, while it runs.</summary>
    protected static IEnumerable<TCallback> NewestFirst<TCallback>(List<TCallback?> subscribers)
    {
        for (int index = subscribers.Count - 1; index >= 0; index--)
        {
            if (index < subscribers.Count && subscribers[index] is { } callback)
            {
                yield return callback;
            }
        }
    }

    private void DoubleSubscriptionCheck<TCallback>(List<TCallback?> subscribers, TCallback? callback)
    {
        if (subscribers.Contains(callback))
        {
            ThrowSubscribeException();
        }
    }

    private void ThrowSubscribeException() => Log.Warning("Event duplicate subscription detected: " + name);
}
