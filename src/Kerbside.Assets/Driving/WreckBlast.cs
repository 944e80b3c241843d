/*
 * Build puts a positional bang on the given object and has AddBurst hang two particle bursts
 * beneath it, a short glowing orange one and a longer grey one. Both are children of root, so
 * placing root places the blast.
 */
using Kerbside.Game.Core;

namespace Kerbside.Assets.Driving;

/// <summary>The fireball and smoke of a car that blows up. It removes itself once its bang has died away.</summary>
internal static class WreckBlast
{
    public static void Build(SceneObject root)
    {
        SoundClip? bang = SoundPaths.Clip(SoundPaths.Explosion);
        root.Add(new SoundSource { Clip = bang, PlayOnEnable = true, Positional = true, MinDistance = 20f });
        root.Add<DestroyWhenSilent>();
        ParticleEmitter fire = AddBurst(root, count: 30, seconds: 0.7f, Color.Hex(0xFF8A2A));
        fire.Glows = true;
        AddBurst(root, count: 16, seconds: 1.6f, Color.Grey(0.18f, 0.7f));
    }

    /// <summary>
    /// Continuous emission is off and Burst equals MaxParticles, so the whole count fits the limit.
    /// Lives run from half of seconds to its full value, 0.35 to 0.7 for the fire.
    /// </summary>
    private static ParticleEmitter AddBurst(SceneObject root, int count, float seconds, Color color) =>
        new SceneObject("Burst", root) { LocalPosition = Vector3.UnitY }.Add(new ParticleEmitter
        {
            Emitting = false,
            Burst = count,
            MaxParticles = count,
            Lifetime = new(seconds / 2, seconds),
            Speed = new(2f, 9f),
            Size = new(1f, 1.8f),
            Growth = 2.2f,
            ConeAngle = 180f,
            Drag = 3f,
            Acceleration = Vector3.UnitY * 7f,
            Color = color,
        });
}
