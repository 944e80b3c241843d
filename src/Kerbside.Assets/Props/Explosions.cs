/*
 * Dresses a scene object as one of five explosions, picked by the caller from an array of
 * delegates. An effect first calls Bang for the timed clean-up, the sound and the flash, then
 * layers flames, smoke or sparks on top. These layers all come from Burst, which hangs a child
 * object with its own particle emitter under the root. Burst sets common defaults and returns the
 * emitter, and the callers then override what their layer needs.
 */
using Kerbside.Assets.Map;
using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Assets.Props;

/// <summary>Five big bangs, all of them harmless.</summary>
internal static class Explosions
{
    /// <summary>
    /// Longer than the longest particle lifetime in use, the 4.5 seconds of the smoke. Keep it so
    /// when lengthening a layer.
    /// </summary>
    private const float Seconds = 6f;

    /// <summary>
    /// Keys are shares of a particle's life: yellow to red until 0.4, then grey smoke that reaches
    /// zero alpha at the end, so particles don't pop out of sight.
    /// </summary>
    private static readonly Gradient Fire = new(
        (0f, Color.Hex(0xFFD860)),
        (0.15f, Color.Hex(0xFF8A1E)),
        (0.4f, Color.Hex(0xD8401A)),
        (0.7f, Color.Grey(0.2f, 0.8f)),
        (1f, Color.Grey(0.2f, 0f)));

    private static readonly Gradient Fading = new((0f, Color.White), (0.6f, Color.White), (1f, Color.White.WithAlpha(0f)));

    /// <summary>
    /// Builds a new array on each read, so a caller that changes its copy doesn't affect others.
    /// </summary>
    public static Action<SceneObject>[] All => [Fireball, Mushroom, RingOfFire, Fireworks, Plasma];

    private static void Fireball(SceneObject root)
    {
        Bang(root);
        Smoke(root, height: 4f);
        Flames(root, new(0f, 3f, 0f), count: 44, speed: 34f, size: 8f);
        Sparks(root, new(0f, 2f, 0f), Palette.Warning, speed: 40f);
    }

    private static void Mushroom(SceneObject root)
    {
        Bang(root);
        Smoke(root, height: 1f);
        // Four small bursts drift upwards at 6, 17, 28 and 39. Their different speeds stretch them
        // into the stem, and the larger burst below, at 40, makes the cap.
        for (float rise = 6f; rise < 40f; rise += 11f)
        {
            Flames(root, Vector3.UnitY * 2f, count: 6, speed: 5f, size: 4f, Vector3.UnitY * rise);
        }

        Flames(root, Vector3.UnitY * 6f, count: 34, speed: 22f, size: 6f, Vector3.UnitY * 40f);
    }

    private static void RingOfFire(SceneObject root)
    {
        Bang(root);
        // Twelve bursts, 30 degrees apart, are thrown outwards at 42, so the ring widens as it
        // burns.
        for (float heading = 0f; heading < 360f; heading += 30f)
        {
            Flames(root, Vector3.UnitY * 2f, count: 5, speed: 7f, size: 5f, Vectors.FromHeading(heading) * 42f);
        }

        Sparks(root, Vector3.UnitY, Palette.Lamplight, speed: 45f).ConeAngle = 18f;
    }

    private static void Fireworks(SceneObject root)
    {
        Bang(root);
        Flames(root, Vector3.UnitY, count: 10, speed: 9f, size: 3f);
        for (int i = 0; i < Palette.Neons.Length; i++)
        {
            // The first neon sits at x -14 and height 10, the second at -7 and 17. The row is
            // centred on the root only while the palette has five neons.
            Sparks(root, new((i - 2) * 7f, 10f + (i % 2 * 7f), 0f), Palette.Neons[i], speed: 18f);
        }
    }

    private static void Plasma(SceneObject root)
    {
        Bang(root);
        ParticleEmitter cloud = Burst(root, new(0f, 4f, 0f), count: 34, seconds: 1.8f, speed: 26f, size: 5f);
        (cloud.Color, cloud.Glows) = (Color.Hex(0x3C78FF), true);
        Sparks(root, new(0f, 4f, 0f), Palette.Cyan, speed: 48f);
    }

    private static void Bang(SceneObject root)
    {
        root.Add(new TimedDestroyerMultiple { time = Seconds });
        root.Add(new SoundSource
        {
            Clip = SoundPaths.Clip(SoundPaths.Explosion),
            PlayOnEnable = true,
            Positional = true,
            MinDistance = 60f,
        });
        // At speed 0 the two large particles hardly leave their place in the 0.18 to 0.3 seconds
        // that they live.
        ParticleEmitter flash = Burst(root, Vector3.UnitY * 5f, count: 2, seconds: 0.3f, speed: 0f, size: 24f);
        (flash.Color, flash.Glows) = (Palette.Lamplight, true);
    }

    private static void Flames(SceneObject root, Vector3 place, int count, float speed, float size, Vector3 drift = default)
    {
        ParticleEmitter flames = Burst(root, place, count, seconds: 2.4f, speed, size);
        flames.ColorOverLife = Fire;

        // Glowing flames would add up to white against the day's sky, so only a few embers among them shine.
        ParticleEmitter embers = Burst(root, place, count / 2, seconds: 1.4f, speed, size);
        (embers.Color, embers.Glows) = (Color.Hex(0xC8500F), true);
        // Both emitters need the same drift, or the embers would part from their flames.
        flames.StartVelocity = embers.StartVelocity = drift;
    }

    private static void Smoke(SceneObject root, float height)
    {
        Burst(root, Vector3.UnitY * height, count: 18, seconds: 4.5f, speed: 22f, size: 7f).Color = Color.Grey(0.16f, 0.85f);
    }

    private static ParticleEmitter Sparks(SceneObject root, Vector3 place, Color color, float speed)
    {
        // Sparks replace the defaults of Burst that suit hot gas: they grow and brake less, and
        // they fall instead of rising.
        ParticleEmitter sparks = Burst(root, place, count: 60, seconds: 2.4f, speed, size: 0.7f);
        (sparks.Color, sparks.Glows, sparks.Stretch) = (color, true, 0.08f);
        (sparks.Growth, sparks.Drag, sparks.Acceleration) = (0.5f, 1.2f, Vector3.UnitY * -6f);
        return sparks;
    }

    /// <summary>
    /// The arguments are upper limits: 2.4 seconds gives lifetimes from 1.44 to 2.4, and speed 34
    /// gives 6.8 to 34. MaxParticles equals the count so that the whole burst fits.
    /// </summary>
    private static ParticleEmitter Burst(SceneObject root, Vector3 place, int count, float seconds, float speed, float size)
    {
        return new SceneObject("Burst", root) { LocalPosition = place, LocalAngles = new(-90f, 0f, 0f) }.Add(new ParticleEmitter
        {
            Emitting = false,
            Burst = count,
            MaxParticles = count,
            Lifetime = new(seconds * 0.6f, seconds),
            Speed = new(speed * 0.2f, speed),
            Size = new(size * 0.7f, size),
            Growth = 2f,
            ConeAngle = 180f,
            Drag = 2.6f,
            Acceleration = Vector3.UnitY * 5f,
            ColorOverLife = Fading,
        });
    }
}
