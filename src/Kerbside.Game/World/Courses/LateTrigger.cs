namespace Kerbside.Game.World;

/// <summary>
/// Keeps its object's trigger off for a moment after it appears. A speed camera's next level appears around the car that beat
/// the last, and must not judge the same pass.
/// </summary>
public sealed class LateTrigger : Component
{
    private const float Seconds = 2f;

    protected override void OnCreate()
    {
        Collider trigger = Owner.Require<Collider>();
        trigger.Enabled = false;
        After(Seconds, () => trigger.Enabled = true);
    }
}
