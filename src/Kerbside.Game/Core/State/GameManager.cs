namespace Kerbside.Game.Core;

/// <summary>The state of the current run. The first one created outlives every scene; later ones remove themselves.</summary>
public sealed partial class GameManager : Component
{
    public static GameManager Instance = null!;

    /// <summary><see cref="SceneNames.Menu"/> or <see cref="SceneNames.Game"/>.</summary>
    public static string currentScene = "";

    /// <summary>The player's car; in the garage, the one on show.</summary>
    public static SceneObject? currentCarObject => CurrentCar.Object;

    public static Camera? currentCamera => CurrentCar.Camera;
    public static string currentCameraPosition = "";

    /// <summary>One of <see cref="GraphicsLevels"/>.</summary>
    public static int currentQuality;

    public static bool driftMode;
    public static bool driftExtremeMode;

    /// <summary>The car whose door the walking character stands at.</summary>
    public SceneObject? carToEnter;

    /// <summary>The hour at which a drive's sky starts.</summary>
    public float currentHour = 12f;

    public static bool InGarage => currentScene == SceneNames.Menu;

    protected override void OnCreate()
    {
        Instance = Stage.KeepFirst(Instance, this);
        Stage.LoadsHavePriority = true;
    }
}
