/*
 * Assembles a car on a given root from its handling figures and measures. Build adds the body
 * first, then a child with the hull collider, then the controller with its chassis and wheels, and
 * last the effects, which hang their objects on the finished car. The wheels get no colliders:
 * they feel for the ground by ray, and the hull only meets obstacles.
 */
namespace Kerbside.Simulation.Driving;

/// <summary>Gives an object everything that makes it drive: body, collider, wheels, chassis, controller and effects.</summary>
public static class CarRig
{
    public const string ColliderName = "CarCollider";

    // The collider's floor clears a kerb even on a slammed car, and rises to the bumpers so that they clear a ramp.
    private const float FloorHeight = 0.29f;
    private const float BumperHeight = 0.44f;
    /// <summary>
    /// The tyres push at 0.7 of this height, about 0.34 m above a level road, which leaves a lever
    /// of about 0.14 m to roll the body.
    /// </summary>
    private const float CentreOfMassHeight = 0.48f;

    public static CarController Build(SceneObject root, Handling handling, CarMeasures measures)
    {
        // Two rear axles count as one midway between them. With axles at 1.3, -1.3 and -2.3, rear
        // is -1.8, arm 1.55 and the centre of mass lies at -0.25. That keeps it halfway between
        // front and rear, matching the even split of mass that CarController.OnCreate gives the
        // wheels.
        float rear = measures.ExtraAxle is { } extra ? (extra + measures.RearAxle) / 2 : measures.RearAxle;
        float arm = (measures.FrontAxle - rear) / 2;
        root.Layer = Layers.VehicleBody;
        // CarController.OnCreate requires this body on the same object, so it goes on before the
        // controller. Inertia is for pitch, yaw and roll in turn; the first two grow with the
        // wheelbase, the last with the track.
        root.Add(new Body
        {
            Mass = handling.Mass,
            CentreOfMass = new Vector3(0, CentreOfMassHeight, rear + arm),
            Inertia = handling.Mass * new Vector3(arm * arm * 1.2f, arm * arm * 1.15f, measures.Track * measures.Track * 0.3f),
            Continuous = true,
        });
        var collider = new SceneObject(ColliderName, root) { Layer = Layers.VehicleBody };
        collider.Add(new HullCollider { Points = Hull(measures), Friction = 0.04f, Bounce = 0.08f, Surface = Surface.Metal });

        // Extra wheels must stay left then right, because OnFrame picks the rear wheel to copy by
        // odd or even index.
        CarController car = root.Add(new CarController
        {
            handling = handling,
            chassis = new SceneObject("Chassis", root) { Layer = Layers.VehicleBody },
            frontLeft = Wheel("FrontLeft", -1, measures.FrontAxle),
            frontRight = Wheel("FrontRight", 1, measures.FrontAxle),
            rearLeft = Wheel("RearLeft", -1, measures.RearAxle),
            rearRight = Wheel("RearRight", 1, measures.RearAxle),
            extraRearWheels = measures.ExtraAxle is { } z ? [Wheel("ExtraLeft", -1, z), Wheel("ExtraRight", 1, z)] : [],
        });
        CarEffects.Fit(car, measures);
        return car;

        CarWheel Wheel(string name, float side, float axle)
        {
            // The hub sits one radius above the road, its rest at stock height. The sign of its Z
            // decides whether the wheel counts as front, and so its brakes, drive and share of the
            // mass.
            var hub = new SceneObject($"Wheel{name}", root)
            {
                Layer = Layers.VehicleBody,
                LocalPosition = new Vector3(side * measures.Track / 2, measures.WheelRadius, axle),
            };
            var model = new SceneObject($"Wheel{name}Model", hub) { Layer = Layers.VehicleBody };
            return hub.Add(new CarWheel { Radius = measures.WheelRadius, Model = model });
        }
    }

    private static Vector3[] Hull(CarMeasures measures)
    {
        (float side, float roof) = (measures.Size.X / 2, MathF.Max(measures.Size.Y, 0.95f));
        // The minimums keep the waist above the bumpers and below the roof on very low cars: a
        // height of 0.9 gives a roof of 0.95 and a waist of 0.72.
        float waist = MathF.Max(0.72f, roof * 0.55f);
        (float nose, float tail) = (measures.Middle + measures.Size.Z / 2, measures.Middle - measures.Size.Z / 2);
        // The ends are narrower than the flanks, which cuts the corners off so that they glance
        // along a wall.
        Vector3[] rightHalf =
        [
            new(side - 0.1f, FloorHeight, measures.FrontAxle), new(side - 0.1f, FloorHeight, measures.RearAxle),
            new(side * 0.6f, BumperHeight, nose), new(side * 0.6f, waist, nose),
            new(side, BumperHeight - 0.05f, nose - 0.45f), new(side, waist, nose - 0.45f),
            new(side * 0.75f, BumperHeight, tail), new(side * 0.75f, waist, tail),
            new(side, BumperHeight - 0.05f, tail + 0.3f), new(side, waist, tail + 0.3f),
            new(side * 0.7f, roof, float.Lerp(tail, nose, 0.55f)), new(side * 0.7f, roof, float.Lerp(tail, nose, 0.25f)),
        ];
        // Mirroring the 12 points in X gives 24 and keeps the hull symmetrical, so edit the right
        // half only.
        return [.. rightHalf, .. rightHalf.Select(point => point with { X = -point.X })];
    }
}
