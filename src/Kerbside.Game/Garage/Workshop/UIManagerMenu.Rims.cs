using Kerbside.Game.Core;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Garage;

public sealed partial class UIManagerMenu
{
    public RimSizeSelector? rimSizeSelector;
    public int previewRimSize = RimSizeUtility.StandardSize;

    /// <summary>The ids of all rims, in the order of the list. Only the selected one is ever built.</summary>
    private List<string> showingRims = [];

    public int PreviewRimSize => previewRimSize;

    private string SelectedRimID => showingRims.ElementAtOrDefault(currentArrayNumber) ?? "";

    /// <summary>Mounts the saved rim, in the saved size, on every wheel of the car on show.</summary>
    public void InstantiateCurrentRims() => MountRims(TheManager.SavedRimID(scp), RimSizeUtility.GetSavedSize(scp));

    public void RimsButton()
    {
        OpenItem(MenuViews.Rims, CustomizeType.RIMS);
        previewRimSize = RimSizeUtility.GetSavedSize(scp);
        showingRims = Content.List(ContentPaths.Rims).ConvertAll(path => Path.GetFileName(path));
        int saved = showingRims.IndexOf(TheManager.SavedRimID(scp));
        OpenSelector(showingRims.ConvertAll(ContentPaths.Rim), selected: Math.Max(0, saved));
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

    private bool HasPendingRimChanges() => Workshop.RimsDiffer(scp, SelectedRimID, previewRimSize);

    private void ShowSelectedRim()
    {
        RefreshRimSizePreview();
        UpdateRimCustomizationState();
    }

    private void RefreshRimSizePreview()
    {
        MountRims(SelectedRimID, previewRimSize);
        rimSizeSelector?.Owner.Shown = RimSizeUtility.SupportsSize(SelectedRimID);
        rimSizeSelector?.ShowSize(previewRimSize);
    }

    private void UpdateRimCustomizationState() => ShowPriceOrInstalled(HasPendingRimChanges());

    private void CloseRimList()
    {
        DestroyDots();
        previewRimSize = RimSizeUtility.GetSavedSize(scp);
        InstantiateCurrentRims();
    }

    /// <summary>A rim that does not exist leaves the old ones on.</summary>
    private static void MountRims(string rimID, int size)
    {
        if (Content.Load<SceneObject>(ContentPaths.Rim(rimID)) is { } template)
        {
            CarFitting.ReplaceRims(TheManager.carController, wheel => CreateMenuRim(template, wheel, size));
        }
    }

    /// <summary>The showroom is seen from close by, so its rims always show their full detail.</summary>
    private static SceneObject CreateMenuRim(SceneObject template, CarWheel wheel, int size)
    {
        SceneObject rim = RimSizeUtility.Mount(template, wheel, size);
        rim.Get<RimKeeper>()?.ShowDetail(true);
        return rim;
    }
}
