using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;

namespace Kerbside.Game.World;

/// <summary>Reports the player coming within range of a traffic police car, its object's parent, and leaving it again.</summary>
public sealed class PoliceZone : Component
{
    private const float RangeMetres = 70f;

    public SceneObject? carTransform;
    public float distanceFromCar;
    public bool inside;

    protected override void OnFrame()
    {
        carTransform = carTransform.IfExists() ?? GameManager.DrivenCar?.Owner;
        if (carTransform is null)
        {
            return;
        }

        distanceFromCar = Vector3.Distance(Owner.Position, carTransform.Position);
        if (!inside && distanceFromCar < RangeMetres)
        {
            UIManagerGamePlay.Instance.PoliceCarZoneEntered(Owner);
            inside = true;
        }
        else if (distanceFromCar > RangeMetres)
        {
            Leave();
        }
    }

    // A traffic car that is taken out of play is no longer a witness.
    protected override void OnDisable() => Leave();

    private void Leave()
    {
        if (inside)
        {
            UIManagerGamePlay.Instance.IfExists()?.PoliceCarZoneExited(Owner);
            inside = false;
        }
    }
}
