/*
 * Builds the sky and the weather of a scene under construction and returns the component that
 * holds them. AddSky makes one root with a directional light beneath it and works on its own;
 * AddToDrivingScene calls it too, then adds a second root for the hidden pooled lamps and an
 * EnvironmentManagerGame. That component is only filled here: SetSkies gives it a palette for each
 * weather from SkyPresets, and SetEffects gives it templates and textures from WeatherEffects.
 * Nothing in this class picks a weather or places a lamp.
 */
using Kerbside.Game.World;
using Kerbside.Simulation.Sky;

namespace Kerbside.Assets.Weather;

/// <summary>Adds sky and weather to the scene that is being built.</summary>
public static class Environments
{
    /// <summary>
    /// One warm tint for all five pooled lamps, which differ only in name, range and angle.
    /// </summary>
    private static readonly Color LampColor = new(1f, 0.88f, 0.68f);

    /// <summary>
    /// A sunny sky with its light. Under a <see cref="RoomLighting"/> it only keeps the hour and shows through windows.
    /// </summary>
    public static TimeOfDaySky AddSky()
    {
        var root = new SceneObject("Sky");
        var light = new SceneObject("Light", root);
        // The flare sits on the same object as the directional light, so both share one position
        // and direction.
        light.Add(new Flare { Distant = true, Size = 0.8f, Brightness = 0.6f, Color = new Color(1f, 0.9f, 0.72f) });
        return root.Add(new TimeOfDaySky
        {
            Light = light.Add(new Light { Kind = LightKind.Directional, Shadows = LightShadows.Soft }),
            Settings = SkyPresets.Sunny(),
        });
    }

    /// <summary>
    /// The sky, the weather and the pooled street lamps of a drive. The map and the people fill in the registry.
    /// </summary>
    public static EnvironmentManagerGame AddToDrivingScene()
    {
        var root = new SceneObject("EnvironmentManager");
        // The sky keeps its own root and is not a child of this one. The component is attached
        // last, with its sky, lamps and effects already set.
        var environment = new EnvironmentManagerGame
        {
            skyMain = AddSky(),
            spotSingleLight = PooledLamp(root, "SpotSingleLight", range: 16f, angle: 120f),
            spotDoubleLight = PooledLamp(root, "SpotDoubleLight", range: 18f, angle: 125f),
            spotDoubleSecLight = PooledLamp(root, "SpotDoubleSecLight", range: 18f, angle: 125f),
            spotSingleSmallLight = PooledLamp(root, "SpotSingleSmallLight", range: 10f, angle: 135f),
            spotHighBeamLight = PooledLamp(root, "SpotHighBeamLight", range: 34f, angle: 105f),
        };
        SetSkies(environment);
        SetEffects(environment);
        return root.Add(environment);
    }

    private static void SetSkies(EnvironmentManagerGame environment)
    {
        // Each preset call builds new settings, so this palette is separate from the one AddSky
        // gave the sky, although the numbers are equal.
        environment.skySunnyDay = SkyPresets.Sunny();
        environment.skySunnyClearDay = SkyPresets.SunnyClear();
        environment.skySunnyCloudyDay = SkyPresets.SunnyCloudy();
        environment.skyCloudyDay = SkyPresets.Cloudy();
        environment.skyRainDay = SkyPresets.Rain();
        environment.skyLightRainDay = SkyPresets.LightRain();
        environment.skySnowDay = SkyPresets.Snow();
        environment.skySnowDarkDay = SkyPresets.SnowDark();
        environment.skyDustDay = SkyPresets.Dust();
        environment.skyFoggyDay = SkyPresets.Foggy();
        environment.skyLessFoggyDay = SkyPresets.LessFoggy();
    }

    /// <summary>
    /// Each mist template is stored with the distance that belongs to it, and the thicker weathers
    /// bring a narrower bank closer: the sunny one is 900 wide at 280, the foggy one 260 wide at
    /// 70. Change the two together.
    /// </summary>
    private static void SetEffects(EnvironmentManagerGame environment)
    {
        (environment.sunnyFog, environment.sunnyFogDistance) =
            (WeatherEffects.Mist("SunnyFog", alpha: 0.1f, width: 900f, height: 40f), 280f);
        (environment.cloudyFog, environment.cloudyFogDistance) =
            (WeatherEffects.Mist("CloudyFog", alpha: 0.15f, width: 700f, height: 40f), 200f);
        (environment.dustFog, environment.dustFogDistance) =
            (WeatherEffects.Mist("DustFog", alpha: 0.15f, width: 400f, height: 30f), 110f);
        (environment.FoggyFog, environment.foggyFogDistance) =
            (WeatherEffects.Mist("FoggyFog", alpha: 0.12f, width: 260f, height: 20f), 70f);
        (environment.LessFoggyFog, environment.lessFoggyFogDistance) =
            (WeatherEffects.Mist("LessFoggyFog", alpha: 0.15f, width: 400f, height: 26f), 120f);
        environment.rainParticles = WeatherEffects.Rain("Rain", dropRate: 2400f, loudness: 0.5f);
        environment.lightrainParticles = WeatherEffects.Rain("LightRain", dropRate: 900f, loudness: 0.25f);
        environment.snowParticles = WeatherEffects.Snow();
        environment.sunnyLensFlares = WeatherEffects.SunFlares("SunnyLensFlares", brightness: 1f);
        environment.sunnyLensFlaresInside = WeatherEffects.SunFlares("SunnyLensFlaresInside", brightness: 0.5f);
        environment.rainParticlesForTruck = WeatherEffects.Spray("RainSpray", new Color(0.75f, 0.8f, 0.86f, 0.3f), size: 0.07f);
        environment.snowParticlesForTruck = WeatherEffects.Spray("SnowSpray", Color.Grey(1f, 0.85f), size: 0.075f);
        environment.trafficTriggerTruck = WeatherEffects.TrafficTrigger();
        // These two are plain textures, not templates like the effects above.
        environment._decalSnowy = WeatherEffects.Dusting(Color.Hex(0xEAF0F8));
        environment._decalDusty = WeatherEffects.Dusting(Color.Hex(0xC2A678));
    }

    /// <summary>The lamp map already lights the street, so these only add the glint that slides over the car.</summary>
    private static Light PooledLamp(SceneObject parent, string name, float range, float angle) =>
        new SceneObject(name, parent) { Shown = false }
            .Add(new Light { Kind = LightKind.Spot, Color = LampColor, Intensity = 0.2f, Range = range, SpotAngle = angle });
}
