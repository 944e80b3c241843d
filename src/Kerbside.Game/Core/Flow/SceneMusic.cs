namespace Kerbside.Game.Core;

/// <summary>The music loop of the garage or of the road.</summary>
public static class SceneMusic
{
    /// <summary>Plays it on the scene controller's own object, where the music setting finds it.</summary>
    public static void Play(SceneObject controller, string resourcePath)
    {
        if (Content.Load<SoundClip>(resourcePath) is not { } clip)
        {
            Log.Warning("Scene music not found: " + resourcePath);
            return;
        }

        SoundSource music = new() { Clip = clip, Loop = true, Group = SoundGroup.Own, Volume = GameSettings.MusicVolume };
        controller.Add(music).Play();
    }
}
