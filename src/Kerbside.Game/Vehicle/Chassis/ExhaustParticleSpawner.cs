/*
 * Spawns a puff at the pipe's pose unless the active stage is one of three indoor ones.
 */
using Kerbside.Game.Core;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Vehicle;

/// <summary>Lets a puff out of an exhaust pipe, except indoors.</summary>
public sealed class ExhaustParticleSpawner : Component
{
    private static readonly string[] Workshops = ["TuningShop", "CarShop", SceneNames.CareerGarage];

    public SceneObject exhaustParticle = null!;

    public void SpawnParticle()
    {
        if (!Workshops.Contains(Stage.Active.Name))
        {
            // The puff hangs below the current car's chassis, or gets a null parent when there is
            // no current car.
            SceneObject? chassis = GameManager.currentCarController?.chassis;
            exhaustParticle.Spawn(Owner.Position, Owner.Rotation, chassis);
        }
    }
}
