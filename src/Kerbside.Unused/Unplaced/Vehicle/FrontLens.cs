/*
 * Sets a flare's brightness each frame from the main camera's distance to the nearer front light
 * pivot, scaled by the lights controller's long light value. The brightness found at start is the
 * upper level from which the fade is subtracted.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;

namespace Kerbside.Unused.Unplaced;

/// <summary>A headlight flare that is always on and fades with the square of the camera's distance.</summary>
public sealed class FrontLens : Component
{
    private const float FadeScale = 70f;
    private const float GarageDistanceFactor = 3f;

    public float distanceMultiply = 3f;
    public float distanceDivider = 30f;

    private Flare flare = null!;
    private LightsController? lights;
    private float startBrightness;

    protected override void OnStart()
    {
        flare = Owner.Require<Flare>();
        lights = Owner.GetInParents<LightsController>();
        startBrightness = flare.Brightness;
    }

    protected override void OnFrame()
    {
        // Without a camera, controller or either pivot, the flare keeps its last brightness.
        if (Camera.Main is not { } camera || lights is not { frontLensPivotLeft: { } left, frontLensPivotRight: { } right })
        {
            return;
        }

        Vector3 eye = camera.Owner.Position;
        float distance = Math.Min(Vector3.Distance(eye, left.Position), Vector3.Distance(eye, right.Position));
        distance *= Stage.Active.Name == SceneNames.Menu ? GarageDistanceFactor : 1f;
        // With the defaults, 10 away gives 100 × 3 / 2100, about 0.14; in the menu scene the
        // tripled distance makes it nine times that.
        float fade = distance * distance * distanceMultiply / (distanceDivider * FadeScale);
        flare.Brightness = Math.Max(0f, startBrightness - fade) * lights.longLightVal;
    }
}
