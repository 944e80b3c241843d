/*
 * Passes loads and start-up through the LocalServices queue and shows through its panel, turning
 * each outcome into a call on the listener given with that request.
 */
namespace Kerbside.Simulation.Services;

/// <summary>Stands in for the second network, with the same cards as the first.</summary>
public sealed class LocalPlacementNetwork(LocalServices services) : IPlacementNetwork
{
    public Dictionary<(string Group, string Key), string> Metadata { get; } = [];

    public void SetMetadata(string group, string key, string value) => Metadata[(group, key)] = value;

    public void Initialize(string gameId, bool testMode, IPlacementListener listener) =>
        services.Reply(listener.OnInitializationComplete);

    /// <summary>
    /// The fault at the time of asking decides the answer, even if it changes before the reply.
    /// </summary>
    public void Load(string placement, IPlacementListener listener) => services.Reply(services.Fault == AdFault.FailedLoad
        ? () => listener.OnZentlAdsFailedToLoad(placement, PlacementError.NoFill, LocalServices.FaultMessage)
        : () => listener.OnZentlAdsAdLoaded(placement));

    /// <summary>
    /// Closing the card counts as complete whatever the answer; a missing card reports failure
    /// before Show returns.
    /// </summary>
    public void Show(string placement, IPlacementListener listener) => services.ShowAd(
        () => listener.OnZentlAdsShowComplete(placement),
        error => listener.OnZentlAdsShowFailure(placement, PlacementError.Internal, error));
}
