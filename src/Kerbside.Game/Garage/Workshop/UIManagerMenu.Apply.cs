using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// Paying for the previewed item, and writing it into the car's keys.
public sealed partial class UIManagerMenu
{
    public SoundSource effectAudioSource = null!;
    public SoundClip visualPaintClip = null!;

    /// <summary>False in the views that only lead to others, so that a second yes finds nothing to charge for.</summary>
    private bool HasSomethingToBuy => currentMenu switch
    {
        MenuViews.Rims => HasPendingRimChanges(),
        MenuViews.Painting or MenuViews.Vinyls or MenuViews.Leds or MenuViews.Interiors or MenuViews.TuningStance => true,
        _ => false,
    };

    public void ConfirmationAskCustomization()
    {
        if (HasSomethingToBuy && CanAfford(currentCustomizationPrice))
        {
            OpenConfirmation(currentCustomizationPrice);
        }
    }

    public void ApplyChanges()
    {
        if (!HasSomethingToBuy || !Wallet.TryPay(currentCustomizationPrice))
        {
            return;
        }

        CloseConfirmation();
        UpdateMainLabels();
        SaveSelectedItem(TheManager.currentCarID, tuningColorSetter.Color);
        if (Selected is not (CustomizeType.RIMS or CustomizeType.TUNING_STANCE or CustomizeType.LEDS))
        {
            effectAudioSource.PlayOnce(visualPaintClip);
        }
    }

    private void SaveSelectedItem(string id, Color picked)
    {
        switch (Selected)
        {
            case CustomizeType.RIMS:
                SaveSelectedRim(id);
                break;
            case CustomizeType.TUNING_STANCE:
                Preferences.SetFloat(id + CarKeys.Camber, camberSlider.Value * TheManager.LargestCamber);
                Preferences.SetFloat(id + CarKeys.SuspensionHeight, heightSlider.Value * TheManager.LargestHeight);
                break;
            case CustomizeType.INTERIOR_PAINT:
                Preferences.SetColor(id + CarKeys.InteriorColor, picked);
                break;
            case CustomizeType.WINDOW_TINT:
                Preferences.SetColor(id + CarKeys.WindowColor, picked);
                break;
            case CustomizeType.LEDS:
                Preferences.SetColor(id + CarKeys.LedColor, picked);
                Preferences.SetInt(id + CarKeys.LedEnabled, 1);
                break;
            case var _ when SelectedVinylFamily is { } family:
                Preferences.SetString(id + CarKeys.VinylType, family);
                Preferences.SetString(id + CarKeys.VinylName, SelectedVinylName);
                Preferences.SetColor(id + CarKeys.VinylColor, picked);
                break;
            case var type when PaintJob.For(type) is { } job:
                PaintCoat coat = new(picked, paintSoftnessSlider.Value, job.Metallic);
                Array.ForEach(job.Parts, part => coat.Save(id, part));
                break;
        }
    }
}
