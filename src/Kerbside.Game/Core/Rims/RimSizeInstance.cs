/*
 * Refits one rim object to a chosen size. The first call of Apply with a catalog rearranges the
 * rim's children: all but the branch holding the tyre goes under a new pivot. From then on a call
 * only swaps the tyre's mesh and materials and sets the pivot's scale. A setup that fails is
 * remembered, and the rim is then left alone.
 */
namespace Kerbside.Game.Core;

/// <summary>Resizes a rim: all but the tyre is scaled about the axle, and the tyre is swapped for one that fits.</summary>
public sealed class RimSizeInstance : Component
{
    private SceneObject sizePivot = null!;
    private MeshView tireFilter = null!;
    private float authoredScale;
    private bool initialized;
    private bool failed;

    public void Apply(RimSizeCatalog? catalog, string rimID, int size)
    {
        // A missing catalog is not remembered as a failure, so a later call that brings one can
        // still set the rim up.
        if (failed || catalog is null)
        {
            return;
        }

        if (!initialized)
        {
            initialized = Initialize(catalog, rimID);
            failed = !initialized;
        }

        if (failed || catalog.TireMesh(size) is not { } mesh)
        {
            return;
        }

        tireFilter.Mesh = mesh;
        if (catalog.TireMaterials(size) is { Length: > 0 } materials)
        {
            tireFilter.Materials = [.. materials];
        }

        // The scale is relative to the size the rim was authored at. One authored at size 5 and
        // asked for size 7 gets 1.21 / 1.09, about 1.11.
        sizePivot.LocalScale = Radial(RimSizeUtility.ScaleForSize(size) / authoredScale);
    }

    /// <summary>The axle runs along x, so the wheel keeps its width.</summary>
    private static Vector3 Radial(float scale) => new(1f, scale, scale);

    private bool Initialize(RimSizeCatalog catalog, string rimID)
    {
        MeshView? found = Owner.Tree().Select(part => part.Get<MeshView>())
            .FirstOrDefault(view => catalog.IsTireMesh(view?.Mesh));
        if (found is null)
        {
            Log.Warning("Rim size could not find the separate tire mesh on rim " + rimID);
            return false;
        }

        if (found.Owner == Owner)
        {
            return false;
        }

        tireFilter = found;
        // Listed before the pivot is made and before anything moves: the pivot becomes a child of
        // the owner too, and reparenting changes the list being read.
        SceneObject[] rimParts = [.. Owner.Children.Where(child => !tireFilter.Owner.IsWithin(child))];
        sizePivot = new SceneObject("RimSizePivot", Owner) { Layer = Owner.Layer };
        foreach (SceneObject part in rimParts)
        {
            part.SetParent(sizePivot, keepWorldPose: false);
        }

        if (Get<RimKeeper>() is { } keeper && catalog.Entry(rimID) is { } entry)
        {
            CalibrateVisual(keeper.highRim, entry.highRadialCalibration, "RimHighCalibration");
            // Where one object serves as both high and low rim, it is calibrated once, with the
            // high value.
            SceneObject? lowRim = keeper.lowRim == keeper.highRim ? null : keeper.lowRim;
            CalibrateVisual(lowRim, entry.lowRadialCalibration, "RimLowCalibration");
        }

        authoredScale = RimSizeUtility.ScaleForSize(catalog.AuthoredSize(rimID));
        return true;
    }

    private void CalibrateVisual(SceneObject? visual, float calibration, string pivotName)
    {
        if (visual.Exists() && sizePivot.Child(pivotName) is null)
        {
            SceneObject pivot = new(pivotName, sizePivot) { Layer = Owner.Layer };
            visual.SetParent(pivot);
            // A calibration of zero, below zero, NaN or infinity counts as 1.
            pivot.LocalScale = Radial(float.IsFinite(calibration) && calibration > 0f ? calibration : 1f);
        }
    }
}
