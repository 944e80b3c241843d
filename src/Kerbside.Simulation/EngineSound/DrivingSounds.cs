/*
 * Turns a car's state and its collision reports into three fading loops and a set of one-shots.
 * OnFrame takes the strongest cause of squeal and of scrape among the wheels, then FadeLoop moves
 * each loop towards its volume. OnCollisionEnter plays a knock at once, while OnCollisionStay only
 * sets a deadline that the next OnFrame reads. PlayChanges compares the car with the state kept
 * from the frame before.
 */
using Kerbside.Simulation.Driving;

namespace Kerbside.Simulation.EngineSound;

/// <summary>What driving sounds like besides the engine: tyres, gear changes, nitro, scrapes and crashes.</summary>
public sealed class DrivingSounds : Component, ICollisionListener
{
    private const float FadePerSecond = 6f;
    private const float QuietestSkid = 0.2f;

    // Metres a second.
    private const float SoftestImpact = 1.5f;
    private const float HardestImpact = 22f;
    private const float LoudestScrape = 25f;

    private const float SecondsBetweenImpacts = 0.2f;
    private const float ScrapeLingerSeconds = 0.08f;

    /// <summary>
    /// OnFrame reads this unchecked, so OnStart must have run first.
    /// </summary>
    private CarController car = null!;
    private bool nitroWasFiring;
    private int lastGear;
    private float quietUntil;
    private float scrapingUntil;

    public required SoundSource Squeal { get; init; }

    /// <summary>Tyres on loose ground, and the body along a wall.</summary>
    public required SoundSource Scrape { get; init; }

    public required SoundSource Nitro { get; init; }

    /// <summary>Plays the one-shots.</summary>
    public required SoundSource Knocks { get; init; }

    /// <summary>From the lightest to the heaviest.</summary>
    public required SoundClip[] Impacts { get; init; }

    public SoundClip? NitroStart { get; init; }

    public SoundClip? GearShift { get; init; }

    public void OnCollisionEnter(in Collision collision)
    {
        float force = Maths.InverseLerp(SoftestImpact, HardestImpact, collision.ImpactSpeed);
        if (force > 0f && Clock.Time >= quietUntil && collision.Other.Owner.Layer != Layers.People && Impacts.Length > 0)
        {
            quietUntil = Clock.Time + SecondsBetweenImpacts;
            // At 11.75 m/s force is 0.5, which picks the middle of three clips and a volume of
            // 0.7.
            Knocks.PlayOnce(Impacts[Maths.RoundToInt(force * (Impacts.Length - 1))], float.Lerp(0.4f, 1f, force));
        }
    }

    /// <summary>
    /// Each report renews the deadline, so gaps between reports shorter than the linger time do not
    /// break up the scrape.
    /// </summary>
    public void OnCollisionStay(in Collision collision) => scrapingUntil = Clock.Time + ScrapeLingerSeconds;

    protected override void OnStart() => car = Owner.Require<CarController>();

    protected override void OnFrame()
    {
        // Reaches 1 at 25 m/s, which is 90 km/h.
        float pace = Maths.Clamp01(car.Speed / Maths.KmhPerMetrePerSecond / LoudestScrape);
        float squeal = 0f;
        float scrape = Clock.Time < scrapingUntil ? pace : 0f;
        foreach (CarWheel wheel in car.Wheels)
        {
            float skid = Maths.InverseLerp(QuietestSkid, 1f, wheel.Skid);
            if (wheel.IsGrounded && Ground.Of(wheel.Surface).IsLoose)
            {
                // The maximum, not a sum, keeps several wheels from adding up.
                scrape = Math.Max(scrape, (0.35f * pace) + (0.4f * skid));
            }
            else if (wheel.IsGrounded)
            {
                squeal = Math.Max(squeal, skid);
            }
        }

        // Squeal.Volume still holds the last frame's value here, because FadeLoop runs afterwards.
        Squeal.Pitch = 0.8f + (0.12f * Squeal.Volume) + (0.12f * pace);
        Scrape.Pitch = 0.75f + (0.5f * pace);
        FadeLoop(Squeal, squeal);
        FadeLoop(Scrape, scrape);
        FadeLoop(Nitro, car.NitroFiring ? 1f : 0f);
        PlayChanges();
    }

    private static void FadeLoop(SoundSource loop, float volume)
    {
        // At 6 a second, a fade from silence to full takes about 0.17 seconds.
        loop.Volume = Maths.MoveTowards(loop.Volume, volume, FadePerSecond * Clock.Delta);
        if (loop.Volume > 0f && !loop.IsPlaying)
        {
            loop.Play();
        }
    }

    private void PlayChanges()
    {
        if (car.NitroFiring && !nitroWasFiring)
        {
            Knocks.PlayOnce(NitroStart);
        }

        // A change off the throttle is silent, but lastGear still moves on, so it is not heard
        // late.
        if (car.CurrentGear != lastGear && car.Throttle > 0f)
        {
            Knocks.PlayOnce(GearShift);
        }

        (nitroWasFiring, lastGear) = (car.NitroFiring, car.CurrentGear);
    }
}
