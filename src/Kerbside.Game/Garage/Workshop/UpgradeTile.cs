/*
 * Copies one part's level, next price and fill for TheManager's current car into the tile's
 * controls, and blocks the button at the top level.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

/// <summary>One part on the upgrade panel: its <see cref="Garage.Upgrade"/> and its controls.</summary>
internal sealed record UpgradeTile(
    Upgrade Upgrade, Button Button, Label LevelLabel, Label PriceLabel, Image FillCircle, SceneObject MaxObject)
{
    public void Refresh()
    {
        string carID = TheManager.currentCarID;
        LevelLabel.Text = $"{Upgrade.Level(carID)}";
        PriceLabel.Text = MoneyText.Amount(Upgrade.NextPrice(carID));
        // The cast keeps the fraction: level 2 of 5 fills 0.4, not 0.
        FillCircle.FillAmount = (float)Upgrade.Level(carID) / Upgrade.MaxLevel;
        MaxObject.Shown = Upgrade.IsMaxed(carID);
        Button.Interactable = !Upgrade.IsMaxed(carID);
    }
}
