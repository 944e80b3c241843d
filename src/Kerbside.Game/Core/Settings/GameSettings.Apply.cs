namespace Kerbside.Game.Core;

public static partial class GameSettings
{
    /// <summary>Pushes every setting into whatever is running. What the current scene does not have is skipped.</summary>
    public static void Apply()
    {
        ApplyVolumes();
    }

    private static void ApplyVolumes()
    {
        SoundListener.MasterVolume = Effective(MasterKey);
        SoundListener.EffectsVolume = EffectsVolume;
        SoundListener.MusicVolume = MusicVolume;
        SoundListener.TrafficVolume = Effective(TrafficKey);
    }

    /// <summary>A scene's music is the looping source on its controller's object.</summary>
    private static void SetMusicVolume(Component? controller, float volume)
    {
        if (!controller.Exists())
        {
            return;
        }

        foreach (SoundSource source in controller.Owner.Components.OfType<SoundSource>().Where(source => source.Loop))
        {
            source.Volume = volume;
        }
    }
}
