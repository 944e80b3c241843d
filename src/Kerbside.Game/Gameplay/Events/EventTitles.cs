using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

/// <summary>What a started event is called, in English; null for those that are judged on the spot.</summary>
public static class EventTitles
{
    public static string? OnInfoPanel(string eventType) => eventType switch
    {
        EventTypes.SprintRace => "SPRINT RACE",
        EventTypes.TimeTrial => "TIME TRIAL",
        EventTypes.Parkour => "PARKOUR",
        EventTypes.DriftExtreme => "DRIFT-X",
        EventTypes.StreetShow => "STREET-X",
        _ => null,
    };

    public static string? OnHud(string eventType) => eventType switch
    {
        EventTypes.Parkour => "PARKOUR CHALLENGE",
        EventTypes.StreetShow => "SMASH-X",
        _ => OnInfoPanel(eventType),
    };
}
