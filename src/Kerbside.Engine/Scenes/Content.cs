using System.Collections.Concurrent;

namespace Kerbside.Engine.Scenes;

/// <summary>
/// Everything that the game asks for by path: templates, materials, textures, clips and texts. An item is made when it is
/// first loaded and then shared. Templates belong to the main thread; other items may be loaded from any.
/// </summary>
public static class Content
{
    private static readonly ConcurrentDictionary<string, Item> Items = [];

    public static void Register(string path, Func<object> make) => Items[path] = new Item(make);

    /// <summary>Registers an object tree that is never active itself. Its root is named after the end of the path.</summary>
    public static void RegisterTemplate(string path, Action<SceneObject> build) =>
        Register(path, () => MakeTemplate(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>Builds a template that has no path, for a component to refer to.</summary>
    public static SceneObject MakeTemplate(string name, Action<SceneObject> build)
    {
        Scene shelf = new(name);
        SceneObject root = new(name, null, shelf);
        Stage.BuildInto(shelf, () => build(root));
        return root;
    }

    public static bool Has(string path) => Items.ContainsKey(path);

    /// <summary>The item, or null when the path is unknown or holds another kind.</summary>
    public static T? Load<T>(string path)
        where T : class => Items.TryGetValue(path, out Item? item) ? item.Get() as T : null;

    /// <summary>Like <see cref="Load{T}"/>, for an item without which the game is broken.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new InvalidOperationException($"Missing content: {typeof(T).Name} \"{path}\".");

    /// <summary>The paths directly inside a folder, in name order. Nothing is made.</summary>
    public static List<string> List(string folder)
    {
        string prefix = folder.TrimEnd('/') + "/";
        return
        [
            .. Items.Keys
                .Where(path => path.StartsWith(prefix, StringComparison.Ordinal) && path.IndexOf('/', prefix.Length) < 0)
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>The items of that kind directly inside a folder, in name order.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class => [.. List(folder).Select(Load<T>).OfType<T>()];

    /// <summary>Makes a slow item in the background and keeps it for good. Not for templates.</summary>
    public static void Prepare(string path)
    {
        Item item = Items[path];
        item.Pinned = true;
        Warmup.Add(() => item.Get());
    }

    /// <summary>Lets a garbage collection take one item once nothing else refers to it.</summary>
    public static void Release(string path) => Items.GetValueOrDefault(path)?.Release();

    /// <summary>Lets the next garbage collection take every item that nothing else refers to.</summary>
    public static void ReleaseUnused()
    {
        foreach (Item item in Items.Values)
        {
            item.Release();
        }
    }

    internal static void Reset()
    {
        Warmup.Cancel();
        Items.Clear();
    }

    private sealed class Item(Func<object> make)
    {
        private readonly Lock gate = new();
        private readonly WeakReference<object?> released = new(null);
        private object? held;

        public bool Pinned { get; set; }

        public object Get()
        {
            lock (gate)
            {
                if (held is null && !released.TryGetTarget(out held))
                {
                    held = make();
                    released.SetTarget(held);
                }

                return held;
            }
        }

        public void Release()
        {
            if (!Pinned)
            {
                lock (gate)
                {
                    held = null;
                }
            }
        }
    }
}
