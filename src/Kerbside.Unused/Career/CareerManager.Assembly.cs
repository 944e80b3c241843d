/*
 * Builds the player's car from saved choices, either to drive (CreateCarForGamePlay) or to show in
 * the garage (CreateCarForMenu). Both spawn a bare car first, and SpawnBareCar leaves its
 * controller, part keeper and car keeper in static fields. InstantiateBodyParts then reads those
 * fields to hang rims, tires, calipers, lights and shadow on the car, so it cannot run before a
 * spawn. The fields describe one car at a time: the next spawn replaces them. SpawnRimsAndTires
 * works apart from this path and changes the wheels of whichever car it is given.
 */
using Kerbside.Game.Core;
using Kerbside.Game.World;
using Kerbside.Simulation.Driving;
using static Kerbside.Game.Core.TheManager;

namespace Kerbside.Unused.Career;

// Puts a career car together from separate part sets. The live game uses CarFitting instead.
public static partial class CareerManager
{
    /// <summary>
    /// An upper limit: a car with fewer wheel positions simply gets fewer rims and tires.
    /// </summary>
    private const int WheelCount = 4;
    private const float AssembledDamper = 3000f;
    private const float NosLightAhead = 0.2f;
    private const float LowestAssembledHeight = 0.06f;
    private const float HighestAssembledHeight = 0.5f;

    public static SceneObject carStartTransform = null!;
    public static SceneObject? carPartsSimple;
    public static PartKeeperSimple currentPartKeeperSimple = null!;
    public static CarKeeper carKeeper = null!;
    public static SceneObject[] rims = [];
    public static SceneObject[] tires = [];
    public static SceneObject[] calipers = [];
    public static SceneObject? nosLightEffectParent;
    public static List<SceneObject> nosLights = [];
    public static string currentTireType = PartPaths.StandardTires;
    public static float currentWideBodyWidth;
    public static float widthFactorForWideBodies = 0.05f;
    /// <summary>
    /// InstantiateBodyParts sets this as its last step, so an exception on the way leaves it
    /// unchanged.
    /// </summary>
    public static bool carInstantiated;

    /// <summary>
    /// Needs carStartTransform to be set beforehand. The saved car ID is read before the prefab is
    /// spawned because the prefab's path is built from it, and the camera must exist before the
    /// line that turns it together with the car.
    /// </summary>
    public static void CreateCarForGamePlay(Vector3 carPrefabPosition)
    {
        Log.Info("CurCur : " + currentCarID);
        GetMaterials();
        currentCarID = SavedCarID();
        SetPartColors();
        InstantiateCarCamera();
        InstantiateCarPrefab(carPrefabPosition);
        InstantiateBodyParts(menu: false);
        SetCarPerformance();
        carObject.Rotation = carCamera!.Owner.Rotation = carStartTransform.Rotation;
        SetStockPositionsOffer(carController);
        (float camber, float height) = SavedStance(currentCarID);
        // Only the height is limited: a saved 0.02 becomes 0.06 and 0.7 becomes 0.5, while camber
        // passes through as saved.
        SetSuspension(camber, Math.Clamp(height, LowestAssembledHeight, HighestAssembledHeight));
    }

    /// <summary>
    /// Leaves carObject alone and keeps the car in carPartsSimple, which is why the menu path must
    /// skip FitInstruments, a reader of carObject.
    /// </summary>
    public static void CreateCarForMenu(Vector3 carPartsPosition)
    {
        currentCarID = SavedCarID();
        InstantiateCarPartsSimple(carPartsPosition);
        InstantiateBodyParts(menu: true);
    }

    public static void InstantiateCarCamera() =>
        carCamera = Content.Require<SceneObject>(ContentPaths.CarCameraRig).Spawn().GetInChildren<CarCamera>();

    public static void InstantiateCarPrefab(Vector3 position) =>
        carObject = SpawnBareCar(ContentPaths.Car(currentCarID), position);

    public static void InstantiateCarPartsSimple(Vector3 position)
    {
        carPartsSimple = SpawnBareCar(PartPaths.PartSet(currentCarID), position);
        Log.Info("InstantiateCarPartsSimple ");
    }

