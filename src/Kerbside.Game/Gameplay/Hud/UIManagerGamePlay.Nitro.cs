/*
 * Refills the driven car's nitro and draws it, once per call of UpdateNosUI. The tank is fitted
 * first when the car has changed, then drive.Nitro works out the new amount, and the rings are
 * drawn from that.
 */
using Kerbside.Game.Core;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Gameplay;

// The nitro tank: its size, what refills it, and its gauge of up to three rings.
public sealed partial class UIManagerGamePlay
{
    public SceneObject nosButton = null!;
    public Image? nosFillCircle;
    public Image? nosFillCircleTwo;
    public Image? nosFillCircleThree;

    public float driftNosPerSecond
    {
        get => drive.Nitro.DriftPerSecond;
        set => drive.Nitro.DriftPerSecond = value;
    }

    public float airNosPerSecond
    {
        get => drive.Nitro.AirPerSecond;
        set => drive.Nitro.AirPerSecond = value;
    }

    private CarController? nosSetupCar;

    public void UpdateNosUI()
    {
        // Without the first ring the method stops here, so the tank is not refilled either.
        if (nosFillCircle is null || GameManager.DrivenCar is not { } car)
        {
            return;
        }

        if (car != nosSetupCar)
        {
            nosSetupCar = car;
            TheManager.FitNitro(car, Preferences.GetInt(currentCarID + CarKeys.NitroLevel));
        }

        // A missing carCollision counts as being on the ground.
        bool airborne = TheManager.carCollision is { grounded: false };
        car.NoS = drive.Nitro.Fill(car.NoS, car.nosCapacity, car.driftingNow, airborne, Clock.Delta);

        nosFillCircle.FillAmount = Maths.Clamp01(car.NoS / TheManager.NitroPerRing);
        FillOuterRing(nosFillCircleTwo, car, ringsInside: 1);
        FillOuterRing(nosFillCircleThree, car, ringsInside: 2);
    }

    private static void FillOuterRing(Image? ring, CarController car, int ringsInside)
    {
        // A ring appears once the capacity reaches half of it: 1.5 rings' worth for the second,
        // 2.5 for the third.
        ring?.Owner.Shown = car.nosCapacity >= (ringsInside + 0.5f) * TheManager.NitroPerRing;
        // With 1.4 rings' worth of nitro the second ring shows 0.4 and the third is clamped to 0.
        ring?.FillAmount = Maths.Clamp01((car.NoS / TheManager.NitroPerRing) - ringsInside);
    }
}
