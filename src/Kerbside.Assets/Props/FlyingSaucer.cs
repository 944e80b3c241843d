/*
 * Turns an empty scene object into a flying saucer by attaching its physics body, behaviour,
 * sound, hull, lamps and light beam. The hull model is static and shared between saucers, while
 * the lamps get a mesh and a material of their own on each call to Build.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Assets.Props;

/// <summary>The saucer, its ring of lamps and the beam that it shines down.</summary>
internal static class FlyingSaucer
{
    private const int Lamps = 12;
    private const float BeamLength = 20f;

    /// <summary>
    /// The lathe profiles meet at shared points, (7, -0.15) and (7, 0.25). Move such a point in
    /// both profiles, or a gap opens in the hull.
    /// </summary>
    private static readonly Model Hull = new(pen =>
    {
        // Belly, rim and top.
        pen.Paint(Palette.Steel, gloss: 0.8f, metal: 0.5f)
            .Lathe([new(0f, -1.3f), new(2.4f, -1.3f), new(3.2f, -0.7f), new(7f, -0.15f)], sides: 24);
        pen.Paint(Color.Hex(0x6A4FD0), gloss: 0.7f).Lathe([new(7f, -0.15f), new(7.2f, 0.05f), new(7f, 0.25f)], sides: 24);
        pen.Paint(Palette.White, gloss: 0.8f, metal: 0.5f).Lathe([new(7f, 0.25f), new(5f, 0.95f), new(2.8f, 1.35f)], sides: 24);

        // The dome, and the ring that the beam comes out of.
        pen.Paint(Palette.Cyan, gloss: 1f, glow: 0.4f).Lathe(Outlines.Arc(new(0f, 1.3f), new(2.8f, 2.2f), 0f, 90f, 5), sides: 16);
        pen.Paint(Palette.Lime, glow: 2f).Torus(new(0f, -1.3f, 0f), 1.9f, 0.2f);
    });

    public static void Build(SceneObject root)
    {
        // Without gravity the body doesn't sink by itself, and the damping makes it lose speed and
        // spin when nothing drives it.
        root.Add(new Body
        {
            Mass = 300f,
            Inertia = new Vector3(600f, 80f, 600f),
            UseGravity = false,
            LinearDamping = 2f,
            AngularDamping = 18f,
        });
        root.Add(new SphereCollider { Radius = 2f, Friction = 0f });
        root.Add(new Ufo { policeSpeed = 110f, maxSpeed = 320f });
        root.Add(new SoundSource
        {
            Clip = SoundPaths.Clip(SoundPaths.Ufo),
            Loop = true,
            PlayOnEnable = true,
            Positional = true,
            MinDistance = 25f,
        });
        Hull.Show(root);

        // The pulsing component and the lamp mesh must get this same instance, since the component
        // reaches the lamps through it. A material per saucer keeps saucers independent.
        var lampPaint = new Material("SaucerLamps");
        root.Add(new pulsingLights { ufoMaterial = lampPaint });
        var pen = new MeshBuilder().Paint(Palette.Warning, glow: 0.5f);
        // Twelve lamps at 30 degree steps. At radius 5.4 the belly is at about -0.38, so the
        // spheres sit half sunk in it.
        pen.Around(Vector3.UnitY, Lamps, () => pen.Sphere(new(5.4f, -0.4f, 0f), 0.42f, sides: 6));
        root.Add(new MeshView { Mesh = pen.ToMesh(), Material = lampPaint });
        LightBeams.Add(root, Palette.Lime, BeamLength, fromRadius: 1.9f, toRadius: 5.5f);
    }
}
