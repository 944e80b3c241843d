/*
 * Switches the lights by status: a caller passes one to a Change method, which shows or hides the
 * objects of that group and hands the status to each of its flares. The front lights drive the
 * tail lights, because ChangeFrontLightStatus ends by calling ChangeBrakeLightStatus with the
 * state that belongs to the beam. The brake pedal overrides that through BrakeDown, and BrakeUp
 * works the tail state out again from tempLightStatus. Flare groups, projectors and indicators are
 * optional, and a missing one is skipped.
 */
using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Game.Vehicle;

/// <summary>Switches a car's head, tail, reverse and signal lights, with their flares and dashboard indicators.</summary>
public sealed partial class LightsController : Component
{
    private const float BeamRangeMetres = 80f;
    private const float DippedBeamIntensity = 3.2f;
    private const float HighBeamIntensity = 3.4f;

    public float shortLightVal = 0.6f;
    public float longLightVal = 1f;
    public float reverseLightVal = 0.6f;

    public LensFlareSpawner? frontLights;
    public LensFlareSpawner? brakeLights;
    public LensFlareSpawner? reverseLights;
    public LensFlareSpawner? nightWhiteLights;
    public LensFlareSpawner? nightOrangeLights;

    public SceneObject? lowFrontLensLightHigh;
    public SceneObject? highFrontLensLightHigh;
    public SceneObject? lowFrontLensProjector;
    public SceneObject? highFrontLensProjector;
    public SceneObject? brakeProjector;
    public SceneObject? brakeObject;
    public Material? brakeMat;
    public SceneObject[] reverseNightLensProjectors = [];

    public SceneObject? frontLensPivotLeft;
    public SceneObject? frontLensPivotRight;
    public SceneObject? backLensPivotLeft;
    public SceneObject? backLensPivotRight;

    /// <summary>
    /// BrakeUp derives the tail lights from this when the pedal is released.
    /// </summary>
    public FrontLightStatus tempLightStatus;
    public BrakeLightStatus tempBrakeLightStatus;
    public ReverseLightStatus tempReverseLightStatus;
    /// <summary>
    /// Taken from the sky in OnCreate, then kept by OnSunset and OnSunrise. The reverse projectors
    /// follow it at the next switch into reverse, not at the moment it changes.
    /// </summary>
    public bool isNight;
    public bool adaptiveLight;
    public bool otherPlayer;
    public CarProperties? carProperties;

    public event Action<FrontLightStatus>? FrontLightsChanged;

    /// <summary>The tail-light material of every car that has none of its own.</summary>
    public static Material? sharedBrakeMat => Content.Load<Material>(ContentPaths.BrakeLightMaterial);

    /// <summary>
    /// Asked when a flare group is switched on: in the interior view the group is left as it was
    /// instead of being shown.
    /// </summary>
    private static bool IsSeenFromOutside => GameManager.currentCameraPosition != CameraPositions.Interior;

    public void ChangeFrontLightStatus(FrontLightStatus status)
    {
        foreach (LensFlareBrightness flare in FlaresOf(frontLights))
        {
            flare.ChangedFrontLightStatus(status);
            flare.Owner.Show();
        }

        if (status == FrontLightStatus.shortLight && tempLightStatus == status)
        {
            tempLightStatus = FrontLightStatus.offLight;
        }
        else
        {
            SwitchBeams(status);
        }

        // Either beam brings the tail lights on and offLight puts them out. For example, longLight
        // becomes backLightOn, for which GlowOf gives 0.5.
        ChangeBrakeLightStatus(TailLightsWith(status));
        FrontLightsChanged?.Invoke(status);
    }

    /// <summary>
    /// Tail and brake lights share the flare group and brakeObject, so both statuses show these;
    /// they differ in the projector and the glow. With backLightOn the projector is hidden and the
    /// glow is 0.5, with brakeLightOn it is shown and the glow is 1.
    /// </summary>
    public void ChangeBrakeLightStatus(BrakeLightStatus status)
    {
        tempBrakeLightStatus = status;
        brakeLights?.Owner.Shown = status != BrakeLightStatus.off;
        brakeObject?.Shown = status != BrakeLightStatus.off;
        brakeProjector?.Shown = status == BrakeLightStatus.brakeLightOn;
        SetBrakeIntensity(GlowOf(status));
        foreach (LensFlareBrightness flare in FlaresOf(brakeLights))
        {
            flare.ChangedBrakeLightStatus(status);
            flare.Owner.Show();
        }
    }

