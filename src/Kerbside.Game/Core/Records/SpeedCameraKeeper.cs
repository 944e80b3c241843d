namespace Kerbside.Game.Core;

/// <summary>What a speed camera asks for, and on its icon the label that says so.</summary>
public sealed class SpeedCameraKeeper : Component
{
    /// <summary>The km/h to reach.</summary>
    public float requiredSpeed;
    public WorldText? requiredSpeedText;
}
