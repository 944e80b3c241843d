/*
 * Warms up the shader collection in batches, one WarmUp call a frame, and publishes the share done
 * in Progress. The loader scene waits for Run before it loads the next scene, and a flag lets the
 * work start only once until Reset.
 */
namespace Kerbside.Game.Core;

/// <summary>Compiles the shaders behind the first loading screen, so that the first drive does not stutter.</summary>
public static class ShaderWarmup
{
    public const string AssetPath = ContentPaths.Shaders;
    public const int VariantsPerFrame = 48;

    private static bool done;

    /// <summary>0 to 1.</summary>
    public static float Progress { get; private set; }

    public static IEnumerator<Wait> Run()
    {
        if (done)
        {
            yield break;
        }

        // Set before the load, so a missing collection is looked for only once.
        done = true;
        if (Content.Load<ShaderCollection>(AssetPath) is not { } shaders)
        {
            Log.Info($"[ShaderWarmup] no Resources/{AssetPath} - skipped");
            yield break;
        }

        float start = Clock.RealTime;
        while (!shaders.WarmUp(VariantsPerFrame))
        {
            Progress = shaders.Progress;
            yield return Wait.Frame;
        }

        Progress = 1f;
        Log.Info($"[ShaderWarmup] {shaders.VariantCount} variants in {Clock.RealTime - start:F1}s");
    }

    internal static void Reset() => (done, Progress) = (false, 0f);
}
