namespace Kerbside.Game.World;

/// <summary>Rolls about its own x axis.</summary>
public sealed class BasicTurner : Component
{
    /// <summary>Degrees in each physics step.</summary>
    public float speed;

    protected override void OnStep() => Owner.Turn(speed, 0f, 0f);
}
