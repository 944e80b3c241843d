using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;

namespace Kerbside.Tests;

/// <summary>
/// Sets what only a scene of the game sets, for a test that runs without that scene. Each is a static that the reset puts
/// back, so none outlasts the test that set it.
/// </summary>
internal static class GameSetup
{
    /// <summary>What prices of vinyls and upgrades are multiplied by: 1 from the garage's opening.</summary>
    public static void CarLevel(int level) => TheManager.currentCarLevel = level;

    /// <summary>One of <see cref="GraphicsLevels"/>, as the garage or a drive takes it from the save.</summary>
    public static void GraphicsLevel(int level) => GameManager.currentQuality = level;

    /// <summary>Whether the drive has traffic, as the garage chooses it on launching one.</summary>
    public static void Traffic(bool on) => TheManager.trafficMode = on;

    /// <summary>The tyres that a drive fits to the car's rim size as it spawns the car.</summary>
    public static void TireSize(string id) => TheManager.currentTireSizeID = id;

    /// <summary>Makes a drive's screen, built without its scene, the one that the world reports to.</summary>
    public static UIManagerGamePlay DrivingScreen(UIManagerGamePlay screen) => UIManagerGamePlay.Instance = screen;
}
