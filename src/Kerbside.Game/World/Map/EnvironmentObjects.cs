/*
 * Switches the map between day and night, with isNight as the state that the other steps read.
 * StartCall takes the hour from skyMain, applies it through ShowLook and restarts the billboard
 * loop; it runs from OnStart and again whenever MapOpenKeeper shows the city. OnSunset and
 * OnSunrise apply a known look and leave the loop running. ShowLook must set isNight before it
 * calls NightMaterials, which reads it.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.World;

/// <summary>
/// Gives the map its night look: lit windows, night-only objects, glows that face the camera, and no sun shadows.
/// </summary>
public sealed partial class EnvironmentObjects : Component
{
    private const float BillboardSeconds = 0.4f;

    /// <summary>The building materials that glow at night.</summary>
    public List<Material?> gridMaterials = [];

    public List<Material> standartBuildingMaterials = [];

    /// <summary>Shown only at night.</summary>
    public List<SceneObject> gridNightObj = [];

    /// <summary>Turned to the camera's heading at night.</summary>
    public List<SceneObject> gridRotateObj = [];

    public bool isNight;

    /// <summary>
    /// Held so that StartCall, which can run many times, stops the old loop before starting
    /// another.
    /// </summary>
    private Routine? billboardLoop;

    private static Light? SkyLight => EnvironmentManagerGame.Instance?.skyMain.IfExists()?.Light;

    public void StartCall()
    {
        ShowLook(EnvironmentManagerGame.Instance?.skyMain.IfExists()?.IsNight ?? false);
        if (isNight)
        {
            // By day the shadows stay as they are; only OnSunrise sets them to soft here.
            SkyLight?.Shadows = LightShadows.None;
        }

        billboardLoop?.Stop();
        billboardLoop = StartRoutine(LookAtLights());
    }

    public void OnSunset()
    {
        ShowLook(night: true);
        SkyLight?.Shadows = LightShadows.None;
    }

    public void OnSunrise()
    {
        ShowLook(night: false);
        SkyLight?.Shadows = LightShadows.Soft;
    }

    /// <summary>
    /// Leaves out empty slots, so NightMaterials needs no null check. It is a copy: later changes
    /// to gridMaterials count only after another call.
    /// </summary>
    public void SetStandartBuildingMaterials() => standartBuildingMaterials = [.. gridMaterials.OfType<Material>()];

    public void NightMaterials()
    {
        foreach (Material material in standartBuildingMaterials)
        {
            // By day the black colour alone puts the glow out, since the keyword stays on once
            // enabled.
            material.Set(ShaderProperty.EmissionColor, isNight ? Color.White : Color.Black);
            if (isNight)
            {
                material.EnableKeyword(ShaderProperty.EmissionKeyword);
            }
        }
    }

    public IEnumerator<Wait> LookAtLights()
    {
        while (true)
        {
            // The wait comes first, so the billboards first turn 0.4 seconds after the start.
            yield return Wait.Seconds(BillboardSeconds);
            if (isNight && GameManager.currentCamera is { } camera)
            {
                TurnBillboards(camera.Owner.Angles.Y);
            }
        }
    }

    protected override void OnCreate() => SetStandartBuildingMaterials();

    protected override void OnStart()
    {
        StartCall();
        InstantiateHitchHikerPrefab();
    }

    private void ShowLook(bool night)
    {
        isNight = night;
        gridNightObj.ForEach(shownAtNight => shownAtNight.IfExists()?.Shown = night);
        NightMaterials();
    }

    private void TurnBillboards(float yaw)
    {
        foreach (SceneObject billboard in gridRotateObj)
        {
            // Only the heading is replaced, so a billboard keeps its own tilt.
            billboard.IfExists()?.Angles = billboard.Angles with { Y = yaw };
        }
    }
}
