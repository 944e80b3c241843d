/*
 * Moves the player between the views of the customise panel and sets up the controls of each item
 * for sale. OpenView switches panels and hides the shared tools; OpenItem records the item and its
 * price, then calls OpenView; the button methods then show the tools that their item needs. The
 * selection, the price and currentMenu are shared with the preview, selector and payment code,
 * which act on whatever was opened last. CustomizeBackButton undoes the preview and steps one view
 * up.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// The views of the customise panel and the ways between them. Going back repaints the car, which drops an unpaid preview.
public sealed partial class UIManagerMenu
{
    private static readonly Color FirstLedColor = new(0.12f, 0.86f, 0.96f);

    /// <summary>The selected <see cref="CustomizeType"/>.</summary>
    public int currentCustomizationName;

    /// <summary>
    /// Set by OpenItem and charged by ApplyChanges, so the player pays the price worked out when
    /// the view was opened.
    /// </summary>
    public int currentCustomizationPrice;

    public SceneObject customizeParent = null!;
    public SceneObject customizeMainParent = null!;
    public SceneObject paintMainParent = null!;
    public SceneObject paintingParent = null!;
    public SceneObject vinylsMainParent = null!;
    public SceneObject vinylsParent = null!;
    public SceneObject rimsParent = null!;
    public SceneObject barsParent = null!;
    public SceneObject ledParent = null!;
    public SceneObject interiorsParent = null!;
    public SceneObject tuningStanceParent = null!;
    public SceneObject customizeCostParent = null!;
    public Label customizeCostText = null!;

    /// <summary>Tells the panel which of its views it shows, and which part a paint job is for.</summary>
    public Action<string, CustomizeType> showCustomizeView = (_, _) => { };

    /// <summary>
    /// Numbered from 0 by position and kept as an int in currentCustomizationName, so a new member
    /// in the middle shifts the numbers after it. Having a member here does not put it on sale:
    /// Workshop.PriceOf throws for those it does not list, such as WINDOW_TINT.
    /// </summary>
    public enum CustomizeType
    {
        RIMS,
        TUNING_STANCE,
        PLAIN_VINYLS,
        FULL_BODY_PAINT,
        RIMS_PAINT,
        CALIPER_PAINT,
        HOOD_PAINT,
        ROOF_PAINT,
        INTERIOR_PAINT,
        SPOILER_PAINT,
        FULL_BODY_METAL,
        RIMS_METAL,
        HOOD_METAL,
        ROOF_METAL,
        SPOILER_METAL,
        CALIPER_METAL,
        LEDS,
        WINDOW_TINT,
        COLORFUL_VINYLS,
        CAMOUFLAGE_VINYLS,
    }

    private CustomizeType Selected => (CustomizeType)currentCustomizationName;

    public void CustomizeButton()
    {
        carSelectPanel.Hide();
        playerIconParent.Hide();
        performanceBarsParent.Hide();
        SelectShownCar();
        OpenView(MenuViews.Customize);
    }

    public void PaintMainButton() => OpenView(MenuViews.PaintMain);

    public void VinylsMainButton() => OpenView(MenuViews.VinylsMain);

    public void BarsButton() => OpenView(MenuViews.Bars);

    public void PaintFullButton() => OpenPainting(CustomizeType.FULL_BODY_PAINT);

    public void PaintHoodButton() => OpenPainting(CustomizeType.HOOD_PAINT);

    public void PaintRoofButton() => OpenPainting(CustomizeType.ROOF_PAINT);

    public void PaintRimsButton() => OpenPainting(CustomizeType.RIMS_PAINT);

    public void PaintCaliperButton() => OpenPainting(CustomizeType.CALIPER_PAINT);

    public void LedButton()
    {
        OpenItem(MenuViews.Leds, CustomizeType.LEDS);
        TheManager.ShowUnderglow(true);
        string saved = currentCarID + CarKeys.LedColor;
        // A car without a saved LED colour starts from the default one, which is also what gets
        // bought if the player never touches the picker.
        ShowColorPicker(Preferences.Has(saved) ? Preferences.GetColor(saved) : FirstLedColor);
        // Puts the starting colour on the LED material at once. It relies on OpenItem having
        // selected LEDS, since ColorPicked chooses its materials by the selection.
        ColorPicked(tuningColorSetter.Color);
    }

    public void InteriorsButton()
    {
        OpenItem(MenuViews.Interiors, CustomizeType.INTERIOR_PAINT);
        ShowColorPicker(Preferences.GetColor(currentCarID + CarKeys.InteriorColor));
    }

    public void TuningStanceButton()
    {
        OpenItem(MenuViews.TuningStance, CustomizeType.TUNING_STANCE);
        ShowSavedStance();
    }

    /// <summary>
    /// Each case leads to the view that opened the current one: a paint job returns to the paint
    /// list, a vinyl to the vinyl list, the others to the main view, and the main view to the
    /// garage.
    /// </summary>
    public void CustomizeBackButton()
    {
        TheManager.SetPartColors();
        switch (currentMenu)
        {
            case MenuViews.Customize:
                CloseCustomize();
                break;
            case MenuViews.Painting:
                OpenView(MenuViews.PaintMain);
                break;
            case MenuViews.Vinyls:
                OpenView(MenuViews.VinylsMain);
                break;
            case MenuViews.Rims:
                // Repainting does not bring back the old rims, so this removes the dots and mounts
                // the saved rim in its saved size.
                CloseRimList();
                OpenView(MenuViews.Customize);
                break;
            case MenuViews.TuningStance:
                // The stance is no colour either, so the saved one is set on the car separately.
                TheManager.SetSavedSuspension(currentCarID);
                OpenView(MenuViews.Customize);
                break;
            case MenuViews.PaintMain or MenuViews.VinylsMain or MenuViews.Bars or MenuViews.Leds or MenuViews.Interiors:
                OpenView(MenuViews.Customize);
                break;
        }
    }

    /// <summary>
    /// Reverses CustomizeButton: what that hid comes back, and currentMenu returns to the garage.
    /// </summary>
    private void CloseCustomize()
    {
        customizeParent.Hide();
        carSelectPanel.Group().FadeIn();
        playerIconParent.Show();
        performanceBarsParent.Show();
        currentMenu = MenuViews.Garage;
    }

    /// <summary>Shows one view of the panel, without the tools that views share: each then shows those that it needs.</summary>
    private void OpenView(string view)
    {
        // Payment, the back button and the rim size buttons all read this to decide what they may
        // do.
        currentMenu = view;
        // Selected must already be up to date here, which is why OpenItem sets it before calling.
        // In a view that only leads to others it is still the item opened last.
        showCustomizeView(view, Selected);
        customizeMainParent.Shown = view == MenuViews.Customize;
        paintMainParent.Shown = view == MenuViews.PaintMain;
        paintingParent.Shown = view == MenuViews.Painting;
        vinylsMainParent.Shown = view == MenuViews.VinylsMain;
        vinylsParent.Shown = view == MenuViews.Vinyls;
        rimsParent.Shown = view == MenuViews.Rims;
        barsParent.Shown = view == MenuViews.Bars;
        ledParent.Shown = view == MenuViews.Leds;
        interiorsParent.Shown = view == MenuViews.Interiors;
        tuningStanceParent.Shown = view == MenuViews.TuningStance;

        // Since these are hidden on each opening, callers must show their own tools after this
        // method, not before it.
        customizeCostParent.Hide();
        installedSprite.Hide();
        colorPickerParent.Hide();
        paintSoftnessSlider.Owner.Hide();
        selectorDotsParent.Hide();
        customizeParent.Group().FadeIn();
    }

    private void OpenItem(string view, CustomizeType type)
    {
        // Asked for first because it throws for an item that is not sold; the old selection and
        // price then stay as they were.
        int price = Workshop.PriceOf(type);
        currentCustomizationName = (int)type;
        currentCustomizationPrice = price;
        OpenView(view);
        customizeCostText.Text = view is MenuViews.Vinyls or MenuViews.Rims ? MoneyText.Amount(price) : MoneyText.Plain(price);
        // A vinyl's price stays hidden at first, and SelectorArrow shows it when the player moves
        // to another entry. For rims, ShowSelectedRim soon decides between the price and the
        // installed sign.
        customizeCostParent.Shown = view != MenuViews.Vinyls;
    }

    /// <summary>The picker and the slider start at what the part has, so that what is bought is always what is seen.</summary>
    private void OpenPainting(CustomizeType type)
    {
        OpenItem(MenuViews.Painting, type);
        // A job may cover several parts, each with a coat of its own; the first part's coat stands
        // for them all. The job must exist, which holds for the five paint types that the buttons
        // pass.
        PaintCoat saved = PaintCoat.Saved(currentCarID, PaintJob.For(type)!.Parts[0]);
        ShowColorPicker(saved.Color);
        // Paints all the job's materials in the starting colour, so panels that differed before
        // now show the one that would be bought.
        ColorPicked(tuningColorSetter.Color);
        paintSoftnessSlider.Owner.Show();
        paintSoftnessSlider.SetSilently(saved.Softness);
        softnessPercentageText.Text = Percentage(saved.Softness);
    }

    private void ShowColorPicker(Color color)
    {
        colorPickerParent.Show();
        // Made opaque, because this colour is what the purchase saves even if the player picks no
        // other.
        tuningColorSetter.Color = color.WithAlpha(1f);
    }
}
