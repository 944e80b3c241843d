/*
 * Plays a character's complaints through Utter, which sets the clip and starts it only if the
 * source is silent. When two complaints share a source, one raised during the other is dropped,
 * not queued.
 */
namespace Kerbside.Game.Vehicle;

/// <summary>A character's complaints. None of them interrupts itself.</summary>
public sealed class CharacterSounds : Component
{
    public (SoundSource Source, SoundClip? Clip) tired;
    public (SoundSource Source, SoundClip? Clip) hungry;
    public (SoundSource Source, SoundClip? Clip) toilet;

    public void Tired() => Utter(tired);

    public void Hungry() => Utter(hungry);

    public void Toilet() => Utter(toilet);

    private static void Utter((SoundSource Source, SoundClip? Clip) sound)
    {
        if (!sound.Source.IsPlaying)
        {
            sound.Source.Clip = sound.Clip;
            sound.Source.Play();
        }
    }
}
