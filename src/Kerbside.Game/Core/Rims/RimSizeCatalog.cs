namespace Kerbside.Game.Core;

/// <summary>The seven tyres, one for each rim size, and the rims that can be fitted in those sizes.</summary>
[Shared]
public sealed class RimSizeCatalog
{
    /// <summary>From size 1, the smallest rim in the fattest tyre, to size 7.</summary>
    public Mesh?[] tireMeshes = new Mesh?[RimSizeUtility.MaximumSize];

    public TireMaterialSet?[] tireMaterials = new TireMaterialSet?[RimSizeUtility.MaximumSize];
    public RimEntry[] rims = [];

    public Mesh? TireMesh(int size) => tireMeshes.ElementAtOrDefault(RimSizeUtility.Clamp(size) - 1);

    public Material[]? TireMaterials(int size) => tireMaterials.ElementAtOrDefault(RimSizeUtility.Clamp(size) - 1)?.materials;

    public RimEntry? Entry(string rimID) => Array.Find(rims, entry => entry.rimID == rimID);

    /// <summary>The size that the rim's model was built at; 0 for a rim that is not listed.</summary>
    public int AuthoredSize(string rimID) => Entry(rimID) is { } entry ? RimSizeUtility.Clamp(entry.authoredSize) : 0;

    public bool IsTireMesh(Mesh? mesh) => mesh is not null && tireMeshes.Contains(mesh);

    public sealed class TireMaterialSet
    {
        public Material[] materials = [];
    }

    public sealed class RimEntry
    {
        public string rimID = "";
        public int authoredSize = RimSizeUtility.StandardSize;

        /// <summary>Corrects the radius of the detailed rim, where its model does not quite fill the tyre.</summary>
        public float highRadialCalibration = 1f;

        public float lowRadialCalibration = 1f;
    }
}
