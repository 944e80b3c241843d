namespace Kerbside.Game.Core;

/// <summary>A checkpoint of a sprint race.</summary>
public sealed class RacingCheckPoint : Component
{
    /// <summary>The share of their speed that the opponents take on toward this checkpoint.</summary>
    public float checkPointSpeed = 1f;

    public bool finishCheckpoint;
}
