using Kerbside.Game.Core;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Vehicle;

/// <summary>A control of the HUD that writes one of the player car's inputs.</summary>
public abstract class DrivingControl : Component
{
    /// <summary>Null before the car is spawned and after it has gone, while the HUD still runs.</summary>
    protected static CarController? Car => GameManager.currentCarController;
}
