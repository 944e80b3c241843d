namespace Kerbside.Game.Core;

/// <summary>The loader scene between garage and road: it frees what the last scene left, then builds the next.</summary>
public sealed class SceneLoaderManager : Component
{
    public static string sceneNameToLoad = "";

    private SceneLoad? load;

    /// <summary>How much of the next scene is built, 0 to 1.</summary>
    public float Progress => Maths.Clamp01((load?.Progress ?? 0f) / SceneLoad.BuiltProgress);

    /// <summary>Leaves the running scene for another, by way of the loader.</summary>
    public static void GoTo(string sceneName)
    {
        Tween.StopAll();
        sceneNameToLoad = sceneName;
        Stage.Load(SceneNames.Loader);
    }

    protected override void OnStart()
    {
        Clock.Scale = 1f;
        StartRoutine(Load());
    }

    private IEnumerator<Wait> Load()
    {
        Content.ReleaseUnused();
        yield return Wait.Frame;
        GC.Collect();
        yield return Wait.Frame;
        yield return Wait.For(ShaderWarmup.Run());

        Stage.LoadsHavePriority = true;
        load = Stage.LoadAsync(sceneNameToLoad);
        load.Held = true;
        float progress;
        do
        {
            progress = load.Progress;
            yield return Wait.Frame;
        }
        while (progress < SceneLoad.BuiltProgress);

        load.Held = false;
    }
}
