using Kerbside.Game.Core;

namespace Kerbside.Assets.Courses;

/// <summary>A route along which enough drifting must be done.</summary>
/// <param name="points">The metres of drifting that win.</param>
public sealed class DriftRun(int points, params (float X, float Z)[] stops) : RoadCourse(stops)
{
    public override string EventType => EventTypes.DriftExtreme;

    internal override void SetTerms(EventProperties starter) => starter.requiredPointsToComplete = points;
}
