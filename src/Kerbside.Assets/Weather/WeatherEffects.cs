/*
 * Builds the objects and textures that Environments stores for each weather. Most methods hand
 * Content.MakeTemplate a callback that fills an empty root with emitters, meshes, sounds or
 * colliders. Rain and Snow only describe their particles and leave the shared parts to Falling,
 * while Dusting returns a generated texture with no template around it.
 */
using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Assets.Weather;

/// <summary>Templates of what the weather spawns.</summary>
internal static class WeatherEffects
{
    private static readonly Gradient FadeInAndOut =
        new((0f, Color.White.WithAlpha(0f)), (0.15f, Color.White), (0.8f, Color.White), (1f, Color.White.WithAlpha(0f)));

    private static readonly Color FlareColor = new(1f, 0.95f, 0.85f);

    /// <summary>Thickest just above the ground, and gone towards the top and the ends.</summary>
    private static readonly Texture MistBank = Texture.Generate(64, 32, (x, y) =>
    {
        // Counts from the nearer end, so columns 20 to 43 are at full strength and columns 0 and
        // 63 are clear.
        float ends = Maths.SmoothStep(0f, 20f, MathF.Min(x, 63 - x));
        return Color.White.WithAlpha(ends * Maths.SmoothStep(0f, 20f, y) * Maths.SmoothStep(0f, 10f, 31 - y));
    });

    /// <summary>
    /// At 13 down for 0.6 seconds a drop falls about 7.8, more than the 5 of the box's height, so
    /// the rain reaches below the box it starts in.
    /// </summary>
    public static SceneObject Rain(string name, float dropRate, float loudness) => Falling(name, SoundPaths.Rain, loudness, new()
    {
        Rate = dropRate,
        Lifetime = 0.6f,
        Box = new Vector3(20f, 5f, 22f),
        StartVelocity = new Vector3(1.6f, -13f, 0.8f),
        Speed = new Spread(0f, 0.7f),
        Size = new Spread(0.018f, 0.034f),
        Stretch = 0.055f,
        Color = new Color(1.1f, 1.15f, 1.25f, 0.55f),
    });

    /// <summary>
    /// Flakes sink only about 2.7 to 4.1 in their lifetime, so they appear and vanish in mid-air
    /// within a box 8 high; the fade that Falling adds hides this.
    /// </summary>
    public static SceneObject Snow() => Falling("Snow", SoundPaths.Wind, loudness: 0.25f, new()
    {
        Rate = 900f,
        Lifetime = new Spread(1.6f, 2.4f),
        Box = new Vector3(22f, 8f, 34f),
        StartVelocity = new Vector3(0.7f, -1.7f, 0.3f),
        Speed = new Spread(0.1f, 0.7f),
        Size = new Spread(0.05f, 0.13f),
        Color = Color.Grey(1.25f),
    });

    public static SceneObject Spray(string name, Color color, float size) => Content.MakeTemplate(name, root =>
    {
        var nozzle = new SceneObject("Spray", root)
        {
            LocalPosition = new Vector3(0f, -0.28f, -0.35f),
            LocalAngles = new Vector3(-30f, 180f, 0f),
        };
        // At 110 a second and at most 0.45 seconds each, about 49.5 particles live at once, so the
        // cap of 50 just holds them. Raise it along with the rate or the lifetime.
        nozzle.Add(new ParticleEmitter
        {
            Rate = 110f,
            MaxParticles = 50,
            Lifetime = new Spread(0.25f, 0.45f),
            Speed = new Spread(2f, 4.5f),
            Size = new Spread(size * 0.6f, size),
            Growth = 1.6f,
            Stretch = 0.03f,
            ConeAngle = 20f,
            Acceleration = new Vector3(0f, -6f, 0f),
            Color = color,
            WorldSpace = false,
        });
    });

    /// <param name="height">Metres, of which a third lies below the car.</param>
    public static SceneObject Mist(string name, float alpha, float width, float height) => Content.MakeTemplate(name, root =>
    {
        // Made anew for each bank and shared by its mesh and its Fog, so what is changed through
        // FogMat shows on this bank and on no other.
        var material = new Material(name, Surfaces.Unlit)
        {
            Color = Color.White.WithAlpha(alpha),
            MainTexture = MistBank,
            Blend = BlendMode.Alpha,
        };
        // Raising the centre by a sixth leaves a third below the root: a height of 30 puts the
        // centre at 5 and spans -10 to 20.
        var bank = new SceneObject("Bank", root)
        {
            LocalPosition = Vector3.UnitY * (height / 6f),
            LocalScale = new Vector3(width, height, 1f),
        };
        bank.Layer = Layers.TransparentFX;
        bank.Add(new MeshView { Mesh = Shapes.Quad, Material = material, Shadows = ShadowMode.Off });
        root.Add(new Fog { FogMat = material });
    });

    public static SceneObject SunFlares(string name, float brightness) => Content.MakeTemplate(name, root =>
        root.Add(new Flare { Distant = true, Ghosts = 5, Size = 0.3f, Brightness = brightness, Color = FlareColor }));

    public static SceneObject TrafficTrigger() => Content.MakeTemplate("TrafficTrigger", root =>
        root.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.UnitY, Size = new Vector3(3f, 2f, 6f) }));

    /// <summary>A patchy, tiling dusting.</summary>
    public static Texture Dusting(Color color) => Texture.Generate(64, 64, (x, y) =>
    {
        (float u, float v) = (x * MathF.Tau / 64f, y * MathF.Tau / 64f);
        // Both waves use whole multiples of u and v, which make one full turn over 64 pixels, so
        // opposite edges meet without a seam. Alpha stays between 0.45 and 0.95.
        return color.WithAlpha(0.7f + 0.25f * MathF.Sin(2f * u + 2f * MathF.Sin(v)) * MathF.Sin(3f * v + MathF.Cos(u)));
    }, TextureWrap.Repeat);

    private static SceneObject Falling(string name, string sound, float loudness, ParticleEmitter emitter) =>
        Content.MakeTemplate(name, root =>
        {
            emitter.ConeAngle = 180f;
            emitter.ColorOverLife = FadeInAndOut;
            // Room for as many particles as can live at once: snow needs 900 × 2.4 = 2160. The
            // caller's emitter is itself completed and attached here, so each call needs a new
            // one.
            emitter.MaxParticles = (int)(emitter.Rate * emitter.Lifetime.Max);

            // Well ahead of the camera, or a fast car would leave it all behind.
            new SceneObject("Particles", root) { LocalPosition = new Vector3(0f, 1.5f, emitter.Box.Z * 0.25f) }.Add(emitter);
            root.Add(new SoundSource { Clip = SoundPaths.Clip(sound), Volume = loudness, Loop = true, PlayOnEnable = true });
        });
}
