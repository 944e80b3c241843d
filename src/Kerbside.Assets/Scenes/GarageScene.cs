using Kerbside.Assets.Garage;
using Kerbside.Assets.Screens;
using Kerbside.Assets.Weather;
using Kerbside.Game.Core;
using Kerbside.Game.Garage;
using Kerbside.Simulation.EngineSound;

namespace Kerbside.Assets.Scenes;

/// <summary>The garage: the room, the camera and the screens, around the controller that runs them.</summary>
public static class GarageScene
{
    public static void Register()
    {
        Stage.Register(SceneNames.Menu, Build);
        Content.RegisterTemplate(ContentPaths.DriveModeMenu, DriveModeScreen.BuildMenu);
    }

    private static void Build()
    {
        SceneObject root = new("UIManagerMenu");
        UIManagerMenu menu = new()
        {
            skyMain = Environments.AddSky(),
            menuCarNames = [.. Content.List(ContentPaths.Car("")).Select(path => Path.GetFileName(path)).Where(IsCarId)],
            carSpawnTransform = GarageRoom.Build(),
            mainCamera = GarageCamera.Build(),
            rimMat = Content.Require<Material>(ContentPaths.RimMaterial),
            interiorPaintMat = Content.Require<Material>(ContentPaths.InteriorMaterial),
            effectAudioSource = new SceneObject("Effects", root).Add<SoundSource>(),
            visualPaintClip = SoundPaths.Clip(SoundPaths.Spray),
        };
        GarageScreens.Build(menu);
        root.Add(menu);
    }

    private static bool IsCarId(string name) => name.All(char.IsAsciiDigit);
}
