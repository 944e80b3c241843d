namespace Kerbside.Engine.Audio;

/// <summary>Hiss: a repeatable run of samples from -1 to 1 that leaves the game's own dice alone.</summary>
public sealed class WhiteNoise(int seed = 1)
{
    private uint state = ((uint)seed * 2654435761u) | 1u;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }

    public float Between(float low, float high) => low + ((high - low) * 0.5f * (Next() + 1f));
}
