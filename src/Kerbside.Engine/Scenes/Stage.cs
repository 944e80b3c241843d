namespace Kerbside.Engine.Scenes;

/// <summary>The scenes that can be loaded and those that are. Loads and unloads take effect at the end of a frame.</summary>
public static partial class Stage
{
    private static readonly Dictionary<string, Func<IEnumerable<float>>> Builders = [];
    private static readonly Dictionary<string, Func<Action>> Makers = [];
    private static readonly Dictionary<string, Task<Action>> MadeAhead = [];
    private static readonly List<Scene> Scenes = [];
    private static readonly List<SceneLoad> Loads = [];
    private static readonly Queue<Scene> Unloads = [];
    private static Scene kept = new("Kept", isLive: true);
    private static Scene? building;

    /// <summary>Raised after a scene's creation and enable callbacks, before its starts.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>Raised once, when the first scene of the process has loaded.</summary>
    public static event Action? FirstSceneLoaded;

    /// <summary>The names of the scenes that can be loaded by number; number 0 is where the game starts.</summary>
    public static List<string> Order { get; } = [];

    /// <summary>The scene that new objects join: the last one that replaced the others.</summary>
    public static Scene Active { get; private set; } = new("", isLive: true);

    public static ListView<Scene> Loaded => new(Scenes);

    /// <summary>How eagerly loads go: when set, an asynchronous load builds two slices a frame instead of one.</summary>
    public static bool LoadsHavePriority { get; set; }

    internal static Scene Target => building ?? Active;

    /// <summary>Registers a scene whose builder yields its progress, 0 to 1, between slices of work.</summary>
    public static void Register(string name, Func<IEnumerable<float>> build) => Builders[name] = build;

    /// <summary>Registers a small scene that is built in one slice.</summary>
    public static void Register(string name, Action build) => Builders[name] = () => OneSlice(build);

    /// <summary>
    /// Registers a scene whose slow part, <paramref name="make"/>, may run off the main thread and gives what builds the
    /// scene in one slice. It runs for every load, unless <see cref="Prepare"/> ran it ahead; nothing of it is kept once the
    /// scene is built, so that an unloaded scene holds no memory.
    /// </summary>
    public static void Register(string name, Func<Action> make)
    {
        Makers[name] = make;
        Builders[name] = () => OneSlice(() => TakeMade(name)());
    }

    /// <summary>Starts the slow part of a scene's next load in the background, unless it is loaded or already started.</summary>
    public static void Prepare(string name)
    {
        if (Makers.TryGetValue(name, out Func<Action>? make) && !IsPrepared(name) && !IsLoaded(name) && !IsLoading(name))
        {
            MadeAhead[name] = Task.Run(make);
        }
    }

    /// <summary>Whether the slow part of a scene's next load has been started and not yet used or let go.</summary>
    public static bool IsPrepared(string name) => MadeAhead.ContainsKey(name);

    /// <summary>Lets go of what <see cref="Prepare"/> made for a load that will not come.</summary>
    public static void Forget(string name) => MadeAhead.Remove(name);

    public static bool CanLoad(string name) => Builders.ContainsKey(name);

    public static bool IsLoaded(string name) => Named(name) is not null;

    /// <summary>True from the request until the scene runs.</summary>
    public static bool IsLoading(string name) => Loads.Exists(load => load.Scene.Name == name);

    public static Scene? Named(string name) => Scenes.Find(scene => scene.Name == name);

    /// <summary>Builds and activates a scene at the end of this frame.</summary>
    public static void Load(string name, LoadMode mode = LoadMode.Replace) => Request(name, mode, inOneGo: true);

    public static void Load(int number) => Load(Order[number]);

    /// <summary>Builds a scene over several frames. An unknown name is logged and gives a load that is done.</summary>
    public static SceneLoad LoadAsync(string name, LoadMode mode = LoadMode.Replace) => Request(name, mode, inOneGo: false);

    public static SceneLoad LoadAsync(int number) => LoadAsync(Order[number]);

    /// <summary>Removes a scene that was loaded beside the active one, or gives up its load and what was made for it.</summary>
    public static void Unload(string name)
    {
        Forget(name);
        Abandon(load => load.Scene.Name == name);
        if (Named(name) is { } scene && scene != Active)
        {
            Unloads.Enqueue(scene);
        }
    }

