namespace Kerbside.Engine.Scenes;

public enum LoadMode
{
    /// <summary>The scene takes the place of all loaded ones.</summary>
    Replace,

    /// <summary>The scene joins the loaded ones.</summary>
    Beside,
}

/// <summary>A scene on its way in. An asynchronous load builds one slice per frame, so the window keeps drawing.</summary>
[NotCopied]
public sealed class SceneLoad : IAwaitable
{
    /// <summary>The progress of a scene that is fully built and only waits to be activated.</summary>
    public const float BuiltProgress = 0.9f;

    private readonly IEnumerator<float> slices;
    private readonly bool inOneGo;

    internal SceneLoad(string name, IEnumerable<float> slices, LoadMode mode, bool inOneGo)
    {
        Scene = new Scene(name);
        Mode = mode;
        this.slices = slices.GetEnumerator();
        this.inOneGo = inOneGo;
    }

    /// <summary>0 to 0.9 while building, 1 when the scene runs.</summary>
    public float Progress { get; private set; }

    /// <summary>While set, the built scene waits at <see cref="BuiltProgress"/>.</summary>
    public bool Held { get; set; }

    public bool IsDone { get; private set; }

    internal Scene Scene { get; }

    internal LoadMode Mode { get; }

    internal bool IsBuilt { get; private set; }

    internal void Build()
    {
        while (!IsBuilt)
        {
            Stage.BuildInto(Scene, () => Callbacks.Guard(this, static load => load.BuildSlice()));
            if (!inOneGo)
            {
                return;
            }
        }
    }

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
    }

    public override string ToString() => $"Building {Scene.Name}";

    private void BuildSlice()
    {
        IsBuilt = !slices.MoveNext();
        Progress = BuiltProgress * (IsBuilt ? 1f : Math.Clamp(slices.Current, 0f, 0.99f));
    }
}
