using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// The price panel at the gate of a property that is not bought.
public sealed partial class UIManagerGamePlay
{
    public SceneObject propertyBuyPanel = null!;
    public Label propertyText = null!;
    public Image propertyImage = null!;
    public Button propertyBuyButton = null!;

    public string propertyId = "";
    public int propertyPrice;

    /// <summary>What the car and the walker both do at a gate: offer the property, unless it is bought.</summary>
    public void OfferProperty(PropertyGate gate)
    {
        if (!gate.IsBought)
        {
            propertyPrice = gate.propertyPrice;
            propertyId = gate.propertyId;
            PropertyTriggerEnter();
            GameplayManager.Instance.currentPropertyGate = gate;
        }
    }

    public void PropertyTriggerEnter()
    {
        propertyBuyPanel.Show();
        propertyText.Text = MoneyText.Amount(propertyPrice);
        propertyImage.Sprite = Content.Load<Sprite>(ContentPaths.PropertyImages + propertyId);
        propertyImage.Owner.Shown = propertyImage.Sprite is not null;
        propertyBuyButton.Interactable = Wallet.CanPay(propertyPrice);
    }

    public void PropertyTriggerExit() => propertyBuyPanel.Hide();

    public void PropertyBuyButton() => propertyBuyButton.Interactable = false;

    public void PropertyBoughtSuccess()
    {
        propertyBuyPanel.Hide();
        GameplayManager.Instance.currentPropertyGate?.ActiveProperty();
    }
}
