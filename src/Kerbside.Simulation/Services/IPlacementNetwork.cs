namespace Kerbside.Simulation.Services;

public enum PlacementError
{
    NoFill,
    Internal,
}

/// <summary>The second ad network, which loads and shows by the name of a placement.</summary>
public interface IPlacementNetwork
{
    void SetMetadata(string group, string key, string value);

    void Initialize(string gameId, bool testMode, IPlacementListener listener);

    void Load(string placement, IPlacementListener listener);

    void Show(string placement, IPlacementListener listener);
}

/// <summary>Hears the second network's answers.</summary>
public interface IPlacementListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(PlacementError error, string message);

    void OnZentlAdsAdLoaded(string placement);

    void OnZentlAdsFailedToLoad(string placement, PlacementError error, string message);

    void OnZentlAdsShowComplete(string placement);

    void OnZentlAdsShowFailure(string placement, PlacementError error, string message);
}
