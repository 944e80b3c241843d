using Kerbside.Assets.Cars;

namespace Kerbside.Assets.Garage;

/// <summary>
/// The room that the shown car takes up, in metres: its box on the floor, and the circle that the box sweeps as the
/// camera goes round it, as high as the car stands.
/// </summary>
internal readonly record struct Footprint(Vector3 Centre, Vector3 Forward, float Length, float Width, float Height)
{
    /// <summary>Roof lights, racks and cages stand above the body's own top.</summary>
    private const float RoofGear = 0.3f;

    private const int OutlinePoints = 16;

    public float Radius => 0.5f * MathF.Sqrt((Length * Length) + (Width * Width));

    public static Footprint Of(string carId, SceneObject spot)
    {
        CarShape shape = CarShapes.Of(carId);
        Vector3 forward = Vector3.Normalize(spot.Forward with { Y = 0f });
        return new(spot.Position with { Y = 0f }, forward, shape.Length, shape.Size.X, shape.Size.Y + RoofGear);
    }

    /// <summary>The four corners of the box on the floor.</summary>
    public IEnumerable<Vector3> Corners()
    {
        Vector3 along = Forward * (Length / 2f);
        Vector3 across = Vector3.Cross(Vector3.UnitY, Forward) * (Width / 2f);
        return [Centre + along + across, Centre + along - across, Centre - along + across, Centre - along - across];
    }

    /// <summary>Points round the swept circle, on the floor and at the car's top, so that they hold it from any side.</summary>
    public IEnumerable<Vector3> Outline()
    {
        for (int i = 0; i < OutlinePoints; i++)
        {
            Vector3 rim = Centre + (Vectors.FromHeading(i * 360f / OutlinePoints) * Radius);
            yield return rim;
            yield return rim + (Vector3.UnitY * Height);
        }
    }
}
