/*
 * Asks for and takes payment for the item on show: ConfirmationAskCustomization opens the
 * question, and ApplyChanges lets Workshop charge and save, then refreshes the menu.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// Paying for the previewed item.
public sealed partial class UIManagerMenu
{
    public SoundSource effectAudioSource = null!;
    public SoundClip visualPaintClip = null!;

    private bool HasSomethingToBuy => Workshop.Sells(currentMenu, HasPendingRimChanges);

    /// <summary>What the controls hold. Only a vinyl's list has a name to give.</summary>
    private WorkshopChoice Choice => new(
        tuningColorSetter.Color, paintSoftnessSlider.Value, camberSlider.Value, heightSlider.Value,
        SelectedVinylFamily is null ? "" : SelectedVinylName, SelectedRimID, previewRimSize);

    public void ConfirmationAskCustomization()
    {
        if (HasSomethingToBuy && CanAfford(currentCustomizationPrice))
        {
            OpenConfirmation(currentCustomizationPrice);
        }
    }

    public void ApplyChanges()
    {
        // The check runs again here because a second yes can arrive after the first has paid. Buy
        // comes last in the condition, so no cash is taken when there is nothing to sell.
        if (!HasSomethingToBuy
            || !Workshop.Buy(currentCustomizationPrice, TheManager.currentCarID, scp, Selected, Choice))
        {
            return;
        }

        CloseConfirmation();
        UpdateMainLabels();
        if (Selected == CustomizeType.RIMS)
        {
            // The saved rim now equals the previewed one, so this swaps the price for the
            // installed sign.
            UpdateRimCustomizationState();
        }

        if (Selected is not (CustomizeType.RIMS or CustomizeType.TUNING_STANCE or CustomizeType.LEDS))
        {
            effectAudioSource.PlayOnce(visualPaintClip);
        }
    }
}
