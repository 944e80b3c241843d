/*
 * Spawns hidden groups of spray at the wheels of the player's car, and a trigger that rides along
 * with it. StartWeather calls AttachWheelParticles once the car exists. From then on OnLateFrame
 * moves the trigger and lets UpdateWheelSpray show the group that suits the weather. Hiding is
 * delayed by the StopParticles routine, and its handle, stoppedParticlesCor, also marks that a
 * stop is already pending.
 */
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.World;

// What follows the player's car: spray at its wheels, and the trigger that asks traffic to make way.
public sealed partial class EnvironmentManagerGame
{
    private const float SprayAboveKmh = 5f;
    private const float SprayLingerSeconds = 2f;
    private const float BlinkSeconds = 2f;
    private const float BlinkAheadMetres = 20f;

    public SceneObject? rainParticlesForTruck;
    public SceneObject? snowParticlesForTruck;
    public SceneObject? rainParticlesForTrailer;
    public SceneObject? snowParticlesForTrailer;
    public SceneObject? trafficTriggerTruck;

    public SceneObject? rainWheelFx;
    public SceneObject? snowWheelFx;

    private CarController? sprayingCar;
    private Routine? stoppedParticlesCor;
    private SceneObject? carTrigger;
    private float blinkEndsAt;

    public static SceneObject? BuildWheelFx(string name, CarController car, SceneObject? template)
    {
        if (template is null)
        {
            return null;
        }

        // The copies are shown but their group starts hidden, so one Show or Hide on the group
        // later switches the spray at all the wheels.
        var group = new SceneObject(name, car.Owner) { Shown = false };
        foreach (CarWheel? wheel in new[] { car.frontLeft, car.frontRight, car.rearLeft, car.rearRight })
        {
            if (wheel.Exists())
            {
                template.Spawn(wheel.Owner.Position, group.Rotation, group).Show();
            }
        }

        return group;
    }

    public void AttachWheelParticles()
    {
        sprayingCar = truckTransform?.Get<CarController>();
        if (sprayingCar is not null)
        {
            rainWheelFx = BuildWheelFx("RainWheelFx", sprayingCar, rainParticlesForTruck);
            snowWheelFx = BuildWheelFx("SnowWheelFx", sprayingCar, snowParticlesForTruck);
        }
    }

    public IEnumerator<Wait> StopParticles(float seconds)
    {
        yield return Wait.Seconds(seconds);
        HideWheelSpray();
        // Clearing the handle lets UpdateWheelSpray start a new countdown the next time the car is
        // slow.
        stoppedParticlesCor = null;
    }

    private void UpdateWheelSpray()
    {
        if (!rainWheelFx.Exists() || !snowWheelFx.Exists() || currentWeatherCondition is not (Weathers.Rainy or Weathers.Snowy))
        {
            return;
        }

        // Without a car the comparison is null > 5, which is false, so a missing car counts as a
        // standing one.
        if (sprayingCar?.Speed > SprayAboveKmh)
        {
            (currentWeatherCondition == Weathers.Rainy ? rainWheelFx : snowWheelFx).Show();
            stoppedParticlesCor?.Stop();
            stoppedParticlesCor = null;
        }
        else
        {
            // Only the first slow frame starts the countdown. Without ??= a further routine would
            // start in each slow frame, and Stop would reach just the last of them.
            stoppedParticlesCor ??= StartRoutine(StopParticles(SprayLingerSeconds));
        }
    }

    private void HideWheelSpray()
    {
        rainWheelFx.IfExists()?.Hide();
        snowWheelFx.IfExists()?.Hide();
    }

    private IEnumerator<Wait> StopParticlesTrailer(float seconds)
    {
        yield return Wait.Seconds(seconds);
        rainParticlesForTrailer.IfExists()?.Hide();
        snowParticlesForTrailer.IfExists()?.Hide();
    }

    private void BLink()
    {
        blinkEndsAt = Clock.Time + BlinkSeconds;
        if (truckTransform.Exists())
        {
            // The trigger is spawned once and reused; later calls only extend blinkEndsAt.
            carTrigger ??= trafficTriggerTruck?.Spawn(truckTransform.Position, truckTransform.Rotation);
        }
    }

    /// <summary>
    /// After a BLink at second 100 the trigger rides 20 metres ahead of the car until second 102,
    /// then sits at the car's own position.
    /// </summary>
    private void FollowCarWithTrigger(SceneObject car) =>
        carTrigger?.SetPose(car.Position + car.Forward * (Clock.Time < blinkEndsAt ? BlinkAheadMetres : 0f), car.Rotation);
}
