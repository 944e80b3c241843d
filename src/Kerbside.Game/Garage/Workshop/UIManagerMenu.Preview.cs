/*
 * Applies the picker and the sliders to the car's materials and suspension without saving
 * anything. The selected item decides which materials change, so it must be set before a control
 * is used. Workshop later saves the values of the controls themselves, not what the materials
 * hold.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// What the picker and the sliders do to the car before anything is paid.
public sealed partial class UIManagerMenu
{
    public Material bodyMaterial = null!;
    public Material hoodMaterial = null!;
    public Material roofMaterial = null!;
    public Material rimMat = null!;
    public Material interiorPaintMat = null!;
    public Material caliperMat = null!;

    public SceneObject colorPickerParent = null!;
    public ColorPicker tuningColorSetter = null!;
    public Slider paintSoftnessSlider = null!;
    public Label softnessPercentageText = null!;

    public Slider camberSlider = null!;
    public Slider heightSlider = null!;
    public Label camberPercentageText = null!;
    public Label heightPercentageText = null!;
    /// <summary>
    /// The stance now on the car, in real values rather than shares. SetSuspension takes both at
    /// once, so each slider passes on the other's last value from here.
    /// </summary>
    public float camberValue;
    public float heightValue;

    private Material[] BodyPanels => [bodyMaterial, hoodMaterial, roofMaterial];

    /// <summary>The materials that take the selected item's colour.</summary>
    private Material[] PreviewedMaterials => Selected switch
    {
        CustomizeType.FULL_BODY_PAINT => BodyPanels,
        CustomizeType.HOOD_PAINT => [hoodMaterial],
        CustomizeType.ROOF_PAINT => [roofMaterial],
        CustomizeType.RIMS_PAINT => [rimMat],
        CustomizeType.CALIPER_PAINT => [caliperMat],
        CustomizeType.INTERIOR_PAINT => [interiorPaintMat],
        CustomizeType.LEDS => [TheManager.carLedMat],
        _ => [],
    };

    public void ColorPicked(Color color)
    {
        // A vinyl's colour goes to the overlay of the body panels and leaves the paint beneath
        // alone. PreviewedMaterials is empty for vinyls, so the last step then does nothing.
        if (SelectedVinylFamily is not null)
        {
            Array.ForEach(BodyPanels, panel => panel.Set(ShaderProperty.OverlayColor, color));
        }

        Array.ForEach(PreviewedMaterials, material => material.Color = color);
    }

    public void SoftnessSlider(float value)
    {
        softnessPercentageText.Text = Percentage(value);
        // For an item without a paint job the label still follows the slider, but no material
        // changes.
        if (PaintJob.For(Selected) is null)
        {
            return;
        }

        foreach (Material material in PreviewedMaterials)
        {
            material.Glossiness = value;
            // Body panels carry a second gloss value for their reflections, which has to move with
            // the first; rims and calipers have just the one set.
            if (BodyPanels.Contains(material))
            {
                material.Set(ShaderProperty.ReflectionGlossiness, value);
            }
        }
    }

    public void CamberSlider(float value)
    {
        // The slider gives a share: 0.5 means half of the largest camber. Workshop does the same
        // sum when it saves.
        camberValue = value * TheManager.LargestCamber;
        camberPercentageText.Text = Percentage(value);
        TheManager.SetSuspension(camberValue, heightValue);
    }

    public void HeightSlider(float value)
    {
        heightValue = value * TheManager.LargestHeight;
        heightPercentageText.Text = Percentage(value);
        TheManager.SetSuspension(camberValue, heightValue);
    }

    /// <summary>
    /// A share of 0.256 reads as 26%.
    /// </summary>
    private static string Percentage(float share) => $"{Maths.RoundToInt(share * 100f)}%";

    /// <summary>
    /// Has to run when the view opens. Without it, moving one slider would apply a stale value for
    /// the other. Dividing by the largest undoes the sum in CamberSlider and HeightSlider, so
    /// paying with untouched sliders writes back the saved stance.
    /// </summary>
    private void ShowSavedStance()
    {
        (camberValue, heightValue) = TheManager.SavedStance(currentCarID);
        camberSlider.SetSilently(camberValue / TheManager.LargestCamber);
        heightSlider.SetSilently(heightValue / TheManager.LargestHeight);
        camberPercentageText.Text = Percentage(camberSlider.Value);
        heightPercentageText.Text = Percentage(heightSlider.Value);
    }
}
