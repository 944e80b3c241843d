/*
 * Applies the upgrade figures to the car's handling, steering, nitro and engine sound. It writes
 * to carController and carObject and reads carKeeper, so the car has to be spawned first, as
 * CreateCarForGamePlay does.
 */
using Kerbside.Simulation.Driving;
using Kerbside.Simulation.EngineSound;
using static Kerbside.Game.Core.TheManager;

namespace Kerbside.Unused.Career;

// In the career, upgrades change how the car drives. In the live game they do not.
public static partial class CareerManager
{
    /// <summary>
    /// The figures to set are in displayed units and are divided down for the physics: 700 becomes
    /// 500.
    /// </summary>
    private const float ShownPerRealTorque = 1.4f;
    private const float ShownPerRealSpeed = 1.2f;
    private const float TunedBrakeTorque = 6000f;

    public static void SetCarPerformance()
    {
        GetStockPerformanceValues();
        GetPerformanceValues();
        // A fraction of the torque: 0.2 adds 20 percent.
        float turbo = currentTurboLevel > 0 ? turboToSet : 0f;
        carController.Retune(carController.handling with
        {
            Torque = engineTorqueToSet / ShownPerRealTorque * (1f + turbo),
            TopSpeed = maxSpeedToSet / ShownPerRealSpeed,
            ShiftSeconds = MathF.Max(0f, gearDelayToSet),
            BrakeTorque = TunedBrakeTorque,
            Drive = DrivenWheels.All,
        });
        carController.steeringAssist = Maths.Clamp01(steerHelperToSet);
        carController.maxEngineVolume = 1f;
        maxNosTank = FitNitro(carController, currentNitroLevel);
        if (carKeeper.enginePitches is { Length: > 0 } pitches)
        {
            // Levels beyond the list use its last pitch: with three pitches, level 5 takes index
            // 2.
            float pitch = pitches[Math.Min(currentEngineLevel, pitches.Length - 1)];
            carObject.GetAllInChildren<EngineSoundSet>().ForEach(engine => engine.Pitch = pitch);
        }
    }
}
