using Kerbside.Simulation.Services;

namespace Kerbside.Game.Core;

// The second network.
public sealed partial class AdsManager : IPlacementListener
{
    private const string ZentlInterstitialPlacement = "Interstitial_Android";
    private const float StartRetrySeconds = 60f;

    public string ZentlGameId = PublisherSettings.ZentlGameId;

    /// <summary>
    /// Cleared as soon as a show begins, so an ad counts as spent even if showing it fails.
    /// </summary>
    private bool zentlAdLoaded;
    private bool zentlLoadInFlight;
    private bool zentlShowing;
    private Routine? zentlStartRetry;
    private Routine? zentlLoadRetry;

    public bool ZentlReady => zentlAdLoaded;

    public bool ZentlAdsConfigured => !ZentlGameId.StartsWith("TODO", StringComparison.Ordinal);

    public void OnInitializationComplete()
    {
        LogAd("Zentl Ads initialized");
        LoadZentlInterstitial();
    }

    public void OnInitializationFailed(PlacementError error, string message)
    {
        LogAd($"Zentl Ads init FAILED (ignored, Ostrel unaffected): {error} {message}");
        // The retry runs the whole start again, so the consent metadata is sent afresh as well.
        Retry(ref zentlStartRetry, StartRetrySeconds, InitializeZentlAds);
    }

    public void OnZentlAdsAdLoaded(string placement)
    {
        (zentlAdLoaded, zentlLoadInFlight) = (true, false);
        LogAd("Zentl interstitial LOADED and ready");
    }

    public void OnZentlAdsFailedToLoad(string placement, PlacementError error, string message)
    {
        (zentlAdLoaded, zentlLoadInFlight) = (false, false);
        LogAd($"Zentl interstitial FAILED to load: {error} {message}");
        // Both flags are down by now; with either still up, the retried load would be ignored.
        Retry(ref zentlLoadRetry, LoadRetrySeconds, LoadZentlInterstitial);
    }

    public void OnZentlAdsShowComplete(string placement) => ZentlInterstitialClosed();

    public void OnZentlAdsShowFailure(string placement, PlacementError error, string message)
    {
        LogAd($"Zentl interstitial FAILED to show: {error} {message}");
        ZentlInterstitialClosed();
    }

    private void InitializeZentlAds()
    {
        if (!ZentlAdsConfigured)
        {
            LogAd("Zentl Ads OFF — Game ID not set yet (Ostrel-only mode)");
            return;
        }

        // Consent goes out before Initialize, so that the network has it from the start.
        ApplyZentlAdsConsentMetadata();
        LogAd("Zentl Ads Initialize called");
        zentl.Initialize(ZentlGameId, testMode: false, this);
    }

    private void LoadZentlInterstitial()
    {
        // A loaded ad is kept until it is shown, and a second request during a load is dropped.
        if (ZentlAdsConfigured && !zentlLoadInFlight && !zentlAdLoaded)
        {
            zentlLoadInFlight = true;
            zentl.Load(ZentlInterstitialPlacement, this);
        }
    }

    private void ShowZentlInterstitial()
    {
        (zentlShowing, zentlAdLoaded, preferZentlNext) = (true, false, false);
        LogAd("SHOWING Zentl interstitial");
        zentl.Show(ZentlInterstitialPlacement, this);
    }

    private void ZentlInterstitialClosed()
    {
        // Lets one report end the show: once the watchdog has ended it, a late completion finds
        // the flag down and is ignored.
        if (zentlShowing)
        {
            zentlShowing = false;
            EndShow(LoadZentlInterstitial);
        }
    }
}
