using Kerbside.Simulation.Sky;

namespace Kerbside.Assets.Weather;

/// <summary>The sky of each weather: one clear palette, and how far each weather greys and tints it.</summary>
public static class SkyPresets
{
    private static readonly Color Slate = new(0.8f, 0.85f, 0.93f);
    private static readonly Color Ice = new(1f, 1.04f, 1.12f);
    private static readonly Color Ochre = new(1.12f, 0.96f, 0.72f);

    public static SkySettings Sunny() => Clear(clouds: 0.4f);

    public static SkySettings SunnyClear() => Clear(clouds: 0.12f);

    public static SkySettings SunnyCloudy() => Overcast(0.12f, Color.White, clouds: 0.55f, fogginess: 0.08f);

    public static SkySettings Cloudy() => Overcast(0.7f, Color.White, clouds: 0.8f, fogginess: 0.18f);

    /// <summary>
    /// Dark cloud, torn low cloud by day, over a pale band of mist, and light enough to model the streets, so that rain has
    /// depth.
    /// </summary>
    public static SkySettings Rain()
    {
        SkySettings sky = Overcast(0.95f, Slate, clouds: 0.95f, fogginess: 0.36f);
        sky.CloudAttenuation = 0.6f;
        sky.CloudBrightness = 0.62f;
        sky.LowCloud = 0.8f;
        sky.Day.CloudColor = Scaled(sky.Day.CloudColor, 0.9f);
        sky.Day.FogColor = Scaled(sky.Day.FogColor, 1.15f);
        sky.Day.AmbientMultiplier = 0.85f;
        sky.Day.LightIntensity = 0.32f;
        sky.Day.ShadowStrength = 0.3f;
        return sky;
    }

    public static SkySettings LightRain()
    {
        SkySettings sky = Overcast(0.8f, Slate * 1.08f, clouds: 0.82f, fogginess: 0.26f);
        sky.LowCloud = 0.45f;
        return sky;
    }

    public static SkySettings Snow() => Overcast(0.82f, Ice, clouds: 0.85f, fogginess: 0.42f);

    public static SkySettings SnowDark() => Overcast(0.95f, Ice * 0.75f, clouds: 1f, fogginess: 0.42f);

    public static SkySettings Dust() => Overcast(0.75f, Ochre, clouds: 0.3f, fogginess: 0.6f);

    public static SkySettings Foggy() => Overcast(0.95f, Color.White, clouds: 0.2f, fogginess: 0.9f);

    public static SkySettings LessFoggy() => Overcast(0.6f, Color.White, clouds: 0.35f, fogginess: 0.55f);

    /// <summary>
    /// Keys: the horizon, the golden hour, the afternoon, noon; and for the night: sunset, the blue hour, dusk's end, midnight.
    /// </summary>
    private static SkySettings Clear(float clouds) => new()
    {
        CloudCoverage = clouds,
        SunColor = Ramp(0xFF9A4D, 0xFFD9A0, 0xFFF4DC, 0xFFFAF0),
        Day = new SkyPeriod
        {
            LightColor = Ramp(0xFF8A4A, 0xFFC58C, 0xFFEBCD, 0xFFF4E2),
            RayColor = Ramp(0xFF8F40, 0xE8A868, 0xA89C88, 0x8C8A84),
            SkyColor = Ramp(0x41579A, 0x4274BA, 0x3878D0, 0x3274D4),
            CloudColor = Ramp(0xFFA58C, 0xFFE0C4, 0xFFFCF6, 0xFFFFFF, gain: 1.15f),
            FogColor = Ramp(0xE39A7C, 0xF2C9A2, 0xBCD8F2, 0xB6D8F8),
            AmbientColor = Ramp(0xA892AC, 0xB2A6B6, 0x9EAAC6, 0x98AACA),
            ShadowStrength = 0.96f,
        },
        Night = new SkyPeriod
        {
            LightColor = Ramp(0x9FA8E0, 0x9FB2EC, 0x9FB8F4, 0x9FB8F4),
            RayColor = Ramp(0xFF8F40, 0xA05048, 0x2A1E30, 0x000000),
            SkyColor = Ramp(0x41579A, 0x26356E, 0x111A3C, 0x0A1028),
            CloudColor = Ramp(0xFFA58C, 0x85608A, 0x343A5C, 0x262E4A, gain: 1.15f),
            FogColor = Ramp(0xE39A7C, 0x765C90, 0x323860, 0x262C4E),
            // Dark enough after dusk that the street lamps light the street in pools.
            AmbientColor = Ramp(0xA892AC, 0x605E8E, 0x2C3558, 0x232B4A),
            LightIntensity = 0.06f,
            ShadowStrength = 0.7f,
        },
    };

    /// <param name="gloom">0 is a clear day and 1 hides the sun altogether.</param>
    private static SkySettings Overcast(float gloom, Color tint, float clouds, float fogginess)
    {
        SkySettings sky = Clear(clouds);
        float sunshine = 1f - gloom;
        sky.Fogginess = fogginess;
        sky.FogHeightBias = fogginess * fogginess * 2f;
        sky.MieMultiplier = float.Lerp(1f, 0.15f, gloom);
        sky.SunBrightness = sunshine;
        sky.SunContrast *= sunshine;
        sky.MoonBrightness = MathF.Sqrt(sunshine);
        sky.StarBrightness = sunshine * sunshine;
        sky.CloudSize = 1f + 0.4f * gloom;
        sky.CloudSharpness *= 1f - 0.8f * gloom;
        sky.CloudBrightness = 1f - 0.27f * gloom;
        sky.CloudOpacity = 1f - 0.6f * fogginess * fogginess;
        sky.AmbientMode = fogginess > 0.8f ? AmbientMode.Flat : AmbientMode.Gradient;
        Veil(sky.Day, gloom, tint, zenithGain: 1.35f);
        Veil(sky.Night, gloom * 0.6f, Color.Lerp(Color.White, tint, 0.4f), zenithGain: 1.7f);
        sky.Day.ShadowStrength = float.Lerp(0.96f, 0.55f, gloom);
        sky.Day.LightIntensity = float.Lerp(1f, 0.13f, gloom);
        sky.Day.AmbientMultiplier = 1f + 0.17f * gloom;

        // Low cloud gives back the city's glow, so an overcast night is not as dark as a clear one.
        sky.Night.AmbientMultiplier = 1f + 0.8f * gloom;
        return sky;
    }

    private static void Veil(SkyPeriod period, float gloom, Color tint, float zenithGain)
    {
        period.LightColor = Greyed(period.LightColor, 1f);
        period.SkyColor = Greyed(period.SkyColor, zenithGain);
        period.CloudColor = Greyed(period.CloudColor, 1f);
        period.FogColor = Greyed(period.FogColor, 0.92f);
        period.AmbientColor = Greyed(period.AmbientColor, 1f);

        Gradient Greyed(Gradient colors, float gain) => new([.. colors.Keys.Select(key =>
            (key.At, Color.Lerp(key.Color, SkyPainter.Saturated(key.Color, 0.1f) * tint * gain, gloom)))]);
    }

    private static Gradient Scaled(Gradient colors, float gain) => new([.. colors.Keys.Select(key => (key.At, key.Color * gain))]);

    private static Gradient Ramp(uint first, uint second, uint third, uint last, float gain = 1f) => new(
        (0f, Color.Hex(first) * gain), (0.27f, Color.Hex(second) * gain),
        (0.62f, Color.Hex(third) * gain), (1f, Color.Hex(last) * gain));
}
