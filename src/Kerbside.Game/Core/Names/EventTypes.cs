namespace Kerbside.Game.Core;

/// <summary>The values of <see cref="EventProperties.eventType"/>. They are part of the progress keys in the save.</summary>
public static class EventTypes
{
    public const string TimeTrial = "TimeTrial";
    public const string Parkour = "Parkour";
    public const string SprintRace = "SprintRace";
    public const string DriftExtreme = "DriftExtreme";
    public const string SpeedCamera = "SpeedCamera";
    public const string JumpX = "JumpX";
    public const string StreetShow = "StreetShow";
}
