/*
 * Replaces the car on the road with the saved one and fits it out. SpawnCar makes the camera rig,
 * destroys the former car and spawns the new one; TakeCar then fills the fields that the fitting
 * of exterior, suspension, colours and interior reads. Last come the camera, the collisions and
 * the engine, while KeepCarPosition holds the car at its spawn point.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Gameplay;

// Putting the saved car on the road.
public sealed partial class UIManagerGamePlay
{
    private const float ExtraSteeringAssist = 0.2f;
    private const float HoldAtSpawnSeconds = 0.4f;

    public SceneObject carSpawnPoint = null!;

    public SceneObject currentCarObject => CurrentCar.Object!;

    /// <summary>The car that the player is in, or last got out of.</summary>
    public SceneObject currentDrivingCar => CurrentCar.Driving!;

    public CarController currentCarController => CurrentCar.Controller!;
    public string currentCarID = "";
    public CarChassis? currentCarChassis;
    public CarProperties carProperties = null!;
    public StockCarProperties scp = null!;
    public InteriorProperties? interiorProperties;

    public static SceneObject SpawnSizedRim(string rimID, CarWheel wheel, int size)
    {
        // The rim is mounted first, as its detail is set on the mounted object.
        SceneObject rim = RimSizeUtility.Mount(Content.Require<SceneObject>(ContentPaths.Rim(rimID)), wheel, size);
        SetRimDetail(rim);
        return rim;
    }

    /// <summary>
    /// High detail is for ultra quality only; a missing rim, or one without a RimKeeper, is left as
    /// it is.
    /// </summary>
    public static void SetRimDetail(SceneObject? rim) =>
        rim?.Get<RimKeeper>()?.ShowDetail(high: GameManager.currentQuality == GraphicsLevels.Ultra);

    public void SpawnCar()
    {
        SpawnCameraRig();
        CurrentCar.Object?.Destroy();
        // SavedCarID falls back to the first car when the saved id has no catalogue entry, so a
        // stale save still gives a car to load.
        SceneObject template = Content.Require<SceneObject>(ContentPaths.Car(TheManager.SavedCarID()));
        currentCarID = template.Name;
        TakeCar(template.Spawn(carSpawnPoint.Position, carSpawnPoint.Rotation));

        CarController car = currentCarController;
        // The extra assist is capped at 1: 0.5 becomes 0.7, but 0.9 becomes 1.
        car.steeringAssist = Maths.Clamp01(car.steeringAssist + ExtraSteeringAssist);
        SpawnCarExterior();
        TheManager.SetSavedSuspension(scp.carID);
        TheManager.SetPartColors();
        interiorProperties = CarFitting.AddInterior(car, currentCarID);
        ShowDetailedInterior(false);
        CarFitting.SwitchOnTailLights(car);

        FollowWithCamera();
        currentCarObject.Require<CarCollision>().Enabled = true;
        car.StartEngine();
        StartRoutine(KeepCarPosition());
    }

    public void SpawnCarExterior()
    {
        CarFitting.AddExterior(currentCarController, currentCarID);
        // Size and rim come from the car's catalogue entry in scp, so TakeCar must have run.
        int size = RimSizeUtility.GetSavedSize(scp);
        TheManager.currentRimID = TheManager.SavedRimID(scp);
        TheManager.currentTireSizeID = RimSizeUtility.TireIDForSize(size);
        CarFitting.ReplaceRims(currentCarController, wheel => SpawnSizedRim(TheManager.currentRimID, wheel, size));
    }

    /// <summary>Holds the new car on its spot while the scene around it settles.</summary>
    public IEnumerator<Wait> KeepCarPosition()
    {
        Body body = currentCarController.Body;
        body.IsKinematic = true;
        // Counts physics steps, not frames; with a step of 0.02 s the pose is set again about 20
        // times.
        for (float timer = 0f; timer < HoldAtSpawnSeconds; timer += Clock.Step)
        {
            currentCarObject.SetPose(carSpawnPoint.Position, carSpawnPoint.Rotation);
            yield return Wait.Step;
        }

        // Physics takes over again here, so the body is stopped and put on the spot once more, to
        // start from rest.
        body.IsKinematic = false;
        body.Stop();
        currentCarObject.SetPose(carSpawnPoint.Position, carSpawnPoint.Rotation);
        // Only a detached rig is turned to the car's heading; one that rides on the car turns with
        // its parent.
        if (currentCameraObject.Parent is null)
        {
            currentCameraObject.Rotation = carSpawnPoint.Rotation;
        }
    }

    private void TakeCar(SceneObject car)
    {
        // Adoption comes first, because currentCarController on the next line is read from
        // CurrentCar.
        TheManager.AdoptCar(car);
        currentCarChassis = currentCarController.chassis.Get<CarChassis>();
        carProperties = car.Require<CarProperties>();
        scp = car.Require<StockCarProperties>();
    }
}
