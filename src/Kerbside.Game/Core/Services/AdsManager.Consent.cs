/*
 * Tells both networks the player's age group and consent. The age is sent when the manager starts,
 * when the age gate is confirmed and when the player is forgotten. Consent is read afresh from the
 * service for each Ostrel request and each Zentl update, so no copy of it can go stale here.
 * Errors in the consent flow are logged and hold up nothing else.
 */
using Kerbside.Simulation.Services;

namespace Kerbside.Game.Core;

// Age and consent. Neither holds an ad back: until they allow more, ads are simply not personalised.
public sealed partial class AdsManager
{
    private const string ChildRating = "G";

    public static void ApplyAgeConfiguration()
    {
        if (!Instance.Exists())
        {
            return;
        }

        bool child = AgeGatePanel.IsChildUser;
        Instance.ostrel.Configure(new AdAudience(child, child ? ChildRating : null));
        Instance.TellZentl("age", ("user", "nonbehavioral", child));
        LogAd("age config applied: " + (child ? "CHILD (G-rated, non-personalized)" : "adult"));
    }

    /// <summary>With the account deleted, the player counts as a child who has agreed to nothing.</summary>
    public static void ForgetPlayer()
    {
        // Both calls read saved state, so the year of birth must be gone from the preferences
        // before this runs, or the old age is sent again.
        ApplyAgeConfiguration();
        Instance.IfExists()?.ApplyZentlAdsConsentMetadata();
    }

    public void ShowPrivacyOptions() => consent.ShowPrivacyOptions(error =>
    {
        if (error is not null)
        {
            Log.Warning("CMP: privacy options error: " + error);
        }

        // Sent even after an error, because the answer comes from the service's status and not
        // from this callback.
        ApplyZentlAdsConsentMetadata();
    });

    private void RequestConsentInParallel()
    {
        LogAd("CMP: requesting consent in parallel (non-blocking)");
        consent.Update(AgeGatePanel.IsChildUser, error =>
        {
            if (error is null)
            {
                // The form follows only a successful update; after a failed one, requests go by
                // whatever status the service reports.
                consent.ShowFormIfRequired(OnConsentFormClosed);
            }
            else
            {
                LogAd("CMP update failed (ignored, ads unaffected): " + error);
            }
        });
    }

    private void OnConsentFormClosed(string? error)
    {
        LogAd(error is null ? $"CMP: consent state = {consent.Status}" : "CMP form error (ignored, ads unaffected): " + error);
        ApplyZentlAdsConsentMetadata();
    }

    private bool ConsentGranted()
    {
        try
        {
            return consent.Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;
        }
        catch (Exception)
        {
            // A service that cannot say has not been given consent.
            return false;
        }
    }

    /// <summary>
    /// The flag is fixed when the request is built, so a change of consent reaches Ostrel with the
    /// next load.
    /// </summary>
    private AdRequest BuildAdRequest() => new(ConsentGranted() ? [] : new Dictionary<string, string> { ["npa"] = "1" });

    private void ApplyZentlAdsConsentMetadata()
    {
        bool granted = ConsentGranted();
        // The two flags run opposite ways: consent granted sends "true" for the first and "false"
        // for the second.
        TellZentl("consent", ("gdpr", "consent", granted), ("privacy", "user_nonbehavioral", !granted));
    }

    private void TellZentl(string subject, params (string Group, string Key, bool Value)[] entries)
    {
        try
        {
            // With Zentl unconfigured the loop has nothing to send. An exception skips the entries
            // that remain, but does not reach the caller.
            foreach ((string group, string key, bool value) in ZentlAdsConfigured ? entries : [])
            {
                zentl.SetMetadata(group, key, value ? "true" : "false");
            }
        }
        catch (Exception exception)
        {
            LogAd($"Zentl Ads {subject} metadata failed (ignored): {exception.Message}");
        }
    }
}
