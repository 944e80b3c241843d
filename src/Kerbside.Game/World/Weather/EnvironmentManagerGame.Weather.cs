/*
 * Chooses a weather by name and turns it into a target sky, road and decal materials, and a set-up
 * method. StartWeather runs once when the car appears and leads through SetupSky, which starts the
 * first RandomChangeWeatherCondition round. Each round ends in ChangeWeather with a new roll.
 * CheckCurrentWeather must come before SetEnvironmentMaterials, because it sets the fogTime that
 * the snow fade reads. The sky itself isn't changed at once: currentSky is only the preset that
 * OnLateFrame blends towards.
 */
using Kerbside.Game.Core;
using Kerbside.Simulation.Sky;

namespace Kerbside.Game.World;

// Rolls the weather every six minutes and chooses its sky.
public sealed partial class EnvironmentManagerGame
{
    public const float WeatherIntervalSeconds = 360f;
    public const string WeatherIntroPref = PrefKeys.WeatherIntroDone;

    private const float FadeSeconds = 30f;
    private const float GarageFadeSeconds = 1f;
    private const float DayLengthMinutes = 20f;
    /// <summary>
    /// The limits add up: a draw of 0.1 gives snow, 0.3 gives rain, and anything from 0.4 upwards
    /// gives sun.
    /// </summary>
    private const float SnowyBelow = 0.2f;
    private const float RainyBelow = 0.4f;
    private const float LightningSeconds = 0.2f;

    public SkySettings? skySunnyDay;
    public SkySettings? skySunnyClearDay;
    public SkySettings? skySunnyCloudyDay;
    public SkySettings? skyCloudyDay;
    public SkySettings? skyRainDay;
    public SkySettings? skyLightRainDay;
    public SkySettings? skySnowDay;
    public SkySettings? skySnowDarkDay;
    public SkySettings? skyDustDay;
    public SkySettings? skyFoggyDay;
    public SkySettings? skyLessFoggyDay;

    /// <summary>One of <see cref="Weathers"/>; empty until the car exists.</summary>
    public string currentWeatherCondition = "";

    /// <summary>The preset that the sky blends towards.</summary>
    public SkySettings? currentSky;

    /// <summary>Seconds that fog and snow take to fade in or out.</summary>
    public float fogTime = FadeSeconds;

    /// <summary>
    /// Set by StartWeather so that OnFrame doesn't call it again in the next frame.
    /// </summary>
    public bool weatherStarted;
    public SceneObject? truckTransform;
    public SceneObject? cameraTransform;
    public SkyClock? skyTimeGame;

    /// <summary>A new player's first drive is always sunny.</summary>
    public static string RollWeather()
    {
        if (Preferences.GetInt(WeatherIntroPref) == 0)
        {
            // The mark is saved before the drive begins, so the sunny start is given once and
            // later calls go on to the draw.
            Preferences.SetInt(WeatherIntroPref, 1);
            Preferences.Save();
            return Weathers.Sunny;
        }

        return Chance.Value() switch
        {
            < SnowyBelow => Weathers.Snowy,
            < RainyBelow => Weathers.Rainy,
            _ => Weathers.Sunny,
        };
    }

    public void StartWeather()
    {
        weatherStarted = true;
        truckTransform = GameManager.currentCarObject;
        // Without a main camera the sky follows the car instead, since OnLateFrame needs both
        // transforms to exist.
        cameraTransform = Camera.Main?.Owner ?? truckTransform;
        AttachWheelParticles();
        SetupSky();
    }

    public void SetupSky()
    {
        // A weather asked for before the car arrived stands; rolling another would leave its rain falling from a clear sky.
        string weather = currentWeatherCondition is "" ? RollWeather() : currentWeatherCondition;
        CheckCurrentWeather(weather);
        // Fog and cloud cover take the preset's values at once, so the drive doesn't open with
        // them drifting in. The other settings are left to SkyBlend.
        if (currentSky is not null)
        {
            skyMain.Settings.Fogginess = currentSky.Fogginess;
            skyMain.Settings.CloudCoverage = currentSky.CloudCoverage;
        }

        SetEnvironmentMaterials(weather);
        skyMain.Hour = GameManager.Instance.IfExists()?.currentHour ?? 12f;
        skyMain.Clock.Progress = true;
        skyMain.Clock.DayLengthMinutes = DayLengthMinutes;
        // The round waits before it changes anything, so the first weather lasts a full 360
        // seconds.
        StartRoutine(RandomChangeWeatherCondition(WeatherIntervalSeconds));
    }

