namespace Kerbside.Simulation.Sky;

public enum MoonPosition
{
    OppositeSun,

    /// <summary>On a lower path, where a driver sees it.</summary>
    LowPath,
}

public enum StarPosition
{
    Fixed,
    Rotating,
}

/// <summary>How the sky lights what the sun does not reach.</summary>
public enum AmbientMode
{
    /// <summary>One colour from all sides.</summary>
    Flat,

    /// <summary>Sky from above and warm ground from below.</summary>
    Gradient,
}

/// <summary>Everything that makes one kind of sky. Multipliers are 1, and shares 0 to 1, on an ordinary clear day.</summary>
public sealed class SkySettings
{
    /// <summary>How deep the blue overhead is.</summary>
    public float RayleighMultiplier = 1f;

    /// <summary>How much the air glows around the sun.</summary>
    public float MieMultiplier = 1f;

    public float Brightness = 1f;

    /// <summary>How quickly the horizon's colour gives way to the zenith's.</summary>
    public float Contrast = 1f;

    /// <summary>How closely the glow hugs the sun.</summary>
    public float Directionality = 0.6f;

    /// <summary>How much haze hides the distance.</summary>
    public float Fogginess;

    public SkyPeriod Day = new();
    public SkyPeriod Night = new();

    /// <summary>The sun's disc, from the horizon (0) to high in the sky (1).</summary>
    public Gradient SunColor = new((0f, Color.White));

    /// <summary>Radius in degrees.</summary>
    public float SunSize = 1.5f;

    public float SunBrightness = 1f;
    public float SunContrast = 0.6f;

    /// <summary>Radius in degrees.</summary>
    public float MoonSize = 1.9f;

    public float MoonBrightness = 1f;
    public float MoonContrast = 0.55f;

    /// <summary>Radius in degrees.</summary>
    public float MoonHaloSize = 9f;

    public float MoonHaloBrightness = 0.06f;
    public MoonPosition MoonPosition = MoonPosition.LowPath;

    public float StarSize = 1f;
    public float StarBrightness = 1f;
    public StarPosition StarPosition = StarPosition.Rotating;

    public float CloudSize = 1f;
    public float CloudOpacity = 1f;
    public float CloudCoverage = 0.4f;
    public float CloudSharpness = 0.5f;

    /// <summary>How much of the sky's colour the clouds' shade takes.</summary>
    public float CloudColoring = 0.4f;

    /// <summary>How much darker their shade is than their lit side.</summary>
    public float CloudAttenuation = 0.35f;

    public float CloudSaturation = 1f;
    public float CloudScattering = 1f;
    public float CloudBrightness = 1f;

    /// <summary>How much ragged, darker cloud hangs below the sheet by day.</summary>
    public float LowCloud;

    /// <summary>How far up the sky the haze climbs.</summary>
    public float FogHeightBias;

    public AmbientMode AmbientMode = AmbientMode.Gradient;
    public float AmbientSaturation = 1f;
}
