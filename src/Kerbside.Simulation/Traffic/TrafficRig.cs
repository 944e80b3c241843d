namespace Kerbside.Simulation.Traffic;

/// <summary>Gives an object what makes it a traffic car. Its origin is on the road under its middle, its nose along +Z.</summary>
public static class TrafficRig
{
    private const float Clearance = 0.28f;
    private const float TyreRadius = 0.3f;

    // Lighter than the real thing, so that the player comes off best.
    private const float KilogramsPerCubicMetre = 70f;

    public static TrafficCar Build(SceneObject root, Vector3 size)
    {
        root.Layer = Layers.TrafficAI;
        Body body = root.Add(new Body
        {
            Mass = size.X * size.Y * size.Z * KilogramsPerCubicMetre,
            CentreOfMass = new Vector3(0, 0.45f, 0),
            AngularDamping = 0.8f,
            UseGravity = false,
        });
        root.Add(new BoxCollider
        {
            Centre = new Vector3(0, (size.Y + Clearance) / 2, 0),
            Size = size with { Y = size.Y - Clearance },
            Friction = 0.3f,
            Surface = Surface.Metal,
        });
        Vector2[] corners = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];
        Collider[] tyres =
        [
            .. corners.Select(corner => root.Add(new SphereCollider
            {
                Centre = new Vector3(corner.X * (size.X / 2 - TyreRadius), TyreRadius, corner.Y * size.Z * 0.3f),
                Radius = TyreRadius,
                Friction = 0.7f,
                Enabled = false,
            })),
        ];
        return root.Add(new TrafficCar { Body = body, Size = size, Tyres = tyres });
    }
}
