using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

/// <summary>One part on the upgrade panel: its key among <see cref="CarKeys"/>, its prices and its controls.</summary>
internal sealed record UpgradeTile(
    string Key, int PriceUnit, int MaxLevel, Button Button, Label LevelLabel, Label PriceLabel, Image FillCircle,
    SceneObject MaxObject)
{
    public int Level => TheManager.UpgradeLevel(TheManager.currentCarID, Key);

    /// <summary>Each level costs one unit more than the last.</summary>
    public int NextPrice => PriceUnit * TheManager.currentCarLevel * (Level + 1);

    public bool IsMaxed => Level >= MaxLevel;

    public void Refresh()
    {
        LevelLabel.Text = $"{Level}";
        PriceLabel.Text = MoneyText.Amount(NextPrice);
        FillCircle.FillAmount = (float)Level / MaxLevel;
        MaxObject.Shown = IsMaxed;
        Button.Interactable = !IsMaxed;
    }
}
