/*
 * Counts free driving time in CountTowardsAd, called on each frame, and starts a countdown that
 * ends in an interstitial.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// The interstitial of a long drive, and the countdown that warns of it.
public sealed partial class UIManagerGamePlay
{
    private const float SecondsBetweenAds = 180f;

    /// <summary>
    /// The steps add up to 5.5 seconds of warning.
    /// </summary>
    private static readonly (string Text, float Seconds)[] AdCountdown = [("3", 1.5f), ("2", 1.5f), ("1", 1.5f), ("0", 1f)];

    public SceneObject gameplayAdTimerParent = null!;
    public Label gameplayAdTimerText = null!;

    /// <summary>Game seconds of free driving since the last ad.</summary>
    public float gameplayAdTime;

    public IEnumerator<Wait> ShowGameplayInterstitial()
    {
        gameplayAdTimerParent.Show();
        foreach ((string text, float seconds) in AdCountdown)
        {
            gameplayAdTimerText.Text = text;
            yield return Wait.Seconds(seconds);
        }

        gameplayAdTimerParent.Hide();
        AdsManager.ShowInterstitial();
    }

    private void CountTowardsAd()
    {
        // Races and events halt the count but don't reset it.
        if (raceStarted || eventMode)
        {
            return;
        }

        gameplayAdTime += Clock.Delta;
        // Without a ready ad the count runs on past 180, so the countdown starts as soon as one is
        // ready.
        if (gameplayAdTime > SecondsBetweenAds && AdsManager.IsAdReady)
        {
            // Reset at once, or the next frame would start a second countdown.
            gameplayAdTime = 0f;
            StartRoutine(ShowGameplayInterstitial());
        }
    }
}
