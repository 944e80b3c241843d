using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Core;

public sealed partial class GameManager
{
    /// <summary>The controller of <see cref="currentCarObject"/>.</summary>
    public static CarController? currentCarController => CurrentCar.Controller;

    /// <summary>The car being driven, which is another than the player's own after a change of cars on foot.</summary>
    public CarController? carController => CurrentCar.Driven;

    public CarCollision? carCollision => CurrentCar.Collision;

    /// <summary><see cref="carController"/>, for those who may run before there is a car or after it has gone.</summary>
    public static CarController? DrivenCar => CurrentCar.Driven;

    public void SetCarProperties(SceneObject car) => CurrentCar.Drive(car);

    /// <summary>Gives each wheel the front or the rear caliper of its mounted rim, and hides the other.</summary>
    public void AssignCalipers(CarController carController)
    {
        foreach (CarWheel wheel in carController.Wheels)
        {
            if (MountedRim(wheel) is not { } rim)
            {
                return;
            }

            bool isFront = wheel == carController.frontLeft || wheel == carController.frontRight;
            (isFront ? rim.caliperTransformRear : rim.caliperTransformFront).Hide();
            wheel.FitCaliper(isFront ? rim.caliperTransformFront : rim.caliperTransformRear);
        }
    }

    public void EnableRimLOD(bool high, CarController carController)
    {
        foreach (RimKeeper? rim in carController.Wheels.Select(MountedRim))
        {
            rim?.ShowDetail(high);
        }
    }

    private static RimKeeper? MountedRim(CarWheel wheel) => wheel.Model.Children.FirstOrDefault()?.Get<RimKeeper>();
}
