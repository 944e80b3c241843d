namespace Kerbside.Game.Core;

/// <summary>On a speed camera, the speed to reach; on the icon of a camera or a ramp, the sign that shows the target.</summary>
public sealed class SpeedCameraKeeper : Component
{
    /// <summary>Km/h.</summary>
    public float requiredSpeed;

    public WorldText? requiredSpeedText;
}
