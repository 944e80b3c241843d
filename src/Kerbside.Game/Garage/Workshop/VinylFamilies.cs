namespace Kerbside.Game.Garage;

/// <summary>The folders of the vinyls, as they are named in the content and in the save.</summary>
public static class VinylFamilies
{
    public const string Plain = "Plain";
    public const string Colorful = "Colorful";
    public const string Camouflage = "Camouflage";

    /// <summary>The name of the plain vinyl that shows nothing.</summary>
    public const string None = "000";
}
