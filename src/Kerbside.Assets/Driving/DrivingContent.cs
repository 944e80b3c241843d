/*
 * Registers the builders of the camera rig, the ambushes, the wreck blast and the chasing police
 * cars, and equips a game for being chased. Register hands over functions under content paths, not
 * finished objects. AddPolice works on a game that already exists, and fills in its police
 * screens, its restart position and its yelps.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Screens;
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Simulation.Driving;

namespace Kerbside.Assets.Driving;

/// <summary>The chase camera, and the police that chase.</summary>
public static class DrivingContent
{
    public static void Register()
    {
        Content.RegisterTemplate(ContentPaths.CarCameraRig, BuildCameraRig);
        Content.RegisterTemplate(ContentPaths.PoliceSuvSpawner, PoliceAmbushes.Build);
        Content.RegisterTemplate(ContentPaths.PoliceExplosion, WreckBlast.Build);
        PoliceCars.Register();
    }

    public static void AddPolice(UIManagerGamePlay game)
    {
        PoliceScreens.Build(game);
        game.bustedStartPosition = WorldPlan.Spawn.NewObject("BustedStartPosition");
        game.hitCitizenAudiosMale = [.. Content.LoadAll<SoundClip>(SoundPaths.MaleYelps)];
        game.hitCitizenAudiosFemale = [.. Content.LoadAll<SoundClip>(SoundPaths.FemaleYelps)];
    }

    private static void BuildCameraRig(SceneObject root)
    {
        // Made before the camera, which takes its opening field of view from it, but attached
        // after it.
        var chase = new CarCamera();
        Camera camera = root.Add(new Camera { FieldOfView = chase.MinFieldOfView, NearClip = 0.15f, FarClip = 1800f });
        camera.Bloom.Enabled = true;
        root.Add(chase);
    }
}
