namespace Kerbside.Simulation.Sky;

/// <summary>The colours of the day or of the night, each from the sun on the horizon (0) to noon or deep night (1).</summary>
public sealed record SkyPeriod
{
    private static readonly Gradient Grey = new((0f, Color.Grey(0.6f)));

    public Gradient LightColor = Grey;

    /// <summary>The glow of the air around the sun.</summary>
    public Gradient RayColor = Grey;

    /// <summary>Overhead.</summary>
    public Gradient SkyColor = Grey;

    public Gradient CloudColor = Grey;

    /// <summary>At the horizon.</summary>
    public Gradient FogColor = Grey;

    public Gradient AmbientColor = Grey;
    public float LightIntensity = 1f;
    public float ShadowStrength = 1f;
    public float AmbientMultiplier = 1f;
    public float ReflectionMultiplier = 1f;
}
