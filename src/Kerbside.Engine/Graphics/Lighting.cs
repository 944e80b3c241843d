namespace Kerbside.Engine.Graphics;

/// <summary>The light and air of the whole scene. A sky keeps most of it up to date.</summary>
public static class Lighting
{
    static Lighting() => Reset();

    /// <summary>The light that falls on what faces up.</summary>
    public static Color AmbientSky { get; set; }

    /// <summary>The light that falls on walls.</summary>
    public static Color AmbientHorizon { get; set; }

    /// <summary>The light that the ground throws back up.</summary>
    public static Color AmbientGround { get; set; }

    public static float Exposure { get; set; }

    /// <summary>What is drawn behind everything; nothing when the scene has no sky.</summary>
    public static SkyPicture? Sky { get; set; }

    /// <summary>0 by day and 1 once lamps and windows are fully lit.</summary>
    public static float Night { get; set; }

    /// <summary>In a room: point and spot lights count at any hour, and no weather settles.</summary>
    public static bool Indoors { get; set; }

    /// <summary>How wet the ground is, 0 to 1.</summary>
    public static float Wetness { get; set; }

    /// <summary>How much snow lies on whatever faces up, 0 to 1.</summary>
    public static float Snow { get; set; }

    /// <summary>An exponential veil of <see cref="FogColor"/> on top of the sky's own haze.</summary>
    public static bool Fog { get; set; }

    /// <summary>Per metre.</summary>
    public static float FogDensity { get; set; }

    public static Color FogColor { get; set; }

    /// <summary>What glossy surfaces mirror. Without one, the surroundings are captured at their own brightness.</summary>
    public static ReflectionMap? Reflection { get; set; }

    public static float ReflectionIntensity { get; set; }

    internal static void Reset()
    {
        AmbientSky = new Color(0.62f, 0.68f, 0.8f);
        AmbientHorizon = new Color(0.58f, 0.6f, 0.66f);
        AmbientGround = new Color(0.42f, 0.39f, 0.36f);
        Exposure = 1f;
        Sky = null;
        Night = 0f;
        Indoors = false;
        Wetness = 0f;
        Snow = 0f;
        Fog = false;
        FogDensity = 0f;
        FogColor = new Color(0.5f, 0.5f, 0.5f);
        Reflection = null;
        ReflectionIntensity = 1f;
    }
}
