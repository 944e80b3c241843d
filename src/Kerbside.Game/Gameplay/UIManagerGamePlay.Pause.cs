/*
 * Pauses the drive by stopping the game clock, and leaves for the garage by way of an interstitial
 * whose callback loads the menu.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// Pausing, and the way back to the garage.
public sealed partial class UIManagerGamePlay
{
    private const float RateUsPlaySeconds = 50f;
    private const int MostRateUsDrives = 5;

    public CanvasGroup PausePanel = null!;

    private bool isLeaving;

    public void PauseGame()
    {
        // Fades in real time, because the game clock is about to stand still.
        PausePanel.FadeIn().InRealTime();
        gameplayParent.Hide();
        Clock.Scale = 0f;
        BlurView(true);
    }

    public void ResumeGame()
    {
        BlurView(false);
        gameplayParent.Show();
        PausePanel.Owner.Hide();
        Clock.Scale = 1f;
        EnableCarController();
    }

    public void BackToGarageButton()
    {
        // Static, so a request that wasn't used would otherwise start a chase in the next drive.
        startWanted = false;
        // The next drive's OnCreate sets its sky from this hour.
        TheManager.theGameHour = environmentManager.skyMain.Hour;
        // Once leaving has begun, further presses don't show another ad.
        if (!isLeaving && !ChallengeLaunchService.ReturnToMenu())
        {
            isLeaving = true;
            AdsManager.ShowInterstitial(LeaveForGarage);
        }
    }

    /// <summary>Counts the first few drives that last a while.</summary>
    public IEnumerator<Wait> WaitRateUsPanelCoroutine()
    {
        yield return Wait.Seconds(RateUsPlaySeconds);
        if (Preferences.GetInt(PrefKeys.ShowRateUs) < MostRateUsDrives)
        {
            Preferences.AddInt(PrefKeys.ShowRateUs, 1);
        }
    }

    internal static void LeaveForGarage()
    {
        // The pause menu leaves the clock at 0, and the menu scene must not start frozen.
        Clock.Scale = 1f;
        GameManager.currentScene = SceneNames.Menu;
        SceneLoaderManager.GoTo(SceneNames.Menu);
    }
}
