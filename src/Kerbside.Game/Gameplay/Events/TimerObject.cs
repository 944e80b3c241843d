namespace Kerbside.Game.Gameplay;

/// <summary>A time trial's clock on the HUD: the event run counts it down, and the event fails at zero.</summary>
public sealed class TimerObject : Component
{
    private static EventRun Run => UIManagerGamePlay.Instance.drive.Event;

    /// <summary>Seconds left.</summary>
    public float time
    {
        get => Run.TimeLeft;
        set => Run.TimeLeft = value;
    }

    public bool IsEnabled
    {
        get => Run.ClockRuns;
        set => Run.ClockRuns = value;
    }

    protected override void OnFrame()
    {
        if (!IsEnabled)
        {
            return;
        }

        bool ranOut = Run.TickClock(Clock.Delta);
        UIManagerGamePlay.Instance.currentTimerLabel?.ShowStopwatch(time);
        if (ranOut)
        {
            UIManagerGamePlay.Instance.FailedEvent();
            Owner.Hide();
        }
    }
}
