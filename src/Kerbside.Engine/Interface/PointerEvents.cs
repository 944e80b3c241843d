/*
 * Routes an event in two steps: a Find method climbs from an object to the nearest one with an
 * enabled handler, and Send calls the matching components there. TakesInput is asked only about
 * the object found, so a disabled button swallows its events instead of passing them to an
 * ancestor.
 */
namespace Kerbside.Engine.Interface;

/// <summary>Finds who handles a pointer event, and delivers it.</summary>
internal static class PointerEvents
{
    public static bool TakesInput(SceneObject item)
    {
        if (!item.Exists() || !item.IsActive || item.Get<Control>() is { Interactable: false })
        {
            return false;
        }

        // One group that is not interactable anywhere above is enough to refuse; a nearer
        // interactable group does not override it.
        for (SceneObject? above = item; above is not null; above = above.Parent)
        {
            if (above.Get<CanvasGroup>() is { Interactable: false })
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The nearest object upwards with such a handler, unless that object takes no input now.</summary>
    public static SceneObject? FindTarget<THandler>(SceneObject? item)
        where THandler : class
    {
        while (item is not null && !Has<THandler>(item))
        {
            item = item.Parent;
        }

        return item is not null && TakesInput(item) ? item : null;
    }

    /// <summary>
    /// Either handler ends the climb, so a child that handles only presses wins over a parent that
    /// handles clicks.
    /// </summary>
    public static SceneObject? FindPressTarget(SceneObject? item)
    {
        while (item is not null && !Has<IPressHandler>(item) && !Has<IClickHandler>(item))
        {
            item = item.Parent;
        }

        return item is not null && TakesInput(item) ? item : null;
    }

    public static void Send<THandler>(SceneObject? target, Pointer pointer, Action<THandler, Pointer> call)
        where THandler : class => Send<THandler, Pointer>(target, pointer, call);

    public static void Send<THandler, TArgument>(SceneObject? target, TArgument argument, Action<THandler, TArgument> call)
        where THandler : class
    {
        // A handler may change the target, so its existence and component count are read again
        // before each call.
        for (int i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            Component component = target.Components[i];
            if (component.Enabled && component is THandler handler)
            {
                Callbacks.Guard(handler, argument, call);
            }
        }
    }

    /// <summary>
    /// Ignores disabled components just as Send does, so a target that is found has something to
    /// call.
    /// </summary>
    private static bool Has<THandler>(SceneObject item)
    {
        foreach (Component component in item.Components)
        {
            if (component is THandler && component.Enabled)
            {
                return true;
            }
        }

        return false;
    }
}
