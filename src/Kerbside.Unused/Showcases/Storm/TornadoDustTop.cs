namespace Kerbside.Unused.Showcases;

/// <summary>The cloud that spreads from a tornado's top, turning more slowly the wider it gets.</summary>
public sealed class TornadoDustTop : WindingDust
{
    private const float FadingMetres = 20f;
    private const float FadingAlpha = 150f / 255f;
    private const float SmallestPuff = 45f;
    private const float PuffGrowth = 150f;

    public float bottomRadius = 15f;
    public float topRadius = 50f;
    public float height = 40f;
    public float tornadoHeight;

    /// <summary>From 0, the bottom radius, to 1, the top radius, at each share of the height.</summary>
    public Curve dustShape = null!;

    private Vector3 oldCenterPos;

    protected override void OnLateFrame()
    {
        groundPS.Radius = bottomRadius;
        ShowRadius(bottomRadius);
        foreach (ref Particle particle in groundPS.Particles)
        {
            float aboveFunnel = particle.Position.Y - tornadoHeight;
            if (aboveFunnel > height + FadingMetres)
            {
                particle.Life = -1f;
                continue;
            }

            if (aboveFunnel > height)
            {
                particle.Color = particle.Color.WithAlpha(FadingAlpha);
            }

            float spread = dustShape.Evaluate(aboveFunnel / height);
            float radius = float.Lerp(bottomRadius, topRadius, spread);
            Wind(ref particle, Owner.Position, oldCenterPos, radius, (1f - spread) * rotationSpeed);
            particle.Size = SmallestPuff + (spread * PuffGrowth);
        }

        oldCenterPos = Owner.Position;
    }
}
