using Kerbside.Unused.Career;
using Kerbside.Unused.Showcases;
using Kerbside.Unused.Tools;
using Kerbside.Unused.Unplaced;
using Kerbside.Unused.Weather;

namespace Kerbside.Unused;

/// <summary>
/// The statics of the career, the tools, the older weather, the showcases and the unplaced components, which
/// <c>GameStatics.Reset</c> leaves alone since the live game does not know them. Only their tests call this.
/// </summary>
public static class UnusedStatics
{
    /// <summary>Gives every static here that a test can change its value at launch.</summary>
    public static void Reset()
    {
        CareerManager.Reset();
        (CareerUpgrades.maxSpeed, CareerUpgrades.maxHandling, CareerUpgrades.maxOffroad) = (600f, 1f, 20f);
        CanvasBlockManager.instance = null;
        EnvironmentManager.Instance = null;
        TornadoData.current = null;
        DropArea.Instance = null;
        DontDestroyer.Instance = null;
        AIManagerOLD.Instance = null;
        AIManagerOLD._paths = [];
        OnlineStations.Instance = null;
        NamesToList.Instance = null;
    }
}
