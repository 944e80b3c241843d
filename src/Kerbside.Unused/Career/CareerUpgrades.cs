/*
 * Turns saved upgrade levels into bonuses and adds them to a car's own figures.
 * GetDefaultPerformanceValues records those figures and must run while the car is still untuned,
 * or earlier bonuses would be counted as its own. GetPerformanceValues reads the levels and works
 * out the bonuses, and SetPerformanceValues puts the sums on the car. UpdatePerformanceBars comes
 * last, since it shows what the car and defaultOffroad then hold.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Garage;
using Kerbside.Simulation.Driving;

namespace Kerbside.Unused.Career;

/// <summary>
/// An older upgrade scheme, with one set of levels for all cars. The live game neither writes its keys nor calls it.
/// </summary>
public sealed class CareerUpgrades(GameManager game)
{
    private const float EmptySpeedBar = 150f;

    // The figures that fill the three bars.
    public static float maxSpeed = 600f;
    /// <summary>
    /// Steering assist is kept between 0 and 1, so 1 fills the bar.
    /// </summary>
    public static float maxHandling = 1f;
    public static float maxOffroad = 20f;

    public int engineLevel;
    public int turboLevel;
    public int gearboxLevel;
    public int tireLevel;
    public int gearLevel;
    public int suspensionLevel;
    public int nitroLevel;

    public float extraTorque;
    public float extraSpeed;
    public float extraOffroad;

    public float defaultTorque;
    public float defaultSpeed;
    public float defaultSteerHelper;
    public float defaultGearDelay;
    public float defaultOffroad;

    /// <summary>
    /// Takes a speed, as UpdatePerformanceBars passes it: 150 gives 0, 450 gives 0.5 and 750 gives
    /// 1. The result is not limited, so slower cars give a negative value.
    /// </summary>
    public static float TorqueBarNormalizeCalculator(float val) => (val - EmptySpeedBar) / maxSpeed;

    public static float HandlingBarNormalizeCalculator(float val) => val / maxHandling;

    public static float OffroadBarNormalizeCalculator(float val) => val / maxOffroad;

    public void GetPerformanceValues()
    {
        engineLevel = Preferences.GetInt("EngineLevel");
        turboLevel = Preferences.GetInt("TurboLevel");
        gearboxLevel = Preferences.GetInt("GearboxLevel");
        tireLevel = Preferences.GetInt("TireLevel");
        gearLevel = Preferences.GetInt("GearLevel");
        suspensionLevel = Preferences.GetInt("SuspensionLevel");
        nitroLevel = Preferences.GetInt("NitroLevel");
        // Engine 2, turbo 1 and gearbox 1 give 1000 + 400 + 200 = 1600 torque, and 20 + 8 + 8 = 36
        // speed on the next line.
        extraTorque = (500f * engineLevel) + (400f * turboLevel) + (200f * gearboxLevel);
        extraSpeed = (10f * engineLevel) + (8f * turboLevel) + (8f * gearboxLevel);
        extraOffroad = suspensionLevel + tireLevel;
    }

    public void GetDefaultPerformanceValues()
    {
        CarController car = game.carController!;
        (defaultTorque, defaultSpeed, defaultGearDelay) = (car.handling.Torque, car.handling.TopSpeed, car.handling.ShiftSeconds);
        defaultSteerHelper = car.steeringAssist;
        defaultOffroad = car.Owner.Require<CarProperties>().defaultOffroad;
    }

    public void SetPerformanceValues(CarController carController)
    {
        // Handling values not named here are kept. A higher gear level adds less delay: level 0
        // adds 0.1 seconds, level 4 only 0.02, and the sum never leaves 0 to 0.1.
        carController.Retune(carController.handling with
        {
            Torque = defaultTorque + extraTorque,
            TopSpeed = defaultSpeed + extraSpeed,
            ShiftSeconds = Math.Clamp(defaultGearDelay + (0.1f / (gearLevel + 1)), 0f, 0.1f),
        });
        // Twenty levels of tire and suspension together are worth the full range, so levels 3 and
        // 2 add 0.25.
        carController.steeringAssist = Maths.Clamp01(defaultSteerHelper + ((tireLevel + suspensionLevel) / 20f));
        carController.tractionAssist = (tireLevel / 10f) + 0.1f;
        // Raises the stored figure itself, because the off-road bar reads it from there.
        // GetDefaultPerformanceValues sets it back to the car's own.
        defaultOffroad += extraOffroad;
        TheManager.FitNitro(carController, nitroLevel);
    }

    public void UpdatePerformanceBars()
    {
        CarController car = game.carController!;
        // The first text comes from torque (2400 shows as 300 HP), but its bar from top speed.
        // Off-road is cut to a whole number before it is multiplied, so 7.8 shows as 35 %.
        UIManagerMenu.Instance.ShowPerformance(
            ($"{(int)(car.handling.Torque * 0.125f)} HP", TorqueBarNormalizeCalculator(car.MaxSpeed)),
            ($"{car.steeringAssist * 100f:G7} %", HandlingBarNormalizeCalculator(car.steeringAssist)),
            ($"{(int)defaultOffroad * 5} %", OffroadBarNormalizeCalculator(defaultOffroad)));
    }

    /// <summary>
    /// Touches neither the defaults nor the car, which keeps its tuning until SetPerformanceValues
    /// runs again.
    /// </summary>
    public void ResetExtraPerformanceValues()
    {
        extraTorque = extraSpeed = extraOffroad = 0f;
        engineLevel = turboLevel = gearboxLevel = tireLevel = gearLevel = suspensionLevel = 0;
    }
}
