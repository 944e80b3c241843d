namespace Kerbside.Engine.Scenes;

/// <summary>A named set of object trees that is loaded and unloaded as one.</summary>
[Shared]
public sealed class Scene
{
    internal Scene(string name, bool isLive = false)
    {
        Name = name;
        IsLive = isLive;
    }

    public string Name { get; }

    /// <summary>False while the scene is being built, and after it was unloaded.</summary>
    public bool IsLive { get; private set; }

    public ListView<SceneObject> Roots => new(RootList);

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Every object of the scene, hidden ones included.</summary>
    public IEnumerable<SceneObject> Objects() => RootList.ToArray().SelectMany(root => root.Tree());

    internal void Activate()
    {
        IsLive = true;
        SceneObject.RefreshActivity([.. RootList]);
    }

    internal void Destroy()
    {
        // Everything is disabled before anything is destroyed, so that disable callbacks find their neighbours intact.
        IsLive = false;
        SceneObject.RefreshActivity([.. RootList]);
        while (RootList.Count > 0)
        {
            RootList[^1].DestroyNow();
        }
    }
}