    /// <summary>Replaces the weather and its effects; the sky follows within seconds.</summary>
    public void ChangeWeather(string weather)
    {
        DestroyAllPrefabs();
        CheckCurrentWeather(weather);
        SetEnvironmentMaterials(weather);
        // UpdateWheelSpray only shows the current weather's group and does nothing in dry weather.
        // Without this, rain spray would stay on after a change to snow or sun.
        HideWheelSpray();
    }

    /// <summary>
    /// Records the weather and picks its preset, without touching materials or effects. In the
    /// garage it also cuts fogTime to 1 second, so the snow fade that follows is short.
    /// </summary>
    public void CheckCurrentWeather(string weather)
    {
        currentWeatherCondition = weather;
        if (GameManager.InGarage)
        {
            fogTime = GarageFadeSeconds;
        }

        currentSky = weather switch
        {
            Weathers.Sunny => skySunnyDay,
            Weathers.SunnyClear => skySunnyClearDay,
            Weathers.SunnyCloudy => skySunnyCloudyDay,
            Weathers.Cloudy => skyCloudyDay,
            Weathers.Rainy => skyRainDay,
            Weathers.LightRainy => skyLightRainDay,
            Weathers.Snowy => skySnowDay,
            Weathers.SnowyDark => skySnowDarkDay,
            Weathers.Dusty => skyDustDay,
            Weathers.Foggy => skyFoggyDay,
            Weathers.LessFoggy => skyLessFoggyDay,
            _ => currentSky,
        };
    }

    public void SetEnvironmentMaterials(string weather)
    {
        bool snows = weather is Weathers.Snowy or Weathers.SnowyDark;
        // Created on first use and then kept, because it remembers which slots it changed and
        // needs that list to restore them.
        snowRoadWeatherController ??= new SnowRoadWeatherController(GetSnowRoadWeather());
        snowRoadWeatherController.SetSnow(snows);
        SnowDecalStartStop(snows);
        Action? setUp = weather switch
        {
            Weathers.Sunny or Weathers.SunnyClear or Weathers.SunnyCloudy => SetWeatherSunny,
            Weathers.Cloudy => SetWeatherCloudy,
            Weathers.Rainy => SetWeatherRainy,
            Weathers.LightRainy => SetWeatherLightRainy,
            Weathers.Snowy => SetWeatherSnowy,
            Weathers.SnowyDark => SetWeatherSnowyDark,
            Weathers.Dusty => SetWeatherDusty,
            Weathers.Foggy => SetWeatherFoggy,
            Weathers.LessFoggy => SetWeatherLessFoggy,
            _ => null,
        };
        setUp?.Invoke();
        skyTimeGame = skyMain.Clock;
    }

    /// <summary>
    /// One round of the cycle: it waits, starts the next round and then changes the weather. Each
    /// call starts an endless chain of rounds, so a second call would run a second cycle beside the
    /// first.
    /// </summary>
    public IEnumerator<Wait> RandomChangeWeatherCondition(float seconds)
    {
        fogTime = FadeSeconds;
        yield return Wait.Seconds(seconds);
        // Returns the blend to its usual speed, whatever rate was set during the wait.
        multiplier = BlendRatePerSecond;
        StartRoutine(RandomChangeWeatherCondition(WeatherIntervalSeconds));
        ChangeWeather(RollWeather());
    }

    private void LightningBolts()
    {
        if (!skyMain.Exists())
        {
            return;
        }

        SkySettings sky = skyMain.Settings;
        (float day, float night) = (sky.Day.LightIntensity, sky.Night.LightIntensity);
        // Day and night are lit together, so the flash shows at any hour. It is written to the
        // live settings, not to the preset.
        sky.Day.LightIntensity = sky.Night.LightIntensity = Chance.Range(2f, 5f);
        // The saved values overwrite whatever SkyBlend did to these two intensities during the 0.2
        // seconds.
        After(LightningSeconds, () => (sky.Day.LightIntensity, sky.Night.LightIntensity) = (day, night));
    }
}
