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
            carSpawnTransform = new SceneObject("CarSpawn") { Position = new(0f, 0.1f, 0f), Angles = new(0f, 230f, 0f) },
            characterSpawnPointList = [new SceneObject("CharacterSpawn") { Position = new(-3.1f, 0f, 1.6f), Angles = new(0f, 160f, 0f) }],
            characterCameraPosition = new SceneObject("CharacterCamera") { Position = new(-2.35f, 1f, -2.5f) },
            rimMat = Content.Require<Material>(ContentPaths.RimMaterial),
            interiorPaintMat = Content.Require<Material>(ContentPaths.InteriorMaterial),
            effectAudioSource = new SceneObject("Effects", root).Add<SoundSource>(),
            visualPaintClip = Content.Require<SoundClip>(SoundPaths.Paint),
        };
        menu.mainCamera = GarageCamera.Build(menu);
        GarageRoom.Build();
        GarageScreens.Build(menu);
        root.Add(menu);
    }

    private static bool IsCarId(string name) => name.All(char.IsAsciiDigit);
}
