using Kerbside.Assets.Map;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Regions;

/// <summary>
/// The scenes that are loaded beside the city. A gate builds one in a single frame, so they are drawn beforehand.
/// </summary>
public static class RegionContent
{
    public static void Register()
    {
        Register(SceneNames.Port, Port.Make);
        Register(SceneNames.Airport, Airport.Make);
        Register(SceneNames.Offroad, Offroad.Make);
        Register(SceneNames.Club1, Pulse.Make);
        Register(SceneNames.Club2, Aurora.Make);
    }

    private static void Register(string scene, Func<Scenery> draw)
    {
        var scenery = new Lazy<BakedScenery>(() => draw().Bake());
        Warmup.Add(() => _ = scenery.Value);
        Stage.Register(scene, () => scenery.Value.Build(new SceneObject(scene)));
    }
}
