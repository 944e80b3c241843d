namespace Kerbside.Game.Core;

/// <summary>The four kinds of mission. The catalogue file holds their numbers.</summary>
public enum ChallengeCategory
{
    TimeTrial = 0,
    Parkour = 1,
    SprintRace = 2,
    Drift = 3,
}
