using Kerbside.Game.Core;

namespace Kerbside.Assets.Cars;

internal static class Vinyls
{
    public static void Register() => Content.Register(ContentPaths.EmptyVinyl, () => Texture.Clear);
}
