using Kerbside.Game.Core;

namespace Kerbside.Unused.Career;

/// <summary>Goes straight to the career's garage. The live game boots through <see cref="OpenScene"/> instead.</summary>
public sealed class FirstSceneLoader : Component
{
    protected override void OnStart() => Stage.Load(SceneNames.CareerGarage);
}
