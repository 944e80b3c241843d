using System.Globalization;

namespace Kerbside.Game.Core;

/// <summary>One entry of the challenge catalogue: an event of the map at one of its levels.</summary>
public sealed record ChallengeMission
{
    /// <summary>Event type, level and number, such as "Parkour/0/2".</summary>
    public string Id { get; init; } = "";

    public ChallengeCategory Category { get; init; }

    /// <summary>Counted from 0.</summary>
    public int EventLevel { get; init; }

    /// <summary>The event's number within its type, in decimal digits.</summary>
    public string EventNo { get; init; } = "";

    public string StarterResourcePath { get; init; } = "";

    public string CourseResourcePath { get; init; } = "";

    /// <summary>The region that must be loaded beside the driving scene; empty for the city. The plan's start decides it.</summary>
    public string RegionScene { get; init; } = "";

    /// <summary>What the mission list shows, by the one rule by which the starter pays.</summary>
    public int Reward => EventProperties.Reward(EventType, EventLevel);

    /// <summary>The level as the player counts it, from 1.</summary>
    public int Level => EventLevel + 1;

    public int MissionNumber => int.Parse(EventNo, CultureInfo.InvariantCulture) + 1;

    public string EventType => ChallengeCatalog.EventType(Category);
}
