using Kerbside.Game.Core;

namespace Kerbside.Game.World;

/// <summary>A diamond of the map, which is gone for good once it has been collected.</summary>
public sealed class DiamondKeeper : Component
{
    public string id = "";

    protected override void OnStart()
    {
        if (Preferences.GetInt(PrefKeys.DiamondCollected(id)) == 1)
        {
            Owner.Destroy();
        }
    }
}
