namespace Kerbside.Simulation.Driving;

/// <summary>
/// The body of a car that drives by being pushed: light, frictionless and strongly damped. Its collider is shaped like a boat,
/// so that it rides up kerbs and glances off walls. Its origin is on the road under its middle, its nose along +Z.
/// </summary>
public static class SliderRig
{
    private const float Kilograms = 300f;
    private const float SpinDamping = 18.5f;
    private const float KeelShare = 0.45f;
    private const float BilgeHeight = 0.4f;
    private const int PointsRound = 10;

    /// <param name="root">The object to fit.</param>
    /// <param name="size">Width, height and length in metres.</param>
    /// <param name="damping">Rate per second at which it loses speed, which sets the speed that a push gives it.</param>
    public static Body Build(SceneObject root, Vector3 size, float damping)
    {
        root.Layer = Layers.TrafficAI;
        Body body = root.Add(new Body
        {
            Mass = Kilograms,
            CentreOfMass = new Vector3(0, 0.1f, 0),
            Inertia = new Vector3(600f, 80f, 600f),
            LinearDamping = damping,
            AngularDamping = SpinDamping,
        });
        root.Add(new HullCollider
        {
            Points = [.. Ring(size * KeelShare, 0), .. Ring(size, BilgeHeight), .. Ring(size, size.Y * 0.7f)],
            Friction = 0,
            Surface = Surface.Metal,
        });
        return body;
    }

    private static IEnumerable<Vector3> Ring(Vector3 size, float height) => Enumerable.Range(0, PointsRound)
        .Select(index => (Vectors.FromHeading(360f * index / PointsRound) * size / 2) with { Y = height });
}