    public void ChangeReverseLightStatus(ReverseLightStatus status)
    {
        foreach (LensFlareBrightness flare in FlaresOf(reverseLights))
        {
            flare.ChangedReverseLightStatus(status);
            flare.Owner.Show();
        }

        bool on = status == ReverseLightStatus.reverseLight;
        // Switching off is carried out every time, but a repeated reverseLight leaves the group
        // and the projectors as they are.
        if (!on || tempReverseLightStatus != status)
        {
            reverseLights?.Owner.Shown = on;
            reverseNightLensProjectors.ShowAll(on && isNight);
        }

        // Stored last, because the test above compares the new status with the previous one.
        tempReverseLightStatus = status;
    }

    /// <summary>
    /// Writes the value to the car's own material and to the shared one, so a car with no brakeMat
    /// still glows.
    /// </summary>
    public void SetBrakeIntensity(float intensity)
    {
        brakeMat?.Set(ShaderProperty.Intensity, intensity);
        sharedBrakeMat?.Set(ShaderProperty.Intensity, intensity);
    }

    public void BrakeDown() => ChangeBrakeLightStatus(BrakeLightStatus.brakeLightOn);

    /// <summary>
    /// Falls back to what the front lights call for: backLightOn if tempLightStatus is a beam, off
    /// if it is offLight.
    /// </summary>
    public void BrakeUp() => ChangeBrakeLightStatus(TailLightsWith(tempLightStatus));

    public void AdaptiveLight() => adaptiveLight = !adaptiveLight;

    public void SetOtherPlayer(bool other) => otherPlayer = other;

    public void OnSunset() => isNight = true;

    public void OnSunrise() => isNight = false;

    /// <summary>
    /// Acts only in the menu scene, where the front and brake flares are shown after each camera
    /// change.
    /// </summary>
    public void ChangedCamera()
    {
        if (Stage.Active.Name == SceneNames.Menu)
        {
            frontLights?.ShowFlares(true);
            brakeLights?.ShowFlares(true);
        }
    }

    /// <summary>How brightly the tail lights glow, 0 to 1.</summary>
    internal static float GlowOf(BrakeLightStatus status) => status switch
    {
        BrakeLightStatus.brakeLightOn => 1f,
        BrakeLightStatus.backLightOn => 0.5f,
        _ => 0f,
    };

    protected override void OnCreate()
    {
        // A CarProperties that has already been assigned is kept; otherwise the one on the same
        // object is used. With no sky to ask, it counts as day.
        carProperties ??= Get<CarProperties>();
        isNight = EnvironmentManagerGame.Instance?.skyMain?.IsNight ?? false;
        lowFrontLensLightHigh?.Hide();
        highFrontLensLightHigh?.Hide();
        lowFrontLensProjector?.Hide();
        highFrontLensProjector?.Hide();
    }

    protected override void OnStart()
    {
        SetUpBeam(lowFrontLensLightHigh, DippedBeamIntensity);
        SetUpBeam(highFrontLensLightHigh, HighBeamIntensity);
    }

    private static BrakeLightStatus TailLightsWith(FrontLightStatus front) =>
        front == FrontLightStatus.offLight ? BrakeLightStatus.off : BrakeLightStatus.backLightOn;

    private static LensFlareBrightness[] FlaresOf(LensFlareSpawner? group) => group?.lensFlare ?? [];

    /// <summary>
    /// Sets the first Light found for the beam object; a beam that is missing or has no Light is
    /// skipped.
    /// </summary>
    private static void SetUpBeam(SceneObject? beam, float intensity)
    {
        if (beam?.GetInChildren<Light>() is { } light)
        {
            light.Intensity = intensity;
            light.Range = BeamRangeMetres;
        }
    }

    /// <summary>
    /// Each beam and its dashboard indicator is compared with its own status, so at most one of the
    /// two is lit. Switching off hides the two night groups along with the front one, but switching
    /// on shows only the front group, and that only from an outside view.
    /// </summary>
    private void SwitchBeams(FrontLightStatus status)
    {
        tempLightStatus = status;
        lowFrontLensLightHigh?.Shown = status == FrontLightStatus.shortLight;
        highFrontLensLightHigh?.Shown = status == FrontLightStatus.longLight;
        carProperties?.dippedBeamIndicator?.Shown = status == FrontLightStatus.shortLight;
        carProperties?.highBeamIndicator?.Shown = status == FrontLightStatus.longLight;
        if (status == FrontLightStatus.offLight)
        {
            frontLights?.Owner.Hide();
            nightWhiteLights?.Owner.Hide();
            nightOrangeLights?.Owner.Hide();
        }
        else if (IsSeenFromOutside)
        {
            frontLights?.Owner.Show();
        }
    }
}
