namespace Kerbside.Game.World;

/// <summary>
/// Moves a camera, and the point that it looks at, along straight lines in its parent's space once it is shown.
/// </summary>
public sealed class TrackingShot : Component
{
    private const float Seconds = 4f;

    public Vector3 from;
    public Vector3 to;
    public Vector3 looksFrom;
    public Vector3 looksTo;

    protected override void OnEnable()
    {
        Pose(0f);
        Tween.Run(this, Seconds, Pose).Eased(Ease.Linear);
    }

    private void Pose(float share)
    {
        Owner.LocalPosition = Vector3.Lerp(from, to, share);
        Owner.LocalRotation = Rotations.Look(Vector3.Lerp(looksFrom, looksTo, share) - Owner.LocalPosition);
    }
}
