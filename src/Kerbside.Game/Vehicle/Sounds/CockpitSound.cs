namespace Kerbside.Game.Vehicle;

/// <summary>A clip and the source that it plays on.</summary>
public sealed record CockpitSound(SoundSource Source, SoundClip? Clip)
{
    /// <summary>Plays the clip once, unless it is still playing.</summary>
    public void PlayOnce()
    {
        if (!Source.IsPlaying)
        {
            Source.PlayOnce(Clip);
        }
    }

    /// <summary>Starts the clip, looping if the source does, unless it is still playing.</summary>
    public void Start()
    {
        Source.Owner.Show();
        if (!Source.IsPlaying)
        {
            Source.Clip = Clip;
            Source.Play();

            // A loop comes back with the car's other sounds, after a speed camera has silenced them.
            Source.PlayOnEnable = Source.Loop;
        }
    }

    public void Stop()
    {
        Source.PlayOnEnable = false;
        Source.Stop();
    }
}
