using Kerbside.Assets.Map;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Regions;

/// <summary>
/// The scenes that are loaded beside the city. Each is drawn only when it is wanted, and let go with its scene. A gate
/// builds one in a single frame, so the gate before it starts the drawing in the background.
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

    private static void Register(string scene, Func<Scenery> draw) => Stage.Register(scene, () =>
    {
        BakedScenery scenery = draw().Bake();
        return () => scenery.Build(new SceneObject(scene));
    });
}
