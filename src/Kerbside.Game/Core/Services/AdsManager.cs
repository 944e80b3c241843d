/*
 * Decides when an interstitial is shown and by which network. ShowInterstitial hands a request to
 * ShowNext, which picks a network; BeginShow keeps the continuation and starts a watchdog, and the
 * network's closing handler calls EndShow. Both networks share adShowing and pendingAction, so one
 * show runs at a time. Bootstrap creates the manager, which sends the player's age first and
 * starts the networks once the menu is up or the wait runs out.
 */
using Kerbside.Game.Garage;
using Kerbside.Simulation.Services;

namespace Kerbside.Game.Core;

/// <summary>
/// Shows interstitials from two networks in turn. Whatever a network does, the caller's continuation runs exactly once.
/// </summary>
public sealed partial class AdsManager : Component
{
    private const float LongestWaitForMenuSeconds = 20f;
    private const float StartDelaySeconds = 3f;
    private const float LoadRetrySeconds = 30f;
    private const int LogLength = 14;

    /// <summary>The clock stands still under an ad, so this passes only when a network shows nothing and says nothing.</summary>
    private const float SilenceSeconds = 10f;

    public static AdsManager? Instance;

    private static readonly List<string> adLog = [];

    public IAdNetwork ostrel = null!;
    public IPlacementNetwork zentl = null!;
    public IConsentService consent = null!;

    private bool adShowing;
    /// <summary>
    /// Keeps the turns: raised when Ostrel shows, lowered when Zentl does.
    /// </summary>
    private bool preferZentlNext;
    private Action? pendingAction;
    private Routine? watchdog;

    public static bool IsAdReady => Instance.Exists() && (Instance.OstrelReady || Instance.ZentlReady);

    public static void Bootstrap()
    {
        if (Instance.Exists())
        {
            return;
        }

        SceneObject owner = new(nameof(AdsManager));
        Stage.Keep(owner);
        LocalServices services = owner.Add<LocalServices>();
        // The services are set before the component is added, because OnStart uses them without a
        // null check.
        owner.Add(new AdsManager
        {
            ostrel = new LocalAdNetwork(services),
            zentl = new LocalPlacementNetwork(services),
            consent = new LocalConsent(services, MayAskForConsent),
        });
    }

    /// <summary>Runs <paramref name="onFinished"/> when the ad is over, or at once when there is none to show.</summary>
    public static void ShowInterstitial(Action? onFinished = null)
    {
        if (!Instance.Exists())
        {
            LogAd("interstitial skipped — AdsManager not initialized");
            onFinished?.Invoke();
        }
        else if (!Instance.adShowing)
        {
            Instance.ShowNext(onFinished);
        }
        else if (Instance.pendingAction is null)
        {
            // A show begun without a continuation has room for this one, which then runs when the
            // ad ends. If one is already waiting, the new one runs at once instead.
            Instance.pendingAction = onFinished;
        }
        else
        {
            onFinished?.Invoke();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        ApplyAgeConfiguration();
        StartRoutine(InitializeWhenMenuIsUp());
    }

    /// <summary>The form waits for a grown-up who is at leisure in the garage: it never interrupts a drive.</summary>
    private static bool MayAskForConsent() =>
        UIManagerMenu.Instance.IfExists() is { DriveLaunchInProgress: false } && !AgeGatePanel.IsChildUser;

    internal static void Reset()
    {
        Instance = null;
        adLog.Clear();
    }

    private static void LogAd(string message)
    {
        Log.Info("Ads: " + message);
        adLog.Add($"{Clock.RealTime:F0}s  {message}");
        // Keeps the newest 14 entries: at 15 one is removed, and at 10 the count is Max(0, -4), so
        // none.
        adLog.RemoveRange(0, Math.Max(0, adLog.Count - LogLength));
    }

    private IEnumerator<Wait> InitializeWhenMenuIsUp()
    {
        // After 20 seconds the networks start in whatever scene is active, so a player who leaves
        // the menu early still gets ads.
        float giveUpAt = Clock.RealTime + LongestWaitForMenuSeconds;
        while (Stage.Active.Name != SceneNames.Menu && Clock.RealTime < giveUpAt)
        {
            yield return Wait.Frame;
        }

        yield return Wait.RealSeconds(StartDelaySeconds);
        InitializeOstrel();
        InitializeZentlAds();
        RequestConsentInParallel();
    }

    private void ShowNext(Action? onFinished)
    {
        ReleaseExpiredInterstitial();
        // With both ready, the turn decides. With one ready, it shows whoever's turn it is.
        if (ZentlReady && (preferZentlNext || !OstrelReady))
        {
            // BeginShow comes first: a network that fails inside its show call ends the show at
            // once, and EndShow must find the continuation and watchdog in place.
            BeginShow(onFinished, whenSilent: ZentlInterstitialClosed);
            ShowZentlInterstitial();
        }
        else if (OstrelReady)
        {
            BeginShow(onFinished, whenSilent: OnInterstitialClosed);
            ShowOstrelInterstitial();
        }
        else
        {
            LogAd("skipped — no ad loaded on any network");
            // Nothing to show now, so both networks are asked to load for next time while the
            // caller goes on.
            LoadInterstitial();
            LoadZentlInterstitial();
            onFinished?.Invoke();
        }
    }

    private void BeginShow(Action? onFinished, Action whenSilent)
    {
        pendingAction = onFinished;
        adShowing = true;
        watchdog = StartRoutine(GiveUpOnSilence());

        IEnumerator<Wait> GiveUpOnSilence()
        {
            yield return Wait.RealSeconds(SilenceSeconds);
            LogAd("no answer from the network, going on");
            // This is the network's own closing handler, so its guard also covers a real report
            // that arrives later.
            whenSilent();
        }
    }

    /// <summary>Hands control back to the caller, then loads the next ad even if the caller fails.</summary>
    private void EndShow(Action loadNext)
    {
        // The state is cleared and the watchdog stopped before the continuation runs, because it
        // may ask for another ad. Done afterwards, that would wipe the new show's continuation and
        // stop its watchdog.
        Action? continuation = pendingAction;
        (adShowing, pendingAction) = (false, null);
        watchdog?.Stop();
        try
        {
            continuation?.Invoke();
        }
        finally
        {
            loadNext();
        }
    }

    private void Retry(ref Routine? pending, float seconds, Action action)
    {
        // Each caller passes its own field, so a new retry replaces the one still waiting there
        // and timers do not pile up.
        pending?.Stop();
        pending = After(seconds, action);
    }
}