    /// <summary>Gives up every load that has not finished.</summary>
    public static void CancelLoads() => Abandon(_ => true);

    /// <summary>Lets an object outlive every scene change.</summary>
    public static void Keep(SceneObject root) => root.MoveToScene(kept);

    /// <summary>Of two components of which there may be only one, keeps the first for good and removes the newcomer.</summary>
    public static T KeepFirst<T>(T? first, T newcomer)
        where T : Component
    {
        if (first.Exists())
        {
            newcomer.Owner.Destroy();
            return first;
        }

        Keep(newcomer.Owner);
        return newcomer;
    }

    internal static void BuildInto(Scene scene, Action build)
    {
        Scene? outer = building;
        building = scene;
        try
        {
            build();
        }
        finally
        {
            building = outer;
        }
    }

    internal static void AdvanceLoads()
    {
        while (Unloads.TryDequeue(out Scene? scene))
        {
            Remove(scene);
        }

        if (Loads.Count == 0)
        {
            return;
        }

        foreach (SceneLoad load in Loads.ToArray())
        {
            Advance(load);
        }
    }

    internal static void Reset()
    {
        SceneLoaded = SceneUnloaded = null;
        FirstSceneLoaded = null;
        RemoveAll();
        kept.Destroy();
        kept = new Scene("Kept", isLive: true);
        Active = new Scene("", isLive: true);
        LoadsHavePriority = false;
        Loads.Clear();
        Unloads.Clear();
        Builders.Clear();
        Makers.Clear();
        MadeAhead.Clear();
        Order.Clear();
    }

    private static SceneLoad Request(string name, LoadMode mode, bool inOneGo)
    {
        SceneLoad load = new(name, Builders.GetValueOrDefault(name)?.Invoke() ?? [], mode, inOneGo);
        if (CanLoad(name))
        {
            Loads.Add(load);
            Preferences.Save();
        }
        else
        {
            Log.Error($"There is no scene named \"{name}\".");
            load.Finish();
        }

        return load;
    }

    private static void Advance(SceneLoad load)
    {
        for (int slice = LoadsHavePriority ? 2 : 1; slice > 0 && !load.IsDone; slice--)
        {
            load.Build();
        }

        if (load is { IsBuilt: true, Held: false, IsDone: false })
        {
            Activate(load);
        }
    }

    private static void Activate(SceneLoad load)
    {
        Loads.Remove(load);
        if (load.Mode == LoadMode.Replace)
        {
            // What was meant to stand beside the old scene has no place in the new one.
            Abandon(other => other.Mode == LoadMode.Beside);
            RemoveAll();
            MadeAhead.Clear();
            Active = load.Scene;
            Preferences.Save();
        }

        Scenes.Add(load.Scene);
        load.Scene.Activate();
        load.Finish();
        Callbacks.Guard(load.Scene, static scene => SceneLoaded?.Invoke(scene));
        Action? first = FirstSceneLoaded;
        FirstSceneLoaded = null;
        Callbacks.Guard(first, static hooks => hooks?.Invoke());

        // The frame that is about to be drawn should not show a scene that has not started.
        Callbacks.RunStarts();
    }

    private static void Abandon(Predicate<SceneLoad> match)
    {
        Loads.FindAll(match).ForEach(load => load.Finish());
        Loads.RemoveAll(match);
    }

    private static void RemoveAll()
    {
        while (Scenes.Count > 0)
        {
            Remove(Scenes[^1]);
        }

        Active.Destroy();
    }

    private static void Remove(Scene scene)
    {
        if (Scenes.Remove(scene))
        {
            scene.Destroy();
            Callbacks.Guard(scene, static unloaded => SceneUnloaded?.Invoke(unloaded));
        }
    }

    /// <summary>What was made ahead for a scene, waiting for it if it is not finished, or else made now.</summary>
    private static Action TakeMade(string name) =>
        MadeAhead.Remove(name, out Task<Action>? made) ? made.GetAwaiter().GetResult() : Makers[name]();

    private static IEnumerable<float> OneSlice(Action build)
    {
        build();
        yield break;
    }
}
