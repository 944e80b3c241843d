namespace Kerbside.Game.Vehicle;

/// <summary>Spins a rim that has no wheel behind it, faster as its vehicle goes faster.</summary>
public sealed class RimRotator : Component
{
    // The turn is one degree for each metre a second in a frame of this rate, whatever the real rate is.
    private const float FramesPerSecond = 60f;

    public bool right;

    /// <summary>Metres a second.</summary>
    public float velocity;

    private Body? body;

    protected override void OnStart() => body = Owner.GetInParents<Body>();

    protected override void OnFrame()
    {
        velocity = body?.Velocity.Length() ?? 0f;
        Owner.Turn((right ? -velocity : velocity) * FramesPerSecond * Clock.Delta, 0f, 0f);
    }
}
