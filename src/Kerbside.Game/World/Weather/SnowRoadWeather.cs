/*
 * Holds pairs of road materials by scene name, which SnowRoadWeatherController uses for its swaps
 * and DecalController to recognise roads.
 */
namespace Kerbside.Game.World;

/// <summary>For each scene, which material becomes which in the snow.</summary>
[Shared]
public sealed class SnowRoadWeather
{
    public List<SceneMaterials?> scenes = [];

    public SceneMaterials? FindScene(string sceneName) => scenes.Find(entry => entry?.sceneName == sceneName);

    /// <summary>
    /// Looks through the pairs of all scenes, not just the loaded ones, and ignores a pair without
    /// a snowy partner.
    /// </summary>
    public bool ContainsOriginal(Material? material) =>
        material is not null
        && scenes.Exists(entry => entry?.materials.Exists(pair => pair.original == material && pair.snowy is not null) ?? false);

    public sealed class SceneMaterials
    {
        public string sceneName = "";
        public List<MaterialPair> materials = [];
    }

    public sealed class MaterialPair
    {
        public Material? original;
        public Material? snowy;
    }
}
