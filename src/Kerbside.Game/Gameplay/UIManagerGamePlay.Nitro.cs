/*
 * Fills and draws the nitro tank of the driven car on each frame. UpdateNosUI sizes the tank when
 * the car changes, adds what drifting and jumping earn, and spreads the amount over rings of 100
 * each.
 */
using Kerbside.Game.Core;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Gameplay;

// The nitro tank: its size, what refills it, and its gauge of up to three rings.
public sealed partial class UIManagerGamePlay
{
    private const float NitroPerRing = 100f;

    public SceneObject nosButton = null!;
    public Image? nosFillCircle;
    public Image? nosFillCircleTwo;
    public Image? nosFillCircleThree;
    public float driftNosPerSecond = 8f;
    public float airNosPerSecond = 15f;

    private CarController? nosSetupCar;

    /// <summary>
    /// Levels up to 4 give 100, levels 5 to 9 give 200, and 10 or more give 300.
    /// </summary>
    public static float NitroCapacity(int level) => NitroPerRing * (level < 5 ? 1 : level < 10 ? 2 : 3);

    public void UpdateNosUI()
    {
        if (nosFillCircle is null || DrivenCar is not { } car)
        {
            return;
        }

        // Runs once per change of car, and the new car starts with a full tank.
        if (car != nosSetupCar)
        {
            nosSetupCar = car;
            car.useNOS = true;
            car.NoS = car.nosCapacity = NitroCapacity(Preferences.GetInt(currentCarID + CarKeys.NitroLevel));
        }

        bool airborne = GameManager.Instance.carCollision.IfExists() is { grounded: false };
        // The two rates add up: by default, drifting in the air earns 8 + 15 = 23 a second.
        float refill = (car.driftingNow ? driftNosPerSecond : 0f) + (airborne ? airNosPerSecond : 0f);
        car.NoS = Math.Min(car.NoS + (refill * Clock.Delta), car.nosCapacity);

        nosFillCircle.FillAmount = Maths.Clamp01(car.NoS / NitroPerRing);
        FillOuterRing(nosFillCircleTwo, car, ringsInside: 1);
        FillOuterRing(nosFillCircleThree, car, ringsInside: 2);
    }

    private static void FillOuterRing(Image? ring, CarController car, int ringsInside)
    {
        // The half ring keeps the comparison away from exact sizes: the second ring needs 150 and
        // the third 250, so a tank of 200 shows two. With 170 left, the rings stand at 1, 0.7 and
        // 0.
        ring?.Owner.Shown = car.nosCapacity >= (ringsInside + 0.5f) * NitroPerRing;
        ring?.FillAmount = Maths.Clamp01((car.NoS / NitroPerRing) - ringsInside);
    }
}
