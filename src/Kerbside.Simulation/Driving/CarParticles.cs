namespace Kerbside.Simulation.Driving;

/// <summary>The emitters that <see cref="CarEffects"/> works with.</summary>
internal static class CarParticles
{
    public static ParticleEmitter TyreSmoke() => new()
    {
        Emitting = false,
        MaxParticles = 70,
        Lifetime = new(0.6f, 1.1f),
        Size = new(0.6f, 0.9f),
        Spin = new(-60f, 60f),
        Growth = 3.2f,
        Drag = 2.2f,
        Acceleration = new Vector3(0, 1.2f, 0),
    };

    public static ParticleEmitter EngineSmoke() => new()
    {
        Emitting = false,
        Rate = 9f,
        MaxParticles = 14,
        Lifetime = new(0.7f, 1.2f),
        Size = new(0.3f, 0.45f),
        Growth = 3f,
        Drag = 1.5f,
        Color = Color.Grey(0.45f, 0.3f),
    };

    public static ParticleEmitter Sparks() => new()
    {
        Emitting = false,
        MaxParticles = 80,
        Lifetime = new(0.2f, 0.55f),
        Speed = new(2f, 7f),
        Size = new(0.04f, 0.08f),
        ConeAngle = 70f,
        Acceleration = PhysicsWorld.EarthGravity,
        Color = Color.Hex(0xFFC060),
        Glows = true,
        Stretch = 0.025f,
    };

    public static ParticleEmitter Flame() => new()
    {
        Rate = 180f,
        MaxParticles = 32,
        Lifetime = new(0.09f, 0.16f),
        Speed = new(3f, 8f),
        Size = new(0.22f, 0.32f),
        Growth = 0.35f,
        ConeAngle = 4f,
        Glows = true,
        WorldSpace = false,
        ColorOverLife = new Gradient((0f, Color.Hex(0xB8E4FF)), (0.45f, Color.Hex(0x3C78FF)), (0.8f, Color.Hex(0xFF7A28, 0.8f)), (1f, Color.Clear)),
    };
}
