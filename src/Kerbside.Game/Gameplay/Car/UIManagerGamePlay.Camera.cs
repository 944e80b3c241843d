/*
 * Switches the player among the chase, inside, orbit and hood views and sets how far the camera
 * sees. Chase and orbit detach the rig and let CarCamera move it; inside and hood switch CarCamera
 * off and make the rig a child of the car. SpawnCar calls SpawnCameraRig before there is a new car
 * and FollowWithCamera once the car is fitted out, and the view methods need both the rig and the
 * car.
 */
using Kerbside.Game.Core;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Gameplay;

// The four views of the car, and how far they see.
public sealed partial class UIManagerGamePlay
{
    public const int InsideCameraMode = 1;

    private const float AirportExtraMetres = 400f;
    private const float OrbitDistanceMetres = 10f;
    private const float OrbitHeightMetres = 2.8f;

    public SceneObject currentCameraObject => CurrentCar.Rig?.Owner!;

    public Camera currentCamera => CurrentCar.Camera!;

    /// <summary>0 chase, 1 inside, 2 orbit, 3 hood.</summary>
    public int currentCameraModeNumber;

    public float normalViewDistance;
    public float airportViewDistance;
    public bool airportView;
    public float defaultTpsDistance;
    public float defaultTpsHeight;

    private static CarCamera carCamera => CurrentCar.Rig!;

    public void ChangeCamera()
    {
        // The order is that of the mode numbers, so InsideCameraMode must stay the index of
        // UseInsideCamera. After the last, 3, (3 + 1) % 4 leads back to 0.
        Action[] modes = [UseTPSCamera, UseInsideCamera, UseOrbitCamera, UseHoodCamera];
        currentCameraModeNumber = (currentCameraModeNumber + 1) % modes.Length;
        modes[currentCameraModeNumber]();
        cockpitPanel.Shown = currentCameraModeNumber == InsideCameraMode;
    }

    public void UseTPSCamera() => Chase(defaultTpsDistance, defaultTpsHeight);

    public void UseOrbitCamera() => Chase(OrbitDistanceMetres, OrbitHeightMetres);

    public void UseInsideCamera()
    {
        ShowInsideAnchor(true);
        RideOn(carProperties.insideCameraTransform);
        ShowDetailedInterior(true);
    }

    public void UseHoodCamera()
    {
        // The rig moves to the hood before the inside anchor, which may be its parent until now,
        // is hidden.
        RideOn(carProperties.frontTransform);
        ShowInsideAnchor(false);
        ShowDetailedInterior(false);
    }

    public void ApplyAirportViewDistance() => ApplyViewDistance(airport: true);

    public void ApplyNormalViewDistance() => ApplyViewDistance(airport: false);

    private void ApplyViewDistance(bool airport)
    {
        airportView = airport;
        float distance = airport ? airportViewDistance : normalViewDistance;
        // The distances are 0 until SpawnCameraRig has worked them out, and a far clip of 0 would
        // show nothing; airportView is kept even then.
        if (CurrentCar.Camera is { } camera && distance > 0f)
        {
            camera.FarClip = distance * GameSettings.ViewScale;
        }
    }

    private void SpawnCameraRig()
    {
        CurrentCar.Follow(Content.Require<SceneObject>(ContentPaths.CarCameraRig).Spawn().Require<CarCamera>());
        // The &= can only switch bloom off; a rig that comes without it stays without.
        currentCamera.Bloom.Enabled &= GameManager.currentQuality != GraphicsLevels.Low;
        // Each arm reads the rig's own far clip before it is overwritten. From 1000, low gives
        // 600, high 1100 and ultra 1260, and the airport's distance on low is then 1000.
        normalViewDistance = currentCamera.FarClip = GameManager.currentQuality switch
        {
            GraphicsLevels.Low => currentCamera.FarClip * 0.6f,
            GraphicsLevels.High => currentCamera.FarClip + 100f,
            GraphicsLevels.Ultra => currentCamera.FarClip + 260f,
            _ => currentCamera.FarClip,
        };
        airportViewDistance = normalViewDistance + AirportExtraMetres;
    }

    private void FollowWithCamera()
    {
        // The car's offsets are added to what the rig has, so a second call on the same rig would
        // count them twice.
        carCamera.Distance += carProperties.tpsDistanceOffset;
        carCamera.Height += carProperties.tpsHeightOffset;
        carCamera.SetPlayerCar(currentCarObject);
    }

    private void RememberChaseView()
    {
        // Has to run after FollowWithCamera has added the car's offsets and before the orbit view
        // overwrites them, since UseTPSCamera returns to these values.
        defaultTpsDistance = carCamera.Distance;
        defaultTpsHeight = carCamera.Height;
    }

    private void Chase(float distance, float height)
    {
        currentCameraObject.SetParent(null);
        carCamera.Distance = distance;
        carCamera.Height = height;
        carCamera.Enabled = true;
        ShowDetailedInterior(false);
    }

    private void RideOn(SceneObject? anchor)
    {
        carCamera.Enabled = false;
        // A car without the anchor carries the camera at its own object instead.
        currentCameraObject.SetParent(anchor ?? currentCarObject);
        currentCameraObject.ResetLocalPose();
    }

    private void ShowInsideAnchor(bool shown)
    {
        carProperties.insideCameraTransform?.Shown = shown;
        carProperties.insideCameraTransform?.Parent?.Shown = shown;
    }

    private void ShowDetailedInterior(bool detailed)
    {
        interiorProperties?.highInterior?.Shown = detailed;
        interiorProperties?.lowInterior?.Shown = !detailed;
    }
}
