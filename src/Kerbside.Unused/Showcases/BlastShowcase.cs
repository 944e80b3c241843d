/*
 * Build lays out the scene and registers Blast as a template, which the NukeBomb at ground zero
 * spawns on each press. Blast gathers the light, sounds, clouds and shock front under one root,
 * and Nuclear_bomb on that root drives the light and the front and finally destroys the whole. As
 * the front is scaled up, its trigger sphere grows until it meets the watcher, and ShockWave then
 * plays the boom.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Weather;
using Kerbside.Game.Core;

namespace Kerbside.Unused.Showcases;

/// <summary>Farmland at dusk, where a click sets off a blast with a fireball, a mushroom cloud and a shock wave.</summary>
internal static class BlastShowcase
{
    /// <summary>
    /// Scale gained per second. The front is modelled with a radius of one metre, so this is also
    /// its speed in metres per second.
    /// </summary>
    private const float ShockWaveSpeed = 120f;
    private const float Drag = 0.28f;

    private static readonly Gradient Cooling = new(
        (0f, Color.Hex(0xFFF3B8)), (0.06f, Color.Hex(0xFFA03A)), (0.22f, Color.Hex(0xC9501E, 0.9f)),
        (0.5f, Color.Hex(0x5A3A34, 0.8f)), (1f, Color.Hex(0x40383A, 0f)));

    private static readonly Gradient Dust =
        new((0f, Color.Hex(0xFFB868)), (0.15f, Color.Hex(0xB98A66, 0.8f)), (1f, Color.Hex(0x8A7468, 0f)));

    public static void Build()
    {
        Environments.AddSky().Hour = 18.1f;
        Prairie.Build();
        new SceneObject("GroundZero") { Position = new Vector3(120f, 0f, 0f) }
            .Add(new NukeBomb { Prefab = Content.MakeTemplate("Blast", Blast) });

        SceneObject watcher = ShowcaseContent.AddCamera(Prairie.Lookout, new Vector3(120f, 140f, 0f));
        // ShockWave plays only for an object with this tag, and the collider below gives the front
        // something to meet.
        watcher.Tag = Tags.Player;
        watcher.Add(new Body { IsKinematic = true });
        watcher.Add(new SphereCollider { Radius = 1f });
    }

    private static void Blast(SceneObject root)
    {
        var flash = new SceneObject("Flash", root) { LocalPosition = new Vector3(0f, 120f, 0f) };
        // Heard at the moment of the blast, unlike the boom in ShockFront, which waits for the
        // front to arrive.
        root.Add(new SoundSource { Clip = Content.Require<SoundClip>(SoundPaths.Explosion), PlayOnEnable = true });
        // The curves run over the default NukeDuration of 40 seconds: the light falls from 6 to
        // 2.1 after 4 seconds and is out after 24, while its range shrinks to nothing at the end.
        root.Add(new Nuclear_bomb
        {
            BlastLight = flash.Add(new Light { Color = Color.Hex(0xFFB060) }),
            LightPower = 6f,
            LightPower_curve = new Curve((0f, 1f), (0.1f, 0.35f), (0.6f, 0f)),
            LightRadius_curve = new Curve((0f, 0f), (1f, 1f)),
            ShockWaveTransform = ShockFront(root),
            sizeSpeed = ShockWaveSpeed,
        });

        root.AddRising("Stem", Cloud(rate: 16f, life: new(7f, 11f), speed: new(25f, 66f), size: new(34f, 48f), cone: 4f));
        // The three rings differ mainly in climb: the skirt stays near the ground at 3, while the
        // cap and crown rise at 80 and 92 to form the head of the mushroom.
        AddRing(root, "Skirt", Dust, outwards: new(12f, 62f), size: new(50f, 70f), climb: 3f);
        AddRing(root, "Cap", Cooling, outwards: new(12f, 40f), size: new(70f, 100f), climb: 80f);
        AddRing(root, "Crown", Cooling, outwards: new(0f, 24f), size: new(50f, 76f), climb: 92f);
        // With a rate of zero the fireball is a single burst of 14 particles and is not fed
        // afterwards.
        root.AddRising("Fireball", new ParticleEmitter
        {
            Rate = 0f,
            Burst = 14,
            Lifetime = new Spread(4f, 11f),
            Speed = new Spread(60f, 84f),
            Size = new Spread(70f, 120f),
            Growth = 1.5f,
            Drag = Drag,
            ConeAngle = 12f,
            Color = Color.Hex(0xFF9A38, 0.45f),
            Glows = true,
        });
    }

    /// <summary>Jets of cloud that shoot out all round while they climb, and slow to a ring.</summary>
    private static void AddRing(SceneObject root, string name, Gradient colors, Spread outwards, Spread size, float climb)
    {
        const int Jets = 18;
        for (int i = 0; i < Jets; i++)
        {
            // Each jet fires one burst of 6, so a ring holds 18 * 6 = 108 puffs. The colours
            // replace the Cooling gradient that Cloud sets.
            ParticleEmitter jet = Cloud(rate: 0f, life: new(20f, 38f), outwards, size, cone: 9f);
            (jet.Burst, jet.ColorOverLife, jet.StartVelocity) = (6, colors, new Vector3(0f, climb, 0f));
            // Spaces the jets 360 / 18 = 20 degrees apart. The climb points straight up, so the
            // turn changes only the outward direction.
            new SceneObject(name, root) { LocalRotation = Rotations.Yaw(360f * i / Jets) }.Add(jet);
        }
    }

    /// <summary>
    /// The look that the stem and the rings share. Drag is what brings the fast puffs to a halt, so
    /// the rings stop widening.
    /// </summary>
    private static ParticleEmitter Cloud(float rate, Spread life, Spread speed, Spread size, float cone) => new()
    {
        Rate = rate,
        Lifetime = life,
        Speed = speed,
        Size = size,
        Growth = 2.2f,
        Spin = new Spread(-20f, 20f),
        Drag = Drag,
        ConeAngle = cone,
        Texture = Puffs.Billow,
        Color = Color.Grey(1.3f),
        ColorOverLife = Cooling,
    };

    /// <summary>A low wall of haze, one metre in radius until the blast scales it.</summary>
    private static SceneObject ShockFront(SceneObject root)
    {
        const float WallHeight = 0.05f;
        // Fades from half opacity at the foot to nothing at the top edge: halfway up, at 0.025, it
        // is 0.25.
        var pen = new MeshBuilder { Shade = (point, _) => Color.Hex(0xFFE2B8, 0.5f * (1f - (point.Y / WallHeight))) };
        // Left open at both ends, so only the wall is drawn. Its height grows with the scale too:
        // at a radius of 1200 it stands 60 high.
        pen.Cylinder(Vector3.Zero, new Vector3(0f, WallHeight, 0f), radius: 1f, sides: 48, capped: false);
        var front = new SceneObject("ShockWave", root);
        var haze = new Material("ShockWave", Surfaces.Unlit) { Blend = BlendMode.Additive };
        front.Add(new MeshView { Mesh = pen.ToMesh(), Material = haze, Shadows = ShadowMode.Off });
        // Has the same radius as the wall, so that sound and sight arrive together as both are
        // scaled.
        front.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        SoundSource boom = front.Add(new SoundSource { Clip = Content.Require<SoundClip>(SoundPaths.ShockWave) });
        front.Add(new ShockWave { shockwaveSound = boom });
        return front;
    }
}
