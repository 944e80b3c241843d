/*
 * Loads, shows and replaces the Ostrel interstitial, holding one at a time. Initialization starts
 * the first load, and a failed load is tried again after a delay. A show that closes, fails or
 * stays silent ends in OnInterstitialClosed, which releases the ad and then lets EndShow continue
 * the game and load the next.
 */
using Kerbside.Simulation.Services;

namespace Kerbside.Game.Core;

// The first network.
public sealed partial class AdsManager
{
    private IInterstitial? interstitial;
    private bool loadInFlight;
    private Routine? loadRetry;

    public bool OstrelReady => interstitial is { CanShow: true };

    private void InitializeOstrel()
    {
        LogAd("Ostrel Initialize called");
        ostrel.Initialize(() =>
        {
            LogAd("Ostrel initialized");
            LoadInterstitial();
        });
    }

    private void LoadInterstitial()
    {
        // Initialization, retries, finished shows and skipped shows can all ask for a load; the
        // flag lets one through at a time.
        if (!loadInFlight)
        {
            loadInFlight = true;
            ostrel.Load(PublisherSettings.InterstitialAdUnitId, BuildAdRequest(), OnInterstitialLoaded);
        }
    }

    private void OnInterstitialLoaded(IInterstitial? ad, string? error)
    {
        loadInFlight = false;
        if (ad is null || error is not null)
        {
            LogAd("Ostrel interstitial FAILED to load: " + error);
            Retry(ref loadRetry, LoadRetrySeconds, LoadInterstitial);
            return;
        }

        ReleaseInterstitial();
        interstitial = ad;
        LogAd("Ostrel interstitial LOADED and ready");
        ad.Closed += OnInterstitialClosed;
        ad.FailedToShow += OnInterstitialFailed;
    }

    private void ShowOstrelInterstitial()
    {
        // Set before the outcome is known, so the turn passes to Zentl even if this show fails.
        preferZentlNext = true;
        LogAd("SHOWING Ostrel interstitial");
        interstitial?.Show();
    }

    private void OnInterstitialFailed(string error)
    {
        LogAd("Ostrel interstitial FAILED to show: " + error);
        OnInterstitialClosed();
    }

    private void OnInterstitialClosed()
    {
        // The first report empties the field, so a second one, such as the watchdog's after a
        // close, finds null and does nothing.
        if (interstitial is not null)
        {
            ReleaseInterstitial();
            EndShow(LoadInterstitial);
        }
    }

    private void ReleaseExpiredInterstitial()
    {
        if (interstitial is { CanShow: false })
        {
            LogAd("Ostrel ad expired/used, releasing");
            ReleaseInterstitial();
        }
    }

    // An ad that reports late must not end the showing of another.
    private void ReleaseInterstitial()
    {
        // The handlers come off before Destroy, so an event raised while destroying cannot end a
        // show.
        interstitial?.Closed -= OnInterstitialClosed;
        interstitial?.FailedToShow -= OnInterstitialFailed;
        interstitial?.Destroy();
        interstitial = null;
    }
}
