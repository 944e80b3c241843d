namespace Kerbside.Engine.Graphics;

/// <summary>Everything that the renderer needs to paint the sky of one moment.</summary>
public sealed class SkyPicture
{
    public Color Zenith { get; set; }

    /// <summary>Also the colour into which far things fade.</summary>
    public Color Horizon { get; set; }

    /// <summary>How high the horizon's colour climbs, 0 to 1.</summary>
    public float HorizonHeight { get; set; }

    /// <summary>The haze that hides far things, per metre.</summary>
    public float Haze { get; set; }

    /// <summary>Towards the sun.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.UnitY;

    public Color SunColor { get; set; }

    /// <summary>Radius in degrees.</summary>
    public float SunSize { get; set; }

    /// <summary>How crisp the sun's rim is, 0 to 1.</summary>
    public float SunSharpness { get; set; }

    /// <summary>The light that the air scatters around the sun.</summary>
    public Color Glow { get; set; }

    /// <summary>How closely the glow hugs the sun, 0 to 1.</summary>
    public float GlowFocus { get; set; }

    public Vector3 MoonDirection { get; set; } = -Vector3.UnitY;

    public Color MoonColor { get; set; }

    /// <summary>Radius in degrees.</summary>
    public float MoonSize { get; set; }

    /// <summary>How dark the moon's seas are, 0 to 1.</summary>
    public float MoonContrast { get; set; }

    /// <summary>Radius in degrees.</summary>
    public float HaloSize { get; set; }

    public float HaloBrightness { get; set; }

    public float StarSize { get; set; }

    public float StarBrightness { get; set; }

    /// <summary>Radians by which the stars have wheeled.</summary>
    public float StarTurn { get; set; }

    public Color CloudLight { get; set; }

    public Color CloudShade { get; set; }

    public float CloudSize { get; set; } = 1f;

    public float CloudOpacity { get; set; }

    public float CloudCoverage { get; set; }

    public float CloudSharpness { get; set; }

    /// <summary>How brightly thin cloud shines near the sun.</summary>
    public float CloudScattering { get; set; }

    /// <summary>The underside of the ragged cloud that hangs below the sheet in rain.</summary>
    public Color LowCloud { get; set; }

    /// <summary>How much of the sky the low cloud hides, 0 to 1.</summary>
    public float LowCloudCover { get; set; }
}
