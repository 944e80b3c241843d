namespace Kerbside.Engine.Scenes;

// Finding objects and components in a tree. Searches go depth first and include hidden objects.
public sealed partial class SceneObject
{
    /// <summary>The first component of that class or interface on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component without which the content is broken.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].GetInChildren<T>();
        }

        return found;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this object and below it.</summary>
    public List<T> GetAllInChildren<T>()
        where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>The direct child of that name.</summary>
    public SceneObject? Child(string name) => children.Find(child => child.Name == name);

    /// <summary>The first object of that name anywhere below this one.</summary>
    public SceneObject? Find(string name) => Tree().Skip(1).FirstOrDefault(descendant => descendant.Name == name);

    /// <summary>This object and everything below it, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        Stack<SceneObject> pending = new([this]);
        while (pending.TryPop(out SceneObject? next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--)
            {
                pending.Push(next.children[i]);
            }
        }
    }

    /// <summary>True for the object itself and for anything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    internal void Collect<T>(List<T> found)
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (SceneObject child in children)
        {
            child.Collect(found);
        }
    }
}
