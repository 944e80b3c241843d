/*
 * Steps through the row of cars and builds the chosen one on the turntable. Browse sets a
 * direction; UpdateShowingCar turns it into an index, releases the old car's content, then spawns
 * and presents the new car. ShowSavedCar spawns and presents the saved one. SpawnMenuCar fills
 * currentCarID, carProperties, scp and the body, hood and roof materials, which PresentCar and
 * others read, so a car has to be spawned before they run.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// Stepping through the cars, and putting the shown one together on the turntable.
public sealed partial class UIManagerMenu
{
    private const float LockedButtonsAlpha = 0.1f;

    public List<string> menuCarNames = [];
    public int currentCarNumber;

    /// <summary>-1 or 1: the last arrow that was pressed, here or in a list.</summary>
    public int currentDirection;

    public bool firstCarSpawn;
    public SceneObject carSpawnTransform = null!;
    public SceneObject? currentCarObject => CurrentCar.Object;
    public CarProperties carProperties = null!;
    public StockCarProperties scp = null!;
    public string currentCarID = "";

    public SceneObject carSelectPanel = null!;
    public SceneObject playerIconParent = null!;
    public SceneObject carLoadingPanel = null!;
    public Button leftArrow = null!;
    public Button rightArrow = null!;

    /// <summary>What only an owned car allows: drive, upgrade and customise.</summary>
    public CanvasGroup carButtons = null!;

    public Label carNameText = null!;
    public Label carClassText = null!;
    public Label carNumberText = null!;

    public void LeftArrow() => Browse(-1);

    public void RightArrow() => Browse(1);

    public void UpdateShowingCar()
    {
        // Held at the ends of the row: with 10 cars, 9 + 1 stays 9 and only the arrows are
        // refreshed. menuCarNames must be filled by now, as Clamp throws when the upper bound is
        // -1.
        int index = Math.Clamp(currentCarNumber + currentDirection, 0, menuCarNames.Count - 1);
        // At the same index a car is still spawned when none stands there.
        if (index == currentCarNumber && currentCarObject is not null)
        {
            SetActiveArrows();
            return;
        }

        currentCarNumber = index;
        ClosePurchased();
        // currentCarID still names the old car here; SpawnMenuCar overwrites it.
        ReleaseCar(currentCarID);
        SpawnMenuCar(menuCarNames[index]);
        PresentCar(owned: IsOwned(currentCarID));
    }

    public void SetActiveArrows()
    {
        leftArrow.Interactable = currentCarNumber > 0;
        rightArrow.Interactable = currentCarNumber < menuCarNames.Count - 1;
    }

    public void KeepCarPosition()
    {
        if (currentCarObject is not null)
        {
            Body body = currentCarObject.Require<Body>();
            // The car may have moved since it was spawned, so its motion is stopped before it is
            // put back.
            body.IsKinematic = false;
            body.Stop();
            currentCarObject.SetPose(carSpawnTransform.Position, carSpawnTransform.Rotation);
        }
    }

    /// <summary>Puts the factory's colours on the materials that the workshop previews, and leaves their gloss alone.</summary>
    public void ApplyStockBodyColors()
    {
        // The hood takes the body's colour, while the roof has its own. SpawnMenuCar has settled
        // which materials these three are.
        bodyMaterial.Color = hoodMaterial.Color = scp.stockColor;
        roofMaterial.Color = scp.stockRoofColor;
        rimMat.Color = scp.stockRimColor;
        interiorPaintMat.Color = scp.stockInteriorColor;
    }

    private static bool IsOwned(string carID) => Purchases.OwnsCar(carID);

    /// <summary>A car's models take megabytes, which would pile up for a player who looks at the whole row.</summary>
    private static void ReleaseCar(string id) => Array.ForEach(
        [ContentPaths.Car(id), ContentPaths.Bodywork(id), ContentPaths.Exterior(id), ContentPaths.Interior(id)], Content.Release);

    private void Browse(int direction)
    {
        currentDirection = direction;
        UpdateShowingCar();
    }

    private void ShowSavedCar()
    {
        // This number stands if FindCarNumber does not find the saved car in the row.
        currentCarNumber = 0;
        SpawnMenuCar(TheManager.SavedCarID());
        PresentCar(owned: true);
    }

    /// <summary>Paints the car that was just spawned and fills in its name, figures and price.</summary>
    private void PresentCar(bool owned)
    {
        TheManager.currentCarID = currentCarID;
        if (owned)
        {
            TheManager.SetPartColors();
        }
        else
        {
            UpdateMaterials();
        }

        carNameText.Text = scp.carName.ToUpperInvariant();
        Loc.Show(carClassText, scp.carType.ToUpperInvariant());
        // Counted from 1 and padded to two digits: index 2 of 14 gives "03 / 14".
        carNumberText.Text = $"{currentCarNumber + 1:00} / {menuCarNames.Count:00}";
        currentPrice = scp.price;
        ShowPrice(carPriceText, carPriceCurrencyImage, scp.price, scp.diamondPrice);
        ShowOwnership(owned);
        UpdatePerformanceBars();
    }

    private void ShowOwnership(bool owned)
    {
        carLockedParent.Shown = !owned;
        // The buttons of a locked car stay faintly visible but cannot be pressed.
        carButtons.Alpha = owned ? 1f : LockedButtonsAlpha;
        carButtons.Interactable = owned;
    }

    private void UpdateMaterials() => TheManager.SetStockColors(scp);

    private void SpawnMenuCar(string carID)
    {
        // Hidden as well as destroyed: it must not be there for this frame's physics, with the new car inside it.
        currentCarObject?.Hide();
        currentCarObject?.Destroy();
        SceneObject car = Content.Require<SceneObject>(ContentPaths.Car(carID))
            .Spawn(carSpawnTransform.Position, carSpawnTransform.Rotation);
        currentCarID = carID;
        carProperties = car.Require<CarProperties>();
        scp = car.Require<StockCarProperties>();
        // Comes before carController is used, so that the steps below work on the new car and not
        // on the last one.
        TheManager.AdoptCar(car);
        TheManager.carController.canControl = false;
        TheManager.carCollision?.Enabled = false;

        SetShowroomStance();
        FindCarNumber(carID);
        carProperties.shadowProxyMesh?.Hide();
        SpawnCarExterior(carID);
        CarFitting.AddInterior(TheManager.carController, carID);
        CarFitting.SwitchOnTailLights(TheManager.carController);
        if (firstCarSpawn)
        {
            // Only the first car is put back in its place, after 0.1 s and again after 0.4 s;
            // later ones stay as they were spawned.
            firstCarSpawn = false;
            After(0.1f, KeepCarPosition);
            After(0.4f, KeepCarPosition);
        }

        SetActiveArrows();
        carLoadingPanel.Hide();
        // A car that names no material of its own falls back on TheManager's, so this has to
        // follow AdoptCar.
        bodyMaterial = carProperties.bodyMaterial ?? TheManager.carMainMaterial;
        hoodMaterial = carProperties.hoodMaterial ?? TheManager.hoodMat;
        roofMaterial = carProperties.roofMaterial ?? TheManager.roofMat;
    }

    private void SetShowroomStance()
    {
        // An owned car stands on its saved suspension; one not yet bought gets the factory's tyre
        // size, camber and height.
        if (IsOwned(scp.carID))
        {
            TheManager.SetSavedSuspension(scp.carID);
        }
        else
        {
            TheManager.currentTireSizeID = scp.stockTireSizeID;
            TheManager.SetSuspension(scp.stockCamber, scp.stockSuspensionHeight);
        }

        // Chosen before SpawnCarExterior, which puts the rims on.
        TheManager.currentRimID = TheManager.SavedRimID(scp);
    }

    private void FindCarNumber(string carID)
    {
        // Case is ignored. A miss is only logged and leaves currentCarNumber as the caller set it.
        int index = menuCarNames.FindIndex(name => name.Equals(carID, StringComparison.OrdinalIgnoreCase));
        if (index < 0)
        {
            Log.Warning($"Spawned car ID {carID} was not found in menuCarNames.");
            return;
        }

        currentCarNumber = index;
    }

    private void SpawnCarExterior(string carID)
    {
        CarFitting.AddExterior(TheManager.carController, carID);
        InstantiateCurrentRims();
    }
}
