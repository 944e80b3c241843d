/*
 * Drives the scene's surroundings from the component's callbacks. OnFrame waits for the player's
 * car to start the weather, switches between day and night when the sky does, and eases the fog
 * colour. OnLateFrame then places the sky and the car's effects, blends the sky towards
 * currentSky, settles the ground and picks the reflections. Both do nothing while skyMain is
 * missing. Because materials and lighting are shared beyond this component, OnDestroy has to put
 * them back.
 */
using Kerbside.Game.Core;
using Kerbside.Simulation.Sky;

namespace Kerbside.Game.World;

/// <summary>The driving scene's sky, weather and day-night switch, and its registry of objects that others look for.</summary>
public sealed partial class EnvironmentManagerGame : Component
{
    private const float BlendRatePerSecond = 0.64f;
    private const float FogColorSeconds = 10f;
    private const float SceneFogDensity = 0.006f;
    private const float NightReflectionsAfterHour = 18f;
    private const float NightReflectionsBeforeHour = 6f;

    public TimeOfDaySky skyMain = null!;

    public EnvironmentObjects? environmentObjects;
    public SceneObject? cityParent;
    public SceneObject? cityDetailsParent;
    public SceneObject? cityAirportConnector;
    public SceneObject? cityPortConnector;
    public SceneObject? cityOffroadConnector;
    public SceneObject? club1ExitPosition;
    public SceneObject? club2ExitPosition;

    public List<HitchHikingPerson> hitchHikingStandingPersons = [];

    /// <summary>In the order of their ids, which start at 1.</summary>
    public List<HitchHikingPerson> hitchHikingSittingPersons = [];

    public int layersForCitizens = Layers.RayMask;
    public int layersForCitizensWalking = Layers.RayMask;
    public Curve wiperAnimationCurve = new((0f, 0f), (1f, 1f)) { Smooth = true };

    // The five lights that stand in for whichever street lamp the player is under.
    public Light? spotSingleLight;
    public Light? spotDoubleLight;
    public Light? spotDoubleSecLight;
    public Light? spotSingleSmallLight;
    public Light? spotHighBeamLight;

    public Material? barrierMaterial;
    public Material? barrierMaterial2;
    public Material? barrierMaterial3;
    public Color barrierEmissionColor = new(0.3f, 0.24f, 0.16f);
    public Color barrierNoEmissionColor = Color.Black;

    /// <summary>The scene fog's colour by day.</summary>
    public Color dayColor = new(0.9f, 0.85f, 0.8f);

    /// <summary>The share of the way to the weather's sky that is covered in a second.</summary>
    public float multiplier = BlendRatePerSecond;

    public bool showroomActivated;
    public bool inGarage;

    private ReflectionMap? reflectionCubemapDay;
    private ReflectionMap? reflectionCubemapNight;
    private Flare? lf;
    /// <summary>
    /// Two marks instead of one: both start false, so the first frame with a sky makes the switch
    /// whether it is day or night.
    /// </summary>
    private bool nightSet;
    private bool daySet;

    /// <summary>
    /// The getter passes through IfExists, so callers get null instead of a destroyed manager.
    /// </summary>
    public static EnvironmentManagerGame? Instance { get => field.IfExists(); internal set; }

    public static void ApplySceneFogQuality(int level)
    {
        // Only the switch depends on the quality level; the density is set either way.
        Lighting.Fog = level >= GraphicsLevels.High;
        Lighting.FogDensity = SceneFogDensity;
    }

    protected override void OnCreate()
    {
        Instance = this;
        // With no sky the map takes its daytime look.
        ShowMapLook(skyMain.IfExists()?.IsNight ?? false);
        reflectionCubemapDay = Content.Load<ReflectionMap>(ContentPaths.ReflectionDay);
        reflectionCubemapNight = Content.Load<ReflectionMap>(ContentPaths.ReflectionNight);
    }

    /// <summary>
    /// Claims Instance again when the component is re-enabled, in case another manager has taken it
    /// meanwhile.
    /// </summary>
    protected override void OnEnable() => Instance = this;

    protected override void OnStart()
    {
        skyMain.IfExists()?.UpdateSunAndMoon();
        ApplySceneFogQuality(GameManager.currentQuality);
    }

    protected override void OnFrame()
    {
        if (!skyMain.Exists())
        {
            return;
        }

        if (!weatherStarted && GameManager.currentCarObject is not null)
        {
            StartWeather();
        }

        // At nightfall nightSet is still false, so the switch runs once and sets nightSet while
        // clearing daySet. That clearing is what lets the next sunrise through.
        if (skyMain.IsNight ? !nightSet : !daySet)
        {
            SwitchDayAndNight(skyMain.IsNight);
        }

        Color targetColor = skyMain.IsNight ? Color.Black : dayColor;
        // Covers a share of the remaining difference per frame: 0.02 seconds gives 0.002 of it.
        // The colour therefore nears its target ever more slowly and isn't there after exactly 10
        // seconds.
        Lighting.FogColor = Color.Lerp(Lighting.FogColor, targetColor, Clock.Delta / FogColorSeconds);
    }

    protected override void OnLateFrame()
    {
        if (!skyMain.Exists())
        {
            return;
        }

        // Searched for until a flare is found, then kept.
        lf ??= skyMain.Owner.GetInChildren<Flare>();
        if (truckTransform.Exists() && cameraTransform.Exists())
        {
            // The sky moves with the camera, so the player can't drive out from under it.
            skyMain.Owner.Position = cameraTransform.Position;
            FollowCamera(cameraTransform, truckTransform);
            FollowCarWithTrigger(truckTransform);
            UpdateWheelSpray();
        }

        if (currentSky is not null)
        {
            // A frame of 0.02 seconds at the usual rate gives a share of 0.0128.
            SkyBlend.Step(skyMain.Settings, currentSky, multiplier * Clock.Delta);
        }

        SettleOnGround();
        // While either flag is set, the reflection and the flare stay as they are.
        if (!showroomActivated && !inGarage)
        {
            // The limits themselves count as day: 18.0 is still light and 18.1 is dark.
            bool dark = skyMain.Hour is > NightReflectionsAfterHour or < NightReflectionsBeforeHour;
            Lighting.Reflection = dark ? reflectionCubemapNight : reflectionCubemapDay;
            lf?.Enabled = !dark;
        }
    }

    protected override void OnDestroy()
    {
        // Restores the road materials and leaves the Stage events, which would otherwise go on
        // calling the controller after this scene.
        snowRoadWeatherController?.Dispose();
        snowRoadWeatherController = null;
        DestroyAllPrefabs();
        ClearGround();
        Lighting.Reflection = null;
    }

    private void ShowMapLook(bool night)
    {
        if (night)
        {
            environmentObjects?.OnSunset();
        }
        else
        {
            environmentObjects?.OnSunrise();
        }
    }

    private void SwitchDayAndNight(bool night)
    {
        ShowMapLook(night);
        (nightSet, daySet) = (night, !night);
        // Barrier materials glow by night and go black by day; unset ones are skipped.
        foreach (Material? barrier in (ReadOnlySpan<Material?>)[barrierMaterial, barrierMaterial2, barrierMaterial3])
        {
            barrier?.Set(ShaderProperty.EmissionColor, night ? barrierEmissionColor : barrierNoEmissionColor);
        }

        DestroyLensFlares();
    }
}
