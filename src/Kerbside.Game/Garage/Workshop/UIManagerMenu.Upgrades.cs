/*
 * Opens and closes the upgrade panel and sells levels of six parts. UpgradeButton swaps the car
 * selection for the panel and refreshes the tiles, after which each part's button handler passes
 * its tile to BuyLevel. A purchase goes through the part's Upgrade for the car in currentCarID,
 * and the tile, performance bars and labels are then redrawn from the new state. UpgradeBackButton
 * restores the garage view.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

public sealed partial class UIManagerMenu
{
    private const float UpgradeEffectRise = 100f;
    private const float UpgradeEffectSeconds = 1f;
    private const float UpgradeEffectFadeSeconds = 0.5f;

    public SceneObject upgradeParent = null!;

    /// <summary>The mark that rises from a part's button when a level is bought.</summary>
    public SceneObject upgradeEffectParent = null!;

    public void UpgradeButton()
    {
        upgradeParent.Group().FadeIn();
        carSelectPanel.Hide();
        playerIconParent.Hide();
        currentMenu = MenuViews.Upgrade;
        TheManager.GetCurrentPerformanceValues();
        Array.ForEach([EngineTile, TurboTile, TiresTile, TransmissionTile, NitroTile, SuspensionTile], tile => tile.Refresh());
    }

    public void UpgradeBackButton()
    {
        carSelectPanel.Group().FadeIn();
        upgradeParent.Hide();
        playerIconParent.Show();
        currentMenu = MenuViews.Garage;
    }

    public void UpgradeEngine() => BuyLevel(EngineTile);

    public void UpgradeTurbo() => BuyLevel(TurboTile);

    public void UpgradeTires() => BuyLevel(TiresTile);

    public void UpgradeTransmission() => BuyLevel(TransmissionTile);

    public void UpgradeNitro() => BuyLevel(NitroTile);

    public void UpgradeSuspension() => BuyLevel(SuspensionTile);

    private void BuyLevel(UpgradeTile tile)
    {
        Upgrade upgrade = tile.Upgrade;
        // Read before the purchase, while it is still the price of the level about to be bought.
        // TryBuy comes last in the test below, so a maxed or unaffordable part never reaches it.
        currentCustomizationPrice = upgrade.NextPrice(currentCarID);
        if (upgrade.IsMaxed(currentCarID) || !CanAfford(currentCustomizationPrice) || !upgrade.TryBuy(currentCarID))
        {
            return;
        }

        tile.Refresh();
        UpgradePerformanceVisual(HitTest.CentreOf(tile.Button.Owner));
        Mixer.PlayEffect(SoundPaths.Clip(SoundPaths.Purchase));
        UpdatePerformanceBars();
        UpdateMainLabels();
    }

    /// <summary>Plays the effect from a point given in window pixels.</summary>
    private void UpgradePerformanceVisual(Vector2 position)
    {
        AnchoredRect effect = upgradeEffectParent.Rect();
        CanvasGroup group = upgradeEffectParent.Group();
        Vector2 start = effect.Position + effect.ToLocal(position);
        effect.Position = start;

        Tween.StopOn(upgradeEffectParent);
        upgradeEffectParent.MoveLocalYTo(start.Y + UpgradeEffectRise, UpgradeEffectSeconds).Eased(Ease.OutQuad);
        // The rise and the fade-in share the first second, the fade-out takes 0.5 s more, and only
        // then, unseen, does the mark drop back.
        group.FadeIn(UpgradeEffectSeconds)
            .Then(() => group.FadeTo(0f, UpgradeEffectFadeSeconds).Then(() => effect.Position = start));
    }
}
