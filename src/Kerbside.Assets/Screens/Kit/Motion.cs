namespace Kerbside.Assets.Screens;

/// <summary>Keeps a piece of a screen moving or up to date for as long as it is shown.</summary>
public sealed class Motion : Component
{
    private float shownAt;

    /// <summary>Runs each time the piece is shown.</summary>
    public Action? Shown { get; init; }

    /// <summary>Runs every frame with the real seconds since the piece was shown.</summary>
    public Action<float>? Update { get; init; }

    protected override void OnEnable()
    {
        shownAt = Clock.RealTime;
        Shown?.Invoke();
        Update?.Invoke(0f);
    }

    protected override void OnLateFrame() => Update?.Invoke(Clock.RealTime - shownAt);
}
