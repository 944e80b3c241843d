using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// Buying the car on show.
public sealed partial class UIManagerMenu
{
    public int currentPrice;
    public SceneObject carLockedParent = null!;
    public Label carPriceText = null!;
    public Image carPriceCurrencyImage = null!;

    /// <summary>The banner that congratulates the player on a new car.</summary>
    public SceneObject purchasedCarParent = null!;

    public void BuyCar()
    {
        if (CanAfford(currentPrice, scp.diamondPrice))
        {
            CarBuy();
        }
    }

    public void CarBuy() => OpenConfirmation(scp.price, scp.diamondPrice);

    public void BuyCarYes()
    {
        if (Purchases.BuyCar(scp))
        {
            currentCarID = scp.carID;
            ShowOwnership(owned: true);
            performanceBarsParent.Show();
            purchasedCarParent.Group().FadeIn();
            Mixer.PlayEffect(SoundPaths.Clip(SoundPaths.Purchase));
        }

        CloseConfirmation();
    }

    public void ClosePurchased() => purchasedCarParent.Hide();

    /// <summary>Saves the car on show as it leaves the factory.</summary>
    public void SetCarPrefs() => StockSave.Write(currentCarID, scp);

    private void SelectShownCar()
    {
        currentCarID = scp.carID;
        Purchases.ChooseCar(scp.carID);
    }
}
