namespace Kerbside.Simulation.Services;

/// <summary>What every request to the first network is held to.</summary>
public readonly record struct AdAudience(bool IsChildDirected, string? MaxContentRating);

/// <summary>What is asked of one ad. Without consent its extras say that it must not be personalised.</summary>
public readonly record struct AdRequest(IReadOnlyDictionary<string, string> Extras);

/// <summary>The first ad network. Like every service here, it answers on the main thread.</summary>
public interface IAdNetwork
{
    void Configure(AdAudience audience);

    void Initialize(Action completed);

    /// <summary>Answers with an ad or with the text of an error.</summary>
    void Load(string unitId, AdRequest request, Action<IInterstitial?, string?> answered);
}

/// <summary>A loaded full-screen ad, good for one showing.</summary>
public interface IInterstitial
{
    event Action? Closed;

    event Action<string>? FailedToShow;

    bool CanShow { get; }

    void Show();

    void Destroy();
}
