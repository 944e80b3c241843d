using Kerbside.Game.Core;

namespace Kerbside.Unused.Career;

/// <summary>The keys of the career layout, where everything stands behind a player's name. The live game writes none.</summary>
public static class CareerKeys
{
    public const string PlayerNames = "PlayerNames";
    public const string EventLevel = "CurrentEventLevel";
    public const string ControllerType = "ControllerType";

    // Behind a player's name.
    public const string Cup = "Cup";
    public const string GearShiftingType = "CurrentGearShiftingType";
    public const string CarIDs = "MyCarsID";
    public const string CarNumbers = "MyCarsNo";

    // Behind a car.
    public const string Attraction = "CurrentCarAttraction";

    public static readonly string[] WindowStickerIDs =
        [CarKeys.WindowStickerID, "CurrentSideWindowStickerID", "CurrentBackWindowStickerID"];
}
