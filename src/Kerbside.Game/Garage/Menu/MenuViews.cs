/*
 * Names the views that currentMenu is compared with: ConfirmYes, for one, buys a car under Garage
 * and a character under Character, so no two views may share a value.
 */
namespace Kerbside.Game.Garage;

/// <summary>The values of <see cref="UIManagerMenu.currentMenu"/>: which view of the garage is open.</summary>
public static class MenuViews
{
    public const string Garage = "Garage";
    public const string Upgrade = "Upgrade";
    public const string Character = "Character";
    public const string Customize = "Customize";
    public const string PaintMain = "PaintMain";
    public const string Painting = "Painting";
    public const string VinylsMain = "VinylsMain";
    public const string Vinyls = "Vinyls";
    public const string Rims = "Rims";
    public const string Bars = "Bars";
    public const string Leds = "Leds";
    public const string Interiors = "Interiors";
    public const string TuningStance = "TuningStance";
}
