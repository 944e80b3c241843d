/*
 * Each call of RunEngine turns the pedals into a gear, a signed pull and engine revs. The order
 * matters: the direction is settled before the pedals are assigned, because in automatic reverse
 * they swap roles, and nitro is judged on the resulting throttle. HoldSlide later spends the pull
 * along the car's path, and TurnEngine reads the slide back to raise the revs.
 */
namespace Kerbside.Simulation.Driving;

// Pedals, gearbox, engine and nitro.
public sealed partial class CarController
{
    private const float IdleRpm = 850f;
    private const float LaunchRevs = 0.42f;
    private const float StoppedSpeed = 0.8f;
    private const float SecondsBeforeReverse = 0.15f;
    private const float NitroPull = 5.5f;
    public const float NitroReach = 1.15f;
    private const float NitroPerSecond = 20f;
    private const float NitroToIgnite = 10f;

    private float shiftSecondsLeft;
    private float secondsStopped;
    /// <summary>
    /// In m/s², negative in reverse; HoldSlide adds it to the speed along the path.
    /// </summary>
    private float pull;

    public bool EngineRunning { get; private set; }

    public float EngineRpm { get; private set; }

    public float MaxEngineRpm => handling.MaxRpm;

    /// <summary>-1 is reverse and 0 is first.</summary>
    public int CurrentGear { get; private set; }

    public int GearCount => handling.Gears;

    /// <summary>1 in a forward gear, -1 in reverse.</summary>
    public int Direction => CurrentGear < 0 ? -1 : 1;

    public bool ChangingGear => shiftSecondsLeft > 0;

    /// <summary>From 0 to 1: what the engine is asked for, by whichever pedal drives the car in this gear.</summary>
    public float Throttle { get; private set; }

    /// <summary>From 0 to 1: what the brakes are asked for.</summary>
    public float Braking { get; private set; }

    public bool NitroFiring { get; private set; }

    public void StartEngine() => EngineRunning = true;

    /// <summary>Selects a gear; the drive is cut, and <see cref="ChangingGear"/> set, while the change lasts.</summary>
    public void ChangeGear(int gear)
    {
        // With 6 gears, a request for 9 selects 5, the top one.
        CurrentGear = Math.Clamp(gear, -1, GearCount - 1);
        shiftSecondsLeft = handling.ShiftSeconds;
    }

    private void RunEngine()
    {
        shiftSecondsLeft -= Clock.Step;
        if (automaticGear && !ChangingGear)
        {
            ChooseDirection();
            ChooseGear();
        }

        bool swapped = automaticGear && Direction < 0;
        Throttle = EngineRunning ? Maths.Clamp01(swapped ? brakeInput : gasInput) : 0;
        // Without control the brakes are held full on, which also leaves no pull.
        Braking = canControl ? Maths.Clamp01(swapped ? gasInput : brakeInput) : 1;
        BurnNitro();

        float drive = ChangingGear ? 0 : drivetrain.Pull(CurrentGear, ForwardSpeed, NitroFiring ? NitroReach : 1);
        // Nitro fades out above top speed: with a MaxSpeed of 200 it gives all 5.5 at 200, half at
        // 215 and nothing at 230. A gear change does not cut it.
        float nitro = NitroFiring ? NitroPull * Maths.InverseLerp(MaxSpeed * NitroReach, MaxSpeed, Speed) : 0;
        pull = canControl ? (drive * Throttle + nitro) * Direction * (1 - Braking) : 0;
        TurnEngine();
    }

    private void ChooseDirection()
    {
        bool wantsOtherWay = Direction > 0 ? brakeInput > 0.5f && gasInput < 0.1f : gasInput > 0.1f && brakeInput < 0.5f;
        // Rolling against the selected gear gives a negative product, so it counts as stopped too.
        bool stopped = ForwardSpeed * Direction < StoppedSpeed;
        secondsStopped = canControl && wantsOtherWay && stopped ? secondsStopped + Clock.Step : 0;
        // Leaving reverse takes a single step, while entering it needs the brake held for over
        // 0.15 s, so that an ordinary stop does not roll straight into reverse. Both set the gear
        // directly, without a shift delay.
        if (Direction < 0 && (secondsStopped > 0 || !canControl))
        {
            CurrentGear = 0;
        }
        else if (secondsStopped > SecondsBeforeReverse)
        {
            CurrentGear = -1;
        }
    }

    private void ChooseGear()
    {
        if (Direction < 0 || groundedShare == 0)
        {
            return;
        }

        // A gentle foot changes up early; the gap to the change down keeps the box from hunting.
        float upAt = float.Lerp(0.7f, Drivetrain.ShiftUpRevs, Throttle);
        float speed = Speed / Maths.KmhPerMetrePerSecond;
        if (CurrentGear < GearCount - 1 && drivetrain.Revs(CurrentGear, ForwardSpeed) > upAt && Throttle > 0.1f)
        {
            ChangeGear(CurrentGear + 1);
            return;
        }

        int gear = CurrentGear;
        // It can drop several gears in one change. With no throttle, upAt is 0.7, so a lower gear
        // is taken only if it would turn below 0.53. Total speed is used here, so a car sliding
        // sideways keeps its gear although its forward speed falls.
        while (gear > 0 && drivetrain.Revs(gear - 1, speed) < upAt - 0.17f)
        {
            gear--;
        }

        if (gear != CurrentGear)
        {
            ChangeGear(gear);
        }
    }

    private void BurnNitro()
    {
        bool wanted = useNOS && canControl && boostInput > 1 && Throttle > 0.5f && Direction > 0;
        // Lighting needs more than 10 units, but a burn that has begun runs down to 0, which keeps
        // it from flickering near empty; 10 units last half a second.
        NitroFiring = wanted && NoS > (NitroFiring ? 0 : NitroToIgnite);
        if (NitroFiring)
        {
            NoS = MathF.Max(0, NoS - NitroPerSecond * Clock.Step);
        }
    }

    private void TurnEngine()
    {
        float geared = drivetrain.Revs(CurrentGear, ForwardSpeed) + MathF.Max(slide, wheelspin) * Throttle * 0.25f;
        bool revsFreely = !canControl || groundedShare == 0;
        // The floor lets the engine rev on the throttle at a standstill: 0.42 of the maximum on
        // the ground, 0.92 when airborne or without control.
        float revs = MathF.Max(geared, Throttle * (revsFreely ? 0.92f : LaunchRevs));
        float target = EngineRunning ? Math.Clamp(revs * MaxEngineRpm, IdleRpm, MaxEngineRpm) : 0;
        EngineRpm = float.Lerp(EngineRpm, target, Maths.Smoothing(revsFreely ? 5f : 12f, Clock.Step));
    }
}
