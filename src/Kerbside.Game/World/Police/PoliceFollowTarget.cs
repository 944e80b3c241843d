using Kerbside.Game.Core;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.World;

/// <summary>What the police steer at. It runs ahead of the player, so that they draw alongside rather than trail.</summary>
public sealed class PoliceFollowTarget : Component
{
    private const float KmhPerMetreAhead = 40f;

    public CarController playerCar = null!;

    protected override void OnStart() => playerCar = GameManager.Instance.carController!;

    protected override void OnFrame() => Owner.LocalPosition = Vector3.UnitZ * (playerCar.Speed / KmhPerMetreAhead);
}
