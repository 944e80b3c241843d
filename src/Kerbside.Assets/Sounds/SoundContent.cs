/*
 * Registers the groups of clips, the three pieces of music and a template for a sound source, then
 * prepares four of the clips for the device.
 */
using Kerbside.Game.Core;

namespace Kerbside.Assets.Sounds;

/// <summary>Registers every sound and piece of music.</summary>
public static class SoundContent
{
    private static readonly string[] PreparedEarly =
        [SoundPaths.Splash, SoundPaths.Click, SoundPaths.MenuMusic, SoundPaths.GameMusic];

    public static void Register()
    {
        InterfaceClips.Register();
        CarClips.Register();
        CockpitClips.Register();
        PeopleClips.Register();
        WorldClips.Register();
        GarageMusic.Register(SoundPaths.MenuMusic);
        RoadMusic.Register(SoundPaths.GameMusic);
        ClubMusic.Register(SoundPaths.ClubMusic);
        Content.RegisterTemplate(SoundPaths.YelpSource, BuildYelpSource);
        // Comes after the registrations because Require asks for clips by path, and the menu and
        // game music are registered only just above.
        foreach (string path in PreparedEarly)
        {
            Mixer.PrepareForDevice(Content.Require<SoundClip>(path));
        }
    }

    private static void BuildYelpSource(SceneObject root)
    {
        root.Add(new SoundSource { PlayOnEnable = true, Positional = true, MinDistance = 25f });
        root.Add(new DestroyWhenSilent());
    }
}
