using Kerbside.Simulation.Driving;

namespace Kerbside.Playtest.Autopilot;

/// <summary>
/// Keeps a drift going along a route: the corners slide by themselves, and on the straights it flicks the wheel.
/// </summary>
public sealed class DriftDriver(CarController car, RouteDriver route)
{
    public const float Kmh = 52f;

    private const float SecondsBetweenSlides = 1.4f;
    private const float FlickSteering = 1f;
    private const float SlowestFlickKmh = 34f;

    private float secondsGripping = SecondsBetweenSlides;
    private float side = 1f;

    public void Drive(float seconds)
    {
        route.Drive(seconds);
        secondsGripping = car.driftingNow ? 0f : secondsGripping + seconds;
        if (secondsGripping > SecondsBetweenSlides && car.Speed > SlowestFlickKmh && car.brakeInput == 0f)
        {
            (car.steerInput, car.gasInput) = (side * FlickSteering, 1f);
        }
        else
        {
            side = car.steerInput < 0f ? -1f : 1f;
        }
    }
}
