namespace Kerbside.Engine.Graphics;

public enum LightKind
{
    Point,
    Spot,
    Directional,
}

public enum LightShadows
{
    None,
    Soft,
}

/// <summary>
/// Shines along its object's forward axis. The strongest directional light is the sun; point and spot lights count at
/// night and indoors, where daylight does not drown them.
/// </summary>
public sealed class Light : Visual<Light>
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>1 is as bright as the midday sun.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>Metres at which a point or spot light has faded to nothing.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>The whole opening of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60f;

    /// <summary>One bit for each layer whose objects the light reaches.</summary>
    public int LayerMask { get; set; } = Layers.AllMask;

    /// <summary>Only the sun casts shadows.</summary>
    public LightShadows Shadows { get; set; }

    /// <summary>How much of the light a shadow takes away, 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 1f;

    /// <summary>Metres ahead of the camera that shadows reach at most. Less is sharper.</summary>
    public float ShadowDistance { get; set; } = float.PositiveInfinity;
}
