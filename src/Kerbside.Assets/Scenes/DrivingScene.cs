/*
 * Builds the open world as an iterator, so nothing runs until the caller asks for progress. The
 * controller gets its environment and spawn point first and then goes to the content builders,
 * before the map follows in steps. The HUD comes after the last step, so the caller must run the
 * iterator to its end.
 */
using Kerbside.Assets.Courses;
using Kerbside.Assets.Driving;
using Kerbside.Assets.Map;
using Kerbside.Assets.Screens;
using Kerbside.Assets.Weather;
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;

namespace Kerbside.Assets.Scenes;

/// <summary>The open world: sky, map, life and HUD, around the controller that runs them.</summary>
public static class DrivingScene
{
    /// <summary>
    /// Scales the map's own progress: a share of 0.5 is reported as 0.35.
    /// </summary>
    private const float MapShareOfLoad = 0.7f;

    public static void Register() => Stage.Register(SceneNames.Game, Build);

    private static IEnumerable<float> Build()
    {
        UIManagerGamePlay controller = new()
        {
            environmentManager = Environments.AddToDrivingScene(),
            carSpawnPoint = WorldPlan.Spawn.NewObject("CarSpawnPoint"),
        };
        new SceneObject("GameplayManager").Add<GameplayManager>();
        new SceneObject("UIManagerGamePlay").Add(controller);
        DrivingContent.AddPolice(controller);
        CourseContent.AddToDrivingScene(controller);
        CityTraffic.Add(controller);
        foreach (float share in WorldMap.Build(controller.environmentManager))
        {
            yield return share * MapShareOfLoad;
        }

        DrivingHud.Build(controller);
    }
}
