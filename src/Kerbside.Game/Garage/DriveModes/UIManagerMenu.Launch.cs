/*
 * Takes the player from the garage to the road. The four entry points queue or clear a challenge
 * and meet in Launch, which raises driveLaunchInProgress and starts the fade. Then an
 * advertisement is shown, and CompleteDriveSceneLoad goes to the game scene. Both flags are only
 * raised here, so further taps start nothing.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;

namespace Kerbside.Game.Garage;

// Leaving the garage for the road.
public sealed partial class UIManagerMenu
{
    private const float LaunchFadeSeconds = 0.2f;
    private const float WatchdogSeconds = 30f;

    public CanvasGroup freeDriveFade = null!;

    private bool driveLaunchInProgress;
    private bool driveSceneLoading;

    public bool DriveLaunchInProgress => driveLaunchInProgress;

    public void FreeroamButton() => LaunchFreeDrive(traffic: true, wanted: false);

    public void NoTrafficButton() => LaunchFreeDrive(traffic: false, wanted: false);

    public void WantedButton() => LaunchFreeDrive(traffic: true, wanted: true);

    /// <summary>False when a drive is already on its way, or the mission is locked or cannot be loaded.</summary>
    public bool LaunchChallenge(ChallengeMission mission)
    {
        // The order matters: a second tap must not queue another mission while a drive is under
        // way.
        if (driveLaunchInProgress || !ChallengeLaunchService.Queue(mission))
        {
            return false;
        }

        Launch(traffic: true, wanted: false);
        return true;
    }

    private void LaunchFreeDrive(bool traffic, bool wanted)
    {
        if (driveLaunchInProgress)
        {
            return;
        }

        // So that no mission queued earlier goes along on a free drive.
        ChallengeLaunchService.Clear();
        ChallengeLaunchService.ReturnToChallenges = false;
        Launch(traffic, wanted);
    }

    private void Launch(bool traffic, bool wanted)
    {
        TheManager.trafficMode = traffic;
        UIManagerGamePlay.startWanted = wanted;
        driveLaunchInProgress = true;
        driveModeMenu?.SetLoading();
        StartRoutine(FadeOutAndLeave());
    }

    private IEnumerator<Wait> FadeOutAndLeave()
    {
        freeDriveFade.FadeIn(LaunchFadeSeconds);
        yield return Wait.Seconds(LaunchFadeSeconds);

        TheManager.theGameHour = skyMain.Hour;
        // Started before the advertisement, whose callback may never come, and counted in real
        // time.
        StartRoutine(Watchdog());
        AdsManager.ShowInterstitial(CompleteDriveSceneLoad);
    }

    /// <summary>An advertisement that never reports back must not keep the player in the garage.</summary>
    private IEnumerator<Wait> Watchdog()
    {
        yield return Wait.RealSeconds(WatchdogSeconds);
        if (!driveSceneLoading)
        {
            Log.Warning("Ads: watchdog fired — forcing scene transition");
            CompleteDriveSceneLoad();
        }
    }

    private void CompleteDriveSceneLoad()
    {
        // The advertisement and the watchdog may both get here; the first one loads the scene and
        // the other does nothing.
        if (!driveSceneLoading)
        {
            driveSceneLoading = true;
            SceneLoaderManager.GoTo(SceneNames.Game);
        }
    }
}
