/*
 * Registers three pieces of content under fixed paths, each through a factory: two plain
 * reflection maps and the snowy road materials. ReadSnowRoads turns a JSON table of scenes and
 * snow amounts into pairs of a road material and its snowy copy.
 */
using System.Text.Json;
using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Assets.Weather;

/// <summary>Registers what paint reflects by day and by night, and the snowy doubles of the road materials.</summary>
public static class WeatherContent
{
    private const string SnowRoadTable = "Weather/SnowRoads";

    public static void Register()
    {
        Content.Register(ContentPaths.ReflectionDay, () => new ReflectionMap(Color.White));
        Content.Register(ContentPaths.ReflectionNight, () => new ReflectionMap(new Color(1.15f, 1.15f, 1.2f)));
        Content.Register(ContentPaths.SnowRoadWeather, ReadSnowRoads);
    }

    private static SnowRoadWeather ReadSnowRoads()
    {
        SnowRoads table =
            JsonSerializer.Deserialize<SnowRoads>(Content.Require<string>(SnowRoadTable), JsonSerializerOptions.Web)!;
        // One list serves all scenes, so a pair changed through one scene changes in the others.
        List<SnowRoadWeather.MaterialPair> pairs = [];
        foreach ((string path, float cover) in table.SnowCover)
        {
            Material? original = Content.Load<Material>(path);
            // The cover is set on a copy, which leaves the dry material as it was; a path that
            // loads nothing gives a pair of two nulls.
            Material? snowy = original?.Copy($"{original.Name} (Snow)").Set(ShaderProperty.SnowCover, cover);
            pairs.Add(new() { original = original, snowy = snowy });
        }

        return new SnowRoadWeather
        {
            scenes = [.. table.Scenes.Select(name => new SnowRoadWeather.SceneMaterials { sceneName = name, materials = pairs })],
        };
    }

    private sealed record SnowRoads(string[] Scenes, Dictionary<string, float> SnowCover);
}
