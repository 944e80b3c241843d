using Kerbside.Game.Core;

namespace Kerbside.Assets.Screens;

/// <summary>The click that a control makes when it is pressed.</summary>
public static class ClickSound
{
    public static void AddTo(SceneObject control) =>
        control.Add<QelButton>().OnPointerClickEvent += static () => Mixer.PlayEffect(SoundPaths.Clip(SoundPaths.Click));
}
