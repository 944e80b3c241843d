using Kerbside.Game.Core;

namespace Kerbside.Assets.Courses;

/// <summary>A drive through every checkpoint against the clock.</summary>
/// <param name="seconds">The time limit.</param>
public sealed class TimeTrial(float seconds, params (float X, float Z)[] stops) : RoadCourse(stops)
{
    public override string EventType => EventTypes.TimeTrial;

    internal override void SetTerms(EventProperties starter) => starter.time = seconds;
}
