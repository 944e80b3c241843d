using System.Collections.Concurrent;
using Kerbside.Game.Vehicle;

namespace Kerbside.Assets.Cars;

/// <summary>What is needed to bring a model to life. The lamps are the right-hand ones.</summary>
/// <param name="Size">Width, height and length in metres.</param>
/// <param name="LightBar">The middle of a police car's light bar.</param>
public sealed record TrafficModel(Vector3 Size, Vector3 HeadLamp, Vector3 TailLamp, Vector3? LightBar);

/// <summary>The look of the cars that the player does not drive. The origin is on the road under the middle.</summary>
public static class TrafficModels
{
    private const float NearMetres = 17f;
    private const float MiddleMetres = 45f;
    private const float VisibleMetres = 320f;

    private static readonly ConcurrentDictionary<CarShape, Lazy<Levels>> Made = new();
    private static readonly ConcurrentDictionary<Color, Material> Paints = new();
    private static readonly Material Trim = new("TrafficTrim");
    private static readonly Material Glass = CarMaterials.Glass("TrafficGlass", tint: 1f);
    private static readonly Material TailLamps = CarMaterials.TailLamps("TrafficTailLamps");
    private static readonly Lazy<Mesh> Wheel = new(PlainWheels.Spoked);

    /// <summary>Makes the meshes in the background, before the road needs them.</summary>
    public static void Prepare()
    {
        foreach (CarShape shape in TrafficShapes.All.Values)
        {
            Warmup.Add(() => LevelsOf(shape));
        }
    }

    public static TrafficModel Add(SceneObject root, TrafficKind kind, Color paint) =>
        Add(root, TrafficShapes.All[kind], Painted(paint), turningWheels: true);

    /// <summary>A car that stands still, and so needs no wheels of its own.</summary>
    public static TrafficModel AddParked(SceneObject root, TrafficKind kind, Color paint) =>
        Add(root, TrafficShapes.All[kind], Painted(paint), turningWheels: false);

    /// <summary>One of the cars on sale as an opponent. It wears the player's paints until it is given copies of them.</summary>
    public static TrafficModel AddRacer(SceneObject root, string carId, Material? tailLamps = null)
    {
        Material?[] materials = CarMaterials.OfBody(carId);
        materials[(int)BodySection.TailLamp] = tailLamps ?? TailLamps;
        materials[(int)BodySection.Glass] = Glass;
        return Add(root, CarShapes.Of(carId), materials, turningWheels: true);
    }

    private static Material?[] Painted(Color color)
    {
        Material paint = Paints.GetOrAdd(color, _ => CarMaterials.Paint("TrafficPaint", color));
        return [Trim, paint, paint, paint, TailLamps, Glass];
    }

    private static TrafficModel Add(SceneObject root, CarShape shape, Material?[] materials, bool turningWheels)
    {
        Levels levels = LevelsOf(shape);
        MeshView body = root.AddModel("Body", turningWheels ? levels.Near : levels.Parked, materials);
        body.FarMeshes = [new(NearMetres, levels.Middle), new(MiddleMetres, levels.Far)];
        body.ShadowMesh = levels.Far;
        body.DrawDistance = VisibleMetres;
        foreach (Vector3 hub in turningWheels ? PlainWheels.Hubs(shape) : [])
        {
            // A little past the change of the body, which is measured to its nearest corner.
            MeshView wheel = root.AddModel("Wheel", Wheel.Value, Trim);
            (wheel.DrawDistance, wheel.Shadows) = (NearMetres + shape.Length, ShadowMode.Off);
            (wheel.Owner.LocalPosition, wheel.Owner.LocalRotation) = (hub, PlainWheels.Facing(hub));
            wheel.Owner.LocalScale = new Vector3(2 * shape.WheelRadius);
            wheel.Owner.Add(new RimRotator { right = hub.X > 0 });
        }

        ContactShadow.Add(root, shape).DrawDistance = MiddleMetres;
        return levels.Facts;
    }

    private static Levels LevelsOf(CarShape shape) => Made.GetOrAdd(shape, _ => new Lazy<Levels>(() =>
    {
        var near = new Bodywork(shape, BodyDetail.Near);
        Mesh bare = near.ToMesh(onlyDrawn: true);
        return new Levels(
            bare,
            near.WithWheels(Wheel.Value, scale: 1f, onlyDrawn: true),
            new Bodywork(shape, BodyDetail.Middle).WithWheels(PlainWheels.Disc(sides: 8), scale: 0.97f, onlyDrawn: true),
            new Bodywork(shape, BodyDetail.Far).WithWheels(PlainWheels.Disc(sides: 6), scale: 1.1f, onlyDrawn: true),
            new TrafficModel(shape.Size, near.HeadLamp, near.TailLamp, near.LightBar));
    })).Value;

    private sealed record Levels(Mesh Near, Mesh Parked, Mesh Middle, Mesh Far, TrafficModel Facts);
}
