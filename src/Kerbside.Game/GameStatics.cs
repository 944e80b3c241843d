using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Game.Garage;
using Kerbside.Game.Vehicle;
using Kerbside.Game.World;
using Kerbside.Simulation.Driving;
using Kerbside.Simulation.Services;

namespace Kerbside.Game;

/// <summary>
/// The statics of the game's rules and of the simulation below them, which outlast scenes. <see cref="GameLoop.Reset"/> knows
/// only the engine's, so the game has this reset of its own; the game itself never calls it, since at launch its statics
/// already hold these values.
/// </summary>
public static class GameStatics
{
    /// <summary>Gives every static that play can change its value at launch. A class resets its private ones itself.</summary>
    public static void Reset()
    {
        CurrentCar.Reset();
        TheManager.Reset();
        GameManager.Instance = null!;
        GameManager.currentScene = GameManager.currentCameraPosition = "";
        GameManager.currentQuality = 0;
        GameManager.driftMode = GameManager.driftExtremeMode = false;

        UIManagerMenu.Reset();
        UIManagerGamePlay.Instance = null!;
        UIManagerGamePlay.startWanted = false;
        UIManagerGamePlay.OnCitizenDead = null;
        GameplayManager.Instance = null!;
        SceneLoaderManager.sceneNameToLoad = "";
        ChallengeLaunchService.Reset();
        ChallengeCatalog.Reset();
        Loc.Reset();
        ShaderWarmup.Reset();
        MemoryGuard.TextureMipFloor = 0;
        GameSettings.Reset();
        SpeedUnitSettings.Reset();
        VehicleSettings.Instance = new();
        LocalServices.AreAvailable = true;

        ArrowsControlButton.rightInput = ArrowsControlButton.leftInput = 0f;
        ArrowsControlButton.sensitivity = SteeringWheelController.sensitivity = TiltController.playerScale = 1f;
        NOSButton.pressed = GasButton.pressed = BrakeButton.lightsOn = false;
        ZoneGravity.Reset();
        CharacterManager.Instance = null!;
        SoundManager.Instance = null;
        EngineSoundBridge.Instance = null;

        EnvironmentManagerGame.Instance = null;
        TagSpread.Reset();
        PoliceChaseAI.Reset();

        AdsManager.Reset();
        AgeGatePanel.Instance = null;
        ReviewManager.Instance = null;
        DialogManager.Instance = null;
        PlayerNamePanel.Instance = null;
    }
}
