/*
 * Finds the components of an object that implement a listener interface and calls them in list
 * order. Any lets callers skip work that nobody would hear about.
 */
namespace Kerbside.Engine.Physics;

/// <summary>Hands a contact to the components of an object that listen for it.</summary>
internal static class Listeners
{
    public static bool Any<TListener>(SceneObject? target)
    {
        for (int i = 0; target is not null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is TListener)
            {
                return true;
            }
        }

        return false;
    }

    public static void Tell<TListener, TNews>(SceneObject target, TNews news, Action<TListener, TNews> call)
    {
        // Count and target are checked anew on each round, because a callback may add or remove
        // components, or hide or destroy the object.
        for (int i = 0; i < target.Components.Count && target.Exists() && target.IsActive; i++)
        {
            Component component = target.Components[i];
            if (component is not TListener listener || !component.Exists())
            {
                continue;
            }

            try
            {
                // A listener that throws is reported, and the ones after it are still called.
                call(listener, news);
            }
            catch (Exception exception)
            {
                Callbacks.Report(exception, component);
            }
        }
    }
}
