/*
 * Follows carTransform at a fixed offset and turns towards target, staying as it was while either
 * is missing.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.World;

/// <summary>Floats over the car and points at where it should go.</summary>
public sealed class NavArrow : Component
{
    public SceneObject? target;
    public SceneObject? carTransform;
    public Vector3 above = new(0f, 2f, 0f);

    /// <summary>
    /// A car that was assigned beforehand is kept.
    /// </summary>
    protected override void OnStart() => carTransform ??= GameManager.currentCarObject;

    protected override void OnLateFrame()
    {
        if (carTransform.Exists() && target.Exists())
        {
            // Moved first, so that LookAt aims from the new place.
            Owner.Position = carTransform.Position + above;
            Owner.LookAt(target.Position);
        }
    }
}
