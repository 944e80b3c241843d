namespace Kerbside.Simulation.Services;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>Asks whether ads may be personalised. Each call completes with the text of an error, or with null.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    void Update(bool isUnderAgeOfConsent, Action<string?> completed);

    void ShowFormIfRequired(Action<string?> completed);

    void ShowPrivacyOptions(Action<string?> completed);
}
