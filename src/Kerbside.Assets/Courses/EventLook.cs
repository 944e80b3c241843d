using Kerbside.Assets.Screens;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Courses;

/// <summary>The colour and the sign by which a kind of event is known, in the map and on the HUD.</summary>
internal sealed record EventLook(Color Color, Sprite Icon)
{
    public static EventLook Of(string eventType) => eventType switch
    {
        EventTypes.TimeTrial => new(Theme.Accent, Icons.Stopwatch),
        EventTypes.Parkour => new(Theme.Violet, Icons.Cone),
        EventTypes.DriftExtreme => new(Theme.Orange, Icons.Drift),
        EventTypes.SpeedCamera => new(Theme.Blue, Icons.Camera),
        EventTypes.JumpX => new(Theme.Green, Icons.Ramp),
        EventTypes.StreetShow => new(Theme.Red, Icons.Smash),
        _ => new(Theme.Gold, Icons.Flag),
    };

    /// <summary>What it takes to win on a course, in the player's language.</summary>
    public static string GoalOf(string eventType) => eventType switch
    {
        EventTypes.TimeTrial => Loc.T("Pass every checkpoint before the time runs out."),
        EventTypes.Parkour => Loc.T("Reach the finish without falling off."),
        EventTypes.DriftExtreme => Loc.T("Slide through the corners to reach the score."),
        EventTypes.StreetShow => Loc.T("Knock over everything in the yard."),
        _ => Loc.T("Beat four rivals to the finish."),
    };
}
