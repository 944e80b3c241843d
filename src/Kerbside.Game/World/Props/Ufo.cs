using Kerbside.Game.Core;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.World;

/// <summary>A flying saucer that hangs over the player's car for the rest of the drive.</summary>
public sealed class Ufo : Component
{
    private static readonly Vector3 Overhead = new(0f, 20f, 0f);

    /// <summary>Newtons of push for each km/h that it wants and each metre that it lags.</summary>
    public float policeSpeed;
    public float maxSpeed;

    private Body rb = null!;
    private CarController? playerCar;

    public float distanceFromCar { get; private set; }

    protected override void OnStart()
    {
        rb = Owner.Require<Body>();
        playerCar = GameManager.Instance?.carController;
    }

    protected override void OnFrame()
    {
        if (playerCar.Exists())
        {
            distanceFromCar = Vector3.Distance(Owner.Position, playerCar.Owner.Position);
            float moveSpeed = Pursuit.Urge(playerCar.Speed, maxSpeed, distanceFromCar) * policeSpeed;
            Pursuit.Push(rb, playerCar.Owner.Position + Overhead, moveSpeed);
        }
    }

    protected override void OnStep() => Pursuit.KeepUpright(rb);
}
