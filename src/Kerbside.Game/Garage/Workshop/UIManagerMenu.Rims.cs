using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

public sealed partial class UIManagerMenu
{
    private const int RimPrice = 2000;

    public RimSizeSelector? rimSizeSelector;
    public int previewRimSize = RimSizeUtility.StandardSize;

    /// <summary>The ids of all rims, in the order of the list.</summary>
    private List<string> rimIDs = [];

    public int PreviewRimSize => previewRimSize;

    private string SelectedRimID => rimIDs.ElementAtOrDefault(currentArrayNumber) ?? "";

    /// <summary>Mounts the saved rim, in the saved size, on every wheel of the car on show.</summary>
    public void InstantiateCurrentRims() => MountRims(TheManager.SavedRimID(scp), RimSizeUtility.GetSavedSize(scp));

    public void RimsButton()
    {
        OpenItem(MenuViews.Rims, CustomizeType.RIMS, RimPrice);
        previewRimSize = RimSizeUtility.GetSavedSize(scp);
        rimIDs = Content.List(ContentPaths.Rims).ConvertAll(path => Path.GetFileName(path));
        OpenSelector(rimIDs.ConvertAll(ContentPaths.Rim), selected: Math.Max(0, rimIDs.IndexOf(TheManager.SavedRimID(scp))));
        rimSizeSelector = rimsParent.GetInChildren<RimSizeSelector>();
        rimSizeSelector?.Initialize(this);
        ShowSelectedRim();
    }

    public void ChangeRimSize(int direction)
    {
        if (currentMenu == MenuViews.Rims && RimSizeUtility.SupportsSize(SelectedRimID))
        {
            previewRimSize = RimSizeUtility.Clamp(previewRimSize + direction);
            ShowSelectedRim();
        }
    }

    private bool HasPendingRimChanges() =>
        SelectedRimID != TheManager.SavedRimID(scp)
        || (RimSizeUtility.SupportsSize(SelectedRimID) && previewRimSize != RimSizeUtility.GetSavedSize(scp));

    private void ShowSelectedRim()
    {
        MountRims(SelectedRimID, previewRimSize);
        rimSizeSelector?.Owner.Shown = RimSizeUtility.SupportsSize(SelectedRimID);
        rimSizeSelector?.ShowSize(previewRimSize);
        ShowPriceOrInstalled(HasPendingRimChanges());
    }

    private void SaveSelectedRim(string carID)
    {
        TheManager.currentRimID = SelectedRimID;
        Preferences.SetString(carID + CarKeys.RimID, SelectedRimID);
        if (RimSizeUtility.SupportsSize(SelectedRimID))
        {
            RimSizeUtility.Save(scp, previewRimSize);
        }

        ShowPriceOrInstalled(pending: false);
    }

    private void CloseRimList()
    {
        DestroyDots();
        previewRimSize = RimSizeUtility.GetSavedSize(scp);
        InstantiateCurrentRims();
    }

    private static void MountRims(string rimID, int size)
    {
        CarFitting.MountRims(TheManager.carController, rimID, size);
        GameManager.Instance.EnableRimLOD(high: true, TheManager.carController);
    }
}
