namespace Kerbside.Game.Gameplay;

/// <summary>A time trial's clock: it counts down, and fails the event at zero.</summary>
public sealed class TimerObject : Component
{
    /// <summary>Seconds left.</summary>
    public float time;

    public bool IsEnabled;

    protected override void OnFrame()
    {
        if (!IsEnabled)
        {
            return;
        }

        time -= time > 0f ? Clock.Delta : 0f;
        UIManagerGamePlay.Instance.currentTimerLabel?.ShowStopwatch(time);
        if (time <= 0f)
        {
            UIManagerGamePlay.Instance.FailedEvent();
            Owner.Hide();
        }
    }
}
