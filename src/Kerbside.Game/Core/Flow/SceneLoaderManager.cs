namespace Kerbside.Game.Core;

/// <summary>The loader scene between garage and road: it frees what the last scene left, then builds the next.</summary>
public sealed class SceneLoaderManager : Component
{
    private const float FirstWarmUpShare = 0.6f;

    public static string sceneNameToLoad = "";

    private SceneLoad? load;
    private float warmUpShare;

    /// <summary>How much of the shaders' warm-up and of the next scene is done, 0 to 1.</summary>
    public float Progress =>
        float.Lerp(Maths.Clamp01((load?.Progress ?? 0f) / SceneLoad.BuiltProgress), ShaderWarmup.Progress, warmUpShare);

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
        warmUpShare = ShaderWarmup.Progress < 1f ? FirstWarmUpShare : 0f;
        StartRoutine(Load());
    }

    private IEnumerator<Wait> Load()
    {
        Content.ReleaseUnused();
        yield return Wait.Frame;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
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
