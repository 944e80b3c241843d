namespace Kerbside.Engine.Audio;

/// <summary>A room's echo: two smearing stages into four delay lines that feed each other. Mono in, stereo out.</summary>
public sealed class Reverb
{
    private const float Smear = 0.6f;
    private const float Brightness = 0.45f;

    // Keeps a dying tail out of the denormal range, where arithmetic is very slow.
    private const float Floor = 1e-15f;

    private static readonly float[] LineSeconds = [0.0437f, 0.0571f, 0.0713f, 0.0893f];

    private readonly Delay[] lines;
    private readonly Delay[] smears;
    private readonly Vector4 feedback;
    private Vector4 dulled;

    /// <summary>A room whose tail takes <paramref name="decaySeconds"/> to fall by 60 dB.</summary>
    public Reverb(int sampleRate, float decaySeconds)
    {
        lines = [.. LineSeconds.Select(seconds => new Delay((int)(seconds * sampleRate)))];
        smears = [new Delay((int)(0.0051f * sampleRate)), new Delay((int)(0.0127f * sampleRate))];
        feedback = new Vector4([.. LineSeconds.Select(seconds => 0.5f * MathF.Pow(0.001f, seconds / decaySeconds))]);
    }

    /// <summary>Takes one sample and gives the echo alone: X left, Y right.</summary>
    public Vector2 Next(float input)
    {
        input += Floor;
        foreach (Delay smear in smears)
        {
            float delayed = smear.Oldest;
            float fed = input + (delayed * Smear);
            smear.Push(fed);
            input = delayed - (fed * Smear);
        }

        var heard = new Vector4(lines[0].Oldest, lines[1].Oldest, lines[2].Oldest, lines[3].Oldest);
        dulled += (heard - dulled) * Brightness;
        Vector4 back = dulled * feedback;
        lines[0].Push(input + back.X + back.Y + back.Z + back.W);
        lines[1].Push(input + back.X - back.Y + back.Z - back.W);
        lines[2].Push(input + back.X + back.Y - back.Z - back.W);
        lines[3].Push(input + back.X - back.Y - back.Z + back.W);
        return new Vector2(dulled.X + dulled.Z, dulled.Y - dulled.W) * 0.4f;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] ring = new float[length];
        private int at;

        public float Oldest => ring[at];

        public void Push(float sample)
        {
            ring[at] = sample;
            at = at + 1 == ring.Length ? 0 : at + 1;
        }
    }
}
