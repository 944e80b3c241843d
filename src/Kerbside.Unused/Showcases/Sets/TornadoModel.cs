/*
 * Assembles the whole tornado as a tree of objects under one tagged root. Build makes the
 * wandering target, the dust emitters and the Tornado component that refers to them, then adds the
 * force settings, the debris spawner and the sound. Each emitter goes through Wound, which pairs
 * it with the component that steers its particles. The bales made from the HayBale template carry
 * Debris, which finds the tornado by its tag and reads the forces set here.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;

namespace Kerbside.Unused.Showcases;

/// <summary>A tornado that wanders round the origin, with its dust and its debris.</summary>
internal static class TornadoModel
{
    private const float Height = 240f;

    /// <summary>
    /// Serves both force curves. Debris reads them by share of its 100 m reach, so pulls keep 0.8
    /// of their strength at 50 m and fade to nothing at the edge, without a jump.
    /// </summary>
    private static readonly Curve Fading = new((0f, 1f), (0.5f, 0.8f), (1f, 0f));

    /// <summary>Returns the point that the top of the funnel follows.</summary>
    public static SceneObject Build()
    {
        // Debris looks the tornado up by this tag, so without it no bale would be moved.
        var root = new SceneObject("Tornado") { Tag = Tags.Tornado };
        var target = new SceneObject("Target");
        target.Add(new MoveTarget { speed = 20f, mapHalfSize = 110f });
        // The arguments run first, so the dust children already hang under the root when the
        // Tornado component is added.
        Tornado tornado = root.Add(new Tornado
        {
            skeletonCylinder = Content.MakeTemplate("SkeletonPiece", _ => { }),
            chaseObj = new SceneObject("Chase"),
            chaseRotateObj = new SceneObject("ChaseRotate") { Position = Vector3.UnitX },
            targetObj = target,
            tornadoHeight = Height,
            topRadius = 58f,
            tornadoShape = new Curve((0f, 0.08f), (0.35f, 0.17f), (0.7f, 0.42f), (1f, 1f)) { Smooth = true },
            tornadoSpinSpeed = 140f,
            pieces = 14,
            m = 1f,
            k = 16f,
            c = 2.2f,
            chaseFactor = 0.075f,
            tornadoTopPSObj = Top(root),
            tornadoPSObj = Wound(new TornadoDust(), root.AddRising("FunnelDust", FunnelDust())),
            junkPSObj = Wound(new TornadoDust { isJunk = true }, root.AddRising("Junk", Junk())),
            groundPSObj = Skirt(root),
        });
        // At 50 m from the axis the curve gives 0.8, so suction and lift are 720 N each. That is
        // well above the weight of a 30 kg bale, about 294 N, so it leaves the ground.
        root.Add(new TornadoData
        {
            suctionForce = 900f,
            liftForce = 900f,
            rotationForce = 380f,
            forceCurve = Fading,
            forceLiftCurve = Fading,
        });
        root.Add(new SpawnDebris { sphereDebris = Content.MakeTemplate("HayBale", HayBale) });
        root.Add(new SoundSource { Clip = Content.Require<SoundClip>(SoundPaths.Tornado), Loop = true, PlayOnEnable = true });
        return tornado.chaseObj;
    }

    /// <summary>
    /// Points the dust at its emitter's object before adding it there, so the reference is set by
    /// the time the component is attached. The owner returned is that same source object.
    /// </summary>
    private static SceneObject Wound(WindingDust dust, SceneObject source)
    {
        dust.groundPSObj = source;
        return source.Add(dust).Owner;
    }

    /// <summary>Born far and wide, so that the particles come at the axis from every side.</summary>
    private static ParticleEmitter FunnelDust() => new()
    {
        Rate = 110f,
        MaxParticles = 1300,
        Lifetime = 14f,
        Speed = new Spread(18f, 34f),
        Spin = new Spread(-60f, 60f),
        ConeAngle = 0f,
        Box = new Vector3(2000f, 2000f, 0f),
        Texture = Puffs.Billow,
        Color = Color.White,
        ColorOverLife = new Gradient(
            (0f, Color.Hex(0x9A8672, 0.75f)), (0.3f, Color.Hex(0x77747A, 0.7f)), (0.7f, Color.Hex(0x555C6C, 0.7f))),
    };

    /// <summary>
    /// Born over the same wide square as the funnel dust. The texture is a white dash of 6 by 2
    /// pixels with a clear border, which reads as a splinter when it spins. At 60 a second and a
    /// mean life of 5.5 s, about 330 are alive at once, under the cap of 500.
    /// </summary>
    private static ParticleEmitter Junk() => new()
    {
        Rate = 60f,
        MaxParticles = 500,
        Lifetime = new Spread(2f, 9f),
        Speed = new Spread(6f, 22f),
        Size = new Spread(0.8f, 2.6f),
        Spin = new Spread(-400f, 400f),
        ConeAngle = 0f,
        Box = new Vector3(2000f, 2000f, 0f),
        Texture = Texture.Generate(8, 8, (x, y) => y is > 2 and < 5 && x > 0 && x < 7 ? Color.White : Color.Clear),
        Color = Color.Hex(0x2B241F),
    };

    /// <summary>
    /// GroundDust winds these at a radius that grows from 14.3 m at the ground (0.3 of 46, plus
    /// 0.5) to 46.5 m at 38 m, and ends those that climb higher. The fastest and longest-lived rise
    /// 40 m, so few get that far.
    /// </summary>
    private static SceneObject Skirt(SceneObject root) => Wound(
        new GroundDust { bottomRadius = 46f, height = 38f, dustShape = new Curve((0f, 0.3f), (1f, 1f)) },
        root.AddRising("GroundDust", new ParticleEmitter
        {
            Rate = 50f,
            Lifetime = new Spread(2.5f, 4f),
            Speed = new Spread(4f, 10f),
            Size = new Spread(14f, 24f),
            Growth = 1.7f,
            Spin = new Spread(-50f, 50f),
            Box = new Vector3(30f, 30f, 0f),
            Texture = Puffs.Billow,
            Color = Color.Hex(0xB39A78, 0.55f),
        }));

    /// <summary>
    /// The emitter sits at the funnel's full height. 16 a second for 8 s keeps about 128 alive,
    /// below the cap of 150, and the fade hides their birth and death.
    /// </summary>
    private static SceneObject Top(SceneObject root) => Wound(
        new TornadoDustTop { topRadius = 260f, height = 50f, dustShape = new Curve((0f, 0f), (1f, 1f)) },
        root.AddRising("TopDust", new ParticleEmitter
        {
            Rate = 16f,
            MaxParticles = 150,
            Lifetime = 8f,
            Speed = new Spread(5f, 9f),
            Spin = new Spread(-12f, 12f),
            ConeAngle = 0f,
            Texture = Puffs.Billow,
            Color = Color.Hex(0x4C5464, 0.6f),
            ColorOverLife = Puffs.FadeInAndOut,
        }, Height));

    private static void HayBale(SceneObject bale)
    {
        const float Radius = 2.2f;
        var pen = new MeshBuilder().Paint(Color.Hex(0xE5C765));
        pen.Cylinder(new Vector3(-1.6f, 0f, 0f), new Vector3(1.6f, 0f, 0f), Radius);
        // SpawnDebris takes the spawn height from the template's position, so raising it by one
        // radius makes the bales rest on the ground instead of starting half buried.
        bale.LocalPosition = new Vector3(0f, Radius, 0f);
        bale.Add(new MeshView { Mesh = pen.ToMesh(), Material = MapMaterials.Solid });
        bale.Add(new Body { Mass = 30f, LinearDamping = 0.5f, AngularDamping = 1f });
        bale.Add(new SphereCollider { Radius = Radius });
        // Debris requires a Body on its own object when it starts, so the two must stay together.
        bale.Add<Debris>();
    }
}
