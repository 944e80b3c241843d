/*
 * Holds a level for one kind of lamp and turns it into the flare's brightness late in each frame.
 * The Changed methods translate a light's status into a level, which SetLevel ignores unless the
 * flare is of that kind, so one status can be sent to flares of mixed kinds. OnStart picks the
 * car's corner pivot nearest to the flare, and OnLateFrame measures the camera's distance from it.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Vehicle;

/// <summary>Fades a lamp's flare with the lamp's state and the camera's distance from that corner of the car.</summary>
public sealed class LensFlareBrightness : Component
{
    private const float MetresPerBrightness = 15f;
    private const float GarageBrakeMultiplier = 0.6f;
    private const float FullBrakeLevel = 0.5f;

    public LensType lensType;
    public float startBrightness = 1f;
    public float currentBrightness;
    public float menuMultiplier = 1f;
    public float distance;
    public SceneObject? currentPivot;

    private Flare flare = null!;

    public enum LensType
    {
        front,
        signal,
        brake,
        reverse,
        nightWhite,
        nightOrange,
    }

    private LightsController? Lights => Owner.GetInParents<LightsController>();

    public void ChangedFrontLightStatus(LightsController.FrontLightStatus status) => SetLevel(LensType.front, status switch
    {
        LightsController.FrontLightStatus.shortLight => Lights?.shortLightVal,
        LightsController.FrontLightStatus.longLight => Lights?.longLightVal,
        _ => 0f,
    });

    public void ChangedBrakeLightStatus(LightsController.BrakeLightStatus status) =>
        SetLevel(LensType.brake, FullBrakeLevel * LightsController.GlowOf(status));

    public void ChangedReverseLightStatus(LightsController.ReverseLightStatus status) =>
        SetLevel(LensType.reverse, status == LightsController.ReverseLightStatus.reverseLight ? Lights?.reverseLightVal : 0f);

    protected override void OnStart()
    {
        flare = Owner.Require<Flare>();
        menuMultiplier = lensType == LensType.brake && Stage.Active.Name == SceneNames.Menu ? GarageBrakeMultiplier : 1f;
        if (Lights is { } lights)
        {
            SceneObject?[] pivots =
                [lights.frontLensPivotRight, lights.frontLensPivotLeft, lights.backLensPivotRight, lights.backLensPivotLeft];
            // Unset pivots are dropped first; if none is left the result is null, and the distance
            // is then not measured.
            currentPivot = pivots.OfType<SceneObject>().MinBy(pivot => Vector3.Distance(pivot.Position, Owner.Position));
        }
    }

    protected override void OnLateFrame()
    {
        if (currentPivot.Exists() && (GameManager.currentCamera ?? Camera.Main) is { } camera)
        {
            distance = Vector3.Distance(camera.Owner.Position, currentPivot.Position);
        }

        // With a start of 1 and a level of 0.5, a camera 6 m away gives (1 - 6 / 15) * 0.5 = 0.3.
        // From 15 m on the floor of 0 keeps the brightness from going negative.
        flare.Brightness = menuMultiplier * Math.Max(0f, startBrightness - (distance / MetresPerBrightness)) * currentBrightness;
    }

    private void SetLevel(LensType forType, float? level)
    {
        if (lensType == forType)
        {
            // The level is null when no LightsController stands above the flare, and that counts
            // as off.
            currentBrightness = level ?? 0f;
        }
    }
}
