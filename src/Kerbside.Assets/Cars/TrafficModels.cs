using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Cars;

public enum TrafficKind
{
    Hatchback,
    Saloon,
    Taxi,
    Suv,
    Van,
    Bus,
    Police,
    PoliceFast,
    PoliceSuv,
}

/// <summary>What is needed to bring a model to life. The lamps are the right-hand ones.</summary>
/// <param name="Size">Width, height and length in metres.</param>
/// <param name="LightBar">The middle of a police car's light bar.</param>
public sealed record TrafficModel(Vector3 Size, Vector3 HeadLamp, Vector3 TailLamp, Vector3? LightBar);

/// <summary>The look of the cars that the player does not drive. The origin is on the road under the middle.</summary>
public static class TrafficModels
{
    public static TrafficModel Add(SceneObject root, TrafficKind kind, Color paint)
    {
        Vector3 size = kind switch
        {
            TrafficKind.Hatchback => new(1.75f, 1.45f, 3.9f),
            TrafficKind.Suv or TrafficKind.PoliceSuv => new(1.95f, 1.8f, 4.8f),
            TrafficKind.Van => new(2f, 2.2f, 5.2f),
            TrafficKind.Bus => new(2.3f, 3f, 8f),
            _ => new(1.85f, 1.45f, 4.6f),
        };
        var mesh = new MeshBuilder();
        mesh.Paint(paint, gloss: 0.7f).BevelledBox(Vector3.UnitY * (size.Y / 2 + 0.1f), size with { Y = size.Y - 0.2f }, 0.25f);
        root.Add(new MeshView { Mesh = mesh.ToMesh(), Material = new Material("Traffic") });
        var lamp = new Vector3(size.X * 0.35f, 0.7f, size.Z / 2);
        return new TrafficModel(size, lamp, lamp with { Z = -lamp.Z }, kind >= TrafficKind.Police ? Vector3.UnitY * size.Y : null);
    }
}