    /// <summary>
    /// Meant to run once for each spawned car, since the wheels are moved relative to where they
    /// stand and a second run would move them outwards again.
    /// </summary>
    public static void InstantiateBodyParts(bool menu)
    {
        if (!menu)
        {
            FitInstruments();
        }

        // The glow is copied from the shadow projector, so the projector may be destroyed only
        // after the copy is made.
        if (Preferences.GetInt(currentCarID + CarKeys.LedEnabled) == 1)
        {
            ShowLedForCustomization(enableLed: true, carKeeper);
            carKeeper.shadowProjector.Owner.Destroy();
        }

        string rimID = SavedRimID(carController.Owner.Require<StockCarProperties>());
        (rims, tires) = SpawnWheels(currentPartKeeperSimple, rimID, currentTireType, currentTireSizeID);
        // The caliper is taken as the second child of the spawned rim, so a rim model needs at
        // least two children, in that order.
        calipers = [.. rims.Select(rim => rim.Children[1])];
        foreach (CarWheel wheel in carController.Wheels)
        {
            // The sign of X tells the side of the car, so both sides move away from the middle.
            // With a width of 2 the step is 2 * 0.05 = 0.1: a wheel at -0.8 goes to -0.9 and one
            // at 0.8 to 0.9.
            float outwards = MathF.Sign(wheel.Owner.LocalPosition.X) * currentWideBodyWidth * widthFactorForWideBodies;
            wheel.Owner.LocalPosition += Vector3.UnitX * outwards;
            wheel.Damper = AssembledDamper;
        }

        if (menu)
        {
            Content.Require<SceneObject>(PartPaths.Shadow(currentCarID)).Spawn(carController.Owner).ResetLocalPose();
            MeshShadowEditor? shadows = carController.Get<MeshShadowEditor>();
            shadows?.EditRenderers();
            shadows?.Destroy();
        }
        else
        {
            // Pairs by index, which holds because PartKeeperSimple lists its wheel positions in
            // the order of the controller's wheels.
            foreach ((CarWheel wheel, SceneObject caliper) in carController.Wheels.Zip(calipers))
            {
                wheel.FitCaliper(caliper);
            }
        }

        carInstantiated = true;
    }

    public static void SpawnRimsAndTires(PartKeeperSimple myPartKeeperSimple, string rimID, string tireID)
    {
        // ToList gathers the old parts before the first is destroyed, so that destroying them
        // cannot disturb the walk over the children.
        myPartKeeperSimple.wheelPositions.SelectMany(position => position.Children).ToList().ForEach(old => old.Destroy());
        StockCarProperties stock = myPartKeeperSimple.Owner.Require<StockCarProperties>();
        (stock.rimsFirst, stock.tiresFirst) = SpawnWheels(myPartKeeperSimple, rimID, PartPaths.StandardTires, tireID);
    }

    /// <summary>
    /// Shared by both paths. Publishes the new car through the static fields, and returns the
    /// object so that the caller can keep it where its path expects it.
    /// </summary>
    private static SceneObject SpawnBareCar(string path, Vector3 position)
    {
        SceneObject car = Content.Require<SceneObject>(path).Spawn(position, Quaternion.Identity);
        carController = car.Require<CarController>();
        carController.Body.IsKinematic = false;
        currentPartKeeperSimple = car.Require<PartKeeperSimple>();
        carKeeper = car.Require<CarKeeper>();
        return car;
    }

    private static void FitInstruments()
    {
        // A car without instruments is allowed: both needles then become null.
        SpeedometerKeeper? dials = carObject.GetInChildren<SpeedometerKeeper>();
        (carController.speedNeedle, carController.rpmNeedle) = (dials?.speedArrow, dials?.rpmArrow);
        nosLightEffectParent = new SceneObject("NosLightEffectParent", carController.chassis);
        // Makes one light per brake flare, a little ahead of it along the car's forward direction,
        // so the flares must be listed before this runs. All start hidden.
        nosLights = brakeLensFlares.ConvertAll(flare => Content.Require<SceneObject>(PartPaths.NosLightEffect)
            .Spawn(flare.Position + (carObject.Forward * NosLightAhead), flare.Rotation, nosLightEffectParent));
        nosLights.ForEach(light => light.Hide());
    }

    private static (SceneObject[] Rims, SceneObject[] Tires) SpawnWheels(
        PartKeeperSimple parts, string rimID, string type, string sizeID)
    {
        // A rim is scaled only in height and depth, which keeps its width. The tire needs no
        // scale, as its size is already part of the path it is loaded from.
        float size = CurrentRimSize(sizeID);
        return (OnEachWheel(ContentPaths.Rim(rimID), new Vector3(1f, size, size)),
            OnEachWheel(PartPaths.Tire(type, sizeID), Vector3.One));

        SceneObject[] OnEachWheel(string path, Vector3 scale) =>
        [
            .. parts.wheelPositions.Take(WheelCount).Select((position, index) =>
            {
                SceneObject part = Content.Require<SceneObject>(path).Spawn(position);
                (part.LocalPosition, part.LocalScale) = (Vector3.Zero, scale);
                // Positions alternate left and right, so indices 0, 1, 2, 3 give 0, 180, 0, 180
                // degrees and each right-hand part is turned round.
                part.LocalRotation = Rotations.Yaw(index % 2 * 180f);
                return part;
            }),
        ];
    }
}
