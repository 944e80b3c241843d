/*
 * Holds the car's scene object and its lens flares, with small operations that act on them or on
 * the shared state of TheManager. Most take effect at once, but IncreaseBlur is a routine that has
 * to be stepped frame by frame. The assembly code calls CurrentRimSize for the scale of the rims
 * and ShowLedForCustomization for the underglow.
 */
using Kerbside.Game.Core;
using Kerbside.Simulation.Driving;
using Kerbside.Simulation.Sky;
using static Kerbside.Game.Core.TheManager;

namespace Kerbside.Unused.Career;

// Operations on the career's car. The live game calls none of them.
public static partial class CareerManager
{
    private const float UnderglowDrop = 0.1f;
    private const float UnderglowSpread = 1.15f;

    public static SceneObject carObject = null!;
    public static List<SceneObject> brakeLensFlares = [];
    public static List<SceneObject> reverseLensFlares = [];

    public static float stockCarViewDistance() => carObject.Require<StockCarProperties>().stockCarViewDistance;

    public static void UpdateGameHour(float timeMinutes)
    {
        theGameHour += timeMinutes / 60f;
        // Takes off one day at most, so a step should be shorter than a day. At 23.5, adding 60
        // minutes gives 24.5, which becomes 0.5.
        theGameHour -= theGameHour >= SkyClock.HoursPerDay ? SkyClock.HoursPerDay : 0f;
    }

    /// <summary>Blurs the view over that many real seconds.</summary>
    public static IEnumerator<Wait> IncreaseBlur(float blurSize, float time, BlurEffect blurEffect)
    {
        (blurEffect.Size, blurEffect.Enabled) = (0f, true);
        // Each frame adds its share of the whole: for size 8 over 2 seconds, a frame of 0.05
        // seconds adds 0.2. A time of zero skips the loop, and with it the division, and goes
        // straight to the full size.
        for (float elapsed = 0f; elapsed < time && blurEffect.Size < blurSize; elapsed += Clock.RealDelta)
        {
            yield return Wait.Frame;
            blurEffect.Size += blurSize * Clock.RealDelta / time;
        }

        blurEffect.Size = blurSize;
    }

    public static void SetBrakeMaterial(float emmissive) => brakeLightMat?.Set(ShaderProperty.Intensity, 2f * emmissive);

    public static void SetActiveLensFlares(bool active)
    {
        // A direction of zero counts as not forward, so it lights the reverse flares.
        bool forward = carController.Direction > 0;
        brakeLensFlares.ForEach(flare => flare.Shown = active && forward);
        reverseLensFlares.ForEach(flare => flare.Shown = active && !forward);
    }

    public static void SetControllerType(string controllerType) =>
        Preferences.SetString(CareerKeys.ControllerType, controllerType);

    public static void RepairCarBody() => carController.Repair();

    public static void EventParentInstantiate() =>
        currentEventParent = Content.Require<SceneObject>(PartPaths.EventsParent).Spawn(Vector3.Zero, Quaternion.Identity);

    public static void EnableCarSounds(bool enabledSources) =>
        carObject.GetAllInChildren<SoundSource>().ForEach(source => source.Enabled = enabledSources);

    public static void ScaleRimToWheelCollider(SceneObject? rim, CarWheel? wheelCollider)
    {
        if (rim.Exists() && wheelCollider.Exists())
        {
            // The scale is the wheel's diameter, which fits a rim model one unit across: a radius
            // of 0.35 gives 0.7.
            rim.LocalScale = new Vector3(2f * wheelCollider.Radius);
        }
    }

    /// <summary>
    /// An ID for which no positive size is found leaves the rim at its modelled scale of 1.
    /// </summary>
    public static float CurrentRimSize(string tireSizeID) =>
        RimSizeUtility.SizeForTireID(tireSizeID) is > 0 and int size ? RimSizeUtility.ScaleForSize(size) : 1f;

    /// <summary>Makes an underglow out of a copy of the car's shadow.</summary>
    public static void ShowLedForCustomization(bool enableLed, CarKeeper myCarKeeper)
    {
        if (enableLed)
        {
            // The shadow itself stays, and removing it is up to the caller. The copy hangs
            // slightly lower and is 15 percent larger, so that light shows past the car's outline.
            SceneObject shadow = myCarKeeper.shadowProjector.Owner;
            GroundProjector glow = shadow.Spawn(shadow.Position - (Vector3.UnitY * UnderglowDrop), shadow.Rotation, shadow.Parent)
                .Require<GroundProjector>();
            (glow.Mode, glow.Material, glow.Size) = (ProjectorMode.Light, carLedMat, glow.Size * UnderglowSpread);
        }
    }
}
