using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Vehicle;

/// <summary>Shows a car's guide lines while it is in reverse, and lets its pipes puff at each change of gear.</summary>
public sealed class CarTail : Component
{
    public SceneObject reverseGuide = null!;
    public ExhaustParticleSpawner[] pipes = [];

    private CarController car = null!;
    private int gear;

    protected override void OnStart() => car = Owner.Require<CarController>();

    protected override void OnFrame()
    {
        reverseGuide.Shown = car.Direction < 0 && car.canControl;
        if (car.CurrentGear > gear)
        {
            Array.ForEach(pipes, static pipe => pipe.SpawnParticle());
        }

        gear = car.CurrentGear;
    }
}
