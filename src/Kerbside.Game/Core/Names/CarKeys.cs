/*
 * Holds the endings that turn a car's id into the keys of what is saved for that car, from its
 * wheels and paint to its upgrades and stock figures. A reader and a writer meet only by building
 * the same string, so both must join the id and the constant with nothing in between: a car "abc"
 * keeps its rims under "abcCurrentRimID". The bare id is a key as well, for ownership, so no
 * ending here may be empty. Changing a text here leaves values already saved under the old key
 * unread.
 */
namespace Kerbside.Game.Core;

/// <summary>What is saved for each car. The key is the car's id followed by one of these: <c>id + CarKeys.RimID</c>.</summary>
public static class CarKeys
{
    // Wheels and stance.
    public const string RimID = "CurrentRimID";
    public const string TireSizeID = "CurrentTireSizeID";
    public const string Camber = "CurrentCamberValue";
    public const string SuspensionHeight = "CurrentSuspensionHeightValue";

    // Paint.
    public const string BodyColor = "CurrentBodyColor";
    /// <summary>
    /// Each painted part has its own colour, softness and metallic keys, so a part can be read or
    /// written without touching the others.
    /// </summary>
    public const string BodySoftness = "CurrentBodySoftness";
    public const string BodyMetallic = "CurrentBodyMetallic";
    public const string HoodColor = "CurrentHoodColor";
    public const string HoodSoftness = "CurrentHoodSoftness";
    public const string HoodMetallic = "CurrentHoodMetallic";
    public const string RoofColor = "CurrentRoofColor";
    public const string RoofSoftness = "CurrentRoofSoftness";
    public const string RoofMetallic = "CurrentRoofMetallic";
    public const string SpoilerColor = "CurrentSpoilerColor";
    public const string SpoilerSoftness = "CurrentSpoilerSoftness";
    public const string SpoilerMetallic = "CurrentSpoilerMetallic";
    public const string RimColor = "CurrentRimColor";
    public const string RimSoftness = "CurrentRimSoftness";
    public const string RimMetallic = "CurrentRimMetallic";
    public const string CaliperColor = "CurrentCaliperColor";
    public const string CaliperSoftness = "CurrentCaliperSoftness";
    public const string CaliperMetallic = "CurrentCaliperMetallic";
    /// <summary>
    /// The interior and the windows are saved as a colour alone, with no softness or metallic key
    /// beside it.
    /// </summary>
    public const string InteriorColor = "CurrentInteriorColor";
    public const string WindowColor = "CurrentWindowColor";
    public const string VinylType = "CurrentVinylType";
    public const string VinylName = "CurrentVinylName";
    public const string VinylColor = "CurrentVinylColor";
    /// <summary>
    /// This text lacks the "Current" that most of the others begin with, so keys cannot be built by
    /// putting that word before a name.
    /// </summary>
    public const string LedEnabled = "CarLedEnabled";
    public const string LedColor = "CurrentCarLedColor";

    // Upgrades.
    public const string EngineLevel = "CurrentEngineLevel";
    public const string TransmissionLevel = "CurrentTransmissionLevel";
    public const string TurboLevel = "CurrentTurboLevel";
    public const string TireLevel = "CurrentTireLevel";
    public const string SuspensionLevel = "CurrentSuspensionLevel";
    public const string NitroLevel = "CurrentNitroLevel";

    // Recorded when the car is bought.
    public const string SpoilerID = "CurrentSpoilerID";
    public const string RoofScoopID = "CurrentRoofScoopID";
    public const string TireSideID = "CurrentTireSideID";
    public const string TireType = "CurrentTireType";
    public const string WindowStickerID = "CurrentWindowStickerID";
    public const string WindowStickerType = "CurrentWindowStickerType";
    public const string WindowStickerColor = "CurrentWindowStickerColor";
    public const string BuildType = "CurrentBuildType";
    public const string Weight = "CurrentWeight";
    /// <summary>
    /// Begins with "Stock" where its neighbours begin with "Current"; use the constant, not a
    /// pattern.
    /// </summary>
    public const string ViewDistance = "StockCarViewDistance";
    public const string PointMultiplier = "CurrentCarPointMultiplier";
}
