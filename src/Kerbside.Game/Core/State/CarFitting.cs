using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Core;

/// <summary>Puts a bare car together, in the showroom as on the road: exterior, interior and rims.</summary>
public static class CarFitting
{
    public static void AddExterior(CarController car, string carID)
    {
        SceneObject exterior = Content.Require<SceneObject>(ContentPaths.Exterior(carID)).Spawn(car.chassis);
        exterior.ResetLocalPose();
        if (car.Get<CarProperties>() is { } properties && exterior.Get<CarMeshKeeper>() is { } meshes)
        {
            properties.rightDoorGameObject = meshes.RightDoorTransform;
            properties.rightWindowGameobject = meshes.RightWindowTransform;
        }
    }

    /// <summary>Null for a car that has no interior.</summary>
    public static InteriorProperties? AddInterior(CarController car, string carID)
    {
        SceneObject? model = Content.Load<SceneObject>(ContentPaths.Interior(carID))?.Spawn(car.chassis);
        model?.ResetLocalPose();
        if (model?.Get<InteriorProperties>() is not { } interior)
        {
            return null;
        }

        TheManager.SetMidProperties(car.Owner, interior);
        return interior;
    }

    public static void SwitchOnTailLights(CarController car)
    {
        if (car.Get<LightsController>() is { } lights)
        {
            lights.frontLights?.Owner.Show();
            lights.brakeLights?.Owner.Show();
            lights.ChangeBrakeLightStatus(LightsController.BrakeLightStatus.backLightOn);
        }
    }

    /// <summary>A rim that does not exist leaves the old ones on.</summary>
    public static void MountRims(CarController car, string rimID, int size)
    {
        if (Content.Load<SceneObject>(ContentPaths.Rim(rimID)) is { } template)
        {
            ReplaceRims(car, wheel => RimSizeUtility.Mount(template, wheel, size));
        }
    }

    /// <summary>Puts a rim on every wheel in place of the old ones, and fits the calipers.</summary>
    public static void ReplaceRims(CarController car, Func<CarWheel, SceneObject> spawnRim)
    {
        StockCarProperties stock = car.Owner.Require<StockCarProperties>();
        foreach (SceneObject? mounted in stock.rimsFirst)
        {
            mounted.IfExists()?.DestroyNow();
        }

        stock.rimsFirst = [.. car.Wheels.Select(spawnRim)];
        GameManager.Instance.AssignCalipers(car);
    }
}
