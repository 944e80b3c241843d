using Kerbside.Simulation.EngineSound;

namespace Kerbside.Assets.Screens;

public sealed class ClickSound : Component, IClickHandler
{
    public void OnClick(Pointer pointer) => Mixer.PlayEffect(SoundPaths.Clip(SoundPaths.Click));
}
