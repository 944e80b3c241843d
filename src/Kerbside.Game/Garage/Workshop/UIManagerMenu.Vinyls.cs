using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

public sealed partial class UIManagerMenu
{
    /// <summary>The paths of the open list. A vinyl is painted only when it is first shown.</summary>
    private List<string> currentShowingTextures = [];

    private string? SelectedVinylFamily => Workshop.VinylFamilyOf(Selected);

    private string SelectedVinylName => Path.GetFileName(currentShowingTextures[currentArrayNumber]);

    public void VinylsPlainButton() => OpenVinylList(CustomizeType.PLAIN_VINYLS);

    public void VinylsColorfulButton() => OpenVinylList(CustomizeType.COLORFUL_VINYLS);

    public void VinylsCamouflageButton() => OpenVinylList(CustomizeType.CAMOUFLAGE_VINYLS);

    /// <summary>Puts the selected vinyl on the car, untinted. A list's first entry takes no tint.</summary>
    public void UpdateShowingTexture()
    {
        colorPickerParent.Shown = currentArrayNumber != 0;
        tuningColorSetter.Color = Color.White;
        string path = currentShowingTextures.ElementAtOrDefault(currentArrayNumber) ?? "";
        TheManager.SetVinyl(Content.Load<Texture>(path), Color.White);
    }

    private void OpenVinylList(CustomizeType type)
    {
        OpenItem(MenuViews.Vinyls, type);
        currentShowingTextures = Content.List(ContentPaths.Vinyls(SelectedVinylFamily!));
        OpenSelector(currentShowingTextures, selected: 0);
        UpdateShowingTexture();
    }
}
