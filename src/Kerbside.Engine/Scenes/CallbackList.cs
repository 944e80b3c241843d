/*
 * Holds the components to call for one kind of callback. Add sets the kind's bit in ListedIn, and
 * Run clears it on finding the component stopped, so one that restarts before then keeps its place
 * and is not listed twice.
 */
namespace Kerbside.Engine.Scenes;

[Flags]
internal enum CallbackKinds
{
    None = 0,
    Step = 1,
    Frame = 2,
    LateFrame = 4,
}

/// <summary>The running components that override one callback, in the order in which they were enabled.</summary>
internal sealed class CallbackList(CallbackKinds kind, Action<Component> callback)
{
    private readonly List<Component> components = [];

    public void Add(Component component, CallbackKinds overridden)
    {
        if ((overridden & ~component.ListedIn & kind) != 0)
        {
            component.ListedIn |= kind;
            components.Add(component);
        }
    }

    public void Run()
    {
        int kept = 0;
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~kind;
                continue;
            }

            // Kept never passes i, so no unread entry is overwritten: with B stopped in A, B, C, C
            // moves to index 1.
            components[kept++] = component;
            if (component.HasStarted)
            {
                Callbacks.Guard(component, callback);
            }
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    public void Clear() => components.Clear();
}
