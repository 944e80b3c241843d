namespace Kerbside.Engine.Audio;

/// <summary>Turns the mix down while it is too loud and rounds off what slips through, so that nothing clips.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.75f;
    private const float Ceiling = 0.96f;
    private const float Attack = 1f / (0.001f * Mixer.SampleRate);
    private const float Release = 1f / (0.25f * Mixer.SampleRate);

    private float level = Knee;

    public Vector2 Next(Vector2 frame)
    {
        float peak = Math.Max(Knee, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        level += (peak - level) * (peak > level ? Attack : Release);
        frame *= Knee / level;
        return new Vector2(RoundOff(frame.X), RoundOff(frame.Y));
    }

    private static float RoundOff(float sample)
    {
        const float room = Ceiling - Knee;
        float over = Math.Abs(sample) - Knee;
        return over <= 0f ? sample : MathF.CopySign(Knee + (room * MathF.Tanh(over / room)), sample);
    }
}
