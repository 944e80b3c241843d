namespace Kerbside.Simulation.Sky;

/// <summary>The sky of a scene: it moves sun and moon with the hour, and lights everything that is not indoors.</summary>
public sealed class TimeOfDaySky : Component
{
    // The sun's path is turned away from the street grid, so that shadows fall across the roads.
    private const float PathHeading = 32f;
    private const float NoonElevation = 54f;
    private const float LowMoonElevation = 30f;

    // Heights of the sun, as the sine of its elevation, at which the day's and the night's gradients reach their ends.
    private const float HighSun = 0.7f;
    private const float DeepNight = 0.4f;
    private const float FullLightHeight = 0.07f;
    private const float LampsFullyLitDepth = 0.02f;

    private readonly SkyPicture picture = new();

    /// <summary>Sunlight by day and moonlight by night.</summary>
    public Light Light { get; set; } = null!;

    public SkySettings Settings { get; set; } = new();

    public SkyClock Clock { get; } = new();

    public float Hour
    {
        get => Clock.Hour;
        set => Clock.Hour = value;
    }

    public bool IsNight => Clock.IsNightTime();

    public bool IsDay => !IsNight;

    public void UpdateSunAndMoon()
    {
        float angle = Clock.SunAngle();
        Vector3 sun = OnPath(angle, NoonElevation);
        Vector3 moon = Settings.MoonPosition == MoonPosition.LowPath ? OnPath(angle - 180f, LowMoonElevation) : -sun;
        SkyPeriod period = IsNight ? Settings.Night : Settings.Day;
        float depth = Maths.Clamp01(IsNight ? -sun.Y / DeepNight : sun.Y / HighSun);

        (picture.SunDirection, picture.MoonDirection) = (sun, moon);
        picture.StarTurn = Settings.StarPosition == StarPosition.Rotating ? Hour / SkyClock.HoursPerDay * MathF.Tau : 0f;
        SkyPainter.Paint(picture, Settings, period, depth, IsNight);
        Lighting.Sky = picture;

        // The light fades out at the horizon, so that nobody sees it jump between sun and moon.
        float strength = MathF.Max(Maths.SmoothStep(0f, FullLightHeight, MathF.Abs(sun.Y)), 0.001f);
        Light.Owner.Rotation = Rotations.Look(IsNight ? -(moon + Vector3.UnitY * 0.5f) : -sun);
        Light.Color = period.LightColor.Evaluate(depth);
        Light.Intensity = period.LightIntensity * strength;
        Light.ShadowStrength = period.ShadowStrength;
        Light.Enabled = !Lighting.Indoors;
        Lighting.Night = IsNight && !Lighting.Indoors ? Math.Clamp(-sun.Y / LampsFullyLitDepth, 0.01f, 1f) : 0f;
        if (!Lighting.Indoors)
        {
            Color sunlight = Light.Color * MathF.Sqrt(Light.Intensity * MathF.Max(sun.Y, 0f));
            SkyPainter.LightScene(Settings, period, depth, sunlight);
        }
    }

    protected override void OnEnable() => UpdateSunAndMoon();

    protected override void OnFrame() => Clock.Advance(Engine.Timing.Clock.Delta);

    protected override void OnLateFrame() => UpdateSunAndMoon();

    protected override void OnDisable()
    {
        if (Lighting.Sky == picture)
        {
            Lighting.Sky = null;
            Lighting.Night = 0f;
        }
    }

    private static Vector3 OnPath(float angle, float highestElevation)
    {
        var noon = new Vector3(0f, Maths.Sin(highestElevation), -Maths.Cos(highestElevation));
        return Rotations.Yaw(PathHeading).Rotate(Vector3.UnitX * Maths.Cos(angle) + noon * Maths.Sin(angle));
    }
}
