using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Core;

/// <summary>Rim sizes 1 to 7: their scales, their ids in the save, and the fitting of a rim to a wheel.</summary>
public static class RimSizeUtility
{
    public const int MinimumSize = 1;
    public const int StandardSize = 4;
    public const int MaximumSize = 7;

    private static readonly float[] RimScales = [0.75f, 0.8f, 0.9f, 1f, 1.09f, 1.17f, 1.21f];
    private static readonly string[] TireIDs = ["070", "060", "050", "040", "030", "020", "010"];
    private static readonly string[] FixedSizeRims = ["230", "250"];

    public static RimSizeCatalog? Catalog => Content.Load<RimSizeCatalog>(ContentPaths.RimSizeCatalog);

    public static int Clamp(int size) => Math.Clamp(size, MinimumSize, MaximumSize);

    public static int GetDefaultSize(StockCarProperties? stock) => Clamp(stock?.defaultRimSize ?? StandardSize);

    public static int GetSavedSize(StockCarProperties? stock) =>
        stock is not null && SizeForTireID(Preferences.GetString(stock.carID + CarKeys.TireSizeID)) is > 0 and int size
            ? size
            : GetDefaultSize(stock);

    public static void Save(StockCarProperties? stock, int size)
    {
        if (stock is not null)
        {
            Preferences.SetString(stock.carID + CarKeys.TireSizeID, TireIDForSize(size));
        }
    }

    /// <summary>The ids run against the sizes: the larger the rim, the thinner the tyre.</summary>
    public static string TireIDForSize(int size) => TireIDs[Clamp(size) - 1];

    /// <summary>0 for anything that is not one of the seven ids.</summary>
    public static int SizeForTireID(string? id) => Array.IndexOf(TireIDs, id) + 1;

    public static float ScaleForSize(int size) => RimScales[Clamp(size) - 1];

    /// <summary>The id of a rim object, from its name.</summary>
    public static string RimID(string? rimName) =>
        rimName?.Replace(SceneObject.CopySuffix, "", StringComparison.Ordinal).Trim() ?? "";

    public static bool SupportsSize(string? rimID) =>
        !FixedSizeRims.Contains(RimID(rimID)) && Catalog?.Entry(RimID(rimID)) is not null;

    /// <summary>Spawns a rim on a wheel, facing outward and fitted. It comes first among the wheel's children.</summary>
    public static SceneObject Mount(SceneObject template, CarWheel wheel, int size)
    {
        SceneObject rim = template.Spawn(wheel.Model);
        rim.LocalPosition = Vector3.Zero;
        rim.LocalRotation = wheel.Owner.LocalPosition.X > 0f ? Rotations.Yaw(180f) : Quaternion.Identity;
        rim.SiblingIndex = 0;
        Apply(rim, wheel, size);
        return rim;
    }

    /// <summary>Scales a rim, which is modelled 1 m across with its tyre, to a wheel, and gives it a size.</summary>
    public static void Apply(SceneObject? rim, CarWheel? wheel, int size)
    {
        if (!rim.Exists() || !wheel.Exists())
        {
            return;
        }

        rim.LocalScale = new Vector3(2f * wheel.Radius);
        if (SupportsSize(rim.Name))
        {
            rim.GetOrAdd<RimSizeInstance>().Apply(Catalog, RimID(rim.Name), Clamp(size));
        }
    }
}
