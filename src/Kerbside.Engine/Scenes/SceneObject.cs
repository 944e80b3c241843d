namespace Kerbside.Engine.Scenes;

/// <summary>A named, placed node of a scene's tree that carries components.</summary>
public sealed partial class SceneObject : Entity
{
    private static readonly Stack<List<Component>> SpareLists = [];

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool shown = true;
    private bool beingDestroyed;

    /// <summary>Without a parent the object joins the scene that is being built, or else the active one.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, parent?.Scene ?? Stage.Target)
    {
    }

    internal SceneObject(string name, SceneObject? parent, Scene scene)
    {
        Name = name;
        Parent = parent;
        Scene = scene;
        Siblings.Add(this);
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>One of <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Scene Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public ListView<SceneObject> Children => new(children);

    public ListView<Component> Components => new(components);

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>This object's own switch. Hiding disables the whole subtree and ends its routines.</summary>
    public bool Shown
    {
        get => shown;
        set
        {
            shown = value;
            RefreshActivity();
        }
    }

    /// <summary>True when this and all its ancestors are shown, in a scene that is running.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The place among the parent's children. The interface draws later ones on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject> Siblings => Parent?.children ?? Scene.RootList;

    private bool ShouldBeActive => shown && !beingDestroyed && (Parent?.IsActive ?? Scene.IsLive);

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Attaches a component. On an active object its creation runs at once, so set its fields first.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Moves this under another object, or to the root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Relink(parent, parent?.Scene ?? Scene);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            Vector3 parentScale = parent?.Scale ?? Vector3.One;
            LocalScale = parentScale.X * parentScale.Y * parentScale.Z == 0f ? LocalScale : scale / parentScale;
        }

        RefreshActivity();
    }

    /// <summary>Makes this a root of another scene, so that it lives as long as that one.</summary>
    public void MoveToScene(Scene scene)
    {
        SetParent(null);
        Relink(null, scene);
        RefreshActivity();
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (SceneObject child in children)
        {
            child.SetLayerOfTree(layer);
        }
    }

    public override void DestroyNow()
    {
        if (beingDestroyed)
        {
            return;
        }

        beingDestroyed = true;
        RefreshActivity();
        while (components.Count > 0)
        {
            components[^1].DestroyNow();
        }

        foreach (SceneObject child in Enumerable.Reverse(children).ToArray())
        {
            child.DestroyNow();
        }

        IsDestroyed = true;

        // Letting go of the tree keeps one stale reference from holding a whole scene in memory.
        (Vector3 position, Quaternion rotation) = (Position, Rotation);
        Unlink();
        Parent = null;
        SetPose(position, rotation);
    }

    public override string ToString() => Path;

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Brings the activity of whole trees up to date: all creations run before the first enable.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        List<Component> affected = SpareLists.TryPop(out List<Component>? spare) ? spare : [];
        foreach (SceneObject root in roots)
        {
            root.SpreadActivity(affected);
        }

        foreach (Component component in affected)
        {
            component.Create();
        }

        foreach (Component component in affected)
        {
            component.Refresh();
        }

        affected.Clear();
        SpareLists.Push(affected);
    }

    private void RefreshActivity()
    {
        if (IsActive != ShouldBeActive)
        {
            RefreshActivity([this]);
        }
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (SceneObject child in children)
        {
            child.SpreadActivity(affected);
        }
    }

    private void Relink(SceneObject? parent, Scene scene)
    {
        Unlink();
        Parent = parent;
        SpreadScene(scene);
        Siblings.Add(this);
        InvalidatePose();
    }

    private void Unlink()
    {
        // Searching from the end makes tearing down a large tree linear.
        int index = Siblings.LastIndexOf(this);
        if (index >= 0)
        {
            Siblings.RemoveAt(index);
        }
    }

    private void SpreadScene(Scene scene)
    {
        if (Scene != scene)
        {
            Scene = scene;
            foreach (SceneObject child in children)
            {
                child.SpreadScene(scene);
            }
        }
    }
}
