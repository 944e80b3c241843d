namespace Kerbside.Unused.Showcases;

/// <summary>Takes over the particles of an emitter and winds them round an axis. They climb by their own speed.</summary>
public abstract class WindingDust : Component
{
    /// <summary>Holds the emitter.</summary>
    public SceneObject groundPSObj = null!;

    /// <summary>Shows the radius while tuning.</summary>
    public SceneObject? debugCylinder;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 10f;

    protected ParticleEmitter groundPS = null!;

    /// <summary>Carries a particle along with its axis, and turns it about the axis at a radius.</summary>
    protected static void Wind(ref Particle particle, Vector3 axis, Vector3 lastAxis, float radius, float speed)
    {
        Vector3 outwards = TornadoMath.CheckRadius(particle.Position + (axis - lastAxis), axis, radius) - axis;
        float angle = TornadoMath.GetAngle(outwards.X, outwards.Z);
        particle.Position = TornadoMath.GetParticlePos(axis, angle, radius, speed) with { Y = particle.Position.Y };
    }

    protected override void OnStart() => groundPS = groundPSObj.Require<ParticleEmitter>();

    protected void ShowRadius(float radius) => debugCylinder?.LocalScale = new Vector3(2f * radius, 1f, 2f * radius);
}
