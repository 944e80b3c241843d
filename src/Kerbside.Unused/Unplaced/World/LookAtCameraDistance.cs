namespace Kerbside.Unused.Unplaced;

/// <summary>Turns lazily to face the camera while that is near.</summary>
public sealed class LookAtCameraDistance : Component
{
    private const float RangeMetres = 200f;

    /// <summary>The share of the remaining turn made in a second; about a second's lag, without a new tween each frame.</summary>
    private const float TurnRate = 3f;

    protected override void OnFrame()
    {
        if (Camera.Main?.Owner.Position - Owner.Position is { } toCamera && toCamera.Length() < RangeMetres)
        {
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Rotations.Look(toCamera), Maths.Smoothing(TurnRate, Clock.Delta));
        }
    }
}
