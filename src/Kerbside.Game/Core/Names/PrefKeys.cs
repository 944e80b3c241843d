namespace Kerbside.Game.Core;

/// <summary>The keys of the save. Those that every car has of its own are in <see cref="CarKeys"/>.</summary>
public static class PrefKeys
{
    // The player and what they own. A car id or a character id is itself a key: 1 when it is owned.
    public const string GameStatus = "GameStatus";
    public const string CurrentCarID = "CurrentCarID";
    public const string CurrentCharacterID = "CurrentCharacterID_character";
    public const string Cash = "Cash";
    public const string Diamond = "Diamond";
    public const string BirthYear = "BirthYear";
    public const string PlayerDisplayName = "PlayerDisplayName";
    public const string CurrentPlayerName = "CurrentPlayerName";
    public const string LevelPoint = "LevelPoint";

    // Records.
    public const string BestJump = "BestJump";
    public const string BestDrift = "BestDrift";
    public const string SpeedRecord = "SpeedRecord";

    // Settings. The sliders' keys are constants of GameSettings.
    public const string SteeringControl = "SteeringControl";
    public const string AutomaticTransmission = "AutomaticTransmission";
    public const string CurrentGraphicsLevel = "CurrentGraphicsLevel";
    public const string GraphicsManuallySet = "GraphicsManuallySet";
    public const string DistanceUnit = "DistanceUnit";
    public const string SpeedUnit = "SpeedUnit";
    public const string Language = "Language";
    public const string ButtonSize = "ButtonSize";
    public const string CarViewDistanceMultiplier = "CarViewDistanceMultiplier";
    public const string TiltSensitivity = "TiltSensitivity";
    public const string ArrowSensitivity = "ArrowSensitivity";
    public const string SteeringWheelSensitivity = "SteeringWheelSensitivity";

    // Things that happen once, or are counted.
    public const string GarageVisits = "MainGarageOpened2";
    public const string UpdateGift = "MainGarageOpenedNew";
    public const string WeatherIntroDone = "WeatherIntroDone";
    public const string LastLocalScene = "LastLocalScene";
    public const string ShowRateUs = "show_rate_us";

    // Only the development tools use these.
    public const string LastQuitTime = "sysString";
    public const string OnlineStartPoint = "startPointOnline";

    /// <summary>1 when the setting is muted.</summary>
    public static string Muted(string settingKey) => settingKey + "Muted";

    /// <summary>How many levels of an event are completed.</summary>
    public static string EventProgress(string eventType, string eventNumber) => eventType + "Level" + eventNumber;

    /// <summary>A sprint race's second progress key; the larger of the two counts.</summary>
    public static string SprintRaceProgress(string eventNumber) => "SprintRacesLevel" + eventNumber;

    /// <summary>1 when that diamond of the map has been collected.</summary>
    public static string DiamondCollected(string diamondId) => "diamond" + diamondId;
}
