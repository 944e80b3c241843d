using Kerbside.Game.Core.Qel;
using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Core;

public static partial class TheManager
{
    /// <summary>Degrees, at the far end of the garage's slider.</summary>
    public const float LargestCamber = 20f;

    public const float LargestHeight = 2f;

    /// <summary>Degrees of camber for each metre that a wheel moves outward, so that its top clears the arch.</summary>
    private const float FrontCamberPerMetre = 400f;
    private const float RearCamberPerMetre = 200f;

    public static CarController carController { get => CurrentCar.Controller!; set => CurrentCar.Take(value.Owner); }

    public static CarCamera? carCamera { get => CurrentCar.Rig; set => CurrentCar.Follow(value!); }

    public static CarCollision? carCollision => CurrentCar.Collision;

    // Where the right-hand wheels stand on the car as it was spawned, before any camber.
    public static float stockFrontPositionX;
    public static float stockRearPositionX;

    /// <summary>Makes a car that was just spawned the player's car, and notes where its wheels stand.</summary>
    public static void AdoptCar(SceneObject car)
    {
        CurrentCar.Take(car);
        SetStockPositionsOffer(carController);
    }

    public static void SetStockPositionsOffer(CarController carController)
    {
        stockFrontPositionX = carController.frontRight.Owner.LocalPosition.X;
        stockRearPositionX = carController.rearRight.Owner.LocalPosition.X;
    }

    /// <summary>The stance saved for a car, within what the garage's sliders allow.</summary>
    public static (float Camber, float Height) SavedStance(string carID) => (
        Math.Clamp(Preferences.GetFloat(carID + CarKeys.Camber), 0f, LargestCamber),
        Math.Clamp(Preferences.GetFloat(carID + CarKeys.SuspensionHeight), 0f, LargestHeight));

    public static void SetSavedSuspension(string carID)
    {
        var (camber, height) = SavedStance(carID);
        SetSuspension(camber, height);
    }

    /// <summary>Sets the camber in degrees, and the ride height, where 0 is 8 cm of spring and 1 is 22 cm.</summary>
    public static void SetSuspension(float camberValue, float heightValue)
    {
        float distance = QelMathf.Clamp(heightValue, new Vector2(0f, 1f), new Vector2(0.08f, 0.22f), sensitive: 100f);
        SetSuspensionOffer(carController, camberValue, distance);
    }

    /// <summary>Sets the camber in degrees and the length of the springs in metres, on any car.</summary>
    public static void SetSuspensionOffer(CarController carController, float camberValue, float heightValue)
    {
        float front = stockFrontPositionX + (camberValue / FrontCamberPerMetre);
        float rear = stockRearPositionX + (camberValue / RearCamberPerMetre);
        Place(carController.frontLeft, -front);
        Place(carController.frontRight, front);
        Place(carController.rearLeft, -rear);
        Place(carController.rearRight, rear);

        void Place(CarWheel wheel, float x)
        {
            wheel.Camber = camberValue;
            wheel.SuspensionDistance = heightValue;
            wheel.Owner.LocalPosition = wheel.Owner.LocalPosition with { X = x };
        }
    }

    /// <summary>Hands the parts of an interior model to the car that it was put into.</summary>
    public static void SetMidProperties(SceneObject car, InteriorProperties interiorProperties)
    {
        car.Require<CarProperties>().TakePartsOf(interiorProperties);
        CarController controller = car.Require<CarController>();
        controller.steeringWheel = interiorProperties.steeringWheel;
        controller.speedNeedle = interiorProperties.speedArrow;
        controller.rpmNeedle = interiorProperties.rpmArrow;
    }
}
