namespace Kerbside.Simulation.Sky;

/// <summary>Turns a sky's settings into the colours of one moment.</summary>
public static class SkyPainter
{
    // Haze per metre, without any fogginess and with all of it.
    private const float ClearHaze = 0.0007f;
    private const float ThickestHaze = 0.02f;

    private static readonly Color Earth = new(0.36f, 0.32f, 0.27f);
    private static readonly Color Moonlight = new(1.25f, 1.27f, 1.3f);

    /// <summary>0 gives the grey of the same brightness, 1 the colour itself.</summary>
    public static Color Saturated(Color color, float saturation)
    {
        Vector4 grey = Color.Grey(0.25f * color.R + 0.6f * color.G + 0.15f * color.B).ToVector();
        return Color.From(Vector4.Max(Vector4.Lerp(grey, color.ToVector(), saturation), Vector4.Zero));
    }

    /// <param name="depth">How far into the period the hour is: 0 at sunrise and sunset, 1 at noon or deep in the night.</param>
    internal static void Paint(SkyPicture picture, SkySettings sky, SkyPeriod period, float depth, bool night)
    {
        picture.Horizon = period.FogColor.Evaluate(depth) * sky.Brightness;
        picture.Zenith = Saturated(period.SkyColor.Evaluate(depth), sky.RayleighMultiplier) * sky.Brightness;
        picture.HorizonHeight = 0.22f / MathF.Max(sky.Contrast, 0.1f) + sky.FogHeightBias;
        picture.Haze = ClearHaze + ThickestHaze * sky.Fogginess * sky.Fogginess;
        picture.Glow = period.RayColor.Evaluate(depth) * MathF.Sqrt(sky.MieMultiplier);
        picture.GlowFocus = sky.Directionality * float.Lerp(0.35f, 1f, night ? 0f : depth);

        picture.SunColor = sky.SunColor.Evaluate(night ? 0f : depth) * (sky.SunBrightness * (night ? 1f - depth : 1f));
        picture.SunSize = sky.SunSize;
        picture.SunSharpness = sky.SunContrast;

        float darkness = night ? depth : 0f;
        picture.MoonColor = Moonlight * (sky.MoonBrightness * MathF.Min(darkness * 4f, 1f));
        picture.MoonSize = sky.MoonSize;
        picture.MoonContrast = sky.MoonContrast;
        picture.HaloSize = sky.MoonHaloSize;
        picture.HaloBrightness = sky.MoonHaloBrightness;
        picture.StarSize = sky.StarSize;
        picture.StarBrightness = 3f * sky.StarBrightness * darkness * darkness;

        picture.CloudLight = Saturated(period.CloudColor.Evaluate(depth), sky.CloudSaturation) * sky.CloudBrightness;
        picture.CloudShade = Color.Lerp(picture.CloudLight * (1f - sky.CloudAttenuation), picture.Zenith, sky.CloudColoring);
        picture.CloudSize = sky.CloudSize;
        picture.CloudOpacity = sky.CloudOpacity;
        picture.CloudCoverage = sky.CloudCoverage;
        picture.CloudSharpness = sky.CloudSharpness;
        picture.CloudScattering = sky.CloudScattering;

        // Low cloud is a look of the day: it thins away before sunset, so the night sky keeps none of it.
        picture.LowCloud = Color.Lerp(picture.CloudShade, picture.Horizon, 0.1f) * 0.78f;
        picture.LowCloudCover = night ? 0f : sky.LowCloud * Maths.SmoothStep(0f, 0.35f, depth);
    }

    internal static void LightScene(SkySettings sky, SkyPeriod period, float depth, Color sunlight)
    {
        Color above = Saturated(period.AmbientColor.Evaluate(depth), sky.AmbientSaturation) * period.AmbientMultiplier;
        Color bounced = Color.From(Earth.ToVector() * (sunlight.ToVector() * 0.75f + above.ToVector() * 1.2f)).WithAlpha(1f);
        bool flat = sky.AmbientMode == AmbientMode.Flat;
        Lighting.AmbientSky = above;
        Lighting.AmbientHorizon = flat ? above * 0.92f : Color.Lerp(above, bounced, 0.35f) * 1.1f;
        Lighting.AmbientGround = flat ? above * 0.8f : bounced;
        Lighting.ReflectionIntensity = period.ReflectionMultiplier;
        Lighting.Exposure = 1f;
    }
}
