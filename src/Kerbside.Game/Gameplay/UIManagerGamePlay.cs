using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;
using Kerbside.Game.World;

namespace Kerbside.Game.Gameplay;

/// <summary>
/// Runs the driving scene. This file holds its start, its frame and its end; each other file of the class holds one concern
/// with its fields.
/// </summary>
public sealed partial class UIManagerGamePlay : Component
{
    private const float StartedAfterRealSeconds = 5f;
    private const float ReapplySettingsAfterRealSeconds = 1.5f;

    public static UIManagerGamePlay Instance = null!;

    /// <summary>Asks the next drive to begin with a police chase.</summary>
    public static bool startWanted;

    /// <summary>Raised by a pedestrian who is run over, with the place.</summary>
    public static Action<Vector3>? OnCitizenDead;

    /// <summary>The rules of this drive, which this class shows; the world's components report to them.</summary>
    public readonly Drive drive = new();

    public EnvironmentManagerGame environmentManager = null!;

    /// <summary>Covers the screen while a region loads.</summary>
    public SceneObject mapLoadingParent = null!;

    public bool IsGamePlayStarted;

    /// <summary>A car that leaves a gate of the map has no region to wait for any more.</summary>
    public void HideMapLoading() => mapLoadingParent.Hide();

    public void ApplyGameplayGraphics()
    {
        GameManager.currentQuality = Preferences.GetInt(PrefKeys.CurrentGraphicsLevel);
        TheManager.ApplyQualityLevel(GameManager.currentQuality);
        EnvironmentManagerGame.ApplySceneFogQuality(GameManager.currentQuality);
    }

    public void PlaySceneMusic(string path) => SceneMusic.Play(Owner, path);

    protected override void OnCreate()
    {
        Loc.LocalizeScene();
        Instance = this;
        ApplyGameplayGraphics();
        GameManager.driftMode = false;
        GameManager.driftExtremeMode = false;
        ShowDriftMode();
        environmentManager.skyMain.Hour = TheManager.theGameHour;
        StoreDefaultSensitivities();
        GameManager.currentScene = SceneNames.Game;
        Machine.Quitting += BankTheDrive;
    }

    protected override void OnStart()
    {
        SoundManager.EnsureInstance();
        PlaySceneMusic(SoundPaths.GameMusic);
        SetupOnFootControls();
        EnableCarController();
        Tween.Call(this, StartedAfterRealSeconds, () => IsGamePlayStarted = true);
        tempCanvasResolution = rootCanvas.ReferenceResolution;
        ApplySpeedUnitSettings();
        EventStarter();
        StartSavingCarPosition();
        LoadStuntRecords();
        LoadSpeedRecord();
        StartRoutine(WaitRateUsPanelCoroutine());

        SpawnCar();
        nosButton.Shown = TheManager.currentNitroLevel != 0;
        RememberChaseView();
        BrakeButton.lightsOn = headLights = false;
        TheManager.RefillNOSTank();
        StartRoutine(ChallengeLaunchService.StartQueued(this));

        GameSettings.Apply();
        Tween.Call(this, ReapplySettingsAfterRealSeconds, GameSettings.Apply);
        SetupGearControls();
        SetupSettingSliders();
        StartWantedRunIfAsked();
    }

    protected override void OnFrame()
    {
        UpdateNosUI();
        CountTowardsAd();
        RunRaceClock();
        WatchSpeedRecord();
        clockText.ShowTimeOfDay(environmentManager.skyMain.Hour);
        UpdateDashboard();
        UpdatePoliceMeters();
        ScoreJump();
        ScoreDrift();
        WatchWrongWay();
    }

    protected override void OnLateFrame() => ShowDriveOnScreens();

    protected override void OnDestroy()
    {
        Machine.Quitting -= BankTheDrive;
        BankTheDrive();
        ZoneGravity.Leave();
    }

    private static void PlayEffect(string path) =>
        SoundManager.EnsureInstance().effectAudioSource.PlayOnce(SoundPaths.Clip(path));

    /// <summary>Starts a routine in place of the one that the field holds.</summary>
    private void Restart(ref Routine? running, IEnumerator<Wait> steps)
    {
        running?.Stop();
        running = StartRoutine(steps);
    }

    /// <summary>Cash and records wait a few seconds before they are stored; the end of the drive must not lose them.</summary>
    private void BankTheDrive()
    {
        SaveCash();
        PayBounty();
        SavePendingSpeedRecord();
    }
}
