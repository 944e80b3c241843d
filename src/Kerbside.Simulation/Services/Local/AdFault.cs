namespace Kerbside.Simulation.Services;

/// <summary>The ways in which a stand-in ad network can be told to let the game down.</summary>
public enum AdFault
{
    None,
    FailedLoad,
    FailedShow,

    /// <summary>Asked to show an ad, it shows nothing and never answers.</summary>
    Silence,
}
