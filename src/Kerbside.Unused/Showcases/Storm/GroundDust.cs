namespace Kerbside.Unused.Showcases;

/// <summary>The skirt of dust that a tornado's foot throws up.</summary>
public sealed class GroundDust : WindingDust
{
    private const float SmallestRadius = 0.5f;

    public float bottomRadius = 15f;
    public float height = 20f;

    /// <summary>The share of <see cref="bottomRadius"/> at each share of the height.</summary>
    public Curve dustShape = null!;

    private Vector3 oldCenterPos;

    protected override void OnLateFrame()
    {
        ShowRadius(bottomRadius);
        foreach (ref Particle particle in groundPS.Particles)
        {
            if (particle.Position.Y > height)
            {
                particle.Life = -1f;
                continue;
            }

            float radius = (dustShape.Evaluate(particle.Position.Y / height) * bottomRadius) + SmallestRadius;
            Wind(ref particle, Owner.Position, oldCenterPos, radius, rotationSpeed);
        }

        oldCenterPos = Owner.Position;
    }
}
