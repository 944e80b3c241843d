/*
 * Holds the recipes for the particles of a car; each call makes a new emitter, which the caller
 * must add to an object. Both kinds of smoke share one texture, drawn once from formulas. Tyre
 * smoke and sparks wait for Emit calls and engine smoke for its switch, while a flame depends on
 * its parent being shown.
 */
namespace Kerbside.Simulation.Driving;

/// <summary>The emitters that <see cref="CarEffects"/> works with.</summary>
internal static class CarParticles
{
    private const int BillowPixels = 64;

    /// <summary>A lumpy puff, shaded a little towards one side so that overlapping puffs can be told apart.</summary>
    private static readonly Texture Billow = Texture.Generate(BillowPixels, BillowPixels, (x, y) =>
    {
        // Pixel centres map into -1 to 1: column 0 lands at -0.984, column 63 at 0.984.
        Vector2 at = new Vector2(x + 0.5f, y + 0.5f) * 2 / BillowPixels - Vector2.One;
        float around = MathF.Atan2(at.Y, at.X);
        // Whole multiples of the angle let the outline close without a seam where Atan2 jumps. The
        // rim stays between 0.65 and 0.99, so the puff has all but faded at the texture's border.
        float rim = 0.82f + 0.1f * MathF.Sin(around * 5) + 0.07f * MathF.Sin(around * 3 + 1);
        float lumps = MathF.Sin(at.X * 7 + MathF.Sin(at.Y * 5)) * MathF.Sin(at.Y * 6 + 2);
        return Color.Grey(0.9f + 0.08f * at.Y, (1 - Maths.SmoothStep(0.1f, rim, at.Length())) * (0.85f + 0.15f * lumps));
    });

    public static ParticleEmitter TyreSmoke() => new()
    {
        Emitting = false,
        MaxParticles = 90,
        Lifetime = new(0.6f, 1.3f),
        Size = new(0.7f, 1.1f),
        Spin = new(-90f, 90f),
        Growth = 3.2f,
        Drag = 1.3f,
        Acceleration = new Vector3(0, 1.4f, 0),
        Texture = Billow,
    };

    /// <summary>
    /// Nine a second, living 1.2 s at most, keep about 11 alive, within the cap of 14.
    /// </summary>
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
        Texture = Billow,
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

    /// <summary>
    /// Particles move with the pipe, so the flame keeps its shape at speed. At 180 a second for up
    /// to 0.16 s about 29 are alive; a higher rate or longer life needs a higher cap.
    /// </summary>
    public static ParticleEmitter Flame() => new()
    {
        Rate = 180f,
        MaxParticles = 32,
        Lifetime = new(0.09f, 0.16f),
        Speed = new(3f, 8f),
        Size = new(0.3f, 0.42f),
        Growth = 0.35f,
        ConeAngle = 4f,
        Glows = true,
        WorldSpace = false,
        ColorOverLife = new Gradient(
            (0f, Color.Hex(0x58B0FF, 0.7f)),
            (0.45f, Color.Hex(0x1848FF, 0.7f)),
            (0.8f, Color.Hex(0xFF6A18, 0.8f)),
            (1f, Color.Clear)),
    };
}
