namespace Kerbside.Simulation.Services;

/// <summary>Stands in for the second network, with the same cards as the first.</summary>
public sealed class LocalPlacementNetwork(LocalServices services) : IPlacementNetwork
{
    public Dictionary<(string Group, string Key), string> Metadata { get; } = [];

    public void SetMetadata(string group, string key, string value) => Metadata[(group, key)] = value;

    public void Initialize(string gameId, bool testMode, IPlacementListener listener) =>
        services.Reply(listener.OnInitializationComplete);

    public void Load(string placement, IPlacementListener listener) => services.Reply(() => listener.OnZentlAdsAdLoaded(placement));

    public void Show(string placement, IPlacementListener listener)
    {
        if (!ServicePanel.TryOpen(ServicePanel.InterstitialPath, _ => listener.OnZentlAdsShowComplete(placement)))
        {
            listener.OnZentlAdsShowFailure(placement, PlacementError.Internal, "the card is missing");
        }
    }
}
