/*
 * Keeps the road materials of loaded scenes in step with one switch, SetSnow. Turning it on runs
 * ApplyScene on the scenes already loaded, and OnSceneLoaded does the same for those that arrive
 * while it snows. Replace notes each changed slot in changedRenderers, and RestoreMaterials works
 * back from those notes. The constructor subscribes to the Stage events, so the owner must call
 * Dispose to end that and restore the roads.
 */
namespace Kerbside.Game.World;

/// <summary>
/// Swaps road materials for snowy ones in every loaded scene, and later puts back exactly the slots that it changed.
/// </summary>
[NotCopied]
public sealed class SnowRoadWeatherController : IDisposable
{
    private readonly SnowRoadWeather? settings;
    private readonly List<ChangedRenderer> changedRenderers = [];
    private bool snowActive;
    private bool disposed;

    public SnowRoadWeatherController(SnowRoadWeather? settings)
    {
        this.settings = settings;
        Stage.SceneLoaded += OnSceneLoaded;
        Stage.SceneUnloaded += OnSceneUnloaded;
    }

    public void SetSnow(bool snowy)
    {
        // A repeated call must not swap again, as the snowy materials are already in place. After
        // Dispose the call does nothing, so no new changes are left behind.
        if (disposed || snowy == snowActive)
        {
            return;
        }

        snowActive = snowy;
        if (!snowy)
        {
            RestoreMaterials();
            return;
        }

        foreach (Scene scene in Stage.Loaded)
        {
            ApplyScene(scene);
        }
    }

    public void Dispose()
    {
        if (!disposed)
        {
            disposed = true;
            Stage.SceneLoaded -= OnSceneLoaded;
            Stage.SceneUnloaded -= OnSceneUnloaded;
            RestoreMaterials();
        }
    }

    private void ApplyScene(Scene scene)
    {
        Dictionary<Material, Material> replacements = [];
        foreach (SnowRoadWeather.MaterialPair pair in settings?.FindScene(scene.Name)?.materials ?? [])
        {
            // Half-filled pairs are skipped, and so are pairs that would replace a material with
            // itself.
            if (pair is { original: { } original, snowy: { } snowy } && original != snowy)
            {
                // If an original is listed twice, the later pair wins.
                replacements[original] = snowy;
            }
        }

        if (replacements.Count == 0)
        {
            return;
        }

        foreach (SceneObject root in scene.Roots)
        {
            root.GetAllInChildren<MeshView>().ForEach(renderer => Replace(renderer, scene, replacements));
        }
    }

    private void Replace(MeshView renderer, Scene scene, Dictionary<Material, Material> replacements)
    {
        ChangedRenderer? record = null;
        for (int index = 0; index < renderer.Materials.Length; index++)
        {
            if (renderer.Materials[index] is { } original && replacements.TryGetValue(original, out Material? snowy))
            {
                // The copy and the record are made at the first match only, so a view without road
                // materials keeps its array and isn't remembered.
                if (record is null)
                {
                    // Views may share one array of materials, and each must find its own originals in it.
                    renderer.Materials = [.. renderer.Materials];
                    changedRenderers.Add(record = new ChangedRenderer(renderer, scene, []));
                }

                // For the slots road, paint, road this notes 0 and 2, and paint is never touched.
                record.slots.Add(new ChangedSlot(index, original, snowy));
                renderer.Materials[index] = snowy;
            }
        }
    }

    private void RestoreMaterials()
    {
        // Views destroyed since the swap are passed over.
        foreach ((MeshView renderer, _, List<ChangedSlot> slots) in changedRenderers.Where(record => record.renderer.Exists()))
        {
            foreach ((int index, Material original, Material snowy) in slots)
            {
                // A slot is put back only if it still holds the snowy material. One that something
                // else has changed meanwhile, or that a shorter array no longer has, is left
                // alone.
                if (index < renderer.Materials.Length && renderer.Materials[index] == snowy)
                {
                    renderer.Materials[index] = original;
                }
            }
        }

        changedRenderers.Clear();
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (snowActive)
        {
            ApplyScene(scene);
        }
    }

    /// <summary>
    /// Nothing is restored here: the scene's views are going, so their records are just dropped and
    /// don't pile up as scenes come and go.
    /// </summary>
    private void OnSceneUnloaded(Scene scene) =>
        changedRenderers.RemoveAll(record => record.scene == scene || !record.renderer.Exists());

    private sealed record ChangedRenderer(MeshView renderer, Scene scene, List<ChangedSlot> slots);

    private sealed record ChangedSlot(int index, Material original, Material snowy);
}
