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
    public float driftNosPerSecond = 8f;
    public float airNosPerSecond = 15f;

    private CarController? nosSetupCar;

    public void UpdateNosUI()
    {
        if (nosFillCircle is null || GameManager.DrivenCar is not { } car)
        {
            return;
        }

        if (car != nosSetupCar)
        {
            nosSetupCar = car;
            TheManager.FitNitro(car, Preferences.GetInt(currentCarID + CarKeys.NitroLevel));
        }

        bool airborne = TheManager.carCollision is { grounded: false };
        float refill = (car.driftingNow ? driftNosPerSecond : 0f) + (airborne ? airNosPerSecond : 0f);
        car.NoS = Math.Min(car.NoS + (refill * Clock.Delta), car.nosCapacity);

        nosFillCircle.FillAmount = Maths.Clamp01(car.NoS / TheManager.NitroPerRing);
        FillOuterRing(nosFillCircleTwo, car, ringsInside: 1);
        FillOuterRing(nosFillCircleThree, car, ringsInside: 2);
    }

    private static void FillOuterRing(Image? ring, CarController car, int ringsInside)
    {
        ring?.Owner.Shown = car.nosCapacity >= (ringsInside + 0.5f) * TheManager.NitroPerRing;
        ring?.FillAmount = Maths.Clamp01((car.NoS / TheManager.NitroPerRing) - ringsInside);
    }
}
