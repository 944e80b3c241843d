/*
 * Registers the menu scene and its drive-mode template, and puts the garage together when the
 * stage calls Build. One controller, menu, carries the shared state. Its spawn points, materials
 * and sounds are filled in first, and the camera, character stand, room sign and screens are then
 * built around it.
 */
using Kerbside.Assets.Cars;
using Kerbside.Assets.Garage;
using Kerbside.Assets.Map;
using Kerbside.Assets.Screens;
using Kerbside.Assets.Weather;
using Kerbside.Game.Core;
using Kerbside.Game.Garage;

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
        // Made before the controller, because the sound source in the initialiser hangs under it.
        var root = new SceneObject("UIManagerMenu");
        UIManagerMenu menu = new()
        {
            skyMain = Environments.AddSky(),
            menuCarNames = [.. CarTable.Ids],
            carSpawnTransform = new Place(new Vector3(0f, 0.1f, 0f), Heading: 230f).NewObject("CarSpawn"),
            characterSpawnPointList = [new Place(new Vector3(-3.7f, 0f, 2.2f), Heading: 175f).NewObject("CharacterSpawn")],
            characterCameraPosition = new Place(new Vector3(-4.2f, 0.95f, -1.7f), Heading: 17.3f).NewObject("CharacterCamera"),
            rimMat = Content.Require<Material>(ContentPaths.RimMaterial),
            interiorPaintMat = Content.Require<Material>(ContentPaths.InteriorMaterial),
            effectAudioSource = new SceneObject("Effects", root).Add<SoundSource>(),
            visualPaintClip = Content.Require<SoundClip>(SoundPaths.Paint),
        };

        // The mirroring floor needs a deeper shadow than a road does, or the car seems to hover.
        menu.carSpawnTransform.Add(new GroundProjector { Size = new Vector2(3.4f, 5.8f), Color = Color.White.WithAlpha(0.8f) });
        menu.mainCamera = GarageCamera.Build(menu);
        root.Add(new CharacterStand(menu));
        // GarageRoom.Build runs here as an argument, so removing this line would remove the room
        // too.
        root.Add(new SignFade(menu, GarageRoom.Build()));
        GarageScreens.Build(menu);
        // Added last, when its fields are filled and the screens are built.
        root.Add(menu);
    }
}
