namespace Kerbside.Engine.Audio;

/// <summary>Which of the listener's volumes, besides the master volume, scales a source.</summary>
public enum SoundGroup
{
    Effects,
    Music,
    Traffic,

    /// <summary>None: the source's own volume already holds the player's setting.</summary>
    Own,
}
