/*
 * Update marks the status as known, and ShowFormIfRequired then waits in the LocalServices queue
 * until an answer is saved or mayAsk allows the panel. Both it and a direct call to
 * ShowPrivacyOptions end in Keep, which saves the answer before reporting back.
 */
namespace Kerbside.Simulation.Services;

/// <summary>
/// Stands in for the consent service. It asks once, at a moment that the game allows, and keeps the answer in the save.
/// </summary>
public sealed class LocalConsent(LocalServices services, Func<bool> mayAsk) : IConsentService
{
    private const string AnswerKey = "AdConsent";
    private const int Agreed = 1;

    private bool isUpdated;

    /// <summary>
    /// A saved agreement counts even before Update; a saved refusal still reads as Required after
    /// it.
    /// </summary>
    public ConsentStatus Status => Preferences.GetInt(AnswerKey) == Agreed ? ConsentStatus.Obtained
        : isUpdated ? ConsentStatus.Required
        : ConsentStatus.Unknown;

    public void Update(bool isUnderAgeOfConsent, Action<string?> completed) => services.Reply(() =>
    {
        isUpdated = true;
        completed(null);
    });

    public void ShowFormIfRequired(Action<string?> completed) => services.Reply(
        () =>
        {
            // Having an answer matters here, not which one, so a player who refused is not asked
            // again.
            if (Preferences.Has(AnswerKey))
            {
                completed(null);
            }
            else
            {
                ShowPrivacyOptions(completed);
            }
        },
        isDue: () => Preferences.Has(AnswerKey) || mayAsk());

    /// <summary>
    /// Opens the panel at once and ignores any saved answer, so the player can change it.
    /// </summary>
    public void ShowPrivacyOptions(Action<string?> completed)
    {
        if (!LocalServices.AreAvailable || !ServicePanel.TryOpen(ServicePanel.ConsentPath, Keep))
        {
            completed("the form is not available");
        }

        void Keep(int answer)
        {
            Preferences.SetInt(AnswerKey, answer);
            Preferences.Save();
            completed(null);
        }
    }
}
