using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Assets.Map;

/// <summary>The triggers that load and unload parts of the world.</summary>
public static class Gates
{
    /// <summary>An unseen gate that stands on its origin and runs one of the <see cref="GateCommands"/>.</summary>
    public static Prop Across(string command, Vector3 size) => new(command, gate =>
    {
        gate.Tag = Tags.MapOpen;
        gate.Add(Colliders.StandingTrigger(size));
        gate.Add(new MapOpenKeeper { functionType = command });
    });
}
