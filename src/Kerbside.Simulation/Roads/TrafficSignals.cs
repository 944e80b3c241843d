namespace Kerbside.Simulation.Roads;

/// <summary>What a traffic light shows.</summary>
public enum Signal
{
    Green,
    Amber,
    Red,
}

/// <summary>The one cycle that all traffic lights follow: north-south roads take turns with east-west roads.</summary>
public static class TrafficSignals
{
    private const float GreenSeconds = 10f;
    private const float AmberSeconds = 2.5f;
    private const float AllRedSeconds = 1.5f;
    private const float TurnSeconds = GreenSeconds + AmberSeconds + AllRedSeconds;

    /// <summary>What a driver at the end of the lane is shown; always green where there are no lights.</summary>
    public static Signal For(Lane lane, float gameSeconds)
    {
        return lane.To.HasSignals ? For(RunsNorthSouth(lane.Path.DirectionAt(lane.Path.Length).XZ()), gameSeconds) : Signal.Green;
    }

    public static Signal For(bool northSouth, float gameSeconds)
    {
        float phase = (gameSeconds + (northSouth ? 0f : TurnSeconds)) % (2f * TurnSeconds);
        return phase < GreenSeconds ? Signal.Green : phase < GreenSeconds + AmberSeconds ? Signal.Amber : Signal.Red;
    }

    public static bool RunsNorthSouth(Vector2 direction) => MathF.Abs(direction.Y) > MathF.Abs(direction.X);
}
