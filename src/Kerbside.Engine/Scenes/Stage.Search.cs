namespace Kerbside.Engine.Scenes;

// Searches through everything that is loaded. They walk every object, so they belong in set-up, not in a frame.
public static partial class Stage
{
    /// <summary>The roots of all loaded scenes and the objects that outlive them.</summary>
    public static List<SceneObject> AllRoots() =>
        [.. Scenes.Append(Active).Append(kept).Distinct().SelectMany(scene => scene.RootList)];

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    /// <summary>The active objects with that tag.</summary>
    public static List<SceneObject> FindTagged(string tag) => [.. ActiveObjects().Where(found => found.Tag == tag)];

    public static T? FindFirst<T>(bool includeHidden = false)
        where T : Component => FindAll<T>(includeHidden).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeHidden = false)
        where T : Component
    {
        List<T> found = [];
        foreach (SceneObject root in AllRoots())
        {
            root.Collect(found);
        }

        found.RemoveAll(component => !includeHidden && !component.Owner.IsActive);
        return found;
    }

    private static IEnumerable<SceneObject> ActiveObjects() =>
        AllRoots().SelectMany(root => root.Tree()).Where(found => found.IsActive);
}
